using System.Globalization;

namespace Quorrel.Game;

/// <summary>Watches the memory. Past a budget it empties the caches and raises an alarm, once for each crossing.</summary>
public static class MemoryManager
{
    const float EarlyShare = 0.7f;

    /// <summary>The budgets of all memory and of the managed heap, in MB.</summary>
    public static int s_MaxMemoryUse = 300, s_MaxHeapMemoryUse = 80;

    static bool s_isFreeMemory, s_isFreeMemory2, s_isFreeHeapMemory, s_isFreeHeapMemory2;

    public static void Init() => ApplicationManager.Frame += Watch;

    public static float ByteToM(long bytes) => bytes * (1f / 1048576);

    public static void FreeMemory()
    {
        GlobalEvent.DispatchEvent(MemoryEvent.FreeMemory);
        ObjectPoolManager.CleanPool_New();
        FreeHeapMemory();
    }

    public static void FreeHeapMemory()
    {
        GlobalEvent.DispatchEvent(MemoryEvent.FreeHeapMemory);
        DataManager.CleanCache();
        ConfigManager.CleanCache();
    }

    static void Watch()
    {
        var use = Host.Memory;
        if (Crossed(ref s_isFreeMemory, use.Reserved, s_MaxMemoryUse * EarlyShare))
            FreeMemory();
        if (s_isFreeMemory && Crossed(ref s_isFreeMemory2, use.HeapSize, s_MaxMemoryUse))
        {
            FreeMemory();
            Alarm("总内存超标告警 ！当前总内存使用量： ", use.Allocated);
        }

        Crossed(ref s_isFreeHeapMemory, use.HeapUsed, s_MaxHeapMemoryUse * EarlyShare);
        if (s_isFreeHeapMemory && Crossed(ref s_isFreeHeapMemory2, use.HeapUsed, s_MaxHeapMemoryUse))
            Alarm("堆内存超标告警 ！当前堆内存使用量： ", use.HeapUsed);
    }

    /// <summary>Keeps a latch set while the measure is above the limit, and tells whether it has only now got there.</summary>
    static bool Crossed(ref bool latch, long bytes, float limit)
    {
        bool wasSet = latch;
        latch = ByteToM(bytes) > limit;
        return latch && !wasSet;
    }

    static void Alarm(string text, long bytes) =>
        Journal.Error(text + ByteToM(bytes).ToString(CultureInfo.InvariantCulture) + "M");
}
