/*
 * Publishes the desktop project into an emptied dist folder, then copies the packaged assets
 * beside it as content.
 */
namespace Quorrel.Dev;

public sealed class PublishCommand : ICommand
{
    public string Name => "publish";

    public string Arguments => "";

    public string Summary => "Makes dist/, a folder that runs without .NET installed: start dist/quorrel.";

    public int Run(string[] arguments)
    {
        string dist = Checkout.PathOf("dist");
        // Deleted first because neither the publish nor the copy removes stale files.
        if (Directory.Exists(dist))
            Directory.Delete(dist, recursive: true);
        int exitCode = Processes.Run(
            "dotnet", "publish", Checkout.PathOf("src/desktop"), "--output", dist, "--verbosity", "quiet",
            "--artifacts-path", Checkout.PathOf("artifacts/publish"), "-p:CompiledAhead=true", "-p:DebugType=embedded");
        // A failed publish passes on its exit code before any assets are copied, and the previous
        // dist is already gone.
        if (exitCode != 0)
            return exitCode;

        Folders.CopyFiles(PackagedAssets.Folder, Path.Combine(dist, "content"));
        Console.WriteLine($"Published {Path.Combine(dist, "quorrel")}");
        return 0;
    }
}
