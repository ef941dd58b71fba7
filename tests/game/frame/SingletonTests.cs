/*
 * Compares the kinds of singleton by what they do about a second object and after their own is
 * destroyed: plain classes refuse or tolerate a second one, components remove it.
 */
namespace Quorrel.Tests.Frame;

public sealed class SingletonTests
{
    [Fact]
    public void Only_the_strict_base_refuses_a_second_object()
    {
        using var game = TestGame.Empty();
        var (player, shop) = (UserData.Instance, DataShop.Instance);

        Assert.Equal("This UserData Singleton Instance is not null !!!",
            Assert.Throws<SingletonException>(() => new UserData()).Message);
        // A second DataShop may be made, but it stays without data and doesn't replace the
        // instance.
        Assert.Null(new DataShop().dDataObj);
        Assert.Equal((player, shop), (UserData.Instance, DataShop.Instance));
    }

    [Fact]
    public void A_second_component_destroys_itself_and_a_destroyed_one_is_not_handed_out()
    {
        using var game = TestGame.Empty();
        var first = Node.Create("first").Add<Placed>();
        var second = Node.Create("second").Add<Placed>();
        var made = Made.Instance;
        game.Step();
        // Only the surplus component goes, after a step; its node lives on.
        Assert.Equal((first, true, true), (Placed.Instance, second.IsGone(), second.Node.IsAlive()));

        first.DestroyNow();
        made.Node.DestroyNow();

        game.ExpectError("Placedis nothing");
        // A placed singleton reports its loss and gives null, whereas a DDOLSingleton makes itself
        // anew.
        Assert.Null(Placed.Instance);
        Assert.True(Made.Instance.IsAlive());
    }

    sealed class Placed : SingletonBehaviour<Placed>;

    sealed class Made : DDOLSingleton<Made>;
}
