namespace Quorrel.Game;

public static partial class UserDataes
{
    const int FishKindCount = 12;

    static readonly int[] AquariumPlaceLevels = [0, 21, 51, 201, 301, 401, 501, 601, 701, 801, 901, 1001];

    public static string DB_CatName
    {
        get => GetText("CatName", "Kitty");
        set => SetText("CatName", value);
    }

    public static int DB_CatFoodCount
    {
        get => GetInt("CatFoodCount");
        set => SetInt("CatFoodCount", value);
    }

    /// <summary>The cat's growth points.</summary>
    public static int DB_CatLevelValue
    {
        get => GetInt("CatLevelValue");
        set => SetInt("CatLevelValue", value);
    }

    /// <summary>The cat's task button has been pressed before.</summary>
    public static bool DB_CatClickTaskOne
    {
        get => GetFlag("CatClickTaskOne");
        set => SetFlag("CatClickTaskOne", value);
    }

    /// <summary>The cat's skin button has been pressed before.</summary>
    public static bool DB_CatClickSkinOne
    {
        get => GetFlag("_CatClickSkinOne");
        set => SetFlag("_CatClickSkinOne", value);
    }

    /// <summary>The cat has been bathed today.</summary>
    public static bool DB_petxizao
    {
        get => GetFlag(Today("DB_petxizao"));
        set => SetFlag(Today("DB_petxizao"), value);
    }

    /// <summary>The ids of today's tasks.</summary>
    public static List<string> DB_ToDayCatTask
    {
        get => [.. GetText("ToDayCatTask", "1,2,3,4,5,").Split(',', StringSplitOptions.RemoveEmptyEntries)];
        set => SetText("ToDayCatTask", string.Concat(value.Select(id => id + ",")));
    }

    /// <summary>The aquarium's tutorial has been shown.</summary>
    public static bool FishUIGuide
    {
        get => GetFlag("FishUIGuide");
        set => SetFlag("FishUIGuide", value);
    }

    /// <summary>The level at which the cat moves in.</summary>
    public static int CatOpenLevel() => 21;

    /// <summary>The cat sleeps until the player has passed the level at which it moves in.</summary>
    public static bool IsCatAwake => DB_PassLevel >= CatOpenLevel();

    /// <summary>What the cat wears in one of its three slots; 0 for nothing.</summary>
    public static int DB_CatSkin(int type, int value = 0, bool isSave = false) => SaveAndGet("CatSkin" + type, isSave, value);

    /// <summary>The progress of a task. Adding wins over saving.</summary>
    public static int DB_CatTaskValue(string key, int value = 0, bool isAddSave = false, bool isSave = false) =>
        SaveAndGet("CatTaskValue" + key, isAddSave || isSave, isAddSave ? GetInt("CatTaskValue" + key) + value : value);

    /// <summary>Whether a task's reward has been taken.</summary>
    public static bool DB_CatTaskGet(string key, bool value = false, bool isSave = false) =>
        SaveAndGet("CatTaskGet" + key, isSave, value);

    /// <summary>The number of fish of one kind, after adding <paramref name="value"/> if asked to.</summary>
    public static int DB_FishCount(int index, int value = 0, bool isAddSave = false) =>
        AddAndGetStock("FishCount" + index, isAddSave, value);

    public static int GetCurrentFishCount() => Enumerable.Range(0, FishKindCount).Sum(kind => DB_FishCount(kind));

    public static int GetFishMaxCount() => AquariumPlaceLevels.Count(level => level <= DB_PassLevel);
}
