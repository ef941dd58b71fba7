using Quorrel.Bake;

namespace Quorrel.Tests.Data;

/// <summary>Stands in for the packaged assets until it is disposed, with only the files that a test puts there.</summary>
sealed class LooseAssets : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly string realFolder = PackagedAssets.Folder;

    public LooseAssets() => PackagedAssets.Folder = folder.Path;

    public void Put(string path, byte[] bytes) => new BakeOutput(folder.Path).Write(path, bytes);

    public void Dispose()
    {
        PackagedAssets.Folder = realFolder;
        folder.Dispose();
    }
}
