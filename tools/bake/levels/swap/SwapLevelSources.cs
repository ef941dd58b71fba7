/*
 * Reads the layouts and the tuning table once, in the constructor, and then gives the drawing of a
 * level on request. CheckedDrawing takes the level's row from Table, Drawing puts the row's
 * settings in front of a composed, lesson or hand-drawn board, and the first flaw found becomes a
 * BakeException. SwapLevelStep asks for the levels from 1 to SwapLevels.Count, so the table must
 * have exactly that many rows.
 */
namespace Quorrel.Bake;

/// <summary>Everything in assets/levels/swap, and the drawing that it gives for each level.</summary>
public sealed class SwapLevelSources
{
    public const string Folder = "assets/levels/swap";

    readonly ProjectFolder project;

    public SwapLevelSources(ProjectFolder project)
    {
        this.project = project;
        Composer = new(SwapLayout.Read(LayoutFile, File.ReadLines(LayoutFile)));
        // Lines are numbered before the comment lines are dropped, so index + 1 is the true line
        // in the file.
        foreach (var (index, line) in File.ReadLines(TuningFile).Index().Where(line => !line.Item.StartsWith("//")))
        {
            // Rows come in order and without gaps, which lets CheckedDrawing find level N at
            // Table[N - 1].
            Table.Add(Tuning.Parse(line) is { } row && row.Level == Table.Count + 1
                ? row
                : throw new BakeException(TuningFile, index + 1, $"the row of level {Table.Count + 1} is expected, "
                    + $"with 4 or 5 colours and a toughness up to {Tuning.Toughest}"));
        }
        if (Table.Count != SwapLevels.Count)
            throw new BakeException(TuningFile, 1, $"the table must have {SwapLevels.Count} rows");
    }

    public string TuningFile => project.PathOf($"{Folder}/tuning.txt");

    public SwapComposer Composer { get; }

    /// <summary>From level 1.</summary>
    public List<Tuning> Table { get; } = [];

    string LayoutFile => project.PathOf($"{Folder}/layouts.txt");

    /// <summary>A later level is composed unless it has a file or a lesson, whose drawing stands in place of the file.</summary>
    public bool IsComposed(int level) =>
        level >= SwapComposer.FirstComposed && !File.Exists(DrawnFile(level)) && !SwapLesson.ByLevel.ContainsKey(level);

    public string Drawing(Tuning row) => row.Settings + (
        IsComposed(row.Level) ? Composer.CastingOf(row.Level).Sketch(row.Colours, row.Toughness).ToString()
        : SwapLesson.ByLevel.GetValueOrDefault(row.Level)?.Drawing ?? File.ReadAllText(DrawnFile(row.Level)));

    /// <summary>The drawing of a level that is well-formed and fit to play.</summary>
    public string CheckedDrawing(int level)
    {
        string source = IsComposed(level) ? LayoutFile : DrawnFile(level), title = $"swap level {level}";
        try
        {
            // Casting a level can itself throw, so this stands inside the try, and the title then
            // lacks its layout. The composer casts in order and stores only successes, so later
            // composed levels meet the same failure.
            title += IsComposed(level) ? $", on {Composer.CastingOf(level).Layout.Name}" : "";
            string drawing = Drawing(Table[level - 1]);
            return new LevelDrawing(drawing).Flaws().FirstOrDefault() is { } flaw
                ? throw new LevelDrawingException(flaw) : drawing;
        }
        catch (Exception fault) when (fault is LevelDrawingException or FileNotFoundException)
        {
            // A level before FirstComposed with neither lesson nor file arrives here through
            // File.ReadAllText.
            throw new BakeException(source, 1, $"{title}: {fault.Message}");
        }
    }

    string DrawnFile(int level) => project.PathOf($"{Folder}/drawn/{level:000}.txt");
}
