using System.IO;

namespace Quorrel.Game;

/// <summary>Loads the selected bubble level, and holds it until the next load.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public const int FirstFile = 51;
    public const int LastFile = 150;

    const int RepeatedFiles = 50;
    const int ColourCount = 5;

    static readonly Dictionary<string, string> FixedCodes = new()
    {
        ["25"] = "S",
        ["26"] = "J",
        ["36"] = "@",
        ["41"] = "YunDian",
        ["45"] = "Men1",
        ["46"] = "Men",
        ["47"] = "Suo",
        ["48"] = "L",
        ["49"] = "Wang",
    };

    /// <summary>A level's file parsed ahead, which the load takes while the level and the source are still the same.</summary>
    static (int Level, Func<int, string> Source, JsonTree Tree)? parsedAhead;

    /// <summary>The older level number, which the board's booster rules and records go by. Loading ignores it.</summary>
    public int iNowSelectLevelIndex = -1;

    public JsonTree? dJsonData;

    /// <summary>The number of shots.</summary>
    public int iBubbleCount;

    /// <summary>The scores that earn one, two and three stars.</summary>
    public int star1, star2, star3;

    /// <summary>The launcher's fixed first colours, as digits from 1.</summary>
    public string gailvlist = "";

    /// <summary>The same as bubble keys; the launcher takes them from the front.</summary>
    public List<string> gailvlistS = [];

    /// <summary>The number of goal items to collect.</summary>
    public int iLevelCount;

    /// <summary>The number to count down to 0, when that is the goal.</summary>
    public int iLevelCount2;

    /// <summary>The goal is the count-down.</summary>
    public bool count2;

    /// <summary>The weights of the colours of random bubbles.</summary>
    public List<LevelObject> gemSpawnChance = [];

    /// <summary>The grid's bubbles.</summary>
    public List<BubbleData> LTbubble = [];

    /// <summary>What lies over the grid's bubbles.</summary>
    public List<BubbleData> LTBubbleTop = [];

    public List<BubbleData> LTDown = [];

    /// <summary>The sizes of the two skill gauges.</summary>
    public int gameskillcount1, gameskillcount2;

    /// <summary>1 switches a bucket's skill on.</summary>
    public int G1, G2, G3, G4, G5;

    public int iLevelType;
    public int iNowStar;

    /// <summary>A bubble key and its weight.</summary>
    public record struct LevelObject(string key, int value);

    /// <summary>For developers: read levels as plain text from a fixed folder instead of from the packaged files.</summary>
    public static bool isLoadLocalData { get; set; }

    /// <summary>Gives a level's text. Tests replace it to play a board of their own.</summary>
    public static Func<int, string> Source { get; set; } = ReadText;

    /// <summary>A level file's path among the packaged assets.</summary>
    public static string FileOf(int fileNumber) => $"zintdatalevel/qorrop23_{fileNumber}.data";

    /// <summary>The first hundred levels have a file each; later ones go round the last fifty.</summary>
    public static int FileNumberOf(int level) =>
        level <= LastFile - FirstFile + 1 ? level - 1 + FirstFile : LastFile - RepeatedFiles + 1 + (level - 1) % RepeatedFiles;

    /// <summary>
    /// Parses the selected level's file before the board opens, sparing its first frame. A file that cannot be read is left
    /// for the load to report.
    /// </summary>
    public static void ParseAhead()
    {
        int level = UserDataes.DB_SelectLevel;
        try
        {
            parsedAhead = ParseLevel(level) is { } tree ? (level, Source, tree) : null;
        }
        catch (Exception failure) when (failure is FormatException or IOException or InvalidDataException)
        {
            parsedAhead = null;
        }
    }

    /// <inheritdoc cref="MyData.loadDataFromAndroid"/>
    public static byte[]? loadDataFromAndroid(string str, string name) => MyData.loadDataFromAndroid(str, name);

    /// <summary>The bubble key that a code of the level files stands for.</summary>
    public string getNewKey(string key_) => FixedCodes.GetValueOrDefault(key_) ?? DataBubble2.Instance._dData[key_]["key1"];

    /// <summary>Whether the skill of bucket 1 to 5 is on.</summary>
    public bool GetGangSkill(int iGangID) => iGangID switch
    {
        1 => G1 == 1,
        2 => G2 == 1,
        3 => G4 == 1,
        4 or 5 => G5 == 1,
        _ => false,
    };

    /// <summary>Loads the selected level. When that fails it logs why, holds an empty level and returns false.</summary>
    public bool LoadLevelData()
    {
        Clear();
        var player = UserData.Instance;
        player.IsQuit = false;
        player.BuyMoveCount = 0;
        player.DelLoveCount(1);
        player.BuyMagicType = 0;
        try
        {
            int level = UserDataes.DB_SelectLevel;
            if ((TakeParsedAhead(level) ?? ParseLevel(level)) is { } tree)
            {
                Read(dJsonData = tree);
                return true;
            }
            Journal.Error("无效卡");
        }
        catch (Exception failure)
        {
            Journal.Exception(failure);
            Clear();
        }
        return false;
    }

    /// <summary>The level's tree, read from its source; none where the source holds nothing.</summary>
    static JsonTree? ParseLevel(int level) => Source(level) is { Length: > 0 } text ? JsonTree.Parse(text.Replace("\r\n", "")) : null;

    static JsonTree? TakeParsedAhead(int level)
    {
        var ahead = parsedAhead;
        parsedAhead = null;
        return ahead is { } parsed && parsed.Level == level && parsed.Source == Source ? parsed.Tree : null;
    }

    static string ReadText(int level) =>
        isLoadLocalData ? File.ReadAllText($"c://bubblelevel//bubble{level}.txt") : MyData.LoadFile(FileOf(FileNumberOf(level)));

    void Clear()
    {
        iNowStar = iLevelType = iBubbleCount = iLevelCount = iLevelCount2 = 0;
        star1 = star2 = star3 = G1 = G2 = G3 = G4 = G5 = 0;
        gameskillcount1 = gameskillcount2 = 20;
        gailvlist = "";
        (gailvlistS, gemSpawnChance, LTbubble, LTBubbleTop, LTDown) = ([], [], [], [], []);
    }

    void Read(JsonTree level)
    {
        iBubbleCount = level["qiucount"].Int;
        (star1, star2, star3) = (level["xingxing1"].Int, level["xingxing2"].Int, level["xingxing3"].Int);
        gailvlist = level["gailvlist"].Text;
        // Plain loops here and below: a board's first frame reads the level, and these queries are compiled at first call.
        foreach (char digit in gailvlist)
            gailvlistS.Add(ColourKey(int.Parse(digit.ToString()) - 1));
        iLevelCount = level["taskcountall"].Int;
        iLevelCount2 = level["qiucountall"].Int;
        count2 = iLevelCount <= 0;
        (gameskillcount1, gameskillcount2) = (100, 30);
        for (int colour = 0; colour < ColourCount; colour++)
            gemSpawnChance.Add(new LevelObject(ColourKey(colour), level["gailv" + (colour + 1)].Int));
        foreach (var entry in level["bubble"].Items)
            LTbubble.Add(ReadBubble(entry) with { i = entry["key"].Text is "20" or "21" or "22" or "23" or "24" ? 0 : -1 });
        foreach (var entry in level["sub"].Items)
            LTBubbleTop.Add(ReadBubble(entry));
    }

    string ColourKey(int colour) => getNewKey(colour.ToString());

    BubbleData ReadBubble(JsonTree entry) =>
        new(getNewKey(entry["key"].Text), int.Parse(entry["x"].Text), int.Parse(entry["y"].Text));
}
