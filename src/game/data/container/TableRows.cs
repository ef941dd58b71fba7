namespace Quorrel.Game;

/// <summary>A table's rows in file order, by the text in their first column.</summary>
public sealed class TableRows<TColumn>(IEnumerable<Dictionary<TColumn, string>> rows)
    : OrderedDictionary<string, Dictionary<TColumn, string>>(rows.Select(row => KeyValuePair.Create(row[default], row)))
    where TColumn : struct, Enum;
