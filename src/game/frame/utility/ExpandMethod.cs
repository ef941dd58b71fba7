/*
 * Turns values into culture-independent text: commas separate the components of one value, and
 * bars the items of a list.
 */
using System.Globalization;

namespace Quorrel.Game;

/// <summary>Writes the text forms that <see cref="ParseTool"/> reads.</summary>
public static class ExpandMethod
{
    public static string ToSaveString(this float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ToSaveString(this Vector2 value) => Join(value.X, value.Y);

    public static string ToSaveString(this Vector3 value) => Join(value.X, value.Y, value.Z);

    public static string ToSaveString(this Color value) => Join(value.R, value.G, value.B, value.A);

    public static string ToSaveString(this IEnumerable<string> items) => string.Join('|', items);

    /// <summary>
    /// The vector (1.5, 2) gives "1.5,2". The invariant culture matters here, as a decimal comma
    /// would look like a separator.
    /// </summary>
    static string Join(params float[] components) => string.Join(',', components.Select(ToSaveString));
}
