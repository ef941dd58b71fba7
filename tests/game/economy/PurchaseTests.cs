/*
 * Checks that paid goods reach the player in the right amounts. A test starts a game through
 * Market, triggers a purchase by tapping a panel, sending the native message or calling PayManager
 * directly, and then compares the Market.Belongings() array with expected numbers. The positions
 * in that array carry the meaning, so a change to its order breaks the expectations here. The
 * purchase path is also cancelled first and reloaded last, to show that payment alone grants goods
 * and that they are saved.
 */
namespace Quorrel.Tests.Economy;

public sealed class PurchaseTests
{
    const int StartingCoins = 2000;

    /// <summary>
    /// The columns after the panel are coins gained, then the in-level count, pre-level count and
    /// hours. The last three default to 0 for packs that hold only coins.
    /// </summary>
    [Theory]
    [InlineData("BigPack_1", nameof(BuyGoldPanel), 2500, 1, 1, 1)]
    [InlineData("BigPack_2", nameof(BuyGoldPanel), 6000, 3, 3, 3)]
    [InlineData("BigPack_3", nameof(BuyGoldPanel), 13000, 6, 6, 6)]
    [InlineData("BigPack_4", nameof(BuyGoldPanel), 30000, 12, 12, 12)]
    [InlineData("Coin_1", nameof(BuyGoldPanel), 1000)]
    [InlineData("Coin_2", nameof(BuyGoldPanel), 3200)]
    [InlineData("Coin_3", nameof(BuyGoldPanel), 6000)]
    [InlineData("Coin_4", nameof(BuyGoldPanel), 13000)]
    [InlineData("Coin_5", nameof(BuyGoldPanel), 30000)]
    [InlineData("Buy", nameof(HotGift1Pane), 2000, 2, 0, 1)]
    [InlineData("Buy", nameof(HotGift2Pane), 2000, 0, 2, 1)]
    [InlineData("Buy", nameof(BuyHotSale1Panel), 2000, 2, 0, 1)]
    [InlineData("Buy", nameof(BuyHotSale2Panel), 2000, 0, 2, 1)]
    [InlineData("Buy", nameof(BuyJingZhuPanel), 6000)]
    [InlineData("Buy", nameof(pigbkPanel), 7300)]
    public void A_priced_pack_is_granted_once_when_confirmed_never_when_cancelled_and_is_kept(
        string button, string panel, int coins, int inLevel = 0, int preLevel = 0, int hours = 0)
    {
        // Both banks need coins before their panels can sell. The pigbkPanel row expects exactly
        // the 7300 saved here, while BuyJingZhuPanel pays 6000 although 4500 is saved.
        using var game = Market.Start(() => (UserDataes.DB_pigbkCoinCount, UserDataes.DB_JingZhuCoinCount) = (7300, 4500));
        int[] before = Market.Belongings();
        // Follows the order of Belongings(): coins, three in-level counts, one entry these packs
        // leave at 0, three pre-level counts, hours. BigPack_1 gives [4500, 1, 1, 1, 0, 1, 1, 1,
        // 1].
        int[] after = [StartingCoins + coins, inLevel, inLevel, inLevel, 0, preLevel, preLevel, preLevel, hours];
        MyUiManager.OpenUIWindow(panel);
        var buy = game.Run(0.5f).NodeIn<MyUIBase>(button);
        Assert.Matches(@"^\$\d+\.99$", buy.GetInTree<Label>()!.Text);

        // The cancelled attempt comes first, so the confirmed one below also shows that the same
        // button still works after a refusal.
        game.Tap(buy).DismissDialog().Run(1);
        Assert.Equal(before, Market.Belongings());
        Assert.False(UserDataes.DB_ZdqPayIsSuccess);

        game.Tap(buy).ConfirmPurchase().Run(4);
        Assert.Equal(after, Market.Belongings());
        // Comparing again after a restart catches goods that were granted only in memory.
        game.Restart();
        Assert.Equal(after, Market.Belongings());
    }

    [Theory]
    [InlineData("buypigbk", 4600, 0, 5000)]
    [InlineData("JingZhu", 6000, 4600, 0)]
    public void A_bought_bank_is_emptied_even_without_its_panel_and_the_other_is_not(string key, int coins, int plain, int golden)
    {
        using var game = Market.Start(
            () => (UserDataes.DB_PassLevel, UserDataes.DB_pigbkCoinCount, UserDataes.DB_JingZhuCoinCount) = (35, 4600, 5000),
            LobbyWidgets.GoldenPiggyBank);
        // No panel is opened before the message, so granting and emptying must not depend on one.
        game.Message("payoksendreward", key);

        Assert.Equal((StartingCoins + coins, plain, golden),
            (UserDataes.DB_Coin, UserDataes.DB_pigbkCoinCount, UserDataes.DB_JingZhuCoinCount));
        Assert.Equal([$"{golden}/6000"], game.TextsIn<JingZhuIcon>());
    }

    [Fact]
    public void An_unknown_shop_key_is_logged_and_grants_nothing()
    {
        using var game = Market.Start();
        int[] before = Market.Belongings();
        game.ExpectError("Nonsense");
        game.Message("payoksendreward", "Nonsense");
        Assert.Equal(before, Market.Belongings());
    }

    [Fact]
    public void A_bundle_merges_its_types_and_each_is_granted_in_its_own_unit()
    {
        // Lives start full, so the expected 7 is 5 full lives plus 2 from the bundle, beyond the
        // usual limit.
        using var game = Market.Start(UserDataes.AddLoveFull);
        var bundle = new RewardControl();
        foreach (var (type, count) in new[] { (0, 100), (13, 1), (0, 50), (7, 2), (8, 2), (9, 1), (11, 30), (14, 9) })
            bundle.Add(type, count);
        PayManager.instance.Reward(bundle, anim: false);

        // The two entries of type 0 become one of 150 that keeps the place of the first.
        Assert.Equal([0, 13, 7, 8, 9, 11, 14], bundle.ltype);
        Assert.Equal([StartingCoins + 150, 0, 0, 0, 1, 0, 0, 0, 2], Market.Belongings());
        // The count of 30 for type 11 is in minutes, as 30 x 60 gives the 1800 seconds read back.
        Assert.Equal((7, 1800), (UserDataes.ZdqLoveCount, UserDataes.GetSkillTime(11)));
    }
}
