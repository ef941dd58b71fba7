namespace Quorrel.Game;

/// <summary>A table that is read from its packaged file on first use, and answers by row id and column.</summary>
public abstract class PackagedTable<TSelf, TColumn> : Singletones<TSelf>
    where TSelf : PackagedTable<TSelf, TColumn>, new()
    where TColumn : struct, Enum
{
    /// <summary>"Failed to get an integer": how the log line of a forgiving lookup begins.</summary>
    protected const string NoInteger = "Try_获取Int整型失败";

    /// <summary>The rows, in file order.</summary>
    public TableRows<TColumn> dDataObj { get; private set; } = null!;

    /// <summary>Whether a missing row reads as empty texts instead of being an error.</summary>
    protected virtual bool MissingRowIsEmpty => false;

    public override void Init() => InitDate();

    /// <summary>Loads the rows, unless they are there.</summary>
    public void InitDate() => dDataObj ??= TableText.RowsById<TColumn>(LoadRowLines(), MyDataes.Separator);

    /// <summary>The text of a cell.</summary>
    public string GetKeyAndType(string id, TColumn column) =>
        dDataObj.TryGetValue(id, out var row) ? row[column]
        : MissingRowIsEmpty ? ""
        : throw new KeyNotFoundException($"{typeof(TSelf).Name} has no row \"{id}\".");

    /// <summary>Whether a cell holds "1".</summary>
    public bool IsOn(string id, TColumn column) => GetKeyAndType(id, column) == "1";

    /// <summary>The whole number in a cell.</summary>
    public int GetKeyAndType_Int(string id, TColumn column)
    {
        if (dDataObj.TryGetValue(id, out var row) && int.TryParse(row[column], out int value))
            return value;
        Journal.Error(NoIntegerLogLine(id, column)
            ?? throw new FormatException($"{typeof(TSelf).Name} has no whole number in row \"{id}\", column {column}."));
        return 0;
    }

    /// <summary>A table that gives a line here logs it and answers 0 for a missing number; the others throw.</summary>
    protected virtual string? NoIntegerLogLine(string id, TColumn column) => null;

    protected virtual IEnumerable<string> LoadRowLines() => TableText.RowLines(MyDataes.LoadGameData(typeof(TSelf).Name));
}
