/*
 * Plays the way from level to level through the game's own popups and buttons: a first launch with
 * a win, a loss and a restart, the back key after a lost offer, and leaving in mid-level. The
 * first test is one long session in which every balance follows from the step before, so its steps
 * cannot be reordered. The two theories start on a ready board from Road.OnBoard, and Road's
 * Await, AwaitScene and RunOutOfMoves drive all three. Results are read mostly from static state
 * such as UserDataes and LevelResult.
 */
namespace Quorrel.Tests.Lobby;

public sealed class MainRoadTests
{
    /// <summary>
    /// Read afresh at each use, so one assertion compares all five balances at that moment.
    /// </summary>
    static (int Coins, int Lives, int Stars, int ChestStars, int PassLevel) Belongings =>
        (UserDataes.DB_Coin, UserDataes.GetUserLoveCount(), UserDataes.DB_NewStar, UserDataes.DB_ZdqStarBoxCount,
            UserDataes.DB_PassLevel);

    [Fact]
    public void A_new_player_wins_loses_buys_moves_retries_leaves_and_comes_back()
    {
        using var game = TestGame.Launch();
        game.AwaitScene(SceneType.HollinGameBubble);
        Assert.Equal((2000, 5, 0, 0, 1), Belongings);

        Assert.True(game.PlayBoard().Won);
        game.Await<zdqWinPanel>();
        Assert.Contains(GameScene.Instance!.gameScore.ToString(), game.TextsIn<zdqWinPanel>());
        game.Tap<zdqWinPanel>("Claim").Await<PlayPanel>();
        Assert.Contains("Level 2", game.TextsIn<PlayPanel>());
        // Against the launch: 100 coins, a sixth life, one star and three chest stars more, and
        // level 2 reached.
        Assert.Equal((2100, 6, 1, 3, 2), Belongings);

        game.Tap<PlayPanel>("Play").AwaitScene(SceneType.HollinGameBubble).RunUntil(() => GameScene.Instance!.initEnd);
        game.Run(1).SwapBubbles().RunOutOfMoves().Tap<LoseBuyStepPanel>("Buy").Run(1);
        // Play took one of the six lives, and the bought five moves cost 800: 2100 - 800 = 1300.
        Assert.Equal(((1300, 5, 1, 3, 2), 5), (Belongings, GameScene.Instance.iMoveNum));

        game.RunOutOfMoves();
        // The second offer in the same level costs 100 more than the first.
        Assert.Contains("900", game.TextsIn<LoseBuyStepPanel>());
        game.Tap<LoseBuyStepPanel>("Close").Run(2).Tap<LoseUI>("Continue").Await<PlayPanel>();
        game.Tap<PlayPanel>("Play").AwaitScene(SceneType.HollinGameBubble).RunUntil(() => GameScene.Instance.initEnd);
        // Closing the offer left the coins at 1300. Starting again took a life, 5 to 4, and the
        // lost level stands as a streak of one.
        Assert.Equal(((1300, 4, 1, 3, 2), 1), (Belongings, LevelResult.LoseStreak));

        game.Run(1).SwapBubbles().Run(1).Tap<Canvas>("Pause").Await<ExitPanel>().Tap<ExitPanel>("Leave")
            .AwaitScene(SceneType.QuorrelMap);
        Assert.Equal(0, MyUiManager.GetUICount());
        game.Restart().AwaitScene(SceneType.QuorrelMap);
        // Leaving after a shot took no further life, and the restart has to bring back the same
        // five values.
        Assert.Equal((1300, 4, 1, 3, 2), Belongings);
    }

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
        // Two presses have to be enough. The scene is checked before each one, so no press is made
        // once the lobby is loading.
        for (int presses = 0; presses < 2 && Transition.currentSceneType != SceneType.QuorrelMap; presses++)
        {
            // The level is already lost here, so the back key must not bring up the question about
            // leaving.
            Assert.False(game.IsOpen<ExitPanel>());
            game.Back().Run(0.6f);
        }
        game.AwaitScene(SceneType.QuorrelMap);
        // Both crowns are gone, and the streak is 1 however many popups lay on the way.
        Assert.Equal((0, 1, 0), (UserDataes.DB_ZdqCrownNumber, LevelResult.LoseStreak, MyUiManager.GetUICount()));
    }

    [Theory]
    [InlineData(BoardKind.Bubble, 0, 1)]
    [InlineData(BoardKind.Swap, 2, 0)]
    public void Leaving_in_the_middle_is_a_loss_only_on_the_bubble_board(BoardKind board, int crowns, int losses)
    {
        using var game = Road.OnBoard(board, 5, () => UserDataes.DB_ZdqCrownNumber = 2);
        game.Open<GamesettingPanel>();
        game.Tap<GamesettingPanel>("Music").Tap<GamesettingPanel>("Leave").Await<ExitPanel>().Tap<ExitPanel>("Leave");
        game.AwaitScene(SceneType.QuorrelMap);
        // The bubble board drops the two crowns and counts a loss, while the swap board keeps both
        // values. The single tap on Music must still hold after the change of scene.
        Assert.Equal((crowns, losses, false), (UserDataes.DB_ZdqCrownNumber, LevelResult.LoseStreak, AudioManage.orMusic));
    }
}
