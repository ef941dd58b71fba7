namespace Quorrel.Game;

/// <summary>A table's rows in file order, by the text in their first column.</summary>
public sealed class TableRows<TColumn> : OrderedDictionary<string, Dictionary<TColumn, string>>
    where TColumn : struct, Enum
{
    /// <remarks>A plain loop, as the library's queries over the column type would be compiled at the first reading.</remarks>
    public TableRows(IEnumerable<Dictionary<TColumn, string>> rows)
    {
        foreach (var row in rows)
            Add(row[default], row);
    }
}
