using System.Text.Json;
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

    /// <summary>Writes the defaults if there is no file. One that cannot be read is left for its owner to mend.</summary>
    public static Settings Load(string folder, TextWriter complaints)
    {
        string path = Path.Combine(folder, Name);
        try
        {
            if (File.Exists(path))
                return JsonSerializer.Deserialize(File.ReadAllText(path), Default.Settings) ?? new Settings();
            Directory.CreateDirectory(folder);
            File.WriteAllText(path + ".new", JsonSerializer.Serialize(new Settings(), Default.Settings) + "\n");
            File.Move(path + ".new", path);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            complaints.WriteLine($"Using the default settings in place of {path}: {failure.Message}");
        }
        return new Settings();
    }
}
