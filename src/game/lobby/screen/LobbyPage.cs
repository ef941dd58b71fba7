namespace Quorrel.Game;

/// <summary>The lobby's pages, from the left.</summary>
public static class LobbyPage
{
    public const int FishShop = 0, Scenes = 1, Home = 2, LevelMap = 3, Leaderboard = 4;
    public const int Count = 5;
}
