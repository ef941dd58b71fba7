namespace Quorrel.Game;

/// <summary>The bubble board's tutorial: it locks all but the action being taught, and chooses some first colours.</summary>
public sealed partial class GameGuid : Component
{
    public const string FingerPath = "GameScene/Guid/LevelGuidShouzhi";

    static readonly Vector2 DialogueAbove = new(0, 8.4f);

    /// <summary>The launcher's panel, over which the first level's finger stands.</summary>
    public Node DownObject = null!;

    public Node guidGameObj = null!;

    /// <summary>The dialogue.</summary>
    public Node duihuaObj = null!;

    public Label duihuaText = null!;

    /// <summary>The dark mask.</summary>
    public Node zhezhao = null!;

    /// <summary>The highlight circles, one for each bucket. The first also serves the launcher.</summary>
    public Node zhezhaoyuan1 = null!, zhezhaoyuan2 = null!, zhezhaoyuan3 = null!, zhezhaoyuan4 = null!;

    public Node finger = null!;

    /// <summary>The arrow that points up from the launcher.</summary>
    public Node jiantouup = null!;

    /// <summary>The picture of the third level's lesson.</summary>
    public Node level3 = null!;

    /// <summary>The pointers at the bomb, the arrow and the colour ball.</summary>
    public Node Bombjiantou = null!, Arrowjiantou = null!, CaiQiujiantou = null!;

    /// <summary>The finger on the colour ball's button.</summary>
    public Node level_20_1Finger = null!;

    /// <summary>How many first colours have been asked for.</summary>
    int index;

    /// <summary>The first level's finger.</summary>
    Node? shouzhi;

    public static GameGuid? Instance { get => field.OrNull(); private set; }

    public int steps { get; private set; }

    static int level => UserDataes.DB_SelectLevel;

    /// <summary>The text of a level's lesson, in its parts.</summary>
    public static string[] TextOf(int lessonLevel) =>
        BoardText.Of(DataGuidEN.Instance.GetContentByKeyAndType($"level{lessonLevel}", GuidENType.text2)).Split('|');

    /// <summary>The launcher's next colour, or "" to leave it the choice.</summary>
    public string GetKey() => (level, index++) switch
    {
        (1 or 3 or 4 or 5 or 8 or 10 or 11, 0) or (25, 2) => "A",
        (2, 0) => "B",
        (12 or 15 or 17 or 24 or 25, 0) => "C",
        _ => "",
    };

    public void InitGuid()
    {
        steps = 0;
        if (level == 2)
            InitLevel2();
        else if (level == 3)
            InitLevel3();
        else if (level != 1)
            Release();
    }

    /// <summary>The intro is over.</summary>
    public void CloseWindow()
    {
        if (level == 1)
            InitShouzhi();
        else if (level is not (2 or 3))
            SetUseTrue();
    }

    /// <summary>Begins a lesson whose first step is to shoot.</summary>
    public void InitMinGuid()
    {
        steps = 1;
        Lock(DialogueAbove);
        shootBubble = jiantouup.Active = true;
    }

    /// <summary>The same step without its lock and its dialogue.</summary>
    public void InitMaxGuid() => steps = 1;

    public Node? PointerAtProp => level switch { 18 => Bombjiantou, 19 => Arrowjiantou, 20 => CaiQiujiantou, _ => null };

    public void HidePointers() => Bombjiantou.Active = Arrowjiantou.Active = CaiQiujiantou.Active = false;

    protected override void OnCreate()
    {
        Instance = this;
        HideGuiObj();
    }

    void ShowGuidObj() => guidGameObj.Active = true;

    void Lock(Vector2 dialogueAt, int textPart = 0)
    {
        SetUseFalse();
        ShowGuidObj();
        duihuaObj.Active = true;
        (duihuaObj.AnchoredPosition, duihuaText.Text) = (dialogueAt, TextOf(level)[textPart]);
    }

    void Release()
    {
        SetUseTrue();
        HideGuiObj();
    }

    void HideGuiObj()
    {
        foreach (var node in (Node[])[guidGameObj, duihuaObj, finger, zhezhao, level3, jiantouup])
            node.Active = false;
        foreach (var (_, circle, arrow) in Buckets)
            circle.Active = arrow.Active = false;
    }

    /// <summary>Shows the first level's finger.</summary>
    void InitShouzhi()
    {
        shootBubble = true;
        shouzhi = ObjectPoolManager.CreateObject(FingerPath, DownObject).At(0, 4.5f);
    }

    void HideShouzhi()
    {
        shouzhi.OrNull()?.Destroy();
        Release();
    }

    /// <summary>Teaches the swap.</summary>
    void InitLevel2()
    {
        Journal.Info("换球");
        Journal.Info($"InitLevel2  level={level}");
        Lock(Vector2.Zero);
        changeBubble = zhezhao.Active = zhezhaoyuan1.At(0, -11.15f).Active = finger.At(0, -12.25f).Active = true;
    }

    /// <summary>Shows the goal until the next touch.</summary>
    void InitLevel3()
    {
        Journal.Info($"InitLevel3  level={level}");
        Lock(DialogueAbove);
        zhezhao.Active = level3.Active = true;
    }
}
