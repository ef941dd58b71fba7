/*
 * Prices cells of the swap board by what clearing or hitting them does for the open goals, and
 * SwapMoveJudge adds these prices up for each move. The constructor finds the cells that matter to
 * a goal, then fills one table for emptying a cell and one for a special's hit on it. OfMatch,
 * OfBlast and OfMoving combine those tables with look-ups on the live board. The tables are not
 * refreshed, so a new instance is needed once the board has changed.
 */
namespace Quorrel.Harness;

/// <summary>What hitting each cell of the swap board would do for the goals that are still open.</summary>
public sealed class SwapCellWorth
{
    /// <summary>
    /// GoalHit is both a price and the threshold by which the constructor picks its targets, so a
    /// goal price set below it would drop cells from that list.
    /// </summary>
    const float GoalHit = 10, GoalColour = 3, Hindrance = 3.5f, Plain = 0.3f;

    /// <summary>Clearing near the goals brings new pieces to them, and clearing low stirs more of the board.</summary>
    const float Nearness = 0.9f, Depth = 0.04f;

    /// <summary>The things that serve a goal other than that of their own row in the table.</summary>
    static readonly Dictionary<string, string> Serves = new()
    {
        ["NYC"] = "NDC1",
        ["NCX"] = "NDC1",
        ["NMAOZI"] = "E",
        ["NNW"] = "NXN",
        ["NDJ0"] = "NDJ1",
        ["NXDJ0"] = "NXDJ1",
        ["MFG1"] = DownObj.SpreadingKey,
        ["NZHUA1"] = "NZC1",
    };

    /// <summary>
    /// A single current target replaces the whole list of counters. Otherwise a counter at zero is
    /// left out, except NGB, which stays a goal at any count.
    /// </summary>
    readonly HashSet<string> goals = GameUI.instance.currentTarget is { } single
        ? [single.key]
        : [.. GameUI.instance.newtargetObjList.Where(counter => counter.numberint > 0 || counter.key == "NGB")
            .Select(counter => counter.key)];

    /// <summary>The colours that open a lock or load a cannon.</summary>
    readonly HashSet<string> usefulColours = [.. GameManager123.instance.allwjj.Select(cannon => cannon.mykey)];

    /// <summary>The worth of emptying a cell, whatever its piece, and that of a special's hit on it.</summary>
    readonly float[,] emptied = new float[SwapBoard.Rows, SwapBoard.Cols], blasted = new float[SwapBoard.Rows, SwapBoard.Cols];

    public SwapCellWorth()
    {
        // Cells without floor are skipped here and keep 0 in both tables.
        Cell[] cells = [.. SwapBoard.Cells.Where(SwapBoard.HasFloor)];
        // The last character of such a cover's key is the colour that it needs. This must come
        // before the loop below, where BlastWorth prices colours.
        usefulColours.UnionWith(cells.Select(BoardScan.CoverKeyAt).Where(key => key?.StartsWith("NSUOX") == true)
            .Select(key => key![^1..]));
        Cell[] targets = [.. cells.Where(cell => TileWorth(cell) >= GoalHit || CoverWorth(cell) >= GoalHit
            || (SwapBoard.PieceAt(cell) is { } piece && IsGoalThing(piece)))];
        // Sinkers score by moving down, not by being hit, so the cells beneath them gain worth
        // instead.
        Cell[] sinkers = [.. targets.Where(cell => SwapBoard.PieceAt(cell) is { } piece && IsSinker(piece))];
        foreach (var (row, col) in cells)
        {
            // Counted in steps along rows and columns. Without a target the board's height stands
            // in, which leaves the same small bonus everywhere.
            int distance = targets.Select(target => Math.Abs(target.Row - row) + Math.Abs(target.Col - col))
                .DefaultIfEmpty(SwapBoard.Rows).Min();
            // Row 0 is the bottom, so lower cells get more for depth. Each sinker higher up in the
            // column adds 0.7 * 10 = 7, and a cell one step from the nearest target gets 0.9 / 2 =
            // 0.45.
            emptied[row, col] = TileWorth((row, col)) + Nearness / (1 + distance) + Depth * (SwapBoard.Rows - row)
                + 0.7f * GoalHit * sinkers.Count(sinker => sinker.Col == col && sinker.Row > row);
            // Comes after emptied for this cell, which BlastWorth may add in. The best target is
            // capped at GoalHit, so a cell with several gains stacked on it does not inflate
            // planes.
            blasted[row, col] = BlastWorth((row, col));
            OfBestTarget = Math.Max(OfBestTarget, Math.Min(blasted[row, col], GoalHit));
        }
    }

