/*
 * Keeps save files as plain files in one directory, which claiming a lock and writing create on
 * demand. Reading and renaming need the source file to be there, so check with Exists first.
 */
using System.IO;

namespace Quorrel.Platform;

public sealed class DiskSaveFolder(string path) : ISaveFolder
{
    // What a held lock is reported as: "would block" on Linux and on macOS, a sharing violation on Windows.
    static int LockedCode => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public IDisposable Claim(string file)
    {
        Directory.CreateDirectory(path);
        try
        {
            // The open stream is itself the lock, so the caller must hold on to it until the save
            // folder is let go.
            return new FileStream(PathOf(file), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == LockedCode)
        {
            throw new SaveInUseException(path);
        }
    }

    public bool Exists(string file) => File.Exists(PathOf(file));

    public byte[] Read(string file) => File.ReadAllBytes(PathOf(file));

    public void Write(string file, byte[] bytes)
    {
        Directory.CreateDirectory(path);
        using var stream = new FileStream(PathOf(file), FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        // Otherwise the bytes could still be in the system's cache when the draft is renamed over
        // a good save.
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    string PathOf(string file) => Path.Combine(path, file);
}
