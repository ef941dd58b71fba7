/*
 * Opens popups one by one over the lobby and over a finished board, and checks that the back key
 * and the buttons lead out of them. Popups supplies the names by reflection, Leave opens one and
 * gets rid of it, and EscapeToLobby then presses back until the lobby is bare. The tests end by
 * starting a level, reaching the lobby or finding the right popup beneath, so a popup that closes
 * but leaves something blocking also fails.
 */
namespace Quorrel.Tests.Lobby;

/// <summary>No popup is a dead end. They are found by their base class, so a new one is tried without being listed.</summary>
public sealed class WayOutTests
{
    /// <summary>Parts of a scene, and the toast, which goes by itself.</summary>
    static readonly Type[] NoPopups = [typeof(TopUIPanel), typeof(zdqWinPanel), typeof(zdqWarnUI)];

    /// <summary>The event's endings want an answer, and ignore the back key.</summary>
    static readonly string[] Insistent = [nameof(huodong100winPanel), nameof(huodong100losePanel)];

    /// <summary>The buttons that lead out, best first.</summary>
    static readonly string[] Exits = ["Close", "Leave", "Continue", "Claim", "Open", "Play"];

    /// <summary>
    /// Opening arguments by popup name. Popups not listed here are opened with none, so a new one
    /// that needs some must be added.
    /// </summary>
    static readonly Dictionary<string, object[]> Arguments = new()
    {
        [nameof(UnlockPanel)] = [PropsSkillTypees.PropsSkill_0],
        [nameof(BuySkillPanel)] = [RewardTypees.Reward04],
        [nameof(BuyFishWarnPanel)] = [Sprite.Blank, 800, 0],
    };

    /// <summary>
    /// Names rather than types, because OpenUIWindow opens a popup by its name.
    /// </summary>
    public static TheoryData<string> Popups =>
    [
        .. typeof(MyUIBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(MyUIBase)) && !type.IsAbstract)
            .Except(NoPopups).Select(type => type.Name),
    ];

    /// <summary>Each scene has its own question about leaving, and the back key does not know the other's.</summary>
    static string ForeignQuestion => LevelSceneUI.instance.IsAlive() ? nameof(ExitPanel) : nameof(ExitGamePanel);

    [Theory]
    [MemberData(nameof(Popups))]
    public void Over_the_lobby_it_is_left_by_escape_and_by_its_buttons_and_a_level_can_be_started(string popup)
    {
        using var game = TestGame.InLobby(() => Road.ReachLevel(5));
        // Both ways run in the same game, so the second also shows that the popup can be opened
        // again after it was left.
        foreach (bool byKey in (bool[])[true, false])
        {
            Leave(game, popup, byKey);
            EscapeToLobby(game);
        }
        // A leftover popup or cover would swallow one of these taps.
        game.Tap<LevelSceneUI>("Level").Await<PlayPanel>().Tap<PlayPanel>("Play").Run(0.2f);
        Assert.Equal(SceneType.HollinGameBubble, Transition.currentSceneType);
    }

    [Theory]
    [MemberData(nameof(Popups))]
    public void Over_a_finished_board_it_is_left_by_escape_and_by_its_buttons_and_the_lobby_is_reached(string popup)
    {
        // Each way is tried on one kind of board: the key on bubbles, the buttons on swaps. The
        // game is disposed at the end of a pass, before the next is launched.
        foreach (var (board, byKey) in new[] { (BoardKind.Bubble, true), (BoardKind.Swap, false) })
        {
            using var game = Road.OnBoard(board, 5).SkipToWinScreen();
            Leave(game, popup, byKey);
            EscapeToLobby(game);
        }
    }

    [Theory]
    [InlineData(nameof(HotGift1Pane), false)]
    [InlineData(nameof(HotGift2Pane), true)]
    [InlineData(nameof(HaoPing1Pane), false)]
    [InlineData(nameof(HaoPing1Pane), true)]
    [InlineData(nameof(UnlockPanel), false)]
    [InlineData(nameof(UnlockPanel), true)]
    [InlineData(nameof(StarBoxPanel), false)]
    [InlineData(nameof(StarBoxPanel), true)]
    public void The_popups_that_follow_a_win_lead_to_the_start_popup(string popup, bool byKey)
    {
        using var game = Road.OnBoard(BoardKind.Bubble, 5).SkipToWinScreen();
        Leave(game, popup, byKey);
        // Over a finished board, closing the start popup leads to the lobby.
        game.Await<PlayPanel>().Tap<PlayPanel>("Close").AwaitScene(SceneType.QuorrelMap);
        Assert.Equal(0, MyUiManager.GetUICount());
    }

    [Fact]
    public void Escape_from_a_shop_over_the_start_popup_closes_only_the_shop()
    {
        using var game = Road.OnBoard(BoardKind.Bubble, 12).SkipToWinScreen();
        game.Open<PlayPanel>();
        game.Open<BuySkillPanel>(RewardTypees.Reward04);

        game.Back().Run(0.5f);

        // One press may take away just the top popup.
        Assert.Equal((false, true), (game.IsOpen<BuySkillPanel>(), game.IsOpen<PlayPanel>()));
    }

    static void Leave(TestGame game, string popup, bool byKey)
    {
        var panel = MyUiManager.OpenUIWindow(popup, Arguments.GetValueOrDefault(popup, []));
        // A popup counts as gone whether it was destroyed or only hidden.
        bool IsUp() => panel.IsAlive() && panel.Node.Active;

        game.Run(1);
        if (byKey && popup != ForeignQuestion)
        {
            game.Back().Run(0.5f);
            // After one press an insistent popup must still be up and any other must be gone. The
            // loop below then finds the insistent ones' buttons.
            Assert.Equal(Insistent.Contains(popup), IsUp());
        }
        // A full chest has no way out but its rewards, which take their time.
        for (int seconds = 0; seconds < 15 && IsUp(); seconds++)
        {
            // The query is lazy and is built anew on each pass, so buttons that appear later are
            // found.
            var buttons = panel.Node.AllInTree<Button>().Select(button => button.Node).Where(node => node.ActiveInTree);
            // The order of Exits decides, not that of the tree: with both Close and Play on show,
            // Close is tapped. If none is there yet, the pass just waits a second.
            if (Exits.SelectMany(name => buttons.Where(node => node.Name == name)).FirstOrDefault() is { } exit)
                game.Tap(exit);
            game.Run(1);
        }
        Assert.False(IsUp(), $"No button leads out of {popup}");
    }

    /// <summary>
    /// Presses back, up to twelve times, until the lobby is shown with no popup open. This is
    /// checked before each press, so none is made in a bare lobby, where it could raise a new
    /// question.
    /// </summary>
    static void EscapeToLobby(TestGame game)
    {
        for (int presses = 0; presses < 12; presses++)
        {
            // A press during loading could be lost and would still use up one of the twelve.
            game.RunUntil(() => LoadingObj.instance.IsGone());
            if (World.SceneName == nameof(SceneType.QuorrelMap) && MyUiManager.GetUICount() == 0)
                return;
            // The event has gone on to its next level.
            if (LevelManagerold.hd100)
                game.AwaitSwapTurn().Back().Run(1).Tap<GameUI>("Leave");
            else
                game.Back();
            game.Run(0.7f);
        }
        Assert.Fail($"Stuck in {World.SceneName} under {string.Join(", ", World.All<MyUIBase>())}");
    }
}
