namespace Quorrel.Game;

// For the developer tools, beside the controller's: the piece grid's keys to lose at once and to log the grid.
public sealed partial class ObjGeneration
{
    protected override void OnFrame()
    {
        if (DeveloperKeys.Pressed(Key.Q))
            Lose();
        if (DeveloperKeys.Pressed(Key.W))
            LogGrid();
    }

    static void LogGrid()
    {
        static string Line(int row) => string.Concat(Enumerable.Range(0, SwapBoard.Cols)
            .Select(col => SwapBoard.PieceAt(row, col) is { } piece ? $"{piece.data.type}\t" : "Null\t")) + "\n";
        Journal.Info("!!!\n" + string.Concat(Enumerable.Range(0, SwapBoard.Rows).Reverse().Select(Line)));
    }
}
