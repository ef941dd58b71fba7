/*
 * Runs one scenario against the places that offer a reward for a video. Offers maps a reason to a
 * factory that brings a game to the point where the video button can be tapped and supplies a
 * number to measure the gain. The shared theory skips the video, watches it, repeats the callback
 * and restarts the game where the gain is saved. A new place needs only an entry in Offers, whose
 * key must equal the reason the game stores in lastid.
 */
namespace Quorrel.Tests.Economy;

public sealed class VideoRewardTests
{
    /// <summary>A game in which a video is on offer, its button, and a number that rises when the video is paid.</summary>
    sealed record Offer(TestGame Game, Node Button, Func<long> Gain, bool IsSaved = true);

    /// <summary>
    /// The values are factories, so a game starts only when its own case runs.
    /// </summary>
    static readonly Dictionary<string, Func<Offer>> Offers = new()
    {
        ["FreeLive"] = () => InPanel<BuyLovePanelUI>(() => UserDataes.DelLoveCount(5), () => UserDataes.GetUserLoveCount()),
        ["PLay"] = () =>
        {
            // This video leads to another scene instead of paying goods, so the gain is the number
            // of the current scene type, which must rise. A restart would undo it, hence IsSaved
            // is false.
            var offer = InPanel<PlayPanel>(
                () => UserDataes.DB_PassLevel = UserDataes.DB_SelectLevel = 21, () => (int)Transition.currentSceneType);
            return offer with { IsSaved = false };
        },
        ["FreeReward0"] = () => InPanel<FreeRewardPanel>(null, Wealth),
        ["SignDayVideo"] = () => InPanel<SignDayPanel>(null, Wealth),
        ["HD100"] = () => InPanel<huodong100winPanel>(null, () => UserDataes.DB_CatFoodCount),
        ["StarBox"] = Chest<StarBoxPanel>,
        ["KeyBox"] = Chest<KeyBoxPanel>,
        ["LevelBox"] = Chest<LevelBoxPanel>,
        ["LoseBuyStep"] = () =>
        {
            // One move is left, so the moves granted by the video show clearly in iMoveNum.
            var game = TestGame.AtLevel(5, moves: 1);
            game.Open<LoseBuyStepPanel>();
            return new(game, game.NodeIn<LoseBuyStepPanel>("video").Parent!, () => GameScene.Instance!.iMoveNum, IsSaved: false);
        },
        ["WinAd"] = () =>
        {
            var game = TestGame.AtLevel(21, prepare: () => UserDataes.DB_PassLevel = 40);
            // The win is forced, and the test then waits for the win panel, which appears only
            // after the closing sequence.
            GameScene.Instance!.GameWinFallBall();
            game.RunUntil(() => zdqWinPanel.instance is not null).Run(2);
            return new(game, zdqWinPanel.instance!.btAdObj, () => UserDataes.DB_Coin);
        },
        ["AdFreeC_Skill"] = () =>
        {
            var game = TestGame.AtSwapLevel(TestGame.PlainSwapLevel).AwaitSwapTurn();
            // The offer is switched on by hand, as waiting for the board to show it would depend
            // on play. The gain is the number of colour bombs on the board.
            GameUI.instance.AdFreeC_SkillObj.Active = true;
            return new(game, game.Run(1).NodeIn<GameUI>("FreeColourBomb"),
                () => SwapBoard.Pieces.Count(piece => piece.data.skillType == SkillType.C_SKILL), IsSaved: false);
        },
    };

    /// <summary>
    /// Only the keys are handed to the theory, since strings can be listed as separate cases and
    /// the factories cannot.
    /// </summary>
    public static TheoryData<string> Reasons => [.. Offers.Keys];

    [Theory]
    [MemberData(nameof(Reasons))]
    public void A_video_pays_once_when_watched_and_nothing_when_skipped(string reason)
    {
        var (game, button, gain, isSaved) = Offers[reason]();
        // The factory made the game, but the test owns it and disposes of it here.
        using var _ = game;
        long before = gain();
        int[] belongings = Market.Belongings();

        game.Tap(button).DismissDialog().Run(2);
        // The reason is recorded when the video is asked for, so it is set even though the video
        // was skipped.
        Assert.Equal((reason, before), (quorrelpindleSDK.lastid, gain()));
        Assert.Equal(belongings, Market.Belongings());

        game.Tap(button).WatchVideo().Run(8);
        long paid = gain();
        Assert.True(paid > before);
        // The native side may report the same video twice; the second report finds no open request
        // and must pay nothing.
        game.Message("VideoAdCallBack").Run(3);
        Assert.Equal(paid, gain());
        if (!isSaved)
            return;
        game.Restart();
        Assert.Equal(paid, gain());
    }

    [Fact]
    public void A_repeated_message_pays_nothing_but_a_test_message_is_a_request_of_its_own()
    {
        // The lives are full at this point, so the request is used up without a visible gain.
        // After two lives are lost, the plain callback leaves 3, while a new test message brings
        // back 5.
        using var game = Market.Start().Message("VideoAdCallBackTest", "FreeLive");
        UserDataes.DelLoveCount(2);
        game.Message("VideoAdCallBack", "ignored");
        Assert.Equal(3, UserDataes.GetUserLoveCount());
        game.Message("VideoAdCallBackTest", "FreeLive");
        Assert.Equal(5, UserDataes.GetUserLoveCount());
    }

    /// <summary>Grows with every kind of reward, and does not shrink as timed ones run out.</summary>
    static long Wealth() => Market.Belongings()[..^1].Sum() + UserDataes.ZdqLoveCount
        + Prefs.Keys.Where(key => key.Contains("NSkilltime") || key.Contains("LoveInfinite")).Sum(key => (long)Prefs.GetInt(key));

    static Offer InPanel<T>(Action? prepare, Func<long> gain) where T : MyUIBase
    {
        var game = Market.Start(prepare);
        game.Open<T>();
        // The node named "video" may be only a part of the button, so the search goes up to the
        // enclosing Button.
        return new(game, game.Run(1).NodeIn<T>("video").GetInParents<Button>()!.Node, gain);
    }

    /// <summary>
    /// Opens the chest and claims its normal content first, because the video offer comes after
    /// that. Measuring starts later, so the claimed goods do not count as gain.
    /// </summary>
    static Offer Chest<T>() where T : BoxPanelBase
    {
        // Enough stars and levels are saved for the chests to open at once.
        var game = Market.Start(() => (UserDataes.DB_ZdqStarBoxCount, UserDataes.DB_ZdqLevelBoxNumber) = (20, 10));
        var chest = game.Open<T>();
        game.Tap(chest.btObj).RunUntil(() => chest.claimBtObj.Active).Tap(chest.claimBtObj).Run(2);
        return new(game, chest.freeAdsObj, Wealth);
    }
}
