/*
 * Plays through the aquarium from the lobby: buying, feeding, hunger, crowding and the feeding
 * tasks. WithFish writes the number of fish of kind 0 into the save before the lobby starts, and
 * the tests then tap real controls and let game time run until panels and movements have settled.
 * Lobby and Swimming look up the current scene objects at each use, so they stay valid after a
 * restart, whereas a fish kept in a variable belongs to the old scene.
 */
namespace Quorrel.Tests.Economy;

public sealed class AquariumTests
{
    static LevelSceneUI Lobby => LevelSceneUI.instance!;

    static List<FishItem> Swimming => Fish.instance!.FishItems;

    static TestGame WithFish(int count) => TestGame.InLobby(() =>
    {
        UserDataes.FishUIGuide = true;
        UserDataes.DB_FishCount(0, count, isAddSave: true);
    });

    /// <summary>
    /// Turns to the shop page itself, because a purchase ends on the Home page. The waits let the
    /// dialog open and the purchase finish.
    /// </summary>
    static void Buy(TestGame game, int kind) =>
        game.TurnTo("Fish").Tap(BuyFishPanel.action!.yuBuyItems[kind].bt).Run(0.5f).Tap<BuyFishWarnPanel>("Buy").Run(0.8f);

    [Fact]
    public void A_fish_is_bought_with_the_next_free_number_while_the_coins_last()
    {
        using var game = WithFish(2);
        Assert.Equal([true, false], BuyFishPanel.action!.yuBuyItems.Take(2).Select(row => row.bt.Active));
        Assert.Equal("21 Level", BuyFishPanel.action.yuBuyItems[1].lvText.Text);
        Buy(game, 0);
        Assert.Equal(("0", LobbyPage.Home), (BuyFishPanel.action.fishCountText.Text, Lobby.levelScrollView.GetPageNum));
        // The game starts with 800 fish coins and the first purchase took them all, so this one
        // must fail for want of coins and leave three fish.
        Buy(game, 0);
        Assert.Contains(FishNotice.TooFewCoins, game.TextsIn<BuyFishWarnPanel>());

        game.Restart(scene: nameof(SceneType.QuorrelMap)).Run(0.5f);
        Assert.Equal(["Fish,0,0", "Fish,0,1", "Fish,0,2"], Swimming.Select(fish => fish.Owned.Name));
    }

    [Fact]
    public void The_hundred_and_first_of_a_kind_is_refused()
    {
        using var game = WithFish(100);
        Buy(game, 0);
        // The 800 coins would pay for one more fish, so only the limit of 100 can be the reason
        // for the refusal.
        Assert.Equal((100, 800), (Swimming.Count, UserDataes.DB_FishCoin));
        Assert.Contains(FishNotice.NoRoom, game.TextsIn<BuyFishWarnPanel>());
    }

    [Fact]
    public void A_tapped_fish_is_fed_once_and_is_hungry_again_after_a_thousand_seconds()
    {
        using var game = WithFish(1);
        var fish = Swimming[0];
        // A swimming fish can be out of reach of a tap, so the game runs until it is well inside
        // the view.
        game.RunUntil(() => fish.Node.LocalPosition.XY is { X: > -2 and < 2, Y: > -7 }).Tap(fish.Node).Run(1);
        var fedAt = game.Tap<fishmanager>("Feed").Wall.UtcNow;
        game.TapOver(fishmanager.action!.weiyuok).Tap<fishmanager>("Close").Run(8);
        Assert.Equal((2, FishItem.SwimScale, true), (fish.Owned.Age, fish.Node.Scale.X, Lobby.panelGroup.TakesPointer));

        // Counted from the moment of feeding and not from now, since the seconds run in between
        // also move the wall clock. The two checks stand one second either side of 1000.
        game.Wall.UtcNow = fedAt.AddSeconds(999);
        Assert.False(fish.footstateCheck());
        game.Wall.UtcNow = fedAt.AddSeconds(1001);
        Assert.True(fish.footstateCheck());
    }

    [Fact]
    public void The_back_key_lets_the_fish_go_before_it_offers_to_quit()
    {
        using var game = WithFish(1);

        game.Tap<LevelSceneUI>("FeedHungry").Run(1).Back().Run(0.5f);
        Assert.Equal((null, true, 0), (Lobby.currentYuItem, Lobby.panelGroup.TakesPointer, MyUiManager.GetUICount()));
        game.Back().Run(0.5f);
        Assert.Equal(1, MyUiManager.GetUICount());
    }

