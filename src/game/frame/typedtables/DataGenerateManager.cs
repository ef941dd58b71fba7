/*
 * Builds a T from the row with the given id, in the table named after T, and returns that same
 * object until the cache is cleared.
 */
namespace Quorrel.Game;

/// <summary>Caches a table's rows as objects, until memory runs short.</summary>
public static class DataGenerateManager<T> where T : DataGenerateBase, new()
{
    static readonly Dictionary<string, T> cache = [];

    public static T GetData(string id)
    {
        if (cache.TryGetValue(id, out var row))
            return row;
        row = new T();
        row.LoadData(DataManager.GetData(typeof(T).Name)[id]);
        // The first row of an empty cache registers the one-time clearing.
        if (cache.Count == 0)
            GlobalEvent.AddEvent(MemoryEvent.FreeHeapMemory, _ => cache.Clear(), isUseOnce: true);
        return cache[id] = row;
    }
}
