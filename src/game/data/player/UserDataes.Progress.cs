namespace Quorrel.Game;

public static partial class UserDataes
{
    /// <summary>The highest level that may be played; those below it are passed.</summary>
    public static int DB_PassLevel
    {
        get => GetInt("PassLevel", 1);
        set => SetInt("PassLevel", value);
    }

    /// <summary>The level chosen to play next.</summary>
    public static int DB_SelectLevel
    {
        get => Math.Max(1, GetInt("SelectLevel", 1));
        set => SetInt("SelectLevel", value);
    }

    /// <summary>Added to every level number that a screen shows.</summary>
    public static int PassLevelOld1
    {
        get => GetInt("PassLevelOld1");
        set => SetInt("PassLevelOld1", value);
    }

    /// <summary>The stars in hand: won in levels, spent on the star map.</summary>
    public static int DB_NewStar
    {
        get => GetInt("NewStar");
        set => SetInt("NewStar", value);
    }

    public static int DB_Coin
    {
        get => GetInt("Coin", 2000);
        set => SetInt("Coin", value);
    }

    /// <summary>The aquarium's currency.</summary>
    public static int DB_FishCoin
    {
        get => GetInt("FishCoin", 800);
        set => SetInt("FishCoin", value);
    }

    /// <summary>The title screen's play button was pressed today.</summary>
    public static bool DB_InitInGame
    {
        get => GetFlag(Today("InitInGame"));
        set => SetFlag(Today("InitInGame"), value);
    }

    /// <summary>The rating prompt has been answered once.</summary>
    public static bool DB_zdqHaoPing1Pane
    {
        get => GetFlag("zdqHaoPing1Pane");
        set => SetFlag("zdqHaoPing1Pane", value);
    }

    /// <summary>The rating prompt has been answered a second time.</summary>
    public static bool DB_zdqHaoPing1Pane2
    {
        get => GetFlag("zdqHaoPing1Pane2");
        set => SetFlag("zdqHaoPing1Pane2", value);
    }

    /// <summary><see cref="DB_zdqHaoPing1Pane"/> as a number.</summary>
    public static int DB_zdqHaoPing2Pane
    {
        get => GetInt("zdqHaoPing1Pane");
        set => SetInt("zdqHaoPing1Pane", value);
    }

    public static float DB_MapPos
    {
        get => Prefs.GetFloat("MapPos");
        set => Prefs.SetFloat("MapPos", value);
    }

    /// <summary>The best star count of a level.</summary>
    public static int DB_LevelStar(int level, bool isSave = false, int value = 0) =>
        SaveAndGet("LevelStar" + level, isSave, value);
}
