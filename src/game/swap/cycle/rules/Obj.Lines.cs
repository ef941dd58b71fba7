namespace Quorrel.Game;

// For the piece grid's swap rule, the controller's hints and the removal's matches (SwapBoard.PieceGrid,
// SwapBoard.Controller, SwapBoard.Removal): the runs of one colour around a cell, as they would be with this piece on it.
// With typeY a busy piece ends a run.
public sealed partial class Obj
{
    public List<Obj> GetLeft(Cell cell, int type, bool typeY) => RunFrom(cell, new(0, -1), type, typeY);

    public List<Obj> GetRight(Cell cell, int type, bool typeY) => RunFrom(cell, new(0, 1), type, typeY);

    public List<Obj> GetTop(Cell cell, int type, bool typeY) => RunFrom(cell, new(1, 0), type, typeY);

    public List<Obj> GetBot(Cell cell, int type, bool typeY) => RunFrom(cell, new(-1, 0), type, typeY);

    /// <summary>From left to right, with the bonus piece in the cell's place; empty when there is no run.</summary>
    public List<Obj> GetRow(Cell cell, int type, Obj? bonus, bool typeY) =>
        JoinRuns(GetLeft(cell, type, typeY), GetRight(cell, type, typeY), bonus);

    /// <summary>The same from top to bottom.</summary>
    public List<Obj> GetCol(Cell cell, int type, Obj? bonus, bool typeY) =>
        JoinRuns(GetTop(cell, type, typeY), GetBot(cell, type, typeY), bonus);

    /// <summary>The row that a hint looks at.</summary>
    public List<Obj> GetRowTip(Cell cell, int type, Obj? bonus, bool typeY) => GetRow(cell, type, bonus, typeY);

    /// <summary>The column that a hint looks at.</summary>
    public List<Obj> GetColTip(Cell cell, int type, Obj? bonus, bool typeY) => GetCol(cell, type, bonus, typeY);

    /// <summary>How many idle pieces of its own colour this one would have beside it on a cell, each way.</summary>
    public (int InRow, int InColumn) MatesAt(Cell cell) =>
        (GetRow(cell, data.type, null, typeY: true).Count, GetCol(cell, data.type, null, typeY: true).Count);

    static List<Obj> JoinRuns(List<Obj> first, List<Obj> second, Obj? bonus) =>
        first.Count + second.Count == 0 ? first : Ulti.ListPlus(first, second, bonus);

    static bool CountsInLines(Cell cell) =>
        BoardScan.CoverKeyAt(cell) is not { } cover || DataGameTop.Instance.IsOn(cover, DataGameTopType.b_DownMatch);

    List<Obj> RunFrom(Cell start, Cell step, int type, bool idleOnly)
    {
        List<Obj> run = [];
        if (!CountsInLines(start))
            return run;

        // The walk ends level with this piece, so the cell that it leaves in a swap never counts.
        for (var cell = start + step; step.Row == 0 ? cell.Col != data.pos.Col : cell.Row != data.pos.Row; cell += step)
        {
            if (SwapBoard.PieceAt(cell) is not { } piece || piece.data.type != type || piece.IsSpecial
                || !SwapBoard.HasFloor(cell) || (idleOnly && !BoardScan.IsIdle(piece)) || !CountsInLines(cell))
                break;
            run.Add(piece);
        }

        return run;
    }
}
