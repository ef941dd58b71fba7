using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The layer of covers, curtains and locks over the pieces.</summary>
public sealed class TopGeneration : Component
{
    const float EffectSeconds = 2;

    public TopObj?[,] TopObjArray = { };

    /// <summary>The uncovered cells from which a match reaches a cover.</summary>
    public bool[,] top_Data = { };

    /// <summary>The padlocks that are still shut, rows bottom up.</summary>
    public List<TopObj> ListNSUOXA = [];

    public Node TopParent = null!;
    public Template TopPrefab = null!;

    /// <summary>Which removals have hit which cover in this move.</summary>
    readonly HashSet<(TopObj Cover, string Removal)> removeStr_List = [];

    public static TopGeneration instance { get; private set; } = null!;

    public void Init()
    {
        TopObjArray = new TopObj?[SwapBoard.Rows, SwapBoard.Cols];
        List<TopObj> covers = [.. SwapBoard.Cells.Where(SwapBoard.HasFloor).Select(TopInstantiate).OfType<TopObj>()];
        ListNSUOXA = covers.FindAll(cover => cover.IsPadlock);
        foreach (var anchor in covers.Where(cover => cover.top.Key == TopObj.CurtainAnchorKey))
        {
            List<TopObj> run = [.. CoversFrom(anchor.top.Position.Shifted(-1, 0), -1).TakeWhile(cover => cover.IsCurtain)];
            anchor.InitChuangLian(1 + run.Count, run);
        }
        RefreshTopData();
    }

    /// <summary>A new move begins, whose removals are numbered afresh.</summary>
    public void Clear() => removeStr_List.Clear();

    /// <summary>One hit on a cell's cover. A removal that has a number hits each cover once.</summary>
    public void DesTopObj(int row, int col, string removeStr)
    {
        if (SwapBoard.CoverAt(row, col) is not { } cover)
            return;
        if (SwapBoard.PieceAt(row, col) is { data.key: "NJD" } sandDollar)
            sandDollar.data.jdremovetime = Ulti.gethaomiao();
        if (cover.IsCurtain)
            HitCurtain(cover, removeStr);
        else if ((cover.IsPadlock || !cover.IsLock) && IsFirstHit(cover, removeStr))
            Hit(cover);
    }

    /// <summary>The hits of a match on the covers beside it.</summary>
    public void DesTopObj(List<TopObj> topObjs, string removeStr)
    {
        foreach (var cover in topObjs.Where(cover => !cover.IsLock))
        {
            if (cover.IsCurtain)
                HitCurtain(cover, removeStr);
            else if (IsFirstHit(cover, removeStr))
                DesTopObj(cover.top.Position.Row, cover.top.Position.Col, "");
        }
    }

    /// <summary>The covers that a match on the cell reaches, or null when there are none.</summary>
    public List<TopObj>? IsTopGround(int row, int col)
    {
        if (!top_Data[row, col])
            return null;
        List<TopObj> reached =
            [.. new Cell(row, col).Neighbours().Select(SwapBoard.CoverAt).OfType<TopObj>().Where(cover => cover.IsHitFromBeside)];
        return reached.Count > 0 ? reached : null;
    }

    /// <summary>Sends the piece that is being removed from the cell to a padlock of its colour, if one is waiting.</summary>
    public void topflytop(string key, int row, int col)
    {
        var start = SwapBoard.PieceAt(row, col)?.GetImgPostion() ?? new Cell(row, col).Position;
        if (clearTopSuo(key) is { } padlock)
            Flights.topflytop(start.XY, key, padlock);
    }

    /// <summary>The first padlock that wants more of the colour.</summary>
    public TopObj? clearTopSuo(string key) => ListNSUOXA.Find(padlock => padlock.clearkey == key && padlock.clearcount > 0);

    /// <summary>The anchor of the curtain over a cell.</summary>
    public TopObj? RemoveChuangLian(int row, int col) =>
        CoversFrom(new(row, col), 1).FirstOrDefault(cover => cover.top.Key == TopObj.CurtainAnchorKey);

