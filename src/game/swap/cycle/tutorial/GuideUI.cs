using static Quorrel.Game.SwapBoard;
using static Quorrel.Platform.Wait;

namespace Quorrel.Game;

/// <summary>Runs a swap level's tutorial, step by step, and tells the input which cells a step allows.</summary>
public sealed partial class GuideUI : Component
{
    /// <summary>The marks of the cell to use a booster on, and of the cells to swap.</summary>
    const string BoosterMark = "1", SwapMark = "2";

    const string SwapStep = "1", GoalStep = "2", BoosterCellStep = "6", PressAnywhereStep = "11";

    /// <summary>A step is showing or about to.</summary>
    public static bool isGuideIng;

    /// <summary>The step ends at the next press.</summary>
    public static bool click11;

    /// <summary>The next step to show, from 1.</summary>
    public int stepNumber;

    public string GuideType = "";

    /// <summary>The step's cell marks, with row 0 at the bottom.</summary>
    public string[,]? GuideObj;

    /// <summary>The booster button that the step points at.</summary>
    public int propsIndex = -1;

    /// <summary>The two pieces of the swap that the hand shows.</summary>
    public Obj? game1, game2;

    JsonTree? guideJsonData;
    int GuideCount;
    string PanelText = "";
    int PanelPosX, PanelPosY;
    Tween? nextCor;

    public static GuideUI? instance { get => field.OrNull(); private set; }

    /// <summary>The selected level has a tutorial that was never shown.</summary>
    public static bool IsDue => Text != "" && Prefs.GetInt(ShowingsKey) == 0;

    static string Text => IsSwitchedOff ? "" : MyDataes.LoadGuideData_Text(UserDataes.DB_SelectLevel);

    /// <summary>The native side ends all tutorials; the hub spares those of the hammer, the column and the row.</summary>
    static bool IsSwitchedOff => !quorrelpindleSDK.guideflag || (PayManager.closeguide
        && !Enum.GetValues<PropsSkillTypees>().Except([PropsSkillTypees.PropsSkill_3]).Any(PropsSkill.IsFree));

    static string ShowingsKey => "qorldbguidel" + UserDataes.DB_SelectLevel;

    JsonTree Step => guideJsonData![NameOf(3)]["Step" + stepNumber];

    /// <summary>Drops whatever a tutorial that was left halfway has set.</summary>
    public static void Forget() => isGuideIng = click11 = false;

    public static bool AllowsTouchOn(Obj piece) => !isGuideIng || MarkOn(piece) == SwapMark || AsksForBoosterOn(piece);

    public static bool AllowsSwapOnto(Obj piece) => MarkOn(piece) is null or SwapMark;

    public static bool AsksForBoosterOn(Obj piece) => instance?.GuideType == BoosterCellStep && MarkOn(piece) == BoosterMark;

    public void ClickNextStep()
    {
        if (isGuideIng)
            NextData();
    }

    /// <summary>The continue button: goes on a moment after its last click.</summary>
    public void ClickNextStepIE()
    {
        AudioManage.Bt();
        nextCor?.Kill();
        nextCor = this.After(0.3f, ClickNextStep);
    }

    public void FollowMove()
    {
        if (stepNumber == 4 && UserDataes.DB_SelectLevel == UserDataes.GetPropsOpenLevel(PropsSkillTypees.PropsSkill_2))
            Run(Wait());
        else
            ClickNextStep();
    }

    public void Skip() => Close();

    public void Close()
    {
        ClearGridHightLayer();
        Forget();
        (instance, Enabled) = (null, false);
        Node.Destroy();
        Hud.SendSkill();
        Controller.GuideWarn();
    }

    protected override void OnStart()
    {
        bool isDue = IsDue;
        if (Text != "")
            Prefs.SetInt(ShowingsKey, Prefs.GetInt(ShowingsKey) + 1);
        if (!isDue)
        {
            Hud.SendSkill();
            Node.Destroy();
            return;
        }

        (instance, stepNumber) = (this, 1);
        if (TryRead(() => GuideCount = int.Parse((guideJsonData = JsonTree.Parse(Text))[NameOf(1)].Text)))
            NextData();
    }

    protected override void OnFrame()
    {
        GiveWayToMenus();
        if (!click11 || !Input.Pressed || isGivingWay)
            return;
        click11 = false;
        ClickNextStep();
    }

    protected override void OnDestroy() => Forget();

    static string NameOf(int row) => DataKey.Instance.GetKeyAndType("Guide_" + row, DataKeyType.OutKey);

    static string? MarkOn(Obj piece) => isGuideIng ? instance?.GuideObj?[piece.data.pos.Row, piece.data.pos.Col] : null;

    static string[,] ReadMarks(JsonTree rows)
    {
        var marks = new string[SwapBoard.Rows, SwapBoard.Cols];
        foreach (var (row, col) in SwapBoard.Cells)
            marks[row, col] = int.Parse(rows[SwapBoard.Rows - 1 - row][col].Text).ToString();
        return marks;
    }

    /// <summary>Lets the row booster finish before the next step.</summary>
    IEnumerator<Wait> Wait()
    {
        handPointAnim.Node.Active = false;
        yield return Seconds(1.2f);
        ClickNextStep();
    }

    /// <summary>Goes on to the next step, after its delay.</summary>
    void NextData()
    {
        ClearGridHightLayer();
        if (GuideCount < stepNumber)
        {
            Close();
            return;
        }

        // Until the step shows, the marks of the last one must not let another move through.
        (isGuideIng, GuideObj, propsIndex) = (true, null, -1);
        Controller.ClearWarn();
        nextCor?.Kill();
        if (float.TryParse(guideJsonData!.Find(NameOf(3))?.Find("Step" + stepNumber)?.Find("Time")?.ToString(),
            System.Globalization.CultureInfo.InvariantCulture, out float delay))
            nextCor = this.After(delay, NextS);
        else
            NextS();
    }

    /// <summary>Reads the step and shows it.</summary>
    void NextS()
    {
        game1 = game2 = null;
        if (!TryRead(ReadStep))
            return;
        stepNumber++;
        Next();
    }

    void ReadStep()
    {
        GuideType = Step[NameOf(4)].Text;
        PanelText = DataMathLangauge.Instance.GetKeyAndType(Step[NameOf(6)].Text);
        (PanelPosX, PanelPosY) = (int.Parse(Step[NameOf(7)].Text), int.Parse(Step[NameOf(8)].Text));
        GuideObj = Step.Find(NameOf(9)) is { Count: > 0 } rows ? ReadMarks(rows) : null;
    }

    /// <summary>A tutorial that cannot be read ends, so that the level can be played.</summary>
    bool TryRead(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (FormatException failure)
        {
            Journal.Warn($"The tutorial ends at step {stepNumber}: {failure.Message}");
            Close();
            return false;
        }
    }
}
