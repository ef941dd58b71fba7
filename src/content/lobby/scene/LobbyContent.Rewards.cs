namespace Quorrel.Content;

// What the chests, the crowns and the leaderboard put into the lobby.
public sealed partial class LobbyContent
{
    /// <summary>For the left column; each about 120 pixels square.</summary>
    static Node[] Chests() => [ChestIcons.Star(), ChestIcons.Level(), ChestIcons.Key()];

    static Node CrownButton(LevelSceneUI lobby) =>
        Feature("Crowns", "icons/crown", lobby.ClickCrownUI).Bind(out lobby.crownButton);

    /// <summary>The last page, between the bars: from y = 550 down to -520.</summary>
    static Node[] LeaderboardPage(LevelSceneUI lobby)
    {
        var page = LeaderboardContent.Page().Hidden().Bind(out lobby.phbUI);
        return [Kit.Box("Waker", page).With<WakeOnSight>(waker => waker.Sleeper = page)];
    }
}
