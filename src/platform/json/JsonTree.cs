using System.Text.Json;

namespace Quorrel.Platform;

/// <summary>
/// A JSON value with all that is inside it. Members keep their order. Asking for what is missing, or for the wrong kind,
/// throws <see cref="FormatException"/>.
/// </summary>
public sealed class JsonTree
{
    readonly JsonValueKind kind;
    readonly string? scalar;
    readonly List<JsonTree>? items;
    readonly OrderedDictionary<string, JsonTree>? members;

    JsonTree(JsonElement element)
    {
        kind = element.ValueKind;
        if (kind == JsonValueKind.Array)
            items = [.. element.EnumerateArray().Select(item => new JsonTree(item))];
        else if (kind == JsonValueKind.Object)
        {
            members = [];
            foreach (var member in element.EnumerateObject())
                members[member.Name] = new JsonTree(member.Value);
        }
        else if (kind != JsonValueKind.Null)
            scalar = kind == JsonValueKind.String ? element.GetString() : element.GetRawText();
    }

    public bool IsNumber => kind == JsonValueKind.Number;

    /// <summary>A text as it is; a number or a truth value as it was written.</summary>
    public string Text => scalar ?? throw WrongKind("a text");

    public int Int => TryGetInt() ?? throw WrongKind("a whole number");

    /// <summary>The number of an array's items or of an object's members.</summary>
    public int Count => items?.Count ?? Members.Count;

    public IReadOnlyList<JsonTree> Items => items ?? throw WrongKind("an array");

    public IReadOnlyList<KeyValuePair<string, JsonTree>> Members => members ?? throw WrongKind("an object");

    public IEnumerable<string> Keys => Members.Select(member => member.Key);

    public JsonTree this[string name] => Find(name) ?? throw new FormatException($"The JSON has no member \"{name}\".");

    public JsonTree this[int index] =>
        index >= 0 && index < Items.Count ? Items[index] : throw new FormatException($"The JSON array has no item {index}.");

    public static JsonTree Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return new JsonTree(document.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw new FormatException($"The text is not JSON: {failure.Message}", failure);
        }
    }

    /// <summary>An optional member: null when it is missing or this is no object.</summary>
    public JsonTree? Find(string name) => members is not null && members.TryGetValue(name, out var member) ? member : null;

    public int? TryGetInt() => IsNumber && int.TryParse(scalar, out int value) ? value : null;

    public override string ToString() => scalar ?? kind.ToString();

    FormatException WrongKind(string expected) => new($"Expected {expected} in the JSON, but found: {this}");
}
