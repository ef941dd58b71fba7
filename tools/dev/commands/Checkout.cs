namespace Quorrel.Dev;

/// <summary>The source tree that the tools were built in.</summary>
public static class Checkout
{
    public static string PathOf(string relative)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quorrel.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tools run only inside a checkout.");
        return Path.Combine(folder.FullName, relative);
    }

    /// <summary>Another executable project's assembly, from the same build as the running one.</summary>
    public static string Built(string project, string assembly) =>
        PathOf($"artifacts/bin/{project}/{new DirectoryInfo(AppContext.BaseDirectory).Name}/{assembly}.dll");
}
