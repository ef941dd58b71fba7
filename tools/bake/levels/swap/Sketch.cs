using System.Text;

namespace Quorrel.Bake;

/// <summary>A level being composed: a layout, and the layers and goals that its themes have put on it so far.</summary>
public sealed partial class Sketch
{
    const string Main = "aA", Second = "bB", Squares = "q", Spots = "o";

    /// <summary>With fewer pieces to move than this, a board keeps shuffling or cannot be shuffled at all.</summary>
    const int FewestFreeCells = 26;

    readonly SwapLayout layout;
    readonly Lot lot;
    readonly int toughness;
    readonly Dictionary<Cell, string> pieces = [], covers = [], tiles = [], buried = [];
    readonly Dictionary<int, string> spawns = [];
    readonly OrderedDictionary<string, string> goals = [];
    readonly List<Theme> themes = [];

    /// <summary>The cells that the cannons shoot along.</summary>
    readonly List<Cell> lines = [];

    string colours;
    bool lacksRoom;

    public Sketch(int level, SwapLayout layout, IEnumerable<Theme> cast, int colourCount, int toughness)
    {
        (lot, this.layout, this.toughness) = (new(level), layout, toughness);
        string choice = cast.Any(theme => theme.Has(Trait.FirstColours)) && colourCount == 4 ? "ABCD" : "ABCDE";
        colours = string.Concat(lot.Order(choice, colour => $"spawns {colour}").Take(colourCount).Order());
        foreach (var theme in cast)
        {
            themes.Add(theme);
            theme.Draw(this);
        }
    }

    /// <summary>The theme that is being drawn is the first.</summary>
    public bool IsLead => themes.Count == 1;

    /// <summary>
    /// A theme that comes in two ways shows the other way on the level after its debut, which it also leads, and on some later.
    /// </summary>
    bool TurnsAround(string question, double share) => themes[^1].Debut is var debut
        && (lot.Level == debut + 1 || (lot.Level > debut + 1 && lot.Draw(question) < share));

    /// <summary>Every theme found its place, and there is room left to play.</summary>
    public bool Fits => !lacksRoom && goals.Count <= SwapHud.MostGoals && layout.Floor.Count(IsFree) >= FewestFreeCells;

    /// <summary>The drawing, without its moves and stars.</summary>
    public override string ToString()
    {
        string goalList = string.Join(' ', goals.Select(goal => $"{goal.Key}={goal.Value}"));
        string spawnRow = string.Join(' ', Enumerable.Range(0, layout.Cols).Select(col => spawns.GetValueOrDefault(col, ".")));
        var text = new StringBuilder()
            .Append($"name: {layout.Name}, {string.Join(" and ", themes.Select(theme => theme.Name))}\n")
            .Append($"kind: {themes[0].Kind}\ncolours: {colours}\n")
            .Append($"goals: {(themes[0].HasSingleGoal ? "all" : goalList)}\n");
        var gaps = layout.Cells.Except(layout.Floor).Select(cell => KeyValuePair.Create(cell, $"{layout[cell]}"));
        Write("board", new(pieces.Concat(gaps)));
        foreach (var (name, layer) in new[] { ("covers", covers), ("tiles", tiles), ("buried", buried), ("portals", Portals()) })
        {
            if (layer.Count > 0)
                Write(name, layer);
        }
        if (spawns.Count > 0)
            text.Append($"spawns: {spawnRow}\n");
        return text.ToString();

        void Write(string name, Dictionary<Cell, string> layer) => text.Append($"{name}:\n").AppendJoin('\n',
            layout.Cells.Chunk(layout.Cols)
                .Select(row => string.Join(' ', row.Select(cell => layer.GetValueOrDefault(cell, "."))))).Append('\n');
    }

    /// <param name="count">Without one, everything of its key that is drawn.</param>
    public Sketch Goal(string key, int? count = null)
    {
        goals[key] = count?.ToString() ?? "all";
        return this;
    }

    Dictionary<Cell, string> Portals() => new(Ends("i", "in").Concat(Ends("e", "out")));

    IEnumerable<KeyValuePair<Cell, string>> Ends(string sign, string key) =>
        layout.Marked(sign).OrderBy(cell => cell.Col).Select((cell, index) => KeyValuePair.Create(cell, $"{key}{index + 1}"));

    bool IsFree(Cell cell) => !pieces.ContainsKey(cell) && !covers.ContainsKey(cell) && layout[cell] is not ('#' or '~');

    List<Cell> Free(string signs) => [.. layout.Marked(signs).Where(IsFree)];

    /// <summary>The first pattern that is still free. A tough level's main theme also takes the blocks' places.</summary>
    List<Cell> Pattern() => Needed(IsLead && toughness >= 5 ? Free(Main + Squares)
        : new[] { Main, Second, Squares }.Where(signs => layout.Marked(signs).Count() <= 2 * Free(signs).Count).Select(Free)
            .FirstOrDefault([]));

    List<T> Needed<T>(IEnumerable<T> places)
    {
        List<T> found = [.. places];
        lacksRoom |= found.Count == 0;
        return found;
    }

    /// <summary>The stage that suits a cell, from those of a thing in rising strength. Cores toughen first.</summary>
    string Stage(Cell cell, string[] stages)
    {
        int strength = toughness + (layout.IsCore(cell) ? 2 : 0) - (IsLead ? 0 : 1);
        return stages[Math.Min(stages.Length - 1, strength * stages.Length / (Tuning.Toughest + 1))];
    }

    /// <summary>Cuts rectangles out of an area, each with its mirror image, and returns their cells.</summary>
    IEnumerable<Cell[]> Cut(HashSet<Cell> area, int rows, int cols)
    {
        foreach (var corner in layout.Cells.Where(area.Contains))
        {
            Cell[] cells = [.. Enumerable.Range(0, rows * cols).Select(part => corner.Shifted(-(part / cols), part % cols))];
            Cell[] image = [.. cells.Select(layout.Mirrored).OrderByDescending(cell => cell.Row).ThenBy(cell => cell.Col)];
            if (!cells.All(area.Contains) || (cells.Intersect(image).Any() && !cells.SequenceEqual(image) && IsSymmetric))
                continue;
            area.ExceptWith(cells);
            yield return cells;
            if (!image.All(area.Contains))
                continue;
            area.ExceptWith(image);
            yield return image;
        }
    }

    bool IsSymmetric => layout.Cells.All(cell => layout[cell] == layout[layout.Mirrored(cell)]);

    /// <summary>The unbroken stretches of cells in each column, bottom cell first.</summary>
    static IEnumerable<Cell[]> Stacks(List<Cell> cells) =>
        cells.Where(cell => !cells.Contains(cell.Shifted(-1, 0))).Select(bottom =>
        Enumerable.Range(0, cells.Count).Select(height => bottom.Shifted(height, 0)).TakeWhile(cells.Contains).ToArray());

    /// <summary>The level's colours in an order of its own.</summary>
    char[] SomeColours(string purpose) => [.. lot.Order(colours, colour => $"{purpose} {colour}")];

    /// <summary>Columns that lie alike on both sides.</summary>
    int FromEdge(Cell cell) => Math.Min(cell.Col, layout.Mirrored(cell).Col);

    static void Put(Dictionary<Cell, string> layer, IEnumerable<Cell> cells, Func<Cell, string> keyOf)
    {
        foreach (var cell in cells)
            layer[cell] = keyOf(cell);
    }
}
