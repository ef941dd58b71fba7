/*
 * Turns the saved values into UTF-8 JSON and back, with the spelling of a number as the only
 * record of its type. WriteFloat and Read both rely on LooksWhole, so a change to it affects both
 * directions.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Quorrel.Platform;

/// <summary>The save file: one flat JSON object. A decimal point or an exponent tells a float from a whole number.</summary>
static class PrefsFormat
{
    public static byte[] Write(KeyValuePair<string, object>[] values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            // Ordinal order gives equal values equal bytes, however the dictionary happens to hold
            // them.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                // A float that is NaN or infinite matches no branch, as JSON has no number for it,
                // and its key is then missing after a load.
                if (value is int whole)
                    json.WriteNumber(key, whole);
                else if (value is string text)
                    json.WriteString(key, text);
                else if (value is float number && float.IsFinite(number))
                    WriteFloat(json, key, number);
            }
            json.WriteEndObject();
        }
        // Disposing the writer flushed it; inside the block the buffer could still lack the end.
        return bytes.WrittenSpan.ToArray();
    }

    /// <exception cref="FormatException">The bytes are not a save.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        var values = new Dictionary<string, object>();
        // GetString keeps a leading byte order mark, which is not part of the JSON.
        string document = System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        foreach (var (key, value) in JsonTree.Parse(document).Members)
        {
            if (!value.IsNumber)
                values[key] = value.Text;
            else if (LooksWhole(value.Text))
                values[key] = value.Int;
            else
                values[key] = float.Parse(value.Text, CultureInfo.InvariantCulture);
        }
        return values;
    }

    static bool LooksWhole(string number) => !number.AsSpan().ContainsAny(".eE");

    static void WriteFloat(Utf8JsonWriter json, string key, float number)
    {
        string text = number.ToString(CultureInfo.InvariantCulture);
        json.WritePropertyName(key);
        // 3f prints as "3" and would load as an int, for which GetFloat gives its fallback, so it
        // is written as "3.0".
        json.WriteRawValue(LooksWhole(text) ? text + ".0" : text);
    }
}
