/*
 * Checks progress bars by the area their fill is drawn in, not by the fill amount they were given.
 * One test goes through the real panels: Open stores an amount in the player's data, opens the
 * panel that shows it and picks out its fill and icon. The other builds a bare bar from the kit
 * and sets the fill amount by hand. Both measure with DrawnArea, which draws the arranged stage
 * anew at the moment of the call.
 */
namespace Quorrel.Tests.Content;

/// <summary>A bar with little in it still shows it, where the player can see it: beyond the icon over its start.</summary>
public sealed class ProgressBarTests
{
    [Theory]
    [InlineData("pig", 800)]
    [InlineData("pig", 1)]
    [InlineData("golden pig", 30)]
    [InlineData("star chest", 1)]
    public void A_small_amount_shows_a_sliver_that_begins_where_the_icon_ends(string bar, int amount)
    {
        using var game = TestGame.InScene(() => [new Node("Lobby").With<Canvas>()]);
        var (fill, icon) = Open(game, bar, amount);

        // Longer than tall, so that it reads as the start of the bar and not as a dot beside the icon.
        var shown = DrawnArea(fill);
        // The upper limit keeps a small amount looking small: at most a fifth of the full width.
        Assert.InRange(shown.Width, 1.4f * shown.Height, 0.2f * fill.Node.Rect.Width);
        Assert.True(shown.Min.X >= DrawnArea(icon).Max.X - 1, $"the fill starts at {shown.Min.X}, under the icon");
    }

    [Fact]
    public void A_bar_without_an_icon_shows_the_smallest_share_and_nothing_for_none()
    {
        using var game = TestGame.InScene(() => [new Node("Lobby").With<Canvas>()]);
        Kit.ProgressBar(out var fill, 400, 40).Enter(World.Find("Lobby"));
        game.Step();

        // A thousandth of the bar would be under one unit wide, so a width of 40 to 50 shows that
        // a minimum is at work.
        fill.FillAmount = 0.001f;
        Assert.InRange(DrawnArea(fill).Width, 40, 50);
        // From here on the share itself is wider than the minimum, so the width must be
        // proportional again.
        fill.FillAmount = 0.15f;
        Assert.Equal(fill.Node.Rect.Width * 0.15f, DrawnArea(fill).Width, 1);
        fill.FillAmount = 0.5f;
        Assert.Equal(fill.Node.Rect.Width / 2, DrawnArea(fill).Width, 1);
        fill.FillAmount = 0;
        Assert.Equal(0, DrawnArea(fill).Width);
    }

    static (ImageView Fill, ImageView Icon) Open(TestGame game, string bar, int amount)
    {
        switch (bar)
        {
            case "pig":
                // The amount is stored before the panel opens, since nothing here refreshes the
                // panel afterwards.
                UserDataes.DB_pigbkCoinCount = amount;
                return Of(game.Open<pigbkPanel>().imgline);
            case "golden pig":
                UserDataes.DB_JingZhuCoinCount = amount;
                return Of(game.Open<BuyJingZhuPanel>().Node.Tree().First(node => node.Name == "Fill").Need<ImageView>());
            default:
                UserDataes.DB_ZdqStarBoxCount = amount;
                return Of(game.Open<StarBoxPanel>().progressFill);
        }

        // The icon is taken to be the first image among the parent's children after the first
        // child, so an image placed ahead of it would be measured instead.
        static (ImageView, ImageView) Of(ImageView fill) =>
            (fill, fill.Node.Parent!.Children.Skip(1).Select(child => child.Get<ImageView>()).First(image => image is not null)!);
    }

    /// <summary>What the graphic puts on the screen, as it is drawn.</summary>
    static Rect DrawnArea(ImageView image)
    {
        var list = new DrawList { SkipsUnseen = false };
        foreach (var placed in Stage.Arrange())
        {
            if (placed.Graphic == image)
                Stage.Draw(list, placed);
        }
        var corners = list.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        // Aggregate without a seed throws on an empty sequence, and a fill of 0 gives no corners,
        // so that case becomes a rectangle of width 0.
        return corners.Length == 0
            ? default
            : new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
