namespace Quorrel.Game;

// The chests are the live store's; only the level that gates them is this store's own.
public sealed partial class UserData
{
    const int OlderMapLevelCount = 600;

    public static int DB_KeyBoxCount { get => UserDataes.DB_ZdqKeyBoxCount; set => UserDataes.DB_ZdqKeyBoxCount = value; }

    public static long DB_KeyBoxLastTime
    {
        get => UserDataes.DB_ZdqKeyBoxLastTime;
        set => UserDataes.DB_ZdqKeyBoxLastTime = value;
    }

    public static int DB_KeyWinCount { get => UserDataes.DB_ZdqKeyWinCount; set => UserDataes.DB_ZdqKeyWinCount = value; }

    public static int DB_LevelBoxNumber
    {
        get => UserDataes.DB_ZdqLevelBoxNumber;
        set => UserDataes.DB_ZdqLevelBoxNumber = value;
    }

    public static int DB_LevelBoxPassNumber
    {
        get => UserDataes.DB_ZdqLevelBoxPassNumber;
        set => UserDataes.DB_ZdqLevelBoxPassNumber = Math.Min(value, OlderMapLevelCount);
    }

    public static bool DB_StarBoxGuide { get => UserDataes.DB_ZdqStarBoxGuide; set => UserDataes.DB_ZdqStarBoxGuide = value; }

    public static bool DB_LevelBoxGuide { get => UserDataes.DB_ZdqLevelBoxGuide; set => UserDataes.DB_ZdqLevelBoxGuide = value; }

    /// <summary>The key chest needs no introduction: it has had one, or is not open yet.</summary>
    public static bool DB_InitOneOpenKeyBox
    {
        get => iNowPassLevelID <= UserDataes.LevelsBeforeKeyChest || UserDataes.DB_ZdqInitOneOpenKeyBox;
        set => UserDataes.DB_ZdqInitOneOpenKeyBox = value;
    }

    public static bool IsInKeyBoxActiveIng() =>
        DB_KeyBoxLastTime > Util.GetCurrentSecond() && iNowPassLevelID > UserDataes.LevelsBeforeKeyChest;

    public static bool IsCanOpenKeyState() => IsInKeyBoxActiveIng() && DB_KeyBoxCount >= UserDataes.KeysPerKeyChest;

    public static bool IsCanOpenLevelState() => UserDataes.ZdqIsCanOpenLevelState();

    /// <summary>The older star chest never opens.</summary>
    public static bool IsCanOpenStarState() => false;
}
