using System.Collections.Concurrent;

namespace Quorrel.Platform;

/// <summary>A save folder for tests and bots. It outlives an imitated process, so it locks nobody out.</summary>
public sealed class MemorySaveFolder : ISaveFolder
{
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public IDisposable Claim(string file) => System.IO.Stream.Null;

    public bool Exists(string file) => Files.ContainsKey(file);

    public byte[] Read(string file) => Files[file];

    public void Write(string file, byte[] bytes) => Files[file] = bytes;

    public void Move(string from, string to)
    {
        Files[to] = Files[from];
        Files.TryRemove(from, out _);
    }
}
