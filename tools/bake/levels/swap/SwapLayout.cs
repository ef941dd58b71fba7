namespace Quorrel.Bake;

/// <summary>A board's outline, with the places that are marked out for whatever a level puts on it.</summary>
public sealed class SwapLayout
{
    const string Signs = ".#~aAbBqoie", Gaps = "#~";

    readonly string[] lines;

    SwapLayout(string name, string[] lines)
    {
        (Name, this.lines) = (name, lines);
        Cells = [.. from row in Enumerable.Range(0, Rows).Reverse() from col in Enumerable.Range(0, Cols)
            select new Cell(row, col)];
        Floor = [.. Cells.Where(cell => !Gaps.Contains(this[cell]))];
    }

    public string Name { get; }

    public int Rows => lines.Length;

    public int Cols => lines[0].Length;

    /// <summary>In reading order, like every list of cells here.</summary>
    public Cell[] Cells { get; }

    public Cell[] Floor { get; }

    public bool HasPortals => Marked("i").Any();

    /// <summary>Beyond the edges is a gap.</summary>
    public char this[Cell cell] =>
        cell.Row >= 0 && cell.Row < Rows && cell.Col >= 0 && cell.Col < Cols ? lines[Rows - 1 - cell.Row][cell.Col] : '#';

    /// <summary>Reads a file of layouts, each under a line "= Name".</summary>
    public static List<SwapLayout> Read(string file, IEnumerable<string> text)
    {
        List<(int Number, string Name, List<string> Lines)> drawn = [];
        foreach (var (index, line) in text.Select(line => line.Split("//")[0].Trim()).Index().Where(line => line.Item != ""))
        {
            if (line.StartsWith('='))
                drawn.Add((index + 1, line[1..].Trim(), []));
            else if (drawn.Count == 0 || !line.All(Signs.Contains))
                throw new BakeException(file, index + 1, $"a layout begins with \"= Name\" and is drawn with the signs {Signs}");
            else
                drawn[^1].Lines.Add(line);
        }
        foreach (var (number, name, _) in drawn.Where(layout => layout.Lines.DistinctBy(line => line.Length).Count() != 1))
            throw new BakeException(file, number, $"the lines of {name} are not equally wide");
        return drawn.ConvertAll(layout => new SwapLayout(layout.Name, [.. layout.Lines]));
    }

    public IEnumerable<Cell> Marked(string signs) => Cells.Where(cell => signs.Contains(this[cell]));

    public bool IsCore(Cell cell) => char.IsUpper(this[cell]);

    public Cell Mirrored(Cell cell) => cell with { Col = Cols - 1 - cell.Col };

    /// <summary>Whatever sinks in any column gets to this row or lower, without meeting a solid gap on the way.</summary>
    public bool DrainsTo(int row) => !HasPortals && Floor.All(cell => this[cell.Shifted(-1, 0)] != '#'
        || (cell.Row <= row && !Floor.Any(other => other.Col == cell.Col && other.Row < cell.Row)));
}
