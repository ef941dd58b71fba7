namespace Quorrel.Platform;

/// <summary>Counts of bytes.</summary>
public readonly record struct MemoryUse(long Reserved, long Allocated, long HeapSize, long HeapUsed)
{
    /// <summary>This process's. The heap is taken as the last collection left it, since garbage is no cause for alarm.</summary>
    public static MemoryUse OfProcess()
    {
        var heap = GC.GetGCMemoryInfo();
        long resident = Environment.WorkingSet;
        return new(resident, resident, heap.TotalCommittedBytes, heap.HeapSizeBytes - heap.FragmentedBytes);
    }
}
