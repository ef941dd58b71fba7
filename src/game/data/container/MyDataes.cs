using System.IO;

namespace Quorrel.Game;

/// <summary>The loader of the current tables and of the swap board's texts.</summary>
public static class MyDataes
{
    public const char Separator = '|';

    const string RecordClass = "MyDataes+DTData";
    const string LanguagePreference = "qorldbLanguageKey";

    /// <summary>Where swap levels come from. The content installs its own; a test may put a drawn board here.</summary>
    public static ISwapLevelSource? SwapLevels { get; set; }

    /// <summary>The stored choice of language; <see cref="DataLangaugeType.Key"/> while there is no valid one.</summary>
    public static DataLangaugeType DB_LanguageKey
    {
        get => (DataLangaugeType)Prefs.GetInt(LanguagePreference) is var stored && Enum.IsDefined(stored) ? stored : default;
        set => Prefs.SetInt(LanguagePreference, (int)value);
    }

    /// <summary>A table's path among the packaged assets.</summary>
    public static string FileOf(string name) => $"qorrfish2db/qorldb{name}.data";

    /// <summary>The bytes of a file that this loader reads as the text.</summary>
    public static byte[] Pack(string text) => BinaryFormat.Serialize(new DTData(RecordClass, text));

    /// <inheritdoc cref="MyData.loadDataFromAndroid"/>
    public static byte[]? loadDataFromAndroid(string folder, string file) => MyData.loadDataFromAndroid(folder, file);

    public static string LoadGameData(string name) => BinaryFormat.ReadText(FileOf(name), RecordClass);

    public static string LoadGameData_Text(string name) => LoadGameData(name);

    /// <summary>Reads a table's text by the column names in its second line.</summary>
    public static Dictionary<string, Dictionary<string, string>> LoadData(string text) => TableText.RowsByHeader(text, Separator);

    public static string LoadDataLevel(int level) => Source.Level(level);

    public static string LoadDataDropLevel(int level) => Source.Drops(level);

    public static string LoadDataGuideLevel(int level) => Source.Tutorial(level);

    /// <summary>The level's drop lists, or "" when it has none.</summary>
    public static string LoadDropData_Text(int level) => OrEmpty(LoadDataDropLevel, level);

    /// <summary>The level's tutorial, or "" when it has none.</summary>
    public static string LoadGuideData_Text(int level) => OrEmpty(LoadDataGuideLevel, level);

    static ISwapLevelSource Source => SwapLevels ?? throw new InvalidDataException("No source of swap levels is installed.");

    static string OrEmpty(Func<int, string> load, int level)
    {
        try
        {
            return load(level);
        }
        catch (Exception failure)
        {
            Journal.Warn($"Level {level} goes without an optional text: {failure.Message}");
            return "";
        }
    }
}
