namespace Quorrel.Game;

/// <summary>The run of swap levels apart from the map, which cost no life and pay pet food.</summary>
public static class LevelEvent
{
    const string ProgressKey = "qorldbmyhdlevelindex";

    /// <summary>The next event level to play.</summary>
    public static int Progress
    {
        get => Prefs.GetInt(ProgressKey, 1);
        set => Prefs.SetInt(ProgressKey, value);
    }

    public static bool IsOver => Progress > huodong100Panel.hdlevemax;

    public static void Play()
    {
        LevelManagerold.level = Progress;
        LevelManagerold.hd100 = true;
        Transition.LoadLevel(SceneType.HollinGameBubble);
    }

    /// <summary>Back to the lobby. The event borrows the selected level, so the map gets its own back.</summary>
    public static void Leave()
    {
        UserDataes.DB_SelectLevel = UserDataes.DB_PassLevel;
        Transition.LoadLevel(SceneType.QuorrelMap);
    }
}
