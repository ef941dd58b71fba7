namespace Quorrel.Game;

public static partial class Ulti
{
    /// <summary>The cells with a piece on a cannon's line from row x, column y to the edge, nearest first.</summary>
    public static List<Cell> getwjj(int x, int y, int dir)
    {
        var heading = Heading.Of(dir);
        var line = Enumerable.Range(1, heading == default ? 0 : Math.Max(SwapBoard.Rows, SwapBoard.Cols))
            .Select(step => new Cell(x + heading.Rows * step, y + heading.Columns * step));
        return [.. line.Where(cell => SwapBoard.PieceAt(cell) is not null)];
    }
}
