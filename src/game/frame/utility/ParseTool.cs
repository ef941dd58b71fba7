/*
 * Parses single values with the invariant culture and builds the other forms from them: Components
 * splits one value at its commas, and Each splits a list at its bars and parses item by item.
 */
using System.Globalization;

namespace Quorrel.Game;

/// <summary>Reads the text forms that <see cref="ExpandMethod"/> writes.</summary>
public static class ParseTool
{
    public static int String2Int(string value) => int.Parse(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// This style allows no thousands separators, so "1,5" throws instead of reading as 15.
    /// </summary>
    public static float String2Float(string value) => float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// The check for an empty text matters, as Split would give one empty item for it. The
    /// spellings must match in case: "none" is a list of one item.
    /// </summary>
    public static string[] String2StringArray(string value) =>
        value is "" or "null" or "Null" or "NULL" or "None" ? [] : value.Split('|');

    public static int[] String2IntArray(string value) => Each(value, String2Int);

    public static float[] String2FloatArray(string value) => Each(value, String2Float);

    public static bool[] String2BoolArray(string value) => Each(value, bool.Parse);

    /// <summary>
    /// For example, "1,2|3,4" gives two vectors.
    /// </summary>
    public static Vector2[] String2Vector2Array(string value) => Each(value, String2Vector2);

    public static Vector3[] String2Vector3Array(string value) => Each(value, String2Vector3);

    public static Vector2 String2Vector2(string value) => new(Components(value, 2, "Vector2"));

    public static Vector3 String2Vector3(string value) => new(Components(value, 3, "Vector3"));

    public static Color String2Color(string value)
    {
        // Alpha is required; three components throw.
        float[] rgba = Components(value, 4, "Color");
        return new Color(rgba[0], rgba[1], rgba[2], rgba[3]);
    }

    static T[] Each<T>(string value, Converter<string, T> parse) => Array.ConvertAll(String2StringArray(value), parse);

    static float[] Components(string value, int count, string typeName)
    {
        try
        {
            // Parts beyond the count are ignored, so "1,2,3" read as a Vector2 gives (1, 2). With
            // too few, the slice throws an ArgumentException, which becomes a FormatException
            // below.
            return Array.ConvertAll(value.Split(',')[..count], String2Float);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            throw new FormatException($"Parse{typeName}: Don't convert value to {typeName} value:{value}\n{failure}", failure);
        }
    }
}
