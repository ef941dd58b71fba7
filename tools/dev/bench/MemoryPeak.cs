namespace Quorrel.Dev;

/// <summary>Where the resident memory lay when it was highest: the managed heap, the mapped files and the rest.</summary>
public sealed class MemoryPeak
{
    const string StatusFile = "/proc/self/status";
    const int Megabyte = 1 << 20;

    /// <summary>Readings closer than this to the highest so far are not taken, since each reads a file.</summary>
    const long Step = 2 * Megabyte;

    long resident, managed, files;

    /// <summary>Cheap enough to call after every frame; Linux alone tells it.</summary>
    public void Sample()
    {
        long now = Environment.WorkingSet;
        if (now < resident + Step)
            return;
        resident = now;
        // The collector's own figures date from its last collection, which may not have come yet.
        managed = GC.GetTotalMemory(forceFullCollection: false);
        files = FileBacked();
    }

    public override string ToString() =>
        $"at the peak of {resident / Megabyte} MB: managed heap {managed / Megabyte}, mapped files {files / Megabyte}, "
        + $"other {(resident - managed - files) / Megabyte}";

    static long FileBacked()
    {
        if (!File.Exists(StatusFile))
            return 0;
        string? line = File.ReadLines(StatusFile).FirstOrDefault(line => line.StartsWith("RssFile:"));
        return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
    }
}
