namespace Quorrel.Dev;

public sealed class PublishCommand : ICommand
{
    public string Name => "publish";

    public string Arguments => "";

    public string Summary => "Makes dist/, a folder that runs without .NET installed: start dist/quorrel.";

    public int Run(string[] arguments)
    {
        string dist = Checkout.PathOf("dist");
        if (Directory.Exists(dist))
            Directory.Delete(dist, recursive: true);
        int exitCode = Processes.Run(
            "dotnet", "publish", Checkout.PathOf("src/desktop"), "--output", dist, "--verbosity", "quiet",
            "--artifacts-path", Checkout.PathOf("artifacts/publish"), "-p:CompiledAhead=true", "-p:DebugType=embedded");
        if (exitCode != 0)
            return exitCode;

        foreach (string file in Directory.EnumerateFiles(PackagedAssets.Folder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(dist, "content", Path.GetRelativePath(PackagedAssets.Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        Console.WriteLine($"Published {Path.Combine(dist, "quorrel")}");
        return 0;
    }
}
