namespace Quorrel.Bake;

/// <summary>Composes the swap levels, refuses any that is ill-formed or unfit to play, and packages their drawings.</summary>
public sealed class SwapLevelStep : IBakeStep
{
    /// <summary>One bad layout spoils dozens of levels.</summary>
    const int MostFaultsShown = 12;

    public IEnumerable<BakeJob> Jobs(ProjectFolder project)
    {
        string[] inputs =
        [
            .. project.Files(SwapLevelSources.Folder, "*.txt"),
            .. project.Files("assets/tables", "DataGame*.txt"),
            .. project.Files("tools/bake/levels/swap", "*.cs"),
            .. project.Files("src/content/swap/levels", "*.cs"),
            .. project.Files("src/content/swap", "SwapLesson.cs"),
        ];

        // A drawing is checked against the packaged tables.
        return [new("levels/swap", inputs, output => Package(new(project), output)) { RunsLast = true }];
    }

    static void Package(SwapLevelSources sources, BakeOutput output)
    {
        List<BakeException> faults = [];
        string[] drawings = [.. Enumerable.Range(1, SwapLevels.Count).Select(DrawingOrFault)];
        if (faults.Count > 0)
            throw new AggregateException(faults.Take(MostFaultsShown));
        foreach (var (index, file) in drawings.Chunk(SwapLevels.PerFile).Index())
            output.Write(SwapLevels.FileOf(index * SwapLevels.PerFile + 1), string.Join(SwapLevels.Separator, file));

        string DrawingOrFault(int level)
        {
            try
            {
                return sources.CheckedDrawing(level);
            }
            catch (BakeException fault)
            {
                faults.Add(fault);
                return "";
            }
        }
    }
}
