namespace Quorrel.Bake;

/// <summary>The checkout that the content build reads from and writes to.</summary>
public sealed record ProjectFolder(string Root)
{
    public string Content => PathOf("artifacts/content");

    public string Stamps => PathOf("artifacts/stamps");

    public static ProjectFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quorrel.slnx")))
                return new ProjectFolder(folder.FullName);
        }
        throw new BakeException(AppContext.BaseDirectory, 1, "the content build runs only inside a checkout");
    }

    public string PathOf(string relative) => Path.GetFullPath(Path.Combine(Root, relative));

    /// <summary>Full paths of the matching files in and below a folder, in a stable order; none if it is missing.</summary>
    public string[] Files(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];
}
