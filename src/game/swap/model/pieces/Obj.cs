using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>
/// A piece of the swap board: a colour, a special, an item or an obstacle. One object serves many pieces in turn.
/// </summary>
public sealed partial class Obj : Component
{
    /// <summary>The layer on which the pointer finds pieces.</summary>
    public const string Layer = "Piece";

    const string GiftKey = "NFD";
    const string AnyGift = "R";
    const double LongAgo = -20000;

    static readonly (string Family, Vector3 Scale)[] OversizedPictures =
    [
        ("NMB", new(1.02f, 1.02f, 1)), ("NST", new(1.09f, 1.02f, 1)),
        ("NPANZI", new(1, 1.04f, 1)), ("NZZ3", new(1.07f, 1.1f, 1)),
    ];

    /// <summary>How often it was centred on its cell.</summary>
    public int GoCenter;

    public ObjAnimManager animManager { get; private set; } = null!;

    /// <summary>Holds the picture, and takes nudges and bounces.</summary>
    public Node imgTr = null!;

    /// <summary>The picture, and its lit form.</summary>
    public SpriteView img = null!, lightObj = null!;

    /// <summary>Holds an obstacle's parts, a special's look and effects.</summary>
    public Node otherObj = null!;

    /// <summary>When it became a special, in milliseconds.</summary>
    public double SkillTime;

    /// <summary>The letter that says which special a gift holds.</summary>
    public string fdconfig = AnyGift;

    public Data data = new();

    /// <summary>The swimming of a clownfish.</summary>
    public SkeletonView? renwuani;

    /// <summary>When a lantern was lit, in milliseconds.</summary>
    public double dltime = LongAgo;

    /// <summary>An obstacle's removal has begun.</summary>
    public bool bremove;

    public int Row => data.pos.Row;

    public int Col => data.pos.Col;

    public bool IsSpecial => data.skillType != SkillType.None;

    public static bool IsColourKey(string key) => key is [>= 'A' and <= 'F'];

    /// <summary>Makes this object the piece of a key, on a cell.</summary>
    /// <param name="iCreateSkillType">1 to 5 start it as a special: row, column, bomb, plane or colour bomb.</param>
    public void Init(int row, int col, string key, int iCreateSkillType)
    {
        ForgetEarlierPiece();
        if (key.Contains(GiftKey) && key != GiftKey)
            (fdconfig, key) = (key.Substring(GiftKey.Length, 1), GiftKey);
        InitData();
        SetOrderLayer(true, BoardOrder.Piece);
        int type = DataGameObj.Instance.GetKeyAndType_Int(key, DataGameObjType.type);
        Node.LocalPosition = DataManageres.GetPositionByRowCol(row, col);
        lightObj.Node.Active = false;
        imgTr.Scale = Vector3.One;
        clearChild();
        Init_data(key, row, col, type);
        InitObjSprite(key, row, col, type);
        InitCreateSkill(iCreateSkillType);
    }

    public void InitData()
    {
        animManager = Node.GetOrAdd<ObjAnimManager>();
        animManager.Init(this);
        data = new();
    }

    /// <summary>Fills the record from the key's row of the piece table.</summary>
    public void Init_data(string key, int row, int col, int type)
    {
        (data.type, data.key, data.objState, data.pos) = (type, key, ObjState.None, new(row, col));
        dropPath = [];
        if (type == Data.ColourBombType)
            data.skillType = SkillType.C_SKILL;
        ReadFlags();
        data.qw = data.qwTiao = key == "NQW";

        var level = Level;
        level.isNE |= key == "NE";
        level.isGT |= key == "NGT";
        level.isNMAOZI |= key == "NMAOZI";
    }

    /// <summary>Lets the piece fall again, if its kind does, now that no cover holds it.</summary>
    public void RestoreDrop() => data.drop = DataGameObj.Instance.IsOn(data.key, DataGameObjType.b_Drop);

    /// <summary>Gives the piece the look of its key, and an obstacle its component.</summary>
    public void InitObjSprite(string key, int row, int col, int type)
    {
        Node.Name = $"{key}_{row}_{col}";
        Node.Scale = ScaleOf(key);
        img.Sprite = null;
        if (key == "H")
        {
            renwuani = AnimSkel123.AttachSkeleton(Node.Create("Fish", otherObj), "diaoluoyu");
            renwuani.Play("fish1", true, 0);
        }
        else if (key == "G")
            ShowSpecialLook(MyResources.instance.C_ChangeAnimObj);
        else if (!AttachObstacle(key, row, col))
        {
            img.Sprite = MyResources.instance.GetObjImg(type);
            lightObj.Sprite = MyResources.instance.GetObjImg_Light(type);
            img.Node.LocalPosition = Vector3.Zero;
        }
    }

    public void clearChild()
    {
        foreach (var child in otherObj.Children)
            child.Destroy();
    }

    /// <summary>Stores the piece's own sorting order, or else the tutorial's, and draws it at the larger of the two.</summary>
    public void SetOrderLayer(bool defOrderLayer, int i)
    {
        if (defOrderLayer)
            data.defOrderLayer = i;
        else
            data.guideOrderLayer = i;
        int order = Math.Max(data.defOrderLayer, data.guideOrderLayer);
        img.SortingOrder = lightObj.SortingOrder = order;
        // A lifted special shows a still picture in place of its look.
        otherObj.Need<SortScope>().SortingOrder = IsSpecial ? data.defOrderLayer : order;
        SetObstacleOrder(order);
    }

    /// <summary>Where flights and effects start from.</summary>
    public Vector3 GetImgPostion() => Node.LocalPosition;

    public void SetRemoveStr(int number) => data.removeStr = number.ToString();

    void ReadFlags()
    {
        var (table, key) = (DataGameObj.Instance, data.key);
        RestoreDrop();
        data.drop2 = table.IsOn(key, DataGameObjType.b_Drop2);
        data.b_ByGroundRemove = table.IsOn(key, DataGameObjType.b_ByGroundRemove);
        data.b_RemoveByGroundSkill = table.IsOn(key, DataGameObjType.b_RemoveByGroundSkill);
        data.b_RemoveBySkill = table.IsOn(key, DataGameObjType.b_RemoveBySkill);
        data.b_Change = table.IsOn(key, DataGameObjType.b_Change);
        data.can_Des = table.IsOn(key, DataGameObjType.can_Des);
        data.clearkey = table.GetKeyAndType(key, DataGameObjType.clearkey);
    }

    static Vector3 ScaleOf(string key)
    {
        foreach (var (family, scale) in OversizedPictures)
        {
            if (key.Contains(family))
                return scale;
        }
        return new(LevelManagerold.candysize);
    }

    // Tweens run on in the pool, and would carry the new piece off or end a movement that it never began.
    void ForgetEarlierPiece()
    {
        Node.KillTweens();
        imgTr.KillTweens();
        (Node.Rotation, imgTr.Rotation, imgTr.LocalPosition) = (0, 0, Vector3.Zero);
        (fdconfig, SkillTime, dltime, bremove, GoCenter) = (AnyGift, 0, LongAgo, false, 0);
        (renwuani, specialLook) = (null, null);
        ForgetObstacle();
    }
}
