/*
 * Builds the overlay that presents rewards: a veil, a grid of prize slots and two templates for
 * flying coins. Build hands them all to a RewardManager, which runs the show. The slots start
 * hidden, and each carries a show clip whose length depends on its place in the grid.
 */
namespace Quorrel.Content;

/// <summary>The reward display, a root of the lobby and of both boards.</summary>
public static class RewardDisplay
{
    const int SortingOrder = 2000;

    /// <summary>As many as the largest pack needs.</summary>
    const int Slots = 7;

    /// <summary>
    /// Four columns of 170 and two rows of 210 make the grid's 680 by 420. Seven slots fill it as
    /// four and three, so more than eight would need a third row.
    /// </summary>
    public static Node Build() => new Node(nameof(RewardManager))
        .With<Canvas>(canvas => canvas.SortingOrder = SortingOrder)
        .Holding<RewardManager>(display =>
        [
            Kit.Picture("economy/shop/veil", Screen.Width, Screen.Height).Named("Mask").Touchable().Hidden()
                .Bind(out display.mask),
            Kit.Grid(4, 170, 210, Enumerable.Range(0, Slots).Select(Slot)).Sized(680, 420).At(0, -30)
                .Do(grid => display.rewardItems = [.. grid.AllInTree<RewardItem>()]),
            Kit.Box("Flights").At(0, 260).Do(home =>
            {
                display.coinPrefab = new Template("Coin", () => Flying("icons/coin")) { Home = home };
                display.fishPrefab = new Template("FishCoin", () => Flying("icons/fish-coin")) { Home = home };
            }),
        ]);

    static Node Flying(string sprite) =>
        Kit.Icon(sprite, 76).Playing(new Clip("turn", 0.7f).Loop().ScaleX("", [1, 0.55f, 1]));

    static Node Slot(int place) => new Node("Slot")
        .Holding<RewardItem>(item =>
        [
            Kit.Box("Prize",
                Kit.Picture("fx/glow", 250, 250).Tinted(Palette.Gold.WithAlpha(0.7f)),
                Kit.Rays(260),
                Kit.Icon(Kit.RewardArt(1), 136).Bind(out item.image),
                Kit.Text("", 46, 160).At(0, -80).Bind(out item.Text),
                Kit.Picture("ui/pill", 124, 50).At(0, -80).Bind(out item.TimeObj)
                    .With(Kit.Text("", 32, 104).Bind(out item.timeText))),
        ])
        .Playing(new Clip(RewardItem.HideClip).Alpha("Prize", 0), PopUp(place))
        .Hidden();

    /// <summary>Later slots appear later and stay for less, so that all leave together, just after the mask.</summary>
    static Clip PopUp(int place)
    {
        const float popSeconds = 0.3f, leaveSeconds = 0.25f, lingerSeconds = 0.1f;
        // The time from this slot's turn until just after the mask has faded. It holds only while
        // RewardManager shows the slots in grid order, SecondsBetweenItems apart.
        float seconds = RewardManager.MaskSeconds(Slots) + RewardManager.MaskFadeOutSeconds + lingerSeconds
            - RewardManager.SecondsBetweenItems * (place + 1);
        // Curve times are fractions of the clip, so seconds are divided by its length: in a clip
        // of 2.5 s, leaving is 0.9. A clip must last longer than popSeconds and leaveSeconds
        // together, 0.55 s, or the prize would start to go before it had fully popped up.
        float leaving = 1 - leaveSeconds / seconds;
        return new Clip(RewardItem.ShowClip, seconds)
            .Scale("Prize", Curve.From(0).To(popSeconds / seconds, 1, Ease.OutBack))
            .Y("Prize", Curve.From(0).Hold(leaving).To(1, 70))
            .Alpha("Prize", Curve.From(1).Hold(leaving).To(1, 0));
    }
}
