namespace Quorrel.Game;

/// <summary>The way from the lobby to the level start popup.</summary>
public static class LevelOffer
{
    public static void Open() => MyUiManager.OpenUI<PlayPanel>();

    public static void Open(int level)
    {
        UserDataes.DB_SelectLevel = level;
        Open();
    }
}
