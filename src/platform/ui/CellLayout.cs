namespace Quorrel.Platform;

/// <summary>Keeps the active children in equal cells, row by row from the top, centred in the node's rectangle.</summary>
public sealed class CellLayout : Component
{
    /// <summary>From one child to the next, gaps included.</summary>
    public Vector2 Cell { get; set; }

    /// <summary>Cells in a row; by default there is only one row. A last row that is not full is centred.</summary>
    public int Columns { get; set; } = int.MaxValue;

    /// <summary>Whether the node takes the height of its rows, as a list's content should.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Happens late in every frame; call it to read a new child's place at once.</summary>
    public void Arrange()
    {
        int count = 0, index = 0;
        foreach (var child in Node.ChildList)
            count += child.Active ? 1 : 0;
        int rows = count == 0 ? 0 : (count - 1) / Columns + 1;
        if (FitsHeight)
            Node.Size = Node.Size with { Y = rows * Cell.Y };
        foreach (var child in Node.ChildList)
        {
            if (!child.Active)
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            int inRow = Math.Min(Columns, count - row * Columns);
            var offset = new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row) * Cell;
            child.LocalPosition = (Node.Rect.Centre + offset - child.Rect.Centre * child.Scale.XY).WithZ(child.Z);
        }
    }

    protected override void OnStart() => Arrange();

    protected internal override void OnLateFrame() => Arrange();
}
