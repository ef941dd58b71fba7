/*
 * Walks through the screens around a board, from launch through winning, losing and buying to the
 * lobby, and checks the player's belongings and that no popup is left open. Tests start from a
 * launch, the lobby or a board, then press buttons by name or go back, and wait for the next panel
 * or scene. Belongings bundles the stored values so that one comparison catches any unexpected
 * change. Leave is the shared step that opens a popup and closes it in either way.
 */
namespace Quorrel.Tests.Lobby;

public sealed class MainRoadTests
{
    static (int Coins, int Lives, int Stars, int ChestStars, int PassLevel) Belongings =>
        (UserDataes.DB_Coin, UserDataes.GetUserLoveCount(), UserDataes.DB_NewStar, UserDataes.DB_ZdqStarBoxCount,
            UserDataes.DB_PassLevel);

    [Fact]
    public void A_new_player_wins_loses_buys_moves_retries_leaves_and_comes_back()
    {
        using var game = TestGame.Launch();
        game.AwaitScene(SceneType.HollinGameBubble);
        Assert.Equal((2000, 5, 0, 0, 1), Belongings);

        // The win brings 100 coins, a life, a star and three chest stars, and moves the player to
        // level 2.
        Assert.True(game.PlayBoard().Won);
        game.Await<zdqWinPanel>();
        Assert.Contains(GameScene.Instance!.gameScore.ToString(), game.TextsIn<zdqWinPanel>());
        game.Tap<zdqWinPanel>("Claim").Await<PlayPanel>();
        Assert.Contains("Level 2", game.TextsIn<PlayPanel>());
        Assert.Equal((2100, 6, 1, 3, 2), Belongings);

        game.Tap<PlayPanel>("Play").AwaitScene(SceneType.HollinGameBubble).RunUntil(() => GameScene.Instance!.initEnd);
        game.Run(1).SwapBubbles().RunOutOfMoves().Tap<LoseBuyStepPanel>("Buy").Run(1);
        // Buying costs 2100 - 800 = 1300 coins and gives 5 moves. The life is already gone here,
        // before any loss, so starting the board takes it.
        Assert.Equal(((1300, 5, 1, 3, 2), 5), (Belongings, GameScene.Instance.iMoveNum));

        game.RunOutOfMoves();
        // The second offer on the same board is dearer, 900 instead of 800. It is declined, so the
        // coins stay at 1300.
        Assert.Contains("900", game.TextsIn<LoseBuyStepPanel>());
        game.Tap<LoseBuyStepPanel>("Close").Run(2).Tap<LoseUI>("Continue").Await<PlayPanel>();
        game.Tap<PlayPanel>("Play").AwaitScene(SceneType.HollinGameBubble).RunUntil(() => GameScene.Instance.initEnd);
        // Lives go from 5 to 4 across the loss and the new start together, so losing takes none
        // beyond the one for starting.
        Assert.Equal(((1300, 4, 1, 3, 2), 1), (Belongings, LevelResult.LoseStreak));

        game.Run(1).SwapBubbles().Run(1).Tap<Canvas>("Pause").Await<ExitPanel>().Tap<ExitPanel>("Leave")
            .AwaitScene(SceneType.QuorrelMap);
        Assert.Equal(0, MyUiManager.GetUICount());
        // Leaving and restarting must change nothing that is stored: the same five values are
        // expected as on the abandoned board.
        game.Restart().AwaitScene(SceneType.QuorrelMap);
        Assert.Equal((1300, 4, 1, 3, 2), Belongings);
    }

    [Theory]
    [InlineData(nameof(PlayPanel), "Close")]
    [InlineData(nameof(CrownPanel), "OK")]
    [InlineData(nameof(VictoryGiftPanel), "OK")]
    [InlineData(nameof(StarBoxPanel), "Close")]
    [InlineData(nameof(LevelBoxPanel), "Close")]
    [InlineData(nameof(SettingPanel), "Close")]
    [InlineData(nameof(LanguagePanel), "Close")]
    [InlineData(nameof(ExitGamePanel), "Close")]
    [InlineData(nameof(StarMapPanel), "Close")]
    [InlineData(nameof(BuyGoldPanel), "Close")]
    [InlineData(nameof(BuyLovePanelUI), "Close")]
    [InlineData(nameof(HotGift1Pane), "Close")]
    [InlineData(nameof(HaoPing1Pane), "Close")]
    public void A_popup_over_the_lobby_is_left_by_its_button_and_by_escape(string popup, string button)
    {
        using var game = TestGame.InLobby(() => Road.ReachLevel(5));
        // The same game is used for both ways out, so anything the first leaves behind can disturb
        // the second. Some popups may lead on to the start popup, which is closed before the
        // count.
        foreach (bool byKey in (bool[])[false, true])
        {
            Leave(game, popup, byKey ? null : button);
            if (game.IsOpen<PlayPanel>())
                game.Back().Run(0.5f);
            Assert.Equal(0, MyUiManager.GetUICount());
        }
        // Starting a level at the end shows that the lobby still reacts; a count of 0 alone would
        // not prove that.
        game.Tap<LevelSceneUI>("Level").Await<PlayPanel>().Tap<PlayPanel>("Play").AwaitScene(SceneType.HollinGameBubble);
    }

