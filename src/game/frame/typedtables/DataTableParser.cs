/*
 * Splits the text into lines and the lines into cells, and fills a single table, so each instance
 * serves one parse. The first line gives the keys; ReadLine then sends each line that isn't empty
 * to the reader for its title, or to ReadRow. All of them go through ReadCells, which pairs cells
 * with keys by position. The fields record the stage, row and column on the way, and Parse puts
 * them into the message of a failure.
 */
namespace Quorrel.Game;

/// <summary>Reads one <see cref="DataTable"/>, remembering where it is so that a failure can say so.</summary>
sealed class DataTableParser
{
    const string KeyStage = "解析Key";
    const string NoteStage = "解析注释";
    const string DefaultStage = "解析默认值";
    const string TypeStage = "解析类型";
    const string BodyStage = "解析正文";

    readonly DataTable table = [];
    string stage = KeyStage;
    string rowId = "";
    string columnKey = "";
    int piece;
    int column;

    public DataTable Parse(string text)
    {
        // Windows line ends leave an empty piece between lines, which the loop skips.
        string[] pieces = text.Split('\r', '\n');
        try
        {
            // Blank key cells, such as those made by trailing tabs, add no column.
            table.TableKeys.AddRange(SplitCells(pieces[0]).Where(key => key != ""));
            for (piece = 1; piece < pieces.Length; piece++)
            {
                if (pieces[piece] != "")
                    ReadLine(SplitCells(pieces[piece]));
            }
            return table;
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            // A carriage return and its line feed make two pieces of each line.
            throw new FormatException(
                $"DataTable Analysis Error: 错误位置：{stage} 行:{piece / 2} 列：{column} key:->{rowId}<- " +
                $"PropertyName：->{columnKey}<-\n{failure.Message}", failure);
        }
    }

    /// <summary>
    /// A tab between double quotes belongs to the cell, and the quotes stay in its text. A line
    /// always gives at least one cell.
    /// </summary>
    static List<string> SplitCells(string line)
    {
        List<string> cells = [];
        bool quoted = false;
        int start = 0;
        for (int i = 0; i < line.Length; i++)
        {
            quoted ^= line[i] == '"';
            if (line[i] == '\t' && !quoted)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
        }
        cells.Add(line[start..]);
        return cells;
    }

    void ReadLine(List<string> cells)
    {
        // Titles count only before the first row. After it, a line that starts with "note" is a
        // row with that id.
        switch (stage == BodyStage ? null : cells[0])
        {
            case DataTable.NoteTitle:
                ReadCells(NoteStage, cells, table.SetNote);
                break;
            case DataTable.DefaultTitle:
                ReadCells(DefaultStage, cells, table.SetDefault);
                break;
            case DataTable.TypeTitle:
                // Skips the title cell, since "type" is no FieldType and would fail to parse.
                ReadCells(TypeStage, cells, ReadType, firstColumn: 1);
                break;
            default:
                ReadRow(cells);
                break;
        }
    }

    void ReadCells(string newStage, List<string> cells, Action<string, string> store, int firstColumn = 0)
    {
        stage = newStage;
        for (int i = firstColumn; i < table.TableKeys.Count; i++)
        {
            (column, columnKey) = (i, table.TableKeys[i]);
            // Title lines may stop short, but a row needs a cell, even an empty one, for each key.
            // Cells beyond the last key are ignored.
            if (i >= cells.Count && stage == BodyStage)
                throw new FormatException("The row has fewer cells than the table has keys.");
            // An empty cell is not stored, which is what lets a row fall back to the default.
            if (i < cells.Count && cells[i] != "")
                store(columnKey, cells[i]);
        }
    }

    void ReadType(string key, string cell)
    {
        // For "Enum|SceneType&Texture" the type is Enum, the enum type SceneType and the asset
        // type Texture. Without "&" the asset type is Data.
        string[] typeAndAsset = cell.Split('&');
        string[] typeAndEnum = typeAndAsset[0].Split('|');
        try
        {
            table.SetFieldType(key, Enum.Parse<FieldType>(typeAndEnum[0]), typeAndEnum.ElementAtOrDefault(1));
            table.m_fieldAssetTypes[key] = typeAndAsset.Length > 1 ? Enum.Parse<DataFieldAssetType>(typeAndAsset[1]) : default;
        }
        catch (ArgumentException failure)
        {
            throw new FormatException("AnalysisFieldType Exception: " + failure.Message, failure);
        }
    }

    void ReadRow(List<string> cells)
    {
        rowId = cells[0];
        var row = new SingleData(table);
        // Add throws if two columns with the same key both have a text.
        ReadCells(BodyStage, cells, row.Add);
        // SetData would silently replace the earlier row, so a repeated id has to be caught before
        // it.
        if (table.ContainsKey(rowId))
            throw new FormatException("An earlier row has the same id.");
        table.SetData(row);
    }
}
