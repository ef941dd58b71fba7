/*
 * Maps row ids to rows and keeps the column descriptions beside them, each in a dictionary by
 * column key. TableIDs holds the order of the rows, which Serialize follows. SetData and
 * RemoveData keep it in step with the dictionary, so rows should be changed through them and not
 * through the inherited members. DataTableParser fills a table from text, and the rows come back
 * to it for their defaults.
 */
namespace Quorrel.Game;

/// <summary>A tab-separated table of rows by id, whose columns may have a note, a default and a type.</summary>
public sealed class DataTable : Dictionary<string, SingleData>
{
    internal const string NoteTitle = "note";
    internal const string DefaultTitle = "default";
    internal const string TypeTitle = "type";

    public string m_tableName = "";

    /// <summary>The column keys; the first names the column of row ids.</summary>
    public readonly List<string> TableKeys = [];

    public readonly List<string> TableIDs = [];
    public readonly Dictionary<string, string> m_noteValue = [];
    public readonly Dictionary<string, string> m_defaultValue = [];
    public readonly Dictionary<string, FieldType> m_tableTypes = [];
    public readonly Dictionary<string, string> m_tableEnumTypes = [];
    public readonly Dictionary<string, DataFieldAssetType> m_fieldAssetTypes = [];

    /// <summary>Parses a table's text.</summary>
    public static DataTable Analysis(string text) => new DataTableParser().Parse(text);

    /// <summary>
    /// A column without a type reads as String, the enum's zero value.
    /// </summary>
    public FieldType GetFieldType(string key) => m_tableTypes.GetValueOrDefault(key);

    public string? GetEnumType(string key) => m_tableEnumTypes.GetValueOrDefault(key);

    public void SetFieldType(string key, FieldType type, string? enumType = null)
    {
        // Without an enum type, an earlier one is removed, so that the column doesn't keep a stale
        // name.
        m_tableTypes[key] = type;
        if (enumType is null)
            m_tableEnumTypes.Remove(key);
        else
            m_tableEnumTypes[key] = enumType;
    }

    public string? GetDefault(string key) => m_defaultValue.GetValueOrDefault(key);

    public void SetDefault(string key, string value) => m_defaultValue[key] = value;

    public string? GetNote(string key) => m_noteValue.GetValueOrDefault(key);

    public void SetNote(string key, string note) => m_noteValue[key] = note;

    public SingleData? GetLineFromKey(string id) => this.GetValueOrDefault(id);

    /// <summary>Adds a row, or replaces the one with its id.</summary>
    public void SetData(SingleData row)
    {
        // The id is the row's own cell under the first key, so the keys must be set before any row
        // is added.
        if (TableKeys.Count == 0 || !row.TryGetValue(TableKeys[0], out string? id))
            throw new FormatException("Add SingleData fail! The dataTable dont have MainKey!");
        row.data = this;
        row.m_SingleDataKey = id;
        // A replaced row keeps its place in the order.
        if (!ContainsKey(id))
            TableIDs.Add(id);
        this[id] = row;
    }

    public void RemoveData(string id)
    {
        Remove(id);
        TableIDs.Remove(id);
    }

    /// <summary>The text that <see cref="Analysis"/> reads back as this table.</summary>
    public string Serialize() => string.Join("\r\n",
    [
        Line(TableKeys.FirstOrDefault(), key => key),
        Line(TypeTitle, TypeCell),
        Line(NoteTitle, GetNote),
        Line(DefaultTitle, GetDefault),
        .. TableIDs.Select(id => Line(id, key => this[id].GetValueOrDefault(key))),
    ]);

    /// <summary>
    /// The first cell is given apart, as it holds the row's id or the line's title. A null cell is
    /// written as empty, which the parser leaves out again, so a missing cell stays missing.
    /// </summary>
    string Line(string? first, Func<string, string?> cellOf) =>
        string.Join('\t', TableKeys.Skip(1).Select(cellOf).Prepend(first));

    /// <summary>
    /// Gives, for example, "Enum|SceneType&amp;TableKey". The asset part is left out for Data,
    /// which the parser assumes without it.
    /// </summary>
    string TypeCell(string key) =>
        GetFieldType(key)
        + (GetEnumType(key) is { } enumType ? "|" + enumType : "")
        + (m_fieldAssetTypes.GetValueOrDefault(key) is not DataFieldAssetType.Data and var asset ? "&" + asset : "");
}
