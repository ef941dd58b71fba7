namespace Quorrel.Bake;

/// <summary>Checks the sources in assets/tables and packs each table into the file that the game reads.</summary>
public sealed class TableStep : IBakeStep
{
    const string SourceFolder = "assets/tables";

    public IEnumerable<BakeJob> Jobs(ProjectFolder project)
    {
        string[] code = [.. project.Files("tools/bake/tables", "*.cs"), .. project.Files("src/game/data", "*.cs")];
        return project.Files(SourceFolder, "*.txt")
            .GroupBy(file => TableOf(project, file))
            .Select(sources => new BakeJob("tables/" + sources.Key, [.. sources, .. code], output =>
            {
                var layout = TableLayout.All.FirstOrDefault(layout => layout.Name == sources.Key)
                    ?? throw new BakeException(sources.First(), 1, $"the game has no table {sources.Key}");
                string text = TableCompiler.Compile(layout, sources.Select(file => (file, File.ReadAllText(file))));
                if (layout.IsOlder)
                    output.Write(MyData.FileOf(layout.Name), MyData.Pack(text));
                else
                    output.Write(MyDataes.FileOf(layout.Name), MyDataes.Pack(text));
            }));
    }

    // A table is either one file or a folder of fragments.
    static string TableOf(ProjectFolder project, string file) =>
        Path.GetFileNameWithoutExtension(Path.GetRelativePath(project.PathOf(SourceFolder), file).Split('/', '\\')[0]);
}
