using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quorrel.Desktop;

[JsonSerializable(typeof(Settings))]
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    WriteIndented = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true)]
public sealed partial class SettingsFile : JsonSerializerContext
{
    public const string Name = "settings.json";

    static readonly JsonDocumentOptions Reading = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Writes the defaults if there is no file, and adds the settings that a file lacks. One that cannot be read is left for
    /// its owner to mend.
    /// </summary>
    public static Settings Load(string folder, TextWriter complaints)
    {
        string path = Path.Combine(folder, Name);
        Settings settings;
        JsonObject? stored = null;
        try
        {
            stored = File.Exists(path) ? Read(path) : null;
            settings = stored?.Deserialize(Default.Settings) ?? new Settings();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            complaints.WriteLine($"Using the default settings in place of {path}: {failure.Message}");
            return new Settings();
        }
        if (stored is null || Written(settings).Any(setting => Find(stored, setting.Key) is null))
            Save(folder, settings, complaints);
        return settings;
    }

    /// <summary>
    /// Writes the settings over those in the file, and keeps whatever else the file holds, down to its comments and the
    /// spelling and order of its names.
    /// </summary>
    public static void Save(string folder, Settings settings, TextWriter complaints)
    {
        string path = Path.Combine(folder, Name);
        try
        {
            string text = File.Exists(path)
                ? Edited(File.ReadAllText(path), Written(settings))
                : Written(settings).ToJsonString(Default.Options) + "\n";
            Directory.CreateDirectory(folder);
            File.WriteAllText(path + ".new", text);
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            complaints.WriteLine($"Could not write {path}: {failure.Message}");
        }
    }

    static JsonObject Read(string path) => Parsed(File.ReadAllText(path));

    static JsonObject Parsed(string text) =>
        JsonNode.Parse(text, documentOptions: Reading) as JsonObject ?? throw new JsonException("The settings are not an object.");

    static JsonObject Written(Settings settings) => JsonSerializer.SerializeToNode(settings, Default.Settings)!.AsObject();

    static string? Find(JsonObject file, string key) =>
        file.Select(pair => pair.Key).FirstOrDefault(name => string.Equals(name, key, StringComparison.OrdinalIgnoreCase));
}
