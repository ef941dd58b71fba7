/*
 * Opens the prompts and offers around a level and checks what they show, what they save and where
 * they lead. The first two tests compare the same booster on both boards, where its name and
 * picture differ. Others check that leaving a prompt opens the start popup, and the last ones look
 * at the debug flag and the report of a lost level. Calls to the native side are read from a
 * scripted one that records them.
 */
namespace Quorrel.Tests.Economy;

public sealed class PromptTests
{
    readonly ScriptedNativeSide native = new();

    [Theory]
    [InlineData(false, "Hammer", "Smashes any one piece.")]
    [InlineData(true, "Bomb", "Blasts away the bubbles around it.")]
    public void A_new_booster_is_shown_as_the_board_that_unlocked_it_has_it(bool onBubbleBoard, string name, string use)
    {
        const PropsSkillTypees hammer = PropsSkillTypees.PropsSkill_0;
        using var game = onBubbleBoard ? TestGame.AtLevel(30) : TestGame.AtSwapLevel(TestGame.PlainSwapLevel);
        string picture = onBubbleBoard ? "icons/bomb" : Kit.RewardArt((int)RewardTypees.Reward01);
        var panel = MyUiManager.OpenUI<UnlockPanel>(hammer);
        // The picture is checked at once and again after half a second, so that a later update
        // cannot put the other board's picture in its place.
        Assert.Equal(picture, panel.image.Sprite?.Name);
        game.Run(0.5f);

        // Intersect keeps the order of the panel's texts, so this also checks that the name stands
        // before the description.
        Assert.Equal([name, use], game.TextsIn<UnlockPanel>().Intersect([name, use]));
        Assert.Equal(picture, panel.image.Sprite?.Name);
        Assert.False(World.Find("OtherBoard")?.ActiveInTree ?? false);
        Assert.Equal(UnlockPanel.Gift, UserDataes.DB_PropsSkill(hammer));
        // The button on the board must follow too, and show no reward picture that belongs to the
        // swap board.
        if (onBubbleBoard)
            Assert.DoesNotContain(World.Find("Bomb")!.AllInTree<ImageView>(), image => image.Sprite?.Name.StartsWith("icons/reward-") == true);
    }

    /// <summary>
    /// The strings after the picture are gathered into otherBoard: the booster's picture on the
    /// other board, then that board's icon.
    /// </summary>
    [Theory]
    [InlineData(false, "Hammer", "icons/reward-1", "icons/bomb", "icons/board-bubble")]
    [InlineData(true, "Bomb", "icons/bomb", "icons/reward-1", "icons/board-swap")]
    public void The_booster_shop_sells_the_booster_as_the_board_it_is_opened_on_has_it(bool onBubbleBoard, string name,
        string picture, params string[] otherBoard)
    {
        using var game = onBubbleBoard ? TestGame.AtLevel(30) : TestGame.AtSwapLevel(TestGame.PlainSwapLevel);
        var shop = game.Open<BuySkillPanel>(RewardTypees.Reward01);

        Assert.Contains(name, game.TextsIn<BuySkillPanel>());
        Assert.All(shop.buyPropsSkillItems, pack => Assert.Equal(picture, pack.image.Sprite?.Name));
        // The first image in the tree is skipped, and the rest must match in order.
        Assert.Equal(otherBoard, World.Find("OtherBoard")!.AllInTree<ImageView>().Skip(1).Select(image => image.Sprite?.Name));
    }

    [Theory]
    [InlineData("Close", false, null)]
    [InlineData("back key", false, null)]
    [InlineData("Rate", false, "googlehaop1qorl()")]
    [InlineData("Rate", true, "gphaopqorr()")]
    public void Every_way_out_of_the_rating_prompt_leads_to_the_start_popup(string way, bool ratedBefore, string? call)
    {
        using var game = Market.Start(native.Attach);
        UserDataes.DB_zdqHaoPing1Pane = ratedBefore;
        game.Open<HaoPing1Pane>();
        (way == "back key" ? game.Back() : game.Tap<HaoPing1Pane>(way)).Run(0.5f);

        Assert.Equal((false, true), (game.IsOpen<HaoPing1Pane>(), game.IsOpen<PlayPanel>()));
        // Find gives null when nothing matches, so the same line checks that closing sends no
        // call.
        Assert.Equal(call, native.Calls.Find(each => each.Contains("haop")));
        // However it is left, the prompt is marked as shown today. Rating sets the first flag, and
        // the second flag is set only if the player had rated before.
        Assert.Equal((1, call is not null, ratedBefore),
            (Prefs.GetInt(HaoPing1Pane.ShownTodayKey), UserDataes.DB_zdqHaoPing1Pane, UserDataes.DB_zdqHaoPing1Pane2));
    }

    [Fact]
    public void A_new_booster_comes_with_five_and_leads_to_the_start_popup()
    {
        using var game = Market.Start();
        const PropsSkillTypees shuffle = PropsSkillTypees.PropsSkill_3;
        game.Open<UnlockPanel>(shuffle);
        Assert.Contains("Shuffle", game.TextsIn<UnlockPanel>());
        game.Tap<UnlockPanel>("Claim").Run(0.5f);

        // The booster must be both owned and marked as open, since the two are saved separately.
        Assert.Equal((5, true), (UserDataes.DB_PropsSkill(shuffle), UserDataes.DB_PropsSkill_OpenState_UI(shuffle)));
        Assert.True(game.IsOpen<PlayPanel>());
    }

    [Theory]
    [InlineData(SceneType.QuorrelMap, false)]
    [InlineData(SceneType.HollinGameBubble, true)]
    public void Leaving_an_offer_leads_to_the_start_popup_only_over_a_board(SceneType scene, bool leadsOn)
    {
        // Only the recorded scene type is changed; the small market scene stays loaded.
        using var game = Market.Start(() => Transition.currentSceneType = scene);
        game.Open<HotGift2Pane>();
        Assert.Equal(leadsOn, game.Back().Run(0.5f).IsOpen<PlayPanel>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bubble_boards_developer_buttons_and_the_free_chest_need_the_debug_flag(bool debug)
    {
        // The flag is set before the level is built, because the developer buttons are looked for
        // in the finished scene. The key opens the chest only with the flag on.
        using var game = TestGame.AtLevel(5, prepare: () => Host.Settings.Debug = debug).PressKey(Key.Z);
        Assert.Equal((debug, debug), (World.All<CheckShowCDK>().Any(), game.IsOpen<KeyBoxPanel>()));
    }

    [Fact]
    public void A_lost_bubble_level_is_reported_as_lost()
    {
        using var game = TestGame.AtLevel(1, prepare: native.Attach);
        GameScene.Instance!.GameLoseUI();
        // Reports of a completed level pass the filter as well, so a loss that was also reported
        // as a win would fail here.
        Assert.Equal(["sorvaneFaillevel(1,0)"],
            native.Calls.Where(call => call.Contains("Faillevel") || call.Contains("Completelevel")));
    }
}
