/*
 * Drives the shops, timed offers and piggy banks through their panels and checks coins, lives,
 * stock and what stays open. A test prepares the saved data while the game starts, opens a panel
 * or taps a lobby widget, and moves time by running frames or by shifting the wall clock. Where
 * prices, videos or payment requests matter, a scripted native side supplies the answers and
 * records the calls.
 */
namespace Quorrel.Tests.Economy;

public sealed class ShopTests
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so recorded calls and scripted
    /// answers do not carry over.
    /// </summary>
    readonly ScriptedNativeSide native = new();

    [Fact]
    public void The_coin_shop_shows_prices_that_arrive_while_it_is_open_or_closed()
    {
        using var game = Market.Start(native.Attach);
        var price = game.Open<BuyGoldPanel>().buyGoldPanel_Manager.text[4];
        // The placeholder stands until the native side reports a price.
        Assert.Equal("$...", price.Text);

        game.Message("GoogleReadPrices", "velmoraplay.coins1#1 €");
        Assert.Equal("1 €", price.Text);

        // This price arrives while the panel is closed, so it must be kept and read on the next
        // opening. The panel gets half a second to leave first.
        game.Back().Run(0.5f).Message("GoogleReadPrices", "velmoraplay.coins1#2 €").Open<BuyGoldPanel>();
        Assert.Equal("2 €", price.Text);
        game.Tap<BuyGoldPanel>("Coin_1");
        Assert.Equal("gppayquorrel(Coin_1,velmoraplay.coins1)", native.Calls[^1]);
    }

    [Theory]
    [InlineData(899, 899, 2)]
    [InlineData(900, 0, 7)]
    public void Five_lives_cost_900_coins_and_too_few_lead_to_the_coin_shop(int coins, int coinsLeft, int lives)
    {
        using var game = Market.Start(() => UserDataes.DB_Coin = coins);
        // Takes the full 5 lives down to 2, so a purchase ends at 7 and a refused one stays at 2.
        UserDataes.DelLoveCount(3);
        game.Open<BuyLovePanelUI>();
        game.Tap<BuyLovePanelUI>("Buy").Run(0.5f);

        Assert.Equal((coinsLeft, lives), (UserDataes.DB_Coin, UserDataes.GetUserLoveCount()));
        // With 899 coins the coin shop opens on top and the lives shop stays beneath it; with 900
        // the purchase closes the lives shop.
        Assert.Equal((coins < 900, coins < 900), (game.IsOpen<BuyGoldPanel>(), game.IsOpen<BuyLovePanelUI>()));
        game.Back();
        Assert.Equal((false, coins < 900), (game.IsOpen<BuyGoldPanel>(), game.IsOpen<BuyLovePanelUI>()));
    }

    [Fact]
    public void The_lives_shop_counts_down_and_stops_selling_once_lives_are_full()
    {
        using var game = Market.Start();
        UserDataes.DelLoveCount(1);
        var lives = game.Open<BuyLovePanelUI>().BuyLovePanelsss;
        game.Run(2);
        // A life takes 30 minutes to return, and two seconds of play leave 29:58.
        Assert.Equal("29:58", lives.timeText.Text);

        // Moving the wall clock past the wait refills the missing life without running 30 minutes
        // of frames. The tap on Buy must then cost nothing, so the coins stay at 2000.
        game.Wall.UtcNow += TimeSpan.FromMinutes(30);
        game.Run(1).Tap<BuyLovePanelUI>("Buy");
        Assert.Equal(("Full", 2000), (lives.timeText.Text, UserDataes.DB_Coin));
    }

    [Fact]
    public void The_video_button_of_the_lives_shop_returns_when_a_video_is_ready()
    {
        using var game = Market.Start(native.Attach);
        Assert.False(game.Open<BuyLovePanelUI>().adsbtb.Active);
        native.Answers["checkvglaucorin"] = true;
        // The answer changed while the panel was open, so it is closed and opened again to make it
        // ask anew.
        Assert.True(game.Back().Run(0.5f).Open<BuyLovePanelUI>().adsbtb.Active);
    }

    [Theory]
    [InlineData(RewardTypees.Reward01, "Pack0", "gui", 300, 1, 3)]
    [InlineData(RewardTypees.Reward044, "Pack1", "gui", 450, 4, 6)]
    [InlineData(RewardTypees.Reward06, "Pack2", "pianyi", 720, 7, 9)]
    public void A_booster_pack_is_sold_once_for_a_double_click(
        RewardTypees booster, string pack, string mode, int price, int stock, int count)
    {
        // The price mode has to be set before the panel opens. The stock column is a position in
        // Belongings(), so 1, 4 and 7 pick three different boosters.
        using var game = Market.Start().Message("setjiage", mode);
        int[] expected = Market.Belongings();
        (expected[0], expected[stock]) = (expected[0] - price, count);
        game.Open<BuySkillPanel>(booster);
        // The point is taken before the first tap because the panel may be leaving by the second,
        // which must still land on the same spot.
        var place = Stage.ScreenPointOf(game.NodeIn<BuySkillPanel>(pack));
        game.Tap(place).Tap(place).Run(0.5f);

        Assert.Equal(expected, Market.Belongings());
        Assert.Null(BuySkillPanel.instance);
    }

    [Fact]
    public void An_offer_counts_down_in_the_lobby_and_ends_with_its_hour()
    {
        using var game = Market.Start(UserDataes.StartHot2, () => LobbyWidgets.Offer(1), () => LobbyWidgets.Offer(2));
        // Widgets for both offers are built, but only offer 2 was started, so a single countdown
        // shows.
        Assert.Equal(["01:00:00"], game.TextsIn<HotIcon>());
        // Of the 3600 seconds, 3540 are skipped, which leaves 60. The 1.1 seconds run below bring
        // the display to 00:59.
        game.Tap<HotIcon>("Offer2").Wall.UtcNow += TimeSpan.FromSeconds(3540);
        Assert.Equal("00:59", game.Run(1.1f).Panel<HotGift2Pane>().timetext.Text);

        game.Run(60);
        Assert.Equal(("", 0), (game.Panel<HotGift2Pane>().timetext.Text, UserDataes.DB_HotPackLastTime));
        Assert.Empty(World.All<HotIcon>());
    }

    [Fact]
    public void Buying_an_offer_ends_it()
    {
        using var game = Market.Start(UserDataes.StartHot1, () => LobbyWidgets.Offer(1));
        // The last 1.1 seconds give the once-a-second countdown time to notice that the offer has
        // ended.
        game.Tap<HotIcon>("Offer1").Run(0.5f).Tap<HotGift1Pane>("Buy").ConfirmPurchase().Run(1.1f);
        Assert.False(game.IsOpen<HotGift1Pane>() || UserDataes.DB_Hot1_OpenState);
        Assert.Empty(World.All<HotIcon>());
    }

    /// <summary>
    /// The rows sit on the edges: 4499 is one coin short of selling, 4500 just sells, and 10000
    /// fills the bank.
    /// </summary>
    [Theory]
    [InlineData(4499, bk.FillingClip, false)]
    [InlineData(4500, bk.ReadyClip, false)]
    [InlineData(10000, bk.ReadyClip, true)]
    public void The_piggy_banks_sell_from_4500_coins_on(int saved, string clip, bool full)
    {
        using var game = Market.Start(() =>
        {
            native.Attach();
            UserDataes.DB_pigbkCoinCount = UserDataes.DB_JingZhuCoinCount = saved;
        }, LobbyWidgets.PiggyBank);
        bool sells = saved >= 4500;
        Assert.Equal((clip, full), (bk.action!.zhuicon.Current!.Name, bk.action.zhufull.Active));

        game.Tap<bk>("PiggyBank").Run(0.5f).Tap<pigbkPanel>(sells ? "Buy" : "Locked");
        // Below the limit the panel shows progress towards 10000, rounded down: 4499 is 44.99
        // percent and reads 44%.
        Assert.Contains(sells ? "$..." : "44%", game.TextsIn<pigbkPanel>());
        game.Open<BuyJingZhuPanel>().ClickBuy();
        // The second bank is asked by a direct call, past any locked button, so its own check must
        // refuse. When both sell, two payment requests are recorded, one for each bank.
        Assert.Equal(sells ? 2 : 0, native.Calls.Count(call => call.StartsWith("gppayquorrel")));
    }

    [Theory]
    [InlineData(false, 700)]
    [InlineData(true, 0)]
    public void The_key_that_wipes_the_piggy_bank_needs_the_debug_flag(bool debug, int left)
    {
        using var game = Market.Start(() => (Host.Settings.Debug, UserDataes.DB_pigbkCoinCount) = (debug, 700));
        game.Open<pigbkPanel>();
        game.PressKey(Key.S);
        Assert.Equal(left, UserDataes.DB_pigbkCoinCount);
    }
}