    /// <summary>What a plane would find.</summary>
    public float OfBestTarget { get; }

    public float OfMatch(Cell[] cells, int colour)
    {
        // A colour outside the list of keys falls back to "F".
        string key = ObstacleBoard.ColourKeys.ElementAtOrDefault(colour) ?? "F";
        // Worthless hits are dropped before the duplicates are, so a big obstacle touched at
        // several cells counts once, by a cell that has worth.
        float beside = cells.SelectMany(cell => cell.Neighbours()).Except(cells).Where(SwapBoard.HasFloor)
            .Select(cell => (Thing: BodyAt(cell), Worth: WorthBeside(cell, key))).Where(hit => hit.Worth > 0)
            .DistinctBy(hit => hit.Thing).Sum(hit => hit.Worth);
        // Three cells of a goal colour earn 3 * 3 = 9 on top of their emptied and cover worth;
        // three of a plain colour earn 0.9.
        return beside + cells.Sum(cell => emptied[cell.Row, cell.Col] + ColourWorth(key) + CoverWorth(cell))
            + (cells.Any(IsSand) ? SandWorth(cells) : 0);
    }

    public float OfBlast(Cell centre, IEnumerable<Cell> area)
    {
        // SandWorth counts cells that are not sand yet, so cells without floor must go first.
        Cell[] cells = [.. area.Where(SwapBoard.HasFloor)];
        // A big obstacle is paid for once, however many of its cells lie in the area. Sand spreads
        // only if the centre lies on it.
        return cells.DistinctBy(BodyAt).Sum(cell => blasted[cell.Row, cell.Col]) + (IsSand(centre) ? SandWorth(cells) : 0);
    }

    /// <summary>What a piece gains merely by being swapped to a cell.</summary>
    public float OfMoving(Obj piece, Cell to) =>
        IsSinker(piece) && IsGoalThing(piece) ? 0.7f * GoalHit * (piece.Row - to.Row) : 0;

    static bool IsSinker(Obj piece) => piece.data.key is "H" or "NXN" or "NQW";

    static bool IsSand(Cell cell) => SwapBoard.TileAt(cell)?.down.Key == DownObj.SpreadingKey;

    /// <summary>The cell that stands for all the cells of a big obstacle.</summary>
    static Cell BodyAt(Cell cell) => SwapBoard.PieceAt(cell) is { data.b_Change: false } piece && SwapBoard.CoverAt(cell) is null
        && int.TryParse(LevelManagerold.GetObjKey_1(cell.Row, cell.Col), out int part) && !piece.data.key.StartsWith("NWJJ")
        && (piece.data.key.StartsWith("NCD") ? 3 : 2) is var width
            ? cell.Shifted((part - 1) / width, -((part - 1) % width))
            : cell;

    /// <summary>Whether a match of a colour beside it would do anything.</summary>
    static bool Feels(Obj piece, string colour) =>
        piece.data.b_ByGroundRemove && SwapBoard.PieceAt(BodyAt(piece.data.pos))?.Obstacle switch
        {
            Obj_TM or ob_feid or Obj_XDJ or obj_blq { first: true } => false,
            Obj_YS rack => rack.dKey.Where((_, slot) => rack.posSPR[slot].Sprite is not null).Contains(colour),
            Obj_BP mine => mine.dKey.Contains(colour),
            obj_deng angler => angler.mykey == colour,
            _ => piece.data.key != "NXDJ0" && ObjGeneration.checkmuban(colour, piece.data.key),
        };

    /// <summary>
    /// Pays 7 for each cell that would newly become sand: a match over one sand cell and two others
    /// gives 14.
    /// </summary>
    float SandWorth(Cell[] cells) =>
        goals.Contains(DownObj.SpreadingKey) ? 0.7f * GoalHit * cells.Count(cell => !IsSand(cell)) : 0;

