namespace Quorrel.Game;

public sealed partial class LevelManagerold
{
    const string RandomPiece = "@#@#0#@#";
    const int CellsOfBigItem = 9;

    /// <summary>The goals of the types that have a list of them.</summary>
    public List<LevelObject> NewTarget = [];

    /// <summary>The one goal of the other types.</summary>
    public LevelObject? ObjTarget_Queue;

    /// <summary>How many entries were read for that one goal; the last one counts.</summary>
    public int allTarget;

    /// <summary>The settings of the level's locks.</summary>
    public List<LevelSuoConfig> suoconfig = [];

    public int bosstime = 5;

    /// <summary>A key with a count: a goal, or a spawn weight.</summary>
    public sealed class LevelObject(string key, int value)
    {
        public string key = key;
        public int value = value;

        /// <summary>For a goal to cover the board: all cells that can be covered.</summary>
        public int totalValue;

        public TargetItem? targetItem;
    }

    /// <summary>One lock's setting.</summary>
    public sealed record LevelSuoConfig(string key, string value);

    public static LevelsType levelsType { get; set; }

    /// <summary>Whether the level has a list of goals.</summary>
    public static bool checkNew() => levelsType is LevelsType._9 or LevelsType._10 or LevelsType._11;

    /// <summary>The number of goal items that lie on the board, for the types with one goal.</summary>
    public int GetTargetCount() => levelsType switch
    {
        LevelsType._1 => CountKeys(down, key => key == "D"),
        LevelsType._2 => CountKeys(collect, key => key != Nothing),
        LevelsType._3 => CountCaptivesAndReplaceFreeOnes(),
        LevelsType._5 => CountKeys(obj, key => key is "S1" or "S2" or "S3" or "S4"),
        LevelsType._6 => CellsOfBigItem * obj.Cast<string>().Count(cell => Field(cell, 0) == "CM" && Field(cell, 1) == "1"),
        _ => 0,
    };

    /// <summary>The number of cells that the spreading under-tile can cover, when that is the goal.</summary>
    public int GetTotalDownAffectTargetCount() =>
        levelsType == LevelsType._1 ? CountKeys(floor, key => key is not (Nothing or "E")) : 0;

    static int CountKeys(string[,] layer, Func<string, bool> counts) =>
        layer.Cast<string>().Count(cell => counts(Field(cell, 0)));

    static IEnumerable<LevelObject> CountsOf(JsonTree entry) =>
        entry.Members.Select(member => new LevelObject(member.Key, member.Value.Int));

    int CountCaptivesAndReplaceFreeOnes()
    {
        foreach (var (row, col) in Cells)
        {
            if (Field(obj[row, col], 0) == "J" && Field(top[row, col], 0) == Nothing)
                obj[row, col] = RandomPiece;
        }
        return CountKeys(obj, key => key == "J");
    }

    void ReadGoals(JsonTree info)
    {
        (NewTarget, suoconfig, ObjTarget_Queue, allTarget) = ([], [], null, 0);
        if (checkNew())
            ReadGoalList(info);
        else
        {
            foreach (var entry in info["target"].Items.Where(entry => entry.Count > 0))
                ReadSingleGoal(CountsOf(entry).First());
        }
    }

    void ReadGoalList(JsonTree info)
    {
        NewTarget.AddRange(info["target"].Items.SelectMany(CountsOf));
        NewTarget.ForEach(goal => FlagGoal(goal.key));
        if (info.Find("suodata") is { } locks)
        {
            TryRead(() =>
            {
                foreach (var (key, value) in locks.Items.SelectMany(entry => entry.Members))
                    suoconfig.Add(new LevelSuoConfig(key, value.Text));
            });
        }
        if (levelsType == LevelsType._10)
            bosstime = info["bosstime"].Int;
    }

    void ReadSingleGoal(LevelObject goal)
    {
        if (goal.value == 0 || levelsType == LevelsType._6)
        {
            goal.totalValue = GetTotalDownAffectTargetCount();
            goal.value = levelsType == LevelsType._1 ? goal.totalValue - GetTargetCount() : GetTargetCount();
        }
        ObjTarget_Queue = goal;
        allTarget++;
    }
}
