namespace Quorrel.Game;

/// <summary>The loader of the older tables and of the bubble level files.</summary>
public static class MyData
{
    const string RecordClass = "MyData+DTData";

    /// <summary>A table's path among the packaged assets.</summary>
    public static string FileOf(string name) => $"zintdb/zintb{name}.data";

    /// <summary>The bytes of a file that this loader reads as the text.</summary>
    public static byte[] Pack(string text) => BinaryFormat.Serialize(new DTData(RecordClass, text));

    public static string LoadFile(string path) => BinaryFormat.ReadText(path, RecordClass);

    public static string LoadGameData(string name) => LoadFile(FileOf(name));

    public static string LoadDataLevel(string name) => LoadFile($"LevelByte/{name}.data");

    public static Dictionary<string, Dictionary<string, string>> LoadData(string text) => MyDataes.LoadData(text);

    /// <summary>A whole packaged file, or null when there is none.</summary>
    public static byte[]? loadDataFromAndroid(string folder, string file) => PackagedAssets.Read($"{folder}/{file}");
}
