using System.IO;
using System.Text;

namespace Quorrel.Content;

/// <summary>The game's swap levels, whose drawings the content build packages a hundred to a file.</summary>
public sealed class SwapLevels : IContentSet, ISwapLevelSource
{
    public const int Count = 1900, PerFile = 100;

    /// <summary>Stands between the drawings of a file.</summary>
    public const char Separator = '\f';

    /// <summary>The levels above the last replay this one and those after it.</summary>
    public const int FirstReplayed = 1501;

    public static string FileOf(int level) => $"levels/swap/{(level - 1) / PerFile:00}.txt";

    public static LevelDrawing DrawingOf(int level)
    {
        level = level > Count ? FirstReplayed + (level - FirstReplayed) % (Count + 1 - FirstReplayed) : Math.Max(level, 1);
        byte[] file = PackagedAssets.Read(FileOf(level)) ?? throw new InvalidDataException($"{FileOf(level)} is missing.");
        return new(Encoding.UTF8.GetString(file).Split(Separator)[(level - 1) % PerFile]);
    }

    public void Register() => MyDataes.SwapLevels = this;

    public string Level(int level) => DrawingOf(level).Json;

    public string Drops(int level) => DrawingOf(level).DropsJson;

    public string Tutorial(int level) => SwapLesson.ByLevel.GetValueOrDefault(level)?.Tutorial ?? "";
}
