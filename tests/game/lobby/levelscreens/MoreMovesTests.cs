/*
 * Checks the offer of more moves that appears when a board runs out: its rising price, its video
 * button, the way to the shop when coins are short, and the lose popup behind it. Most tests reach
 * the offer through Road.RunOutOfMoves on a bubble or a swap board, and the one about the video
 * sets the static counters first and then opens the popup directly. The video's end is played by
 * calling PayManager's VideoCallBack by hand.
 */
namespace Quorrel.Tests.Lobby;

public sealed class MoreMovesTests
{
    /// <summary>
    /// Without a GameScene it is a swap board, which keeps its moves in DataManageres.
    /// </summary>
    static int MovesLeft => GameScene.Instance?.iMoveNum ?? DataManageres.moveStep;

    [Theory]
    [InlineData(BoardKind.Bubble)]
    [InlineData(BoardKind.Swap)]
    public void Bought_moves_can_be_played_and_cost_more_each_time_until_the_next_level(BoardKind board)
    {
        using var game = Road.OnBoard(board, 5).RunOutOfMoves();
        game.Open<LoseBuyStepPanel>();
        // The point is taken once, so the second tap hits the same spot even if the first has
        // closed the offer.
        var buy = Stage.ScreenPointOf(game.NodeIn<LoseBuyStepPanel>("Buy"));
        game.Tap(buy).Tap(buy).Run(1);
        PayManager.instance.VideoCallBack("LoseBuyStep");
        // A second tap and a stray video callback add nothing: 2000 - 800 = 1200 coins and five
        // moves.
        Assert.Equal((1200, 5), (UserDataes.DB_Coin, MovesLeft));

        game.RunOutOfMoves().Tap<LoseBuyStepPanel>("Free");
        Assert.Equal(900, LoseBuyStepPanel.action!.coin);
        PayManager.instance.VideoCallBack("LoseBuyStep");
        // The video gives five moves for no coins and raises lookads, the count that the next load
        // sets back to 0.
        Assert.Equal((1200, 5, 1), (UserDataes.DB_Coin, MovesLeft, GameUI.lookads));

        Transition.LoadLevel(SceneType.HollinGameBubble);
        game.AwaitScene(SceneType.HollinGameBubble);
        Assert.Equal((800, 0), (game.Open<LoseBuyStepPanel>().coin, GameUI.lookads));
    }

    [Fact]
    public void Too_few_coins_open_the_shop_and_the_offer_waits()
    {
        // One coin short of the first price of 800.
        using var game = Road.OnBoard(BoardKind.Bubble, 5, () => UserDataes.DB_Coin = 799).RunOutOfMoves();
        game.Tap<LoseBuyStepPanel>("Buy").Await<BuyGoldPanel>().Back().Run(0.5f);
        Assert.Equal((true, 799, 0), (game.IsOpen<LoseBuyStepPanel>(), UserDataes.DB_Coin, MovesLeft));
    }

    /// <summary>
    /// The rows sit on the edges. At level 5, 8001 coins or 11 boosters withhold the video after
    /// one was watched, but not before the first. With 31 today, a second watched one withholds it,
    /// and past level 200 two are too many even with 0 today.
    /// </summary>
    [Theory]
    [InlineData(200, 8000, 10, 30, 9, true)]
    [InlineData(350, 0, 0, 31, 1, true)]
    [InlineData(201, 0, 0, 0, 2, false)]
    [InlineData(5, 0, 0, 31, 2, false)]
    [InlineData(5, 8001, 11, 0, 0, true)]
    [InlineData(5, 8001, 0, 0, 1, false)]
    [InlineData(5, 0, 11, 0, 1, false)]
    public void The_video_is_withheld_from_those_who_lean_on_it(int level, int coins, int boosters, int today, int watched,
        bool offered)
    {
        using var game = TestGame.InScene();
        (UserDataes.DB_PassLevel, UserDataes.DB_Coin, GameUI.lookads) = (level, coins, watched);
        UserDataes.DB_PropsSkill(PropsSkillTypees.PropsSkill_2, true, boosters);
        // The key ends in the current day, so the count has to be written under today's.
        Prefs.SetInt("qorldbtodayBuyMoveADs" + Ulti.GetNowTime_Day(), today);
        var offer = game.Open<LoseBuyStepPanel>();
        Assert.Equal((offered, !offered), (offer.bt1.Active, offer.bt2.Active));
    }

    [Theory]
    [InlineData(BoardKind.Swap, "Retry", SceneType.HollinGameBubble, 4)]
    [InlineData(BoardKind.Swap, "Leave", SceneType.QuorrelMap, 5)]
    [InlineData(BoardKind.Bubble, "Leave", SceneType.QuorrelMap, 5)]
    public void The_lose_popup_retries_or_leaves_and_the_loss_counts_once(BoardKind board, string button, SceneType scene,
        int lives)
    {
        using var game = Road.OnBoard(board, 5).RunOutOfMoves().Tap<LoseBuyStepPanel>("Close").Run(1);
        // On the bubble board Close leads to LoseUI, so LosePanel is opened by hand. The loss is
        // already booked by then, and the streak must stay at 1.
        if (board == BoardKind.Bubble)
            game.Open<LosePanel>();
        game.Tap<LosePanel>(button).AwaitScene(scene);
        Assert.Equal((lives, 1), (UserDataes.GetUserLoveCount(), LevelResult.LoseStreak));
    }
}
