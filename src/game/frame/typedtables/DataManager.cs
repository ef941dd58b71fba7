/*
 * Parses a table on its first request and then hands the same instance to all callers, so a change
 * to it is seen by each of them.
 */
namespace Quorrel.Game;

/// <summary>Loads and caches the tab-separated tables among the text resources.</summary>
public static class DataManager
{
    static readonly Dictionary<string, DataTable> s_dataCache = [];

    public static DataTable GetData(string DataName)
    {
        if (s_dataCache.TryGetValue(DataName, out var table))
            return table;
        try
        {
            string text = ResourceManager.ReadTextFile(DataName);
            table = text != "" ? DataTable.Analysis(text) : throw new FormatException($"Dont Find ->{DataName}<-");
        }
        catch (Exception failure)
        {
            // Nothing has been cached at this point, so the next request tries again.
            throw new InvalidOperationException($"GetData Exception ->{DataName}<- : {failure}", failure);
        }
        table.m_tableName = DataName;
        return s_dataCache[DataName] = table;
    }

    /// <summary>
    /// Tables already handed out keep working; later requests parse anew.
    /// </summary>
    public static void CleanCache() => s_dataCache.Clear();
}
