namespace Quorrel.Content;

/// <summary>One grid of a drawn level, with the legend already applied.</summary>
/// <param name="rows">Top row first, as drawn.</param>
public sealed class DrawnLayer(string name, IReadOnlyList<string[]> rows)
{
    /// <summary>Nothing in this layer; on the board itself, any colour.</summary>
    public const string Blank = ".";

    public string Name => name;

    public int Rows => rows.Count;

    public int Cols => rows.Count == 0 ? 0 : rows[0].Length;

    /// <summary>In reading order.</summary>
    public IEnumerable<Cell> Cells =>
        from row in Enumerable.Range(0, Rows).Reverse() from col in Enumerable.Range(0, Cols) select new Cell(row, col);

    /// <summary>The cells that are not blank.</summary>
    public IEnumerable<Cell> Marked => Cells.Where(cell => this[cell] != Blank);

    /// <summary>The key on a cell, without its details. Beyond the edges it is blank.</summary>
    public string this[Cell cell] => Detail(cell, 0) ?? Blank;

    public bool Contains(Cell cell) => cell.Row >= 0 && cell.Row < Rows && cell.Col >= 0 && cell.Col < Cols;

    /// <summary>What follows the key after so many slashes, if anything.</summary>
    public string? Detail(Cell cell, int index) =>
        Contains(cell) ? rows[Rows - 1 - cell.Row][cell.Col].Split('/').ElementAtOrDefault(index) : null;

    /// <summary>A detail that must be a whole number in a range.</summary>
    public int Number(Cell cell, int index, string meaning, int least, int most, int? otherwise = null) =>
        (Detail(cell, index) is not { } text ? otherwise : int.TryParse(text, out int number) ? number : null) is { } value
        && value >= least && value <= most
            ? value
            : throw Fault(cell, $"needs {meaning} from {least} to {most} after a slash");

    /// <summary>
    /// Divides the cells of things that span several into their rectangles, and numbers each one's cells from 1 in reading order.
    /// </summary>
    public Dictionary<Cell, int> NumberParts(Func<string, (int Rows, int Cols)> extentOf)
    {
        Dictionary<Cell, int> parts = [];
        foreach (var anchor in Marked.Where(cell => !parts.ContainsKey(cell)))
        {
            var (height, width) = extentOf(this[anchor]);
            for (int part = 0; part < height * width; part++)
            {
                var cell = anchor.Shifted(-(part / width), part % width);
                if (this[cell] != this[anchor] || !parts.TryAdd(cell, part + 1))
                    throw Fault(anchor, $"must be drawn on all of its cells, {width} wide and {height} high");
            }
        }
        return parts;
    }

    public LevelDrawingException Fault(Cell cell, string reason) =>
        new($"{name}, line {Rows - cell.Row}, column {cell.Col + 1}: \"{this[cell]}\" {reason}.");
}
