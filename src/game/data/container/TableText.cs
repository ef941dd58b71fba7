namespace Quorrel.Game;

/// <summary>The layouts of a table's text. Line 0 is free text and line 1 names the columns; the rows follow.</summary>
static class TableText
{
    public static IEnumerable<string> RowLines(string text) => text.Split('\n').Skip(2);

    /// <summary>
    /// Field k is the cell of the column with value k; further fields are ignored. Plain loops, since the library's
    /// queries over each table's own column type would be compiled when the table is first read, in the middle of play.
    /// </summary>
    public static Dictionary<TColumn, string> Row<TColumn>(string line, char separator) where TColumn : struct, Enum
    {
        var columns = Enum.GetValues<TColumn>();
        string[] fields = line.Split(separator);
        if (fields.Length < columns.Length)
            throw new FormatException($"A row of {typeof(TColumn).Name} needs {columns.Length} fields: \"{line}\"");
        var row = new Dictionary<TColumn, string>(columns.Length);
        for (int i = 0; i < columns.Length; i++)
            row.Add(columns[i], fields[i]);
        return row;
    }

    public static TableRows<TColumn> RowsById<TColumn>(IEnumerable<string> lines, char separator) where TColumn : struct, Enum
    {
        List<Dictionary<TColumn, string>> rows = [];
        foreach (string line in lines)
            rows.Add(Row<TColumn>(line, separator));
        return new(rows);
    }

    /// <summary>Rows by id, with cells by column name. The first and the last field of a line are not cells.</summary>
    public static Dictionary<string, Dictionary<string, string>> RowsByHeader(string text, char separator)
    {
        string[] names = text.Split('\n').ElementAtOrDefault(1)?.Split(separator) ?? [];
        return RowLines(text).Select(line => line.Split(separator)).ToDictionary(
            fields => fields[0],
            fields => fields.Length <= names.Length
                ? names.Zip(fields[..^1]).Skip(1).ToDictionary()
                : throw new FormatException($"Row \"{fields[0]}\" has more fields than there are columns."));
    }
}
