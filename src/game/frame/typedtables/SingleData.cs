/*
 * Holds a row's cells as text and parses them anew on each call of a getter. The getters differ
 * only in the parser they hand to Read, which picks the text and gives every failure the same
 * form. A row depends on its table for defaults and for the name in its messages.
 */
namespace Quorrel.Game;

/// <summary>One row of a <see cref="DataTable"/>: cell texts by column key. A missing cell reads as the default.</summary>
public sealed class SingleData(DataTable table) : Dictionary<string, string>
{
    /// <summary>
    /// SetData points this at the table that takes the row in, and the defaults come from there.
    /// </summary>
    public DataTable data = table;

    /// <summary>The row's id.</summary>
    public string m_SingleDataKey = "";

    /// <summary>Null where the cell is one of the spellings of "no value".</summary>
    public string? GetString(string key) =>
        Read(key, text => text is "" or "Null" or "null" or "NULL" or "nu11" or "none" or "nil" ? null : text);

    /// <summary>
    /// A cell of "a|b" gives two items and "null" gives none, but a missing cell without a default
    /// throws.
    /// </summary>
    public string[] GetStringArray(string key) => Read(key, ParseTool.String2StringArray);

    public int GetInt(string key) => Read(key, ParseTool.String2Int);

    public int[] GetIntArray(string key) => Read(key, ParseTool.String2IntArray);

    public float GetFloat(string key) => Read(key, ParseTool.String2Float);

    public float[] GetFloatArray(string key) => Read(key, ParseTool.String2FloatArray);

    /// <summary>
    /// Takes "true" and "false" in any case; "1" or "0" throws.
    /// </summary>
    public bool GetBool(string key) => Read(key, bool.Parse);

    public bool[] GetBoolArray(string key) => Read(key, ParseTool.String2BoolArray);

    public Vector2 GetVector2(string key) => Read(key, ParseTool.String2Vector2);

    public Vector2[] GetVector2Array(string key) => Read(key, ParseTool.String2Vector2Array);

    public Vector3 GetVector3(string key) => Read(key, ParseTool.String2Vector3);

    public Vector3[] GetVector3Array(string key) => Read(key, ParseTool.String2Vector3Array);

    public Color GetColor(string key) => Read(key, ParseTool.String2Color);

    /// <summary>
    /// The member's name must match in case. The enum type noted for the column is not consulted.
    /// </summary>
    public T GetEnum<T>(string key) where T : struct, Enum => Read(key, Enum.Parse<T>);

    /// <summary>
    /// The compiler fills in getter with the calling method's name, for the message.
    /// </summary>
    T Read<T>(string key, Func<string, T> parse, [System.Runtime.CompilerServices.CallerMemberName] string getter = "")
    {
        try
        {
            // With no "speed" cell and a default of "1.5", GetFloat gives 1.5. The default goes
            // through the same parser as a cell. If both are missing, the exception thrown here is
            // wrapped below like a parsing failure.
            return parse(this.GetValueOrDefault(key) ?? data.GetDefault(key) ?? throw new KeyNotFoundException(
                $"Don't Exist Value or DefaultValue by ->{key}<- TableName is : ->{data.m_tableName}<- " +
                $"singleDataName : ->{m_SingleDataKey}<-"));
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"SingleData {getter} Error TableName is :->{data.m_tableName}<- key->{key}<-  " +
                $"singleDataName : ->{m_SingleDataKey}<- \n{failure}", failure);
        }
    }
}
