namespace Quorrel.Game;

/// <summary>The run of swap levels apart from the map, which cost no life and pay pet food.</summary>
public static class LevelEvent
{
    const string ProgressKey = "qorldbmyhdlevelindex";
    const string BorrowedKey = "qorldbEventHoldsSelectedLevel";

    /// <summary>The next event level to play.</summary>
    public static int Progress
    {
        get => Prefs.GetInt(ProgressKey, 1);
        set => Prefs.SetInt(ProgressKey, value);
    }

    public static bool IsOver => Progress > huodong100Panel.hdlevemax;

    public static void Play()
    {
        Prefs.SetInt(BorrowedKey, 1);
        LevelManagerold.level = Progress;
        LevelManagerold.hd100 = true;
        Transition.LoadLevel(SceneType.HollinGameBubble);
    }

    public static void Leave()
    {
        ReturnSelectedLevel();
        Transition.LoadLevel(SceneType.QuorrelMap);
    }

    /// <summary>The event borrows the selected level; this gives the map its own back, if that is still owed.</summary>
    public static void ReturnSelectedLevel()
    {
        if (Prefs.Has(BorrowedKey))
            UserDataes.DB_SelectLevel = UserDataes.DB_PassLevel;
        Prefs.Delete(BorrowedKey);
    }
}
