namespace Quorrel.Game;

/// <summary>How far the player has come in restoring the lobby's scenes with stars.</summary>
public static class Decoration
{
    public const int MapCount = 3, StepsPerMap = 5;

    const string MapKey = "qorldbNewMapID", StepsKey = "qorldbNowMapLevel", ChestKey = "qorldbopenboxmap";

    /// <summary>The current scene. A stored number without a scene must not break the lobby.</summary>
    public static int Map
    {
        get => Math.Clamp(Prefs.GetInt(MapKey), 0, MapCount - 1);
        set => Prefs.SetInt(MapKey, value);
    }

    public static int StepsDone
    {
        get => Prefs.GetInt(StepsKey);
        set => Prefs.SetInt(StepsKey, value);
    }

    public static bool ChestIsOpened
    {
        get => Prefs.GetInt(ChestKey) == 1;
        set => Prefs.SetInt(ChestKey, value ? 1 : 0);
    }

    public static bool IsComplete => StepsDone >= StepsPerMap;

    public static bool IsLastMap => Map == MapCount - 1;

    /// <summary>In stars, on the current scene.</summary>
    public static int PriceOf(int step) => 3 * step + 10 * Map + 3;
}