    float ColourWorth(string key) => goals.Contains(key) || usefulColours.Contains(key) ? GoalColour : Plain;

    /// <summary>
    /// Coloured pieces are left to ColourWorth. Others count by their own clearkey, or through
    /// Serves, where the piece's key is tried before its clearkey.
    /// </summary>
    bool IsGoalThing(Obj piece) => !piece.data.HasColour && (goals.Contains(piece.data.clearkey)
        || ((Serves.GetValueOrDefault(piece.data.key) ?? Serves.GetValueOrDefault(piece.data.clearkey)) is { } served
            && goals.Contains(served)));

    /// <summary>
    /// The order of the cases matters: things that a hit cannot remove, or that are in the wrong
    /// state, give 0 before their goal is looked at.
    /// </summary>
    float ThingWorth(Obj piece) => piece switch
    {
        _ when IsSinker(piece) || !piece.data.b_RemoveBySkill => 0,
        { Obstacle: Obj_BZ { removestate: true } or Obj_HDJ { openstate: false } } => 0,
        { data.key: "NDL2" } when IsGoalThing(piece) => 2 * GoalHit,
        _ when IsGoalThing(piece) => GoalHit,
        _ => piece.data.can_Des || piece.data.key == "MQ" ? Hindrance : 0,
    };

    /// <summary>
    /// Sand gives 0 here because SandWorth pays for it by spread. An ICE tile pays only while its
    /// collectable is still alive.
    /// </summary>
    float TileWorth(Cell cell) => SwapBoard.TileAt(cell)?.down.Key switch
    {
        null or DownObj.SpreadingKey => 0,
        ['I', 'C', 'E', _] => GridGeneration.instance.collectArray[cell.Row, cell.Col].IsAlive() ? GoalHit : 0,
        var key => goals.Contains(DataGameDown.Instance.GetKeyAndType(key, DataGameDownType.clearkey)) ? GoalHit : 0,
    };

    /// <summary>
    /// A cover pays in full if it, or the level it turns into, is a goal, or if it hides a goal
    /// tile or goal piece. Otherwise it is a mere hindrance.
    /// </summary>
    float CoverWorth(Cell cell) => BoardScan.CoverKeyAt(cell) switch
    {
        null or ['N', 'S', 'U', 'O', ..] => 0,
        var key when goals.Contains(key)
            || goals.Contains(DataGameTop.Instance.GetKeyAndType(key, DataGameTopType.s_NextLevel)) => GoalHit,
        _ => TileWorth(cell) > 0 || (SwapBoard.PieceAt(cell) is { } piece && IsGoalThing(piece)) ? GoalHit : Hindrance,
    };

    /// <summary>An obstacle is also worth something for the goal that lies under it.</summary>
    float HitWorth(Obj piece) => ThingWorth(piece) is > 0 and var own ? own + 0.5f * emptied[piece.Row, piece.Col] : 0;

    float WorthBeside(Cell cell, string colour)
    {
        // A cover takes the hit for what is beneath it, so the piece is not looked at.
        if (BoardScan.CoverKeyAt(cell) is { } cover)
            return DataGameTop.Instance.IsOn(cover, DataGameTopType.b_RemoveByGroundSkill) ? CoverWorth(cell) : 0;
        return SwapBoard.PieceAt(cell) is { data.HasColour: false } piece && Feels(piece, colour) ? HitWorth(piece) : 0;
    }

    /// <summary>
    /// The cover is checked first for the same reason. A big obstacle is priced at the cell that
    /// stands for it, or at this cell if no piece is found there.
    /// </summary>
    float BlastWorth(Cell cell) => SwapBoard.PieceAt(cell) switch
    {
        _ when SwapBoard.CoverAt(cell) is not null => CoverWorth(cell),
        null => TileWorth(cell),
        { IsSpecial: true } => emptied[cell.Row, cell.Col] + Hindrance,
        { data.HasColour: true } piece => emptied[cell.Row, cell.Col] + ColourWorth(piece.data.key),
        _ => HitWorth(SwapBoard.PieceAt(BodyAt(cell)) ?? SwapBoard.PieceAt(cell)!),
    };
}
