namespace Quorrel.Game;

/// <summary>The memory monitor's requests to let caches go.</summary>
public enum MemoryEvent
{
    FreeHeapMemory,
    FreeMemory,
}
