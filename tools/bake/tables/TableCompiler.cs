/*
 * Splits the sources into rows, checks each row against the layout, and joins them into one text:
 * the table's name, the column names, then a line per row in source order. Rows are read and
 * checked one at a time, and the first fault throws with its file and line, so a partly wrong
 * table yields no text.
 */
namespace Quorrel.Bake;

/// <summary>Turns a table's sources, with their comments and padding, into the strict text that the game reads.</summary>
public static class TableCompiler
{
    /// <summary>Stands for a blank at the edge of a cell, where a real one would count as padding.</summary>
    const char KeptBlank = '␣';

    public static string Compile(TableLayout layout, IEnumerable<(string File, string Text)> sources)
    {
        // Insertion order matters: both the packaged rows and CheckOrder rely on it.
        var rows = new OrderedDictionary<string, SourceRow>();
        foreach (var row in sources.SelectMany(source => RowsOf(layout, source.File, source.Text)))
        {
            if (FaultOf(layout, row.Cells) is { } fault)
                throw row.Refuse(fault);
            if (!rows.TryAdd(row.Id, row))
                throw row.Refuse($"the id \"{row.Id}\" is taken by {rows[row.Id].File}({rows[row.Id].Line})");
        }
        if (layout.RowOrder is { } order)
            CheckOrder(order, [.. rows.Values], sources.First().File);

        // Columns beyond the source's last cell repeat that cell: with three columns, the cells a
        // and b become a, b, b.
        var lines = rows.Values.Select(row =>
            layout.Columns.Select((_, column) => row.Cells[Math.Min(column, row.Cells.Length - 1)]));
        return string.Join('\n',
            lines.Prepend(layout.Columns).Select(cells => string.Join(layout.Separator, cells)).Prepend(layout.Name));
    }

    /// <summary>
    /// Lines are numbered before blanks, comments and repeated headings are dropped, so faults
    /// point to the true line. Where the last cell may hold bars, the split stops early: with two
    /// source columns, "a|b|c" gives "a" and "b|c". Kept blanks are replaced only after trimming,
    /// which would remove real ones.
    /// </summary>
    static IEnumerable<SourceRow> RowsOf(TableLayout layout, string file, string text) =>
        from line in text.Split('\n', StringSplitOptions.TrimEntries).Index()
        where line.Item != "" && !line.Item.StartsWith('#')
        let most = layout.LastCellMayHoldBars ? layout.SourceColumnCount : int.MaxValue
        let cells = line.Item.Split('|', most, StringSplitOptions.TrimEntries)
        where !cells.SequenceEqual(layout.Columns.Take(layout.SourceColumnCount))
        select new SourceRow(file, line.Index + 1, [.. cells.Select(cell => cell.Replace(KeptBlank, ' '))]);

    static string? FaultOf(TableLayout layout, string[] cells)
    {
        // Comes first, so that the Zip below leaves out only the columns that the source does not
        // give.
        if (cells.Length != layout.SourceColumnCount)
            return $"the row has {cells.Length} cells instead of {layout.SourceColumnCount}";
        foreach (var (cell, column) in cells.Zip(layout.Columns))
        {
            // The first column is the row's id, so it must be filled even where empty cells are
            // allowed.
            if (cell == "" && (!layout.AllowsEmptyCells || column == layout.Columns[0]))
                return $"{column} is empty";
            if (cell.Contains(layout.Separator))
                return $"{column} holds '{layout.Separator}', which separates the cells of the packaged table";
            // An empty cell fails here too, even if the layout allows empty cells.
            if (layout.Numbers.Contains(column) && !int.TryParse(cell, out _))
                return $"{column} is no whole number: \"{cell}\"";
        }
        return null;
    }

    /// <summary>
    /// Zip stops at the shorter list, so a row missing from the middle is reported at the row that
    /// took its place, and one missing from the end by the count below.
    /// </summary>
    static void CheckOrder(string[] order, SourceRow[] rows, string file)
    {
        foreach (var (id, row) in order.Zip(rows))
        {
            if (row.Id != id)
                throw row.Refuse($"this table is read by position, and this line must be {id}");
        }
        if (rows.Length != order.Length)
            throw new BakeException(file, 1, $"the table has {rows.Length} rows instead of {order.Length}");
    }

    sealed record SourceRow(string File, int Line, string[] Cells)
    {
        public string Id => Cells[0];

        public BakeException Refuse(string reason) => new(File, Line, reason);
    }
}
