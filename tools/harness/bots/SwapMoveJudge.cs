/*
 * Finds the best single move on a resting swap board. The constructor copies the colours that can
 * match into a grid, Moves lists taps on specials and swaps of neighbours, and Best picks the
 * highest worth. Swapped tries a swap on the grid and undoes it, MatchAt looks for lines and
 * squares, and SwapCellWorth prices the cells. Both the grid and the prices are read once, so each
 * decision needs a new judge.
 */
namespace Quorrel.Harness;

/// <summary>
/// Looks one move ahead on a resting swap board: what each move would clear or make, without the fall that follows.
/// </summary>
public sealed class SwapMoveJudge
{
    /// <summary>
    /// Also stands for cells off the board, which ends a line at the edge.
    /// </summary>
    const int NoColour = -1;
    const float RocketWorth = 13, PlaneWorth = 13, BombWorth = 19, ColourBombWorth = 28;

    /// <summary>What a special may still be good for if it is kept for a better place or a partner.</summary>
    const float KeepingWorth = 5;

    /// <summary>
    /// Rows count upwards from the bottom.
    /// </summary>
    static readonly Cell Right = new(0, 1), Up = new(1, 0);
    static readonly Cell[] Diagonals = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    readonly SwapCellWorth worth = new();
    readonly int[,] colours = new int[SwapBoard.Rows, SwapBoard.Cols];

    public SwapMoveJudge()
    {
        foreach (var cell in SwapBoard.Cells)
        {
            // A covered piece still matches if its cover allows that, though Movable will not let
            // it be swapped.
            bool matches = SwapBoard.PieceAt(cell) is { } piece && BoardScan.IsPlain(piece)
                && (BoardScan.CoverKeyAt(cell) is not { } cover || DataGameTop.Instance.IsOn(cover, DataGameTopType.b_DownMatch));
            colours[cell.Row, cell.Col] = matches ? SwapBoard.PieceAt(cell)!.data.type : NoColour;
        }
    }

    /// <summary>
    /// The cast to a nullable makes MaxBy return null when there are no moves, where a plain struct
    /// would make it throw. The first of equal moves wins.
    /// </summary>
    public SwapMove? Best() => Moves().Select(move => (SwapMove?)move).MaxBy(move => move!.Value.Worth);

    static Obj? Movable(Cell cell) =>
        SwapBoard.PieceAt(cell) is { data.b_Change: true } piece && !BoardScan.IsCovered(piece) ? piece : null;

    /// <summary>
    /// Clipped to the board. A reach of 0 rows and all columns is one full row; 2 and 2 is a block
    /// of up to 25 cells.
    /// </summary>
    static IEnumerable<Cell> Around(Cell centre, int rows, int cols) =>
        SwapBoard.Cells.Where(cell => Math.Abs(cell.Row - centre.Row) <= rows && Math.Abs(cell.Col - centre.Col) <= cols);

    static IEnumerable<Cell> Cross(Cell centre, int reach) =>
        Around(centre, reach, SwapBoard.Cols).Union(Around(centre, SwapBoard.Rows, reach));

    static bool IsBomb(Obj piece) => piece.data.skillType is SkillType.L_SKILL or SkillType.T_SKILL;

    IEnumerable<SwapMove> Moves()
    {
        foreach (var cell in SwapBoard.Cells)
        {
            if (Movable(cell) is not { } piece)
                continue;
            if (piece.IsSpecial)
                yield return new(cell, cell, Fired(piece, cell, null));
            // Looking only right and up tries each pair once, as the other two directions come up
            // from the neighbour's side.
            foreach (var next in new[] { cell + Right, cell + Up })
            {
                if (Movable(next) is { } other && Swapped(piece, other) is { } gain)
                    yield return new(cell, next, gain + worth.OfMoving(piece, next) + worth.OfMoving(other, cell));
            }
        }
    }

    /// <summary>Null when the swap would not stand.</summary>
    float? Swapped(Obj piece, Obj other)
    {
        var (from, to) = (piece.data.pos, other.data.pos);
        if (piece.IsSpecial && other.IsSpecial)
            return Combined(piece, other);
        // The grid is changed in place and must be changed back before Fired and the next move
        // read it.
        ExchangeColours(from, to);
        var (there, here) = (MatchAt(to), MatchAt(from));
        ExchangeColours(from, to);
        // A special fires from the cell that it is moved to, with the other piece as its partner.
        float? fired = piece.IsSpecial ? Fired(piece, to, other) : other.IsSpecial ? Fired(other, from, piece) : null;
        // A swap stands if it makes a match at either end or fires a special, and all of these
        // gains add up.
        return (there ?? here ?? fired) is null ? null : (there ?? 0) + (here ?? 0) + (fired ?? 0);
    }

