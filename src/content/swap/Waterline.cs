namespace Quorrel.Content;

/// <summary>Puts water into each column of the board that reaches the bottom row.</summary>
public sealed class Waterline : Component
{
    protected override void OnCreate()
    {
        foreach (var cell in SwapBoard.Cells.Where(cell => cell.Row == 0 && SwapBoard.HasFloor(cell)))
            SwapArt.View("Column", SwapArt.Board("wave")).At(cell.Position.X, 0).Enter(Node);
    }
}
