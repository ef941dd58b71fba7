namespace Quorrel.Game;

public static partial class UserDataes
{
    /// <summary>The player's name on the leaderboard.</summary>
    public static string DB_PhbName
    {
        get => GetText("PhbName1");
        set => SetText("PhbName1", AsLeaderboardName(value));
    }

    /// <summary>The leaderboard rows that were received last.</summary>
    public static string DB_PhbWorldData
    {
        get => GetText("PhbWorldData");
        set => SetText("PhbWorldData", value);
    }

    /// <summary>The score was sent today.</summary>
    public static bool DB_PHB_UPData
    {
        get => GetFlag(Today("PHB_UPData"));
        set => SetFlag(Today("PHB_UPData"), value);
    }

    /// <summary>The leaderboard was asked for today.</summary>
    public static bool DB_PHB_DownData
    {
        get => GetFlag(Today("PHB_DownData"));
        set => SetFlag(Today("PHB_DownData"), value);
    }

    /// <summary>Leaderboard rows have been received before.</summary>
    public static bool DB_PHB_GetDownData
    {
        get => GetFlag("PHB_GetDownData");
        set => SetFlag("PHB_GetDownData", value);
    }

    // Commas and bars separate the fields and rows of leaderboard data.
    static string AsLeaderboardName(string name) =>
        name == "" ? name : (char.ToUpperInvariant(name[0]) + name[1..]).Replace(',', ' ').Replace('|', ' ');
}
