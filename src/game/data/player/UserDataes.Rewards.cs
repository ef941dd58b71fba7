namespace Quorrel.Game;

public static partial class UserDataes
{
    public const int StarsPerStarChest = 20;
    public const int KeysPerKeyChest = 10;

    internal const int LevelsBeforeKeyChest = 24;

    const int LevelsBeforeCrowns = 20;
    const int FreeRewardCount = 5;

    /// <summary>Stars collected toward the star chest.</summary>
    public static int DB_ZdqStarBoxCount
    {
        get => GetInt("StarBoxCount");
        set => SetInt("StarBoxCount", value);
    }

    /// <summary>The star chest's tutorial has been shown.</summary>
    public static bool DB_ZdqStarBoxGuide
    {
        get => GetFlag("StarBoxGuide");
        set => SetFlag("StarBoxGuide", value);
    }

    /// <summary>Keys collected toward the key chest.</summary>
    public static int DB_ZdqKeyBoxCount
    {
        get => GetInt("KeyBoxCount");
        set => SetInt("KeyBoxCount", value);
    }

    /// <summary>When the key event ends, by <see cref="Ulti.GetCurrentSecond"/>.</summary>
    public static long DB_ZdqKeyBoxLastTime
    {
        get => GetLong("KeyBoxLastTime");
        set => SetLong("KeyBoxLastTime", value);
    }

    /// <summary>Levels won since the key event began.</summary>
    public static int DB_ZdqKeyWinCount
    {
        get => GetInt("KeyWinCount");
        set => SetInt("KeyWinCount", value);
    }

    /// <summary>The key chest has had its introduction.</summary>
    public static bool DB_ZdqInitOneOpenKeyBox
    {
        get => GetFlag("InitOneOpenKeyBox");
        set => SetFlag("InitOneOpenKeyBox", value);
    }

    /// <summary>Progress toward the level chest.</summary>
    public static int DB_ZdqLevelBoxNumber
    {
        get => GetInt("LevelBoxNumber");
        set => SetInt("LevelBoxNumber", Math.Min(value, DB_ZdqLevelBoxPassNumber));
    }

    /// <summary>The level chest's target. Raising it from the last level means that the last chest has been opened.</summary>
    public static int DB_ZdqLevelBoxPassNumber
    {
        get => GetInt("LevelBoxPassNumber", 10);
        set
        {
            if (DB_ZdqLevelBoxPassNumber == DataManageres.iLevelMax)
                SetFlag("LevelBoxFinished", value > DataManageres.iLevelMax);
            SetInt("LevelBoxPassNumber", Math.Min(value, DataManageres.iLevelMax));
        }
    }

    /// <summary>The level chest's tutorial has been shown.</summary>
    public static bool DB_ZdqLevelBoxGuide
    {
        get => GetFlag("LevelBoxGuide");
        set => SetFlag("LevelBoxGuide", value);
    }

    /// <summary>The current win streak.</summary>
    public static int DB_ZdqCrownNumber
    {
        get => GetInt("CrownNumber");
        set => SetInt("CrownNumber", value);
    }

    /// <summary>The streak that the start popup showed last.</summary>
    public static int DB_ZdqCrownNumberState
    {
        get => GetInt("CrownNumberState");
        set => SetInt("CrownNumberState", value);
    }

    /// <summary>The streak that the crown panel showed last.</summary>
    public static int DB_ZdqLastCrownNumber
    {
        get => GetInt("LastCrownNumber");
        set => SetInt("LastCrownNumber", value);
    }

    /// <summary>Today's sign-in reward has been taken.</summary>
    public static bool DB_SignOk
    {
        get => GetFlag(Today("zdqSignOk"));
        set => SetFlag(Today("zdqSignOk"), value);
    }

    /// <summary>The number of sign-in days taken.</summary>
    public static int DB_ZdqSignNumber
    {
        get => GetInt("SignNumber");
        set => SetInt("SignNumber", value);
    }

    /// <summary>The local date and time from which the next free reward may be taken.</summary>
    public static string DB_ZdqFreeRewardTime
    {
        get => GetText("FreeRewardTime");
        set => SetText("FreeRewardTime", value);
    }

    /// <summary>Which free reward comes next; after the last, the first again.</summary>
    public static int DB_ZdqFreeRewardIndex
    {
        get => GetInt("FreeRewardIndex");
        set => SetInt("FreeRewardIndex", value >= FreeRewardCount ? 0 : value);
    }

    /// <summary>The count that was taken on a sign-in day.</summary>
    public static int DB_ZdqSignLastGetCount(int index, int value = 0, bool isSave = false) =>
        SaveAndGet("SignLastGetCount" + index, isSave, value);

    /// <summary>The same for one of several rewards of a day.</summary>
    public static int DB_ZdqSignLastGetCount_7(int index, int rewardIndex, int value = 0, bool isSave = false) =>
        SaveAndGet($"SignLastGetCount_7{index}{rewardIndex}", isSave, value);

    public static bool ZdqIsCanOpenStarState() => DB_ZdqStarBoxCount >= StarsPerStarChest;

    public static bool ZdqIsCanOpenLevelState() =>
        DB_ZdqLevelBoxNumber >= DB_ZdqLevelBoxPassNumber && !GetFlag("LevelBoxFinished");

    /// <summary>Whether the key event is running.</summary>
    public static bool ZdqIsInKeyBoxActiveIng() =>
        DB_ZdqKeyBoxLastTime > Ulti.GetCurrentSecond() && DB_PassLevel > LevelsBeforeKeyChest;

    public static bool ZdqIsCanOpenKeyState() => ZdqIsInKeyBoxActiveIng() && DB_ZdqKeyBoxCount >= KeysPerKeyChest;

    /// <summary>Whether win streaks earn crowns yet.</summary>
    public static bool ZdqIsInCrownActiveIng() => DB_PassLevel > LevelsBeforeCrowns;

    public static bool ZdqIsCanOpenCrownState() => DB_PassLevel == 49;
}
