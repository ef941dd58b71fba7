using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

/// <summary>One bubble, in a cell or in the launcher. This file holds what it is; the others what it does.</summary>
public sealed partial class BubbleObj : Component
{
    const float GridRadius = 0.4f;
    const float ShotRadius = 0.18f;

    /// <summary>The kind that no special can harm.</summary>
    const string BedrockKey = "II";

    static readonly string[] ColourKeys = ["A", "B", "C", "D", "E"];
    static readonly string[] SensedByShots = [BoardLayer.Air, BoardLayer.Bubble];
    static readonly BubbleData NoTop = new(TopLayer.None, -1, -1);

    public CircleShape mCollider = null!;

    /// <summary>How many pop steps pass between leaving the cell and popping.</summary>
    public int iRemoveIndex { get; private set; }

    /// <summary>The search for what is held has reached it.</summary>
    public bool isFind;

    public bool isSkill1, isSkill2, isSkill3, isSkill4;

    /// <summary>It landed with three skills, or with four.</summary>
    public bool isSkillCount3, isSkillCount4;

    public bool isProp1, isProp2, isProp3;

    /// <summary>The bubble that this one struck as a shot.</summary>
    public BubbleObj? hitBubble;

    /// <summary>It is being cleared by the four-skill burst.</summary>
    bool removeBySkillCount4;

    public BubbleKey objKey { get; private set; }

    public BubbleState state { get; private set; }

    public string key => mBubbleData.key;

    /// <summary>Its cell; (-1, -1) in the launcher.</summary>
    public Point point => new(mBubbleData.row, mBubbleData.col);

    public int bubbleType { get; private set; } = 1;

    public int iAttributes { get; private set; }

    public bool isReadyBubble => mBubbleData.isReadyBubble;

    public BubbleData mBubbleData { get; private set; }

    public BubbleData mBubbleTopData { get; private set; } = NoTop;

    public string TopKey => mBubbleTopData.key;

    /// <summary>It has been thrown up in the shoot-out.</summary>
    public bool isFall { get; private set; }

    public bool isRemove => state == BubbleState.Remove;

    public bool IsResting => state == BubbleState.None;

    public bool IsColour => bubbleType is >= 1 and <= KindType.LastColour;

    /// <summary>A target elf, or marked as a goal.</summary>
    public bool IsGoal => iAttributes is KindAttribute.Elf or KindAttribute.GoalMarked;

    /// <summary>Its four skill flags, for handing them from bubble to bubble.</summary>
    public (bool, bool, bool, bool) Skills
    {
        get => (isSkill1, isSkill2, isSkill3, isSkill4);
        set => (isSkill1, isSkill2, isSkill3, isSkill4) = value;
    }

    public int SkillCount => Enumerable.Range(1, BubbleSkill.Count).Count(GetSkill);

    PoolObject Pooled => field ??= Node.Need<PoolObject>();

    public static int ReadKind(string key, BubbleType column) =>
        int.Parse(DataBubble.Instance.GetContentByKeyAndType(key, column));

    /// <summary>Makes it a fresh bubble of that kind and place, without top layer, skills or props.</summary>
    public void Init(BubbleData data)
    {
        if (data.isReadyBubble)
            data = data with { row = -1, col = -1 };
        else
            Node.Name = $"Bubble{data.row}_{data.col}";
        InitData(data);
        InitRes();
    }

    /// <summary>Makes it a fresh bubble of another kind where it is.</summary>
    public void Become(string newKey) => Init(mBubbleData with { key = newKey });

    public void SetRemoveIndex(int steps) => iRemoveIndex = steps;

    public void SetSkill(int skillId, bool value) =>
        Skills = (skillId == 1 ? value : isSkill1, skillId == 2 ? value : isSkill2,
            skillId == 3 ? value : isSkill3, skillId == 4 ? value : isSkill4);

    public void SetProp(int propId, bool value)
    {
        (isProp1, isProp2, isProp3) =
            (propId == 1 ? value : isProp1, propId == 2 ? value : isProp2, propId == 3 ? value : isProp3);
        if (isProp2)
            mCollider.Radius = GridRadius;
    }

    void InitData(BubbleData data)
    {
        objKey = Enum.Parse<BubbleKey>(data.key);
        (mBubbleData, mBubbleTopData, state, bMenOpen, hitBubble) = (data, NoTop, BubbleState.None, true, null);
        iRemoveIndex = zhizhuIndex = overIndex = 0;
        isProp1 = isProp2 = isProp3 = isSkillCount3 = isSkillCount4 = removeBySkillCount4 = false;
        isShootRemove = isFall = isFind = false;
        Skills = default;
        bubbleType = ReadKind(key, BubbleType.type);
        bubbleImg = ReadKind(key, BubbleType.img) - 1;
        iAttributes = ReadKind(key, BubbleType.attributes);
        Grid.GetBox(point)?.SetBubble(this);
        FitShape();
    }

    void FitShape()
    {
        bool isAir = iAttributes == KindAttribute.Air;
        mCollider.Node.Layer = isReadyBubble ? BoardLayer.Ready : isAir ? BoardLayer.Air : BoardLayer.Bubble;
        mCollider.Radius = isReadyBubble ? ShotRadius : GridRadius;
        mCollider.Senses = isReadyBubble ? SensedByShots : [];
        mCollider.IsTrigger = isReadyBubble || isAir;
        mCollider.Enabled = !isReadyBubble;
    }

    // Lazy on purpose: acting on one cell can change the next.
    static IEnumerable<BubbleObj> BubblesIn(IEnumerable<Point> cells) =>
        cells.Where(CheckBox).Select(cell => Grid.BubbleAt(cell)!);

    IEnumerable<BubbleObj> Neighbours() => BubblesIn(GameManager.GetAround(point));

    IEnumerable<BubbleObj> Neighbours(int attribute) => Neighbours().Where(other => other.iAttributes == attribute);
}
