using System.IO;

namespace Quorrel.Platform;

/// <summary>The read-only files that the content build makes: atlases, sounds, tables and levels.</summary>
[SurvivesRestart]
public static class PackagedAssets
{
    /// <summary>"content" beside the executable, or in a folder above it, as in a checkout's "artifacts".</summary>
    public static string Folder
    {
        get => field ??= Locate();
        set;
    }

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>The whole file, or null when there is none.</summary>
    public static byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