    public void RefreshTopData()
    {
        top_Data = new bool[SwapBoard.Rows, SwapBoard.Cols];
        foreach (var cover in TopObjArray)
        {
            if (cover.IsGone() || !cover.IsHitFromBeside)
                continue;
            foreach (var cell in cover.top.Position.Neighbours().Where(SwapBoard.Contains))
                top_Data[cell.Row, cell.Col] = SwapBoard.CoverAt(cell) is null;
        }
    }

    /// <summary>Takes a cover off the board and lets its piece fall again. Gives that piece.</summary>
    public Obj? Uncover(TopObj cover, float fadeSeconds = 0)
    {
        var cell = cover.top.Position;
        TopObjArray[cell.Row, cell.Col] = null;
        ListNSUOXA.Remove(cover);
        cover.Node.Destroy(fadeSeconds);
        RefreshTopData();
        var piece = SwapBoard.PieceAt(cell);
        piece?.RestoreDrop();
        return piece;
    }

    /// <summary>Removes the locks, and lets the pieces behind them match and fall.</summary>
    public void OpenLocks(List<TopObj> locks)
    {
        List<Obj> freed = [.. locks.Select(cover => Uncover(cover)).OfType<Obj>()];
        foreach (var piece in freed.Where(piece => piece.data.objState == ObjState.None))
            Removal.CheckObj(piece);
        if (locks.Count > 0)
            Gravity.StartDetectDrop(false);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>The unbroken run of covers from a cell upwards or downwards.</summary>
    static IEnumerable<TopObj> CoversFrom(Cell cell, int rowStep)
    {
        for (; SwapBoard.CoverAt(cell) is { } cover; cell = cell.Shifted(rowStep, 0))
            yield return cover;
    }

    TopObj? TopInstantiate(Cell cell)
    {
        string key = LevelManagerold.GetTopKey_0(cell.Row, cell.Col);
        if (key == LevelManagerold.Nothing)
            return null;
        var cover = TopObjArray[cell.Row, cell.Col] = TopPrefab.Spawn(TopParent).Need<TopObj>();
        cover.InitTopObj(cell.Row, cell.Col, key);
        return cover;
    }

    bool IsFirstHit(TopObj cover, string removeStr) => removeStr == "" || removeStr_List.Add((cover, removeStr));

    // Wherever it is hit, a curtain shortens from below; a cell taken out of its middle would cut off the rest.
    void HitCurtain(TopObj cell, string removeStr)
    {
        if (RemoveChuangLian(cell.top.Position.Row, cell.top.Position.Col) is not { } anchor || !IsFirstHit(anchor, removeStr))
            return;
        anchor.SubChuangLian();
        RefreshTopData();
    }

    /// <summary>Counts a hit and takes a stage off the cover. A curtain removes its own lowest cell with this.</summary>
    public void Hit(TopObj cover)
    {
        var (table, key) = (DataGameTop.Instance, cover.top.Key);
        Hud.RefreshTargetNumber_FlyEnd(Node.Position.XY, key);
        if (cover.IsPadlock)
        {
            cover.show();
            return;
        }
        AudioManage.Play3DME(table.GetKeyAndType(key, DataGameTopType.s_SoundName));
        if (table.GetKeyAndType(key, DataGameTopType.s_NextLevel) is not "" and var next)
            cover.RefreshKeyImg(next);
        else
            Break(cover);
    }

    void Break(TopObj cover)
    {
        if (cover.top.Key is "B1" or "B" or "NHTOP")
        {
            int type = DataGameTop.Instance.GetKeyAndType_Int(cover.top.Key, DataGameTopType.type);
            var effect = MyResources.instance.top_Anims[type];
            effect.Spawn(Effects.fxParent, cover.Node.Position).Destroy(EffectSeconds);
        }
        AudioManage.Play3DME("obj_jelly");
        if (Uncover(cover) is not { } piece)
            return;
        if (LevelManagerold.levelsType == LevelsType._3 && piece.data.key == "J")
        {
            Removal.DesJObj(piece.Row, piece.Col);
            return;
        }
        piece.data.objState = ObjState.None;
        Removal.CheckObj(piece);
    }
}
