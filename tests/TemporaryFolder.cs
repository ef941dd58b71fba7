/*
 * Gives a test a fresh folder and deletes it with its contents.
 */
namespace Quorrel.Tests;

sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorrel").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
