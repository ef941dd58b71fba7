namespace Quorrel.Game;

/// <summary>
/// Loads and caches configurations among the text resources. Each is a JSON object of fields such as
/// <c>"Module": { "type": "StringArray", "content": "a|b" }</c>; a field of type Enum also names its "enumType".
/// </summary>
public static class ConfigManager
{
    static readonly Dictionary<string, Dictionary<string, SingleField>> s_configCache = [];

    public static Dictionary<string, SingleField> GetData(string ConfigName)
    {
        if (s_configCache.TryGetValue(ConfigName, out var fields))
            return fields;
        string text = ResourceManager.ReadTextFile(ConfigName);
        if (text == "")
            throw new FormatException("ConfigManager GetData not find " + ConfigName);
        return s_configCache[ConfigName] =
            JsonTree.Parse(text).Members.ToDictionary(field => field.Key, field => Read(field.Value));
    }

    public static void CleanCache() => s_configCache.Clear();

    static SingleField Read(JsonTree field) => new(
        Enum.Parse<FieldType>(field.Find("type")?.Text ?? nameof(FieldType.String)),
        field.Find("content")?.Text,
        field.Find("enumType")?.Text);
}