    [Theory]
    [InlineData(nameof(HotGift1Pane), "Close")]
    [InlineData(nameof(HotGift2Pane), null)]
    [InlineData(nameof(HaoPing1Pane), "Close")]
    [InlineData(nameof(HaoPing1Pane), null)]
    [InlineData(nameof(UnlockPanel), "Claim")]
    [InlineData(nameof(UnlockPanel), null)]
    [InlineData(nameof(StarBoxPanel), "Close")]
    [InlineData(nameof(StarBoxPanel), null)]
    public void A_popup_over_a_won_board_leads_to_the_start_popup_and_that_to_the_lobby(string popup, string? button)
    {
        using var game = Road.OnBoard(BoardKind.Bubble, 5).SkipToWinScreen();
        Leave(game, popup, button);
        game.Await<PlayPanel>();
        // The start popup is left in the same manner as the one before it, so a null case goes
        // from the win screen to the lobby by escape alone.
        _ = button is null ? game.Back() : game.Tap<PlayPanel>("Close");
        game.AwaitScene(SceneType.QuorrelMap);
        Assert.Equal(0, MyUiManager.GetUICount());
    }

    /// <summary>
    /// The two levels lie on either side of the limit at 20: the gift offer must appear at 22 and
    /// stay away at 5, although StartHot1 is called for both.
    /// </summary>
    [Theory]
    [InlineData(BoardKind.Bubble, 5)]
    [InlineData(BoardKind.Swap, 5)]
    [InlineData(BoardKind.Bubble, 22)]
    [InlineData(BoardKind.Swap, 22)]
    public void Escape_alone_leads_from_the_offer_to_the_lobby_and_books_one_loss(BoardKind board, int level)
    {
        using var game = Road.OnBoard(board, level, () => UserDataes.DB_ZdqCrownNumber = 2);
        UserDataes.StartHot1();
        game.RunOutOfMoves().Back().Run(2);
        Assert.Equal(level > 20, game.IsOpen<HotGift1Pane>());
        // Two presses at most may be needed, and the loop stops early on reaching the map so that
        // escape is not pressed there. The exit question must not come up, since the board is
        // already lost.
        for (int presses = 0; presses < 2 && Transition.currentSceneType != SceneType.QuorrelMap; presses++)
        {
            Assert.False(game.IsOpen<ExitPanel>());
            game.Back().Run(0.6f);
        }
        game.AwaitScene(SceneType.QuorrelMap);
        // The two crowns set at the start are gone and the streak is 1; a loss booked on more than
        // one of the screens passed would show as a higher streak.
        Assert.Equal((0, 1, 0), (UserDataes.DB_ZdqCrownNumber, LevelResult.LoseStreak, MyUiManager.GetUICount()));
    }

    /// <summary>
    /// On the bubble board leaving wipes out the two crowns and starts a losing streak. On the swap
    /// board, left before any move, both crowns stay and no loss is booked.
    /// </summary>
    [Theory]
    [InlineData(BoardKind.Bubble, 0, 1)]
    [InlineData(BoardKind.Swap, 2, 0)]
    public void Leaving_in_the_middle_is_a_loss_only_on_the_bubble_board(BoardKind board, int crowns, int losses)
    {
        using var game = Road.OnBoard(board, 5, () => UserDataes.DB_ZdqCrownNumber = 2);
        game.Open<GamesettingPanel>();
        game.Tap<GamesettingPanel>("Music").Tap<GamesettingPanel>("Leave").Await<ExitPanel>().Tap<ExitPanel>("Leave");
        game.AwaitScene(SceneType.QuorrelMap);
        Assert.Equal((crowns, losses, false), (UserDataes.DB_ZdqCrownNumber, LevelResult.LoseStreak, AudioManage.orMusic));
    }

    static void Leave(TestGame game, string popup, string? button)
    {
        // UnlockPanel is opened with the booster it is to show; the others get an empty argument
        // list.
        var panel = MyUiManager.OpenUIWindow(popup, popup == nameof(UnlockPanel) ? [PropsSkillTypees.PropsSkill_0] : []);
        game.Run(1.5f);
        // The search stays inside the panel, because a button name such as "Close" is shared by
        // many popups. First throws if no active node has that name, so a missing button fails the
        // test.
        _ = button is null ? game.Back() : game.Tap(panel.Node.Tree().First(node => node.ActiveInTree && node.Name == button));
        game.Run(0.6f);
        // A closed panel may be destroyed or merely hidden. IsAlive comes first so that Node is
        // not read on a destroyed one.
        Assert.False(panel.IsAlive() && panel.Node.Active);
    }
}
