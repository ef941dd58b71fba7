namespace Quorrel.Game;

/// <summary>Something over a piece that takes the hits meant for it: a cover, a cell of a curtain, or a lock.</summary>
public sealed partial class TopObj : CellPicture
{
    public const string CurtainAnchorKey = "CL1";

    public Top top = new();

    /// <summary>It is hit by specials.</summary>
    public bool b_RemoveBySkill;

    /// <summary>On a curtain's anchor: the curtain.</summary>
    public Node? fxPrefab;

    public sealed class Top
    {
        public string Key = "";
        public Cell Position;
    }

    public bool IsCurtain => top.Key.Contains("CL");

    /// <summary>Pieces fall on behind foam and portholes; everything else holds its piece in place.</summary>
    public bool HoldsPiece => top.Key is not ("NHTOP" or "NWK");

    public bool IsHitFromBeside => DataGameTop.Instance.IsOn(top.Key, DataGameTopType.b_RemoveByGroundSkill);

    public void InitTopObj(int row, int col, string key)
    {
        Node.Name = key;
        top.Position = new(row, col);
        b_RemoveBySkill = DataGameTop.Instance.IsOn(key, DataGameTopType.b_RemoveBySkill);
        Node.LocalPosition = top.Position.Position;
        Img2.Node.Active = false;
        top.Key = key;
        if (IsPadlock)
        {
            initNSUOX(key, key.Substring(PadlockPrefix.Length, 1),
                !JoinsLock(row, col - 1, "89"), !JoinsLock(row + 1, col, "1289"));
        }
        else if (IsLock)
            initNSUO(key);
        else if (!IsCurtain) // The anchor's curtain draws all of its cells.
            RefreshKeyImg(key);
    }

    public void RefreshKeyImg(string key)
    {
        top.Key = key;
        Img.Sprite = PictureOf(key);
    }

    /// <summary>Hangs the curtain from this anchor over the cells below it, listed downwards.</summary>
    public void InitChuangLian(int length, List<TopObj> downTop)
    {
        fxPrefab ??= MyResources.instance.topChuangLianPrefab.Spawn(Node);
        fxPrefab.Need<Fx_ChuangLian>().Init(length, downTop, this);
    }

    /// <summary>Takes the lowest cell off this anchor's curtain.</summary>
    public void SubChuangLian() => fxPrefab.OrNull()?.Need<Fx_ChuangLian>().Sub();

    static Sprite? PictureOf(string key) =>
        MyResources.instance.GetTopImg(DataGameTop.Instance.GetKeyAndType_Int(key, DataGameTopType.type));
}