    void ExchangeColours(Cell a, Cell b) => (colours[a.Row, a.Col], colours[b.Row, b.Col]) = (ColourAt(b), ColourAt(a));

    int ColourAt(Cell cell) => SwapBoard.Contains(cell) ? colours[cell.Row, cell.Col] : NoColour;

    float? MatchAt(Cell cell)
    {
        int colour = ColourAt(cell);
        // Needed before LineThrough, which would otherwise walk on past the edge, where the cells
        // are NoColour too.
        if (colour == NoColour)
            return null;
        var (row, column, square) = (LineThrough(cell, Right), LineThrough(cell, Up), SquareAt(cell));
        if (row.Count + column.Count + square.Length == 0)
            return null;
        // The first fitting case wins: a row of 4 crossed by a column of 3 makes a bomb for 19,
        // not a rocket for 13. A plain three makes nothing.
        float made = Math.Max(row.Count, column.Count) switch
        {
            >= 5 => ColourBombWorth,
            _ when row.Count > 0 && column.Count > 0 => BombWorth,
            4 => RocketWorth,
            _ => square.Length > 0 ? PlaneWorth : 0,
        };
        // Union counts shared cells once, so a row and a column of 3 through one cell clear 5.
        return made + worth.OfMatch([.. row.Union(column).Union(square)], colour);
    }

    /// <summary>Empty unless it is three long.</summary>
    List<Cell> LineThrough(Cell cell, Cell step)
    {
        List<Cell> line = [cell];
        for (var next = cell + step; ColourAt(next) == ColourAt(cell); next += step)
            line.Add(next);
        for (var next = cell.Shifted(-step.Row, -step.Col); ColourAt(next) == ColourAt(cell);
            next = next.Shifted(-step.Row, -step.Col))
            line.Add(next);
        return line.Count >= 3 ? line : [];
    }

    /// <summary>
    /// Tries the four squares that have this cell as a corner and takes the first complete one.
    /// </summary>
    Cell[] SquareAt(Cell cell)
    {
        foreach (var (rows, cols) in Diagonals)
        {
            Cell[] square = [cell, cell.Shifted(rows, 0), cell.Shifted(0, cols), cell.Shifted(rows, cols)];
            if (Array.TrueForAll(square, corner => ColourAt(corner) == ColourAt(cell) && !RemoveManager.IsShutIn(corner)))
                return square;
        }
        return [];
    }

    /// <summary>
    /// KeepingWorth is taken off at the end, so a blast worth 4 gives -1 and loses to any match
    /// worth more. A C_SKILL without a coloured partner comes out at 0.
    /// </summary>
    float Fired(Obj special, Cell at, Obj? partner) => special.data.skillType switch
    {
        SkillType.H_SKILL => worth.OfBlast(at, Around(at, 0, SwapBoard.Cols)),
        SkillType.V_SKILL => worth.OfBlast(at, Around(at, SwapBoard.Rows, 0)),
        SkillType.X_SKILL => worth.OfBlast(at, at.Neighbours().Where(SwapBoard.Contains).Append(at)) + worth.OfBestTarget,
        SkillType.C_SKILL => partner is { data.HasColour: true } ? ColourCleared(partner.data.type) : KeepingWorth,
        _ => worth.OfBlast(at, Around(at, 2, 2)),
    } - KeepingWorth;

    float ColourCleared(int colour) => worth.OfMatch([.. SwapBoard.Cells.Where(cell => ColourAt(cell) == colour)], colour);

    float Combined(Obj piece, Obj other)
    {
        var at = other.data.pos;
        int Count(SkillType kind) => (piece.data.skillType == kind ? 1 : 0) + (other.data.skillType == kind ? 1 : 0);
        // The cases go from strongest to weakest, and the first that fits wins. With a best target
        // of 10, a pair with an X_SKILL gives 3 * 10 + 13 = 43. In the last case no bomb clears
        // one row and one column, and one bomb clears three of each.
        return (Count(SkillType.C_SKILL), Count(SkillType.X_SKILL), new[] { piece, other }.Count(IsBomb)) switch
        {
            ( > 0, _, _) => worth.OfBlast(at, SwapBoard.Cells),
            (_, > 0, _) => 3 * worth.OfBestTarget + RocketWorth,
            (_, _, 2) => worth.OfBlast(at, Around(at, 4, 4)),
            (_, _, var bombs) => worth.OfBlast(at, Cross(at, bombs)),
        };
    }
}
