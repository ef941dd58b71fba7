namespace Quorrel.Game;

/// <summary>A cell of the bubble grid: <paramref name="X"/> is the row and <paramref name="Y"/> the column.</summary>
public record struct Point(int X, int Y);
