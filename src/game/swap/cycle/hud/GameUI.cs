using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The swap board's HUD, which also counts the goals and directs the end of the level.</summary>
public sealed partial class GameUI : Component
{
    const float TutorialDelay = 2.5f;
    const double KegRestMilliseconds = 500;
    const float DesignAspect = 0.562f, TallScreen = 1.86f;

    /// <summary>The videos watched for more moves in this level.</summary>
    public static int lookads;

    /// <summary>How often the current level was lost by a failed shuffle, and by refusing more moves.</summary>
    public static Dictionary<int, int> level_LoseCount = [], level_Lose5Count = [];

    /// <summary>A developer's win goes straight on to the next level.</summary>
    public static bool quickwin;

    public Label levelText = null!, stepText = null!, timetext = null!;

    /// <summary>The number of moves, and the plate under it.</summary>
    public Node BaseMoveObj = null!, Baseobj = null!;

    /// <summary>All that only the boss level shows.</summary>
    public Node bosstimeobj = null!;

    public ImageView bosstimeline = null!;
    public SkeletonView bossani = null!;
    public fish10 fish10obj = null!;
    public GameStarTop gameStarTop = null!;

    public ImageView bgimage = null!;

    /// <summary>The backgrounds, one for each scene of the star map.</summary>
    public Sprite[] bgsp = [];

    public Node winBgRect = null!;

    /// <summary>The top bar.</summary>
    public Node topTrs = null!;

    /// <summary>The bar under the board, that holds the boosters.</summary>
    public Node boosterBar = null!;

    /// <summary>Decorations that the win animation shows.</summary>
    public Node[] winreadhide = [];

    public Node GuideUIObj = null!;

    /// <summary>Swallows every press, while the level waits for its tutorial.</summary>
    public Node inputShield = null!;

    /// <summary>Plays the praise.</summary>
    public ClipPlayer animation_Good = null!;

    /// <summary>The developer's readouts of the drop assist and of its growth.</summary>
    public Label? DropCreateSkill, LastCreateSkill, nd;

    /// <summary>When a powder keg last broke.</summary>
    public double nttime;

    /// <summary>A cannon is firing.</summary>
    public bool wjjing;

    /// <summary>The level on the board; winning it selects another.</summary>
    public int nowplaylevel;

    /// <summary>The boss timer has not been written yet.</summary>
    bool showtime = true;

    bool hasLevel;

    /// <summary>Away from the swap board this is unset or destroyed.</summary>
    public static GameUI instance { get; private set; } = null!;

    public static bool IsBossLevel => LevelManagerold.levelsType == LevelsType._10;

    /// <summary>Gravity, hints and shuffles hold back while kegs may still be setting each other off.</summary>
    public bool KegJustBroke => Ulti.gethaomiao() - nttime < KegRestMilliseconds;

    /// <summary>Sets the HUD up for the level that was just built.</summary>
    public void Init()
    {
        (hasLevel, nowplaylevel) = (true, UserDataes.DB_SelectLevel);
        winBgRect.Size = winBgRect.Size with { Y = Node.Size.Y };
        levelText.Text = NumberLabels.Level(nowplaylevel + UserDataes.PassLevelOld1);
        LevelResult.BeginLevel();
        CountLossesOfThisLevel(level_LoseCount);
        CountLossesOfThisLevel(level_Lose5Count);
        PayManager.instance.EnterGame();
        Transition.currentSceneType = SceneType.HollinGameBubble;

        bosstimeobj.Active = IsBossLevel;
        BaseMoveObj.Active = Baseobj.Active = !IsBossLevel;
        if (IsBossLevel)
            MyUiManager.OpenUI<TimeGuidePanel>();

        SetUpGoals();
        RefreshMoveStep();
        gameStarTop.Init();
        RefreshScore();
        ShowSoundSwitches();
    }

    public void RefreshMoveStep()
    {
        if (!IsBossLevel)
            stepText.Text = DataManageres.moveStep.ToString();
        else if (showtime)
            (timetext.Text, showtime) = (NumberLabels.TimeLeft(GameManager123.BossSeconds), false);
    }

    public void AddScore(int score)
    {
        DataManageres.score += score;
        RefreshScore();
    }

    public void RefreshScore() => gameStarTop.RefreshFill();

    /// <summary>Shows a word of praise, unless a lesson's message stands where it would show.</summary>
    public void PlayGoods(string clip)
    {
        if (Guide?.guiWarnPanel.Active != true)
            animation_Good.Play(clip);
    }

    /// <summary>Takes back a word of praise that a lesson's message would lie on.</summary>
    public void StopGoods() => animation_Good.Play();

    public void ShowDropAssist() => DropCreateSkill.OrNull()?.Text = LevelManagerold.DropCreateSkill.ToSaveString();

    public void ShowAssistGrowth(float growth) => nd.OrNull()?.Text = growth.ToSaveString();

    protected override void OnCreate()
    {
        (instance, debugstate) = (this, DeveloperKeys.Enabled);
        debug1.Active = debug2.Active = false;
    }

    protected override void OnStart()
    {
        if (!hasLevel)
            return;

        lookads = 0;
        NewTargetWin.Active = SendSkillObjX.Active = false;
        sendSelectInskill();
        Run(checkwin());
        if (!LevelManagerold.hd100)
        {
            // An early move could make the tutorial's first step impossible.
            inputShield.Active = GuideUI.IsDue;
            this.After(TutorialDelay, () => (GuideUIObj.Active, inputShield.Active) = (true, false));
        }

        foreach (var decoration in winreadhide)
            decoration.Active = false;
        FitScreen();
        bgimage.Sprite = bgsp[Math.Clamp(Prefs.GetInt("qorldbNewMapID"), 0, bgsp.Length - 1)];
    }

    void CountLossesOfThisLevel(Dictionary<int, int> losses)
    {
        if (losses.ContainsKey(nowplaylevel))
            return;
        losses.Clear();
        losses[nowplaylevel] = 0;
    }

    void FitScreen()
    {
        float aspect = Screen.Size.X / Screen.Size.Y;
        float scale = MathF.Max(aspect - DesignAspect, 0) * 1.45f + 1;
        bgimage.Node.Scale = new(scale, scale, 1);
        if (1 / aspect > TallScreen)
            topTrs.SlideTo(Vector2.Zero, 0.01f);
    }
}
