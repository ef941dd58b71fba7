/*
 * Plays the reward display from a hand-made bundle and samples it at chosen moments. Show() fills
 * the bundle, starts the animation through PayManager and returns the shared RewardManager, after
 * which the tests step the game on. The sample times follow the pace of the animation and must
 * change with it.
 */
namespace Quorrel.Tests.Economy;

public sealed class RewardDisplayTests
{
    [Theory]
    [InlineData(5, 0)]
    [InlineData(509, 50)]
    [InlineData(510, 10)]
    public void Coins_fly_without_a_mask_and_leave_nothing_behind(int coins, int sprites)
    {
        using var game = Market.Start();
        var display = Show((0, coins));
        int most = 0;
        // Sprites come and go during the run, so the peak is taken after steps; a count at the end
        // would only see 0.
        game.Stepped += () => most = Math.Max(most, display.coinPrefab.Home!.ChildCount);
        Assert.False(display.mask.Node.Active);

        game.Run(5.5f);
        Assert.Equal((sprites, 0), (most, display.coinPrefab.Home!.ChildCount));
    }

    [Fact]
    public void Items_pop_up_in_turn_with_their_amounts_and_end_invisible()
    {
        using var game = Market.Start();
        var display = Show((1, 2), (0, 100), (10, 60), (11, 150));
        Assert.Equal(["+2"], game.Run(0.45f).TextsIn<RewardItem>());
        // Coins get no slot text, so four rewards show three. The 150 minutes of type 11 read
        // "2h", with the odd half hour dropped.
        Assert.Equal(["+2", "60m", "2h"], game.Run(0.6f).TextsIn<RewardItem>());

        game.Run(2.1f);
        Assert.False(display.mask.Node.Active);
        Assert.All(World.All<RewardItem>(), slot => Assert.Equal(0, slot.Node.GetInTree<Group>()!.Alpha));
    }

    [Fact]
    public void There_is_a_slot_for_everything_in_the_largest_pack()
    {
        using var game = Market.Start();
        // Type 0 is left out because coins do not take up an item slot.
        int largest = DataShop.Instance.dDataObj.Max(row => PayManager.ContentsOf(row.Key).ltype.Count(type => type != 0));
        Assert.True(RewardManager.instance!.rewardItems.Length >= largest);
    }

    static RewardManager Show(params (int Type, int Count)[] rewards)
    {
        var bundle = new RewardControl();
        foreach (var (type, count) in rewards)
            bundle.Add(type, count);
        PayManager.instance.RewardAnim(bundle);
        return RewardManager.instance!;
    }
}
