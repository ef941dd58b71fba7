using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// Where planes and thrown items go.
public static partial class Ulti
{
    const int MostTopCandidates = 6;
    const int LockColourIndex = 5;
    const int KegLayers = 4;

    /// <summary>Hats make shells, so on their levels planes go for shells before other colours.</summary>
    const int ShellType = 4, ShellPriority = 80;

    /// <summary>Reserves a free cell for a thrown item, in the top row if it can; null when there is none.</summary>
    public static Cell? GetListTopObj()
    {
        List<Cell> topRow = [], lower = [];
        var reserved = Specials.XNArray;
        for (int row = SwapBoard.Rows - 1; row >= 0; row--)
        {
            for (int col = SwapBoard.Cols - 1; col >= 0; col--)
            {
                if (reserved[row, col] || !TakesThrownItem(new(row, col)))
                    continue;
                (row == SwapBoard.Rows - 1 ? topRow : lower).Add(new(row, col));
                if (Math.Max(topRow.Count, lower.Count) > MostTopCandidates)
                    break;
            }
        }
        if (UpsetArr(topRow.Count > 0 ? topRow : lower) is not [var chosen, ..])
            return null;
        reserved[chosen.Row, chosen.Col] = true;
        return chosen;
    }

    /// <summary>The keys that still serve a goal, a hat, a lock or a cannon.</summary>
    public static List<string> getRenwuKey()
    {
        List<string> keys = [.. Hud.newtargetObjList.Where(goal => goal.numberint > 0).Select(goal => goal.key)];
        if (Level.isNMAOZI && Level.iAddcolorZ > 0)
            keys.Add("NMAOZI");
        if (Level.isSuo)
        {
            keys.AddRange(SwapBoard.Cells.Select(cell => SwapBoard.CoverAt(cell)?.top.Key ?? "")
                .Where(key => key.Contains("NSUOX")).Select(key => key.Substring(LockColourIndex, 1)));
        }
        if (Level.isWJJ)
            keys.AddRange(Controller.allwjj.Where(cannon => cannon.max > 0).Select(cannon => cannon.mykey));
        return keys;
    }

    /// <summary>Reserves the cell that a plane does most good in, or answers <see cref="Cell.None"/>.</summary>
    public static Cell GetObjGround_X_Skill()
    {
        var goals = getRenwuKey();
        var buckets = SwapBoard.Cells.SelectMany(cell => PlaneTargetsOf(cell, goals))
            .GroupBy(target => target.Priority, target => target.Cell)
            .ToDictionary(bucket => bucket.Key, bucket => bucket.ToList());
        if (GetMinList(buckets) is not { } best)
            return Cell.None;
        var chosen = UpsetArr(best)[0];
        Specials.AddFindX(chosen);
        return chosen;
    }

    /// <summary>The rack that this cell belongs to has a plane coming for each of its flasks.</summary>
    public static bool CheckFindYS(Obj piece, int row, int col) =>
        piece._Obj_YS.OrNull()?.CheckFind() == true || RacksBeside(new(row, col)).Any(rack => rack.CheckFind());

    /// <summary>The racks on the cells where the anchor of this cell's block may be.</summary>
    public static IEnumerable<Obj_YS> RacksBeside(Cell cell) =>
        getObjforList([cell.Shifted(0, -1), cell.Shifted(1, -1), cell.Shifted(1, 0)])
            .Select(piece => piece._Obj_YS.OrNull()).OfType<Obj_YS>();

    /// <summary>Covers that goals ask for, as against locks, curtains and the like.</summary>
    public static bool IsGoalCover(TopObj cover) => cover.top.Key is "NHTOP" or "NWK" or "NTS" or "NTS1";

    /// <summary>An anchor or a jellyfish, which is collected at the bottom.</summary>
    static bool MustSink(Obj.Data piece) => (piece.key == "NXN" && Level.isXN) || (piece.key == "NQW" && Level.isNQW);

    /// <summary>Whether a hermit crab is out; null for any other piece.</summary>
    static bool? IsCrabOut(Obj piece) =>
        Level.isHDJ && piece.data.key is "NHDJ1" or "NHDJ2" ? piece.objHdj.OrNull()?.openstate : null;

    static bool TakesThrownItem(Cell cell) => SwapBoard.FloorAt(cell.Row, cell.Col)?.floor.Key == "X"
        && (SwapBoard.PieceAt(cell) is not { } piece || BoardScan.IsPlain(piece));

    static IEnumerable<(int Priority, Cell Cell)> PlaneTargetsOf(Cell cell, List<string> goals)
    {
        var piece = SwapBoard.PieceAt(cell);
        if (isbzSate(piece) || Specials.CheckFindX(cell.Row, cell.Col))
            yield break;
        if (SwapBoard.CoverAt(cell)?.top.Key is { } cover)
        {
            if (!cover.Contains("NSUO") || cover.IndexOf('X') > 0)
                yield return (getOrderIndex(cover), cell);
            yield break;
        }
        if (SwapBoard.TileAt(cell) is { } tile)
            yield return (getOrderIndex(tile.down.Key), cell);
        if (piece is null || piece.IsSpecial)
            yield break;

        if (MustSink(piece.data))
        {
            for (var below = cell.Shifted(-1, 0); below.Row >= 0; below = below.Shifted(-1, 0))
            {
                if (IsOpenToPlanes(below))
                    yield return (getOrderIndex(piece.data.key), below);
            }
        }
        else if (IsWorthAPlane(piece))
        {
            yield return (PriorityOf(piece, goals), cell);
            if (Level.isNMAOZI && piece.data.type == ShellType)
                yield return (ShellPriority, cell);
        }
    }

    static bool IsOpenToPlanes(Cell cell) =>
        !Specials.CheckFindX(cell.Row, cell.Col) && SwapBoard.PieceAt(cell) is { IsSpecial: false }
        && (SwapBoard.CoverAt(cell) is not { } cover || IsGoalCover(cover));

    static bool IsWorthAPlane(Obj piece) => piece.data.key switch
    {
        "NYS" => !CheckFindYS(piece, piece.data.pos.Row, piece.data.pos.Col),
        "NMAOZI" when Level.isNMAOZI => Level.iAddcolorZ >= 1,
        "NNG" when !Level.isNG => false,
        var key when Level.isWJJ && key.Contains("NWJJ") => false,
        _ => IsCrabOut(piece) != false && piece.objscr.OrNull()?.openstate != false && piece.objNG.OrNull()?.openstate != false,
    };

    static int PriorityOf(Obj piece, List<string> goals) =>
        getOrderIndex(piece.data.key) + ((piece.Obstacle as Obj_NT)?.max - KegLayers ?? 0)
        - goals.Count(goal => goal == piece.data.clearkey);
}
