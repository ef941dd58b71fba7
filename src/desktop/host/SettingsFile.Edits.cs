using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorrel.Desktop;

/// <summary>Changes the owner's own text of the file only where a setting's value differs or a setting is missing.</summary>
public sealed partial class SettingsFile
{
    static readonly JsonReaderOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    static string Edited(string text, JsonObject settings)
    {
        _ = Parsed(text);
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var (values, end) = ValuesIn(bytes);
        var edits = new List<(int Start, int End, string Text)>();
        var missing = new StringBuilder();
        foreach (var (key, value) in settings)
        {
            string written = value?.ToJsonString() ?? "null";
            if (!values.TryGetValue(key, out var place))
                missing.Append($"{(values.Count == 0 && missing.Length == 0 ? "" : ",")}\n  \"{key}\": {written}");
            else if (!JsonNode.DeepEquals(JsonNode.Parse(bytes.AsSpan(place.Start, place.End - place.Start), documentOptions: Reading), value))
                edits.Add((place.Start, place.End, written));
        }
        if (missing.Length > 0)
            edits.Add(values.Count == 0 ? (end, end, missing + "\n") : (end, end, missing.ToString()));

        var result = new StringBuilder();
        int done = 0;
        foreach (var edit in edits.OrderBy(edit => edit.Start))
        {
            result.Append(Encoding.UTF8.GetString(bytes, done, edit.Start - done)).Append(edit.Text);
            done = edit.End;
        }
        return result.Append(Encoding.UTF8.GetString(bytes, done, bytes.Length - done)).ToString();
    }

    // Where each value of the object lies, by name, as the reader takes them: a name given twice counts at its last place.
    // New settings go after the last value, or inside the braces of an empty object.
    static (Dictionary<string, (int Start, int End)> Values, int End) ValuesIn(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes, Lenient);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The settings are not an object.");
        var values = new Dictionary<string, (int, int)>(StringComparer.OrdinalIgnoreCase);
        int end = (int)reader.BytesConsumed;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = reader.GetString()!;
            reader.Read();
            int start = (int)reader.TokenStartIndex;
            reader.Skip();
            end = (int)reader.BytesConsumed;
            values.Remove(name);
            values[name] = (start, end);
        }
        return (values, end);
    }
}
