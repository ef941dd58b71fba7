namespace Quorrel.Game;

/// <summary>A cell of the swap board. Row 0 is the bottom one, column 0 the left one.</summary>
public readonly record struct Cell(int Row, int Col)
{
    public static Cell None => new(-1, -1);

    /// <summary>Its centre on the board.</summary>
    public Vector3 Position => DataManageres.GetPositionByRowCol(Row, Col);

    public static implicit operator Cell((int Row, int Col) cell) => new(cell.Row, cell.Col);

    public static Cell operator +(Cell cell, Cell offset) => cell.Shifted(offset.Row, offset.Col);

    public Cell Shifted(int rows, int cols) => new(Row + rows, Col + cols);

    /// <summary>Left, right, above and below, whether or not they are on the board.</summary>
    public Cell[] Neighbours() => [Shifted(0, -1), Shifted(0, 1), Shifted(1, 0), Shifted(-1, 0)];

    /// <summary>
    /// Adds a cell that the list lacks. A loop and not a set or a query, which would be compiled at their first call over
    /// cells, in the middle of the first blast.
    /// </summary>
    public static void AddOnce(List<Cell> cells, Cell cell)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i] == cell)
                return;
        }
        cells.Add(cell);
    }

    public override string ToString() => $"({Row}, {Col})";
}
