using System.Collections.Concurrent;
using System.Text;

namespace Quorrel.Bake;

/// <summary>Takes a job's files and remembers them, so that they go when their source does. Safe across threads.</summary>
public sealed class BakeOutput(string folder)
{
    readonly ConcurrentBag<string> names = [];

    public IEnumerable<string> Names => names;

    /// <param name="name">The path inside the content folder, with forward slashes.</param>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        string path = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        names.Add(name);
    }

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));
}