    [Fact]
    public void A_double_click_buys_one_fish_and_it_swims()
    {
        using var game = WithFish(0);
        // Enough for two fish at 800, so a second purchase would go through if the second tap,
        // which follows without any game time between, still counted.
        UserDataes.DB_FishCoin = 1600;
        game.TurnTo("Fish").Tap(BuyFishPanel.action!.yuBuyItems[0].bt).Run(0.5f);
        var buy = game.NodeIn<BuyFishWarnPanel>("Buy");

        game.Tap(buy).TapOver(buy).Run(1);
        var start = Assert.Single(Swimming).Node.LocalPosition;
        game.Run(1);
        Assert.NotEqual(start, Swimming[0].Node.LocalPosition);
    }

    [Fact]
    public void Hunger_shows_again_after_hiding_and_a_displaced_fish_swims_on()
    {
        using var game = WithFish(2);
        game.TurnTo("Scenes").Tap<LevelSceneUI>("ScenesIcon").Run(5).TurnTo("Home").Run(0.5f);
        Assert.NotNull(Swimming[0].Node.Find("elemobj"));

        game.Tap<LevelSceneUI>("FeedHungry").Run(1).Tap<fishmanager>("Feed").Tap<fishmanager>("Next").Run(3);
        Assert.Same(Swimming[1], Lobby.currentYuItem);
        // Calls fish 0 forward while fish 1 has the focus. Fish 0 ends enlarged to 2, and the
        // displaced fish 1 has to return to its swimming size.
        Swimming[0].zheng();
        game.Run(8);
        Assert.Equal([2, FishItem.FarScale], Swimming.Select(fish => fish.Node.Scale.X));
    }

    [Fact]
    public void A_crowd_of_one_kind_shows_two_at_a_time_and_the_hungry_and_the_focused_take_their_turn()
    {
        using var game = WithFish(5);
        string[] Shown() => [.. Swimming.Where(fish => fish.IsShown).Select(fish => fish.Owned.Name)];
        Assert.Equal(["Fish,0,3", "Fish,0,4"], Shown());
        Assert.Equal([true, false], Swimming.Skip(3).Select(fish => fish.IsFar));
        Assert.All(Swimming.Take(3), fish => Assert.False(fish.Node.Active));

        // The turn goes round by number with two fish shown: 0 follows 3, then 1 comes on. Once
        // fish 2 is called forward it keeps its place for as long as it has the focus, so the next
        // change replaces 1 with 3.
        game.Run(1.5f);
        Assert.Equal(["Fish,0,0", "Fish,0,4"], Shown());
        Assert.NotNull(Swimming[0].Node.Find("elemobj"));
        Assert.False(Swimming[3].Node.Active);

        Swimming[2].zheng();
        game.Run(2);
        Assert.Equal(["Fish,0,1", "Fish,0,2"], Shown());
        Assert.Same(Swimming[2], Lobby.currentYuItem);
        game.Run(2);
        Assert.Equal(["Fish,0,2", "Fish,0,3"], Shown());
    }

    [Fact]
    public void The_feed_buttons_lead_to_the_shop_while_there_is_no_fish()
    {
        using var game = TestGame.InLobby().Tap<LevelSceneUI>("Feed").Run(1);
        Assert.Equal(LobbyPage.FishShop, Lobby.selectBtnIndex);

        game.TurnTo("Home").Tap<LevelSceneUI>("Tasks").Run(0.5f).Tap<RenwuPanel>("Feed").Run(1);
        Assert.Equal(LobbyPage.FishShop, Lobby.selectBtnIndex);
    }

    [Fact]
    public void A_claimed_task_counts_down_to_midnight_and_then_comes_back_in_the_same_panel()
    {
        using var game = WithFish(2);
        game.Tap<LevelSceneUI>("FeedHungry").Run(0.5f).Tap<fishmanager>("Feed").Tap<fishmanager>("Close").Run(0.5f)
            .Tap<LevelSceneUI>("Tasks").Run(0.5f).Tap<RenwuPanel>("Claim").Run(6);
        var rows = game.Panel<RenwuPanel>().Myfishrenwu;
        // Claiming sets only the first task back to 0; the one feeding still counts towards the
        // tasks of 5 and 10. The day began at noon, so a little under 12 hours remain until
        // midnight.
        Assert.Equal(["0/1", "1/5", "1/10"], rows.Select(row => row.lineText.Text));
        Assert.StartsWith("11:59:", rows[0].BtCliamText.Text);

        game.Tap<RenwuPanel>("Feed").Run(0.6f).Tap<fishmanager>("Feed").Tap<fishmanager>("Close").Run(0.5f);
        Assert.False(Lobby.tiphongdianrenwufish.Active);
        // Feeding the second fish earned no second claim on the same day. Past midnight the task
        // can be claimed again, and both claims together raise the coins from 2000 to 2100.
        game.Wall.UtcNow += TimeSpan.FromHours(12);
        game.Tap<LevelSceneUI>("Tasks").Run(0.5f).Tap<RenwuPanel>("Claim");
        Assert.Equal(2100, UserDataes.DB_Coin);
    }
}
