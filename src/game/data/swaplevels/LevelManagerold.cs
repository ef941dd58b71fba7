namespace Quorrel.Game;

/// <summary>Loads the selected swap level and holds its description while the board scene lives.</summary>
public sealed partial class LevelManagerold : Component
{
    public const int LastOwnLevel = 1900;

    /// <summary>The scale of a piece.</summary>
    public const float candysize = 0.95f;

    const int FirstRepeatedLevel = 1501;
    const int MovesOffRepeatedLevels = 2;
    const int LastLevelWithBonusMoves = 199;
    const int TopRowSlots = 10;

    static readonly (string Key, int Weight)[] DefaultSpecialWeights =
        [("X", 80), ("H", 30), ("V", 30), ("T", 40), ("C", 5), ("S", 1)];

    public JsonTree? dJsonData;

    /// <summary>The number of the level's text: levels beyond the last replay the last four hundred.</summary>
    public int iLev;

    public string levelName = "";

    /// <summary>The number of moves.</summary>
    public int moveStep;

    /// <summary>The difficulty setting: each move adds a hundredth of it to the drop assist.</summary>
    public int gamend = 30;

    /// <summary>The percent chance that a refill may make a match by itself.</summary>
    public int crush3 = 5;

    /// <summary>The scores that earn one, two and three stars.</summary>
    public int levelMasteryScore1, levelMasteryScore2, levelMasteryScore3;

    /// <summary>The spawn weights of plain pieces.</summary>
    public List<LevelObject> gemSpawnChance = [];

    /// <summary>The weights of the specials that the drop assist makes.</summary>
    public List<LevelObject> gemSpawnChanceSkill = [];

    /// <summary>All six colours, equally weighted.</summary>
    public List<LevelObject> gemSpawnChanceAll = [];

    /// <summary>The board's size in cells.</summary>
    public Size GribVisibleSize;

    /// <summary>What each of the ten top-row slots spawns: a "key" and a "val", or null.</summary>
    public Dictionary<int, Dictionary<string, string>?> topDownData = [];

    /// <summary>Some top-row slot has a spawn setting.</summary>
    public bool levelHeadRandm;

    /// <summary>For each column, the keys of the pieces that drop in first.</summary>
    public List<string>[] dropData = [];

    /// <summary>The level has drop lists.</summary>
    public bool dropdatastate;

    public record struct Size(int width, int height);

    /// <summary>The loader of the current board scene. Only the swap board, which lives no longer, may rely on it.</summary>
    public static LevelManagerold instance { get; private set; } = null!;

    /// <summary>The level is played within the long level event.</summary>
    public static bool hd100 { get; set; }

    /// <summary>The drop assist: how near the refill is to dropping a special.</summary>
    public static float DropCreateSkill { get; set; }

    public static int level
    {
        get => UserDataes.DB_SelectLevel;
        set => UserDataes.DB_SelectLevel = value < 0 ? 1 : value;
    }

    /// <summary>The number of the text that a level is played from.</summary>
    public static int TextNumberOf(int level) =>
        level <= LastOwnLevel
            ? level
            : FirstRepeatedLevel + (level - FirstRepeatedLevel) % (LastOwnLevel - FirstRepeatedLevel + 1);

    /// <summary>Loads the selected level with its drop lists. When that fails it logs why and returns false.</summary>
    public bool Init()
    {
        try
        {
            LoadLevelData();
        }
        catch (Exception failure)
        {
            Journal.Exception(failure);
            return false;
        }
        CameraTr.instance?.Init();
        LoadDrop();
        return true;
    }

    public void LoadLevelData()
    {
        ClearAllData();
        DropCreateSkill = 0;
        iLev = TextNumberOf(level);
        var root = dJsonData = JsonTree.Parse(MyDataes.LoadDataLevel(iLev));
        var info = root[NameOf(2)];
        levelName = root["name"].Text;
        gamend = info.Find("nd")?.TryGetInt() ?? 30;
        SwapBoard.Hud.OrNull()?.ShowAssistGrowth(gamend / 100f);
        crush3 = info.Find("crush3")?.TryGetInt() ?? 5;
        levelsType = (LevelsType)info[NameOf(4)].Int;
        moveStep = info[NameOf(3)].Int - (level > LastOwnLevel ? MovesOffRepeatedLevels : 0) + LevelLineBonus();
        (levelMasteryScore1, levelMasteryScore2, levelMasteryScore3) =
            (root[NameOf(5)].Int, root[NameOf(6)].Int, root[NameOf(7)].Int);
        ReadSpawnWeights(root);
        ReadLayers(root[NameOf(9)]);
        ReadTopRow(root[NameOf(9)]);
        ReadGoals(info);
        Modle();
    }

    public void LoadDrop()
    {
        string text = MyDataes.LoadDropData_Text(iLev);
        dropdatastate = text != "" && TryRead(() =>
        {
            var rows = JsonTree.Parse(text)["obj"];
            List<string> Column(int col) =>
                [.. Enumerable.Range(0, GribVisibleSize.height).Select(row => Field(rows[row][col].Text, 0))];
            dropData = [.. Enumerable.Range(0, GribVisibleSize.width).Select(Column)];
        });
    }

    /// <summary>Empties the drop assist after the player has made a special, unless the moves are running out.</summary>
    public void clearSkillPower()
    {
        if (DataManageres.moveStep < 5)
            return;
        DropCreateSkill = Math.Min(DropCreateSkill, 0);
        SwapBoard.Hud.OrNull()?.ShowDropAssist();
    }

    protected override void OnCreate() => instance = this;

    /// <summary>The JSON name that the key table gives to a property.</summary>
    static string NameOf(int row) => DataKey.Instance.GetKeyAndType("Level_" + row, DataKeyType.OutKey);

    /// <summary>Reads something optional. What was read before it turned out to be malformed is kept.</summary>
    static bool TryRead(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    int LevelLineBonus()
    {
        if (quorrelpindleSDK.LevelLineStr != "A" || hd100 || iLev > LastLevelWithBonusMoves)
            return 0;
        return (iLev % 10) switch
        {
            5 => 3,
            9 => 5,
            _ => 0,
        };
    }

    void ReadSpawnWeights(JsonTree root)
    {
        gemSpawnChance = [.. CountsOf(root[NameOf(8)])];
        gemSpawnChanceAll = [.. "ABCDEF".Select(colour => new LevelObject(colour.ToString(), 1))];
        gemSpawnChanceSkill = [];
        if (root.Find("gemSpawnChanceskill") is not { } weights
            || !TryRead(() => gemSpawnChanceSkill.AddRange(CountsOf(weights))))
            gemSpawnChanceSkill.AddRange(DefaultSpecialWeights.Select(special => new LevelObject(special.Key, special.Weight)));
    }

    void ReadTopRow(JsonTree grid)
    {
        topDownData = Enumerable.Range(0, TopRowSlots).ToDictionary(slot => slot, Dictionary<string, string>? (_) => null);
        levelHeadRandm = false;
        if (grid.Find("TopDownData") is not { } settings)
            return;
        TryRead(() =>
        {
            foreach (var (slot, setting) in settings[0].Items.Take(TopRowSlots).Index())
            {
                string key = Field(setting.Text, 0);
                topDownData[slot] = new() { ["key"] = key, ["val"] = Field(setting.Text, 1) };
                levelHeadRandm = true;
                FlagSpawnedItem(key);
            }
        });
    }
}
