namespace Quorrel.Game;

/// <summary>An older table whose lines stand in the order of an enumeration; their first field is not looked at.</summary>
public abstract class PositionalTable<TSelf, TKey, TColumn> : Singleton<TSelf>
    where TSelf : PositionalTable<TSelf, TKey, TColumn>, new()
    where TKey : struct, Enum
    where TColumn : struct, Enum
{
    public Dictionary<TKey, Dictionary<TColumn, string>> dDataObj { get; private set; } = null!;

    protected abstract (string Name, char Separator) File { get; }

    public override void Init()
    {
        var keys = Enum.GetValues<TKey>();
        var lines = TableText.RowLines(MyData.LoadGameData(File.Name));
        dDataObj = keys.Zip(lines, (key, line) => (key, TableText.Row<TColumn>(line, File.Separator))).ToDictionary();
        if (dDataObj.Count < keys.Length)
            throw new FormatException($"{File.Name} has no line for {keys[dDataObj.Count]}.");
    }

    public Dictionary<TColumn, string> GetContentByKey(TKey key) => dDataObj[key];

    /// <summary>The row of a key given by its name or its number.</summary>
    public Dictionary<TColumn, string> GetContentByKey(string key) => dDataObj[Enum.Parse<TKey>(key)];

    public string GetContentByKeyAndType(TKey key, TColumn column) => GetContentByKey(key)[column];

    public string GetContentByKeyAndType(string key, TColumn column) => GetContentByKey(key)[column];

    public string[] GetContentArr(TKey key, TColumn column, char separator) =>
        GetContentByKeyAndType(key, column).Split(separator);
}
