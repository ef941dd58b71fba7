/*
 * Pairs a text with the type it is meant to have. The constructors turn a value into the text form
 * that ParseTool reads, and the getters parse that text on each call. No getter compares m_type
 * with what it returns: the text alone decides whether a call succeeds. Enums also carry the name
 * of their type, which is looked up by reflection when needed.
 */
using System.Globalization;

namespace Quorrel.Game;

/// <summary>One typed value of a configuration, held as text.</summary>
public sealed class SingleField
{
    public FieldType m_type;
    public string m_content = "";
    public string? m_enumType;

    /// <summary>
    /// Leaves an empty String field, to be filled through the public fields.
    /// </summary>
    public SingleField() { }

    /// <summary>Without a content, the field holds its type's neutral value.</summary>
    public SingleField(FieldType type, string? content, string? enumType = null)
    {
        m_type = type;
        m_enumType = enumType;
        // Comes last because NeutralContent reads the type and the enum type set above.
        m_content = content ?? NeutralContent();
    }

    public SingleField(string value) : this(FieldType.String, value) { }

    public SingleField(int value) : this(FieldType.Int, value.ToString(CultureInfo.InvariantCulture)) { }

    public SingleField(float value) : this(FieldType.Float, value.ToSaveString()) { }

    public SingleField(bool value) : this(FieldType.Bool, value.ToString()) { }

    public SingleField(Vector2 value) : this(FieldType.Vector2, value.ToSaveString()) { }

    public SingleField(Vector3 value) : this(FieldType.Vector3, value.ToSaveString()) { }

    public SingleField(Color value) : this(FieldType.Color, value.ToSaveString()) { }

    /// <summary>
    /// Items are joined by "|", so an item must not contain one. An empty sequence gives an empty
    /// text, which reads back as no items.
    /// </summary>
    public SingleField(IEnumerable<string> value) : this(FieldType.StringArray, value.ToSaveString()) { }

    /// <summary>
    /// Stores the short type name, without its namespace, which GetEnumType accepts as well as the
    /// full one.
    /// </summary>
    public SingleField(Enum value) : this(FieldType.Enum, value.ToString(), value.GetType().Name) { }

    public string GetString() => m_content;

    public string[] GetStringArray() => ParseTool.String2StringArray(m_content);

    public int GetInt() => ParseTool.String2Int(m_content);

    public float GetFloat() => ParseTool.String2Float(m_content);

    public bool GetBool() => bool.Parse(m_content);

    public Vector2 GetVector2() => ParseTool.String2Vector2(m_content);

    public Vector3 GetVector3() => ParseTool.String2Vector3(m_content);

    public Color GetColor() => ParseTool.String2Color(m_content);

    public Enum GetEnum()
    {
        // Stays outside the try, so that an unknown enum type is reported with its own message and
        // not as a bad content.
        var type = GetEnumType();
        try
        {
            return (Enum)Enum.Parse(type, m_content);
        }
        catch (ArgumentException failure)
        {
            throw new FormatException(
                $"Enum Parse Fail! EnumType is ->{m_enumType}<-  GetEnumType() is ->{type}<- " +
                $"Content is ->{m_content}<-\n{failure}");
        }
    }

    /// <summary>
    /// Searches the public types of this assembly, then that of Prefs, then the core library. The
    /// first enum whose short or full name matches wins, so an enum here hides a system one with
    /// the same short name.
    /// </summary>
    Type GetEnumType() =>
        new[] { typeof(SingleField).Assembly, typeof(Prefs).Assembly, typeof(object).Assembly }
            .SelectMany(assembly => assembly.GetExportedTypes())
            .FirstOrDefault(type => type.IsEnum && (type.Name == m_enumType || type.FullName == m_enumType))
        ?? throw new FormatException($"GetEnum Fail GetEnumType() is null !　->{m_enumType}<-");

    /// <summary>
    /// The guarded Enum case must stand before the plain one, so that a missing type name gets its
    /// own error. An enum starts at its member with the lowest unsigned value, which is QuorrelHome
    /// for SceneType. Strings and arrays start empty.
    /// </summary>
    string NeutralContent() => m_type switch
    {
        FieldType.Bool => bool.FalseString,
        FieldType.Int or FieldType.Float => "0",
        FieldType.Vector2 => Vector2.Zero.ToSaveString(),
        FieldType.Vector3 => Vector3.Zero.ToSaveString(),
        FieldType.Color => Color.White.ToSaveString(),
        FieldType.Enum when string.IsNullOrEmpty(m_enumType) => throw new ArgumentException("EnumType is Null! "),
        FieldType.Enum => Enum.GetNames(GetEnumType())[0],
        _ => "",
    };
}
