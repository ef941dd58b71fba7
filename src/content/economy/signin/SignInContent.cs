/*
 * Builds the popup for daily gifts: a grid of single-prize days above one wide last day with three
 * prizes. Both kinds of day go through Cell, which makes the shared parts, binds them to the
 * cell's object and adds that object to the panel's SignList, through which the panel reaches its
 * days.
 */
namespace Quorrel.Content;

public sealed class SignInContent : IContentSet
{
    const float CellWidth = 172, CellHeight = 196, Gap = 8;

    public void Register() => Kit.AddPanel<SignDayPanel>(SignIn);

    /// <summary>
    /// Days fill three columns at x -180, 0 and 180, in rows at y 268 and 64. The last day takes
    /// the third row at -140, so at most six single days fit above it.
    /// </summary>
    static Node SignIn() => Kit.Popup<SignDayPanel>("Daily gifts", 900, panel =>
    [
        .. Enumerable.Range(0, SignDayPanel.Days - 1).Select(day =>
            Day(panel).At((day % 3 - 1) * (CellWidth + Gap), 268 - day / 3 * (CellHeight + Gap))),
        LastDay(panel).At(0, 268 - 2 * (CellHeight + Gap)),
        Kit.Caption("Come back tomorrow!", 32, 500).At(0, -322).With<Presence>(note => note.While = () => UserDataes.DB_SignOk),
        Kit.Button("Claim", Tone.Green, panel.ClickSignBtn, 230).At(0, -324).Bind(out panel.SignButton),
        Kit.Button("Double", "ui/video", Tone.Blue, panel.ClickAdsSignBtn, 296).At(120, -324).Bind(out panel.SignButtonPanelAds),
    ], onClose: panel => panel.CloseButton, cat: "cat/peek", width: 640);

    static Node Day(SignDayPanel panel) => Cell<DayObjInit>(panel, CellWidth, "ui/slot", cell =>
    [
        Kit.Icon(Kit.RewardArt(0), 100).At(0, -2).Set<ImageView>(icon => cell.IconImage = icon),
        Kit.Text("", 34, 150).At(0, -62).Set<Label>(count => cell.IconCountText = count),
        Kit.Text("", 34, 150).At(0, -62).Set<Label>(minutes => (cell.TimeText, cell.TimeObj) = (minutes, minutes.Node)),
    ]);

    static Node LastDay(SignDayPanel panel) => Cell<DayObjInit_Mul>(panel, 3 * CellWidth + 2 * Gap, "ui/slot-gold", cell =>
    {
        // Kept as an array because it is read three times below; a lazy sequence would build new
        // nodes at each reading, and the cell would hold icons other than those shown.
        Node[] prizes = [.. Enumerable.Range(0, 3).Select(i => Kit.Icon(Kit.RewardArt(0), 100).At(i * 122 - 58, -4)
            .With(Kit.Text("", 34, 130).At(0, -58)))];
        cell.iconImage = [.. prizes.Select(prize => prize.Need<ImageView>())];
        cell.iconCountText = [.. prizes.Select(prize => prize.GetInTree<Label>()!)];
        return [Kit.Rays(210).At(-184, -10), Kit.Icon("icons/gift", 132).At(-184, -12).Bobbing(4), .. prizes];
    });

    /// <summary>
    /// The order of the children matters: the dark sheet with the tick comes last so that it covers
    /// the prizes when OKobj is shown.
    /// </summary>
    static Node Cell<T>(SignDayPanel panel, float width, string plate, Func<T, Node[]> prizes) where T : DayObjInit, new() =>
        new Node("Day").Sized(width, CellHeight).Holding<T>(cell =>
        [
            Kit.Picture(plate, width, CellHeight),
            Kit.Picture("ui/outline", width + 10, CellHeight + 10).Tinted(Palette.Pink).Pulsing(0.025f).Bind(out cell.todayMark),
            Kit.Picture("ui/badge", 136, 46).At(0, 72)
                .With(Kit.Text("", Tone.Pink, 25).Inset(10, 2, 10, 4).Bind(out cell.DayNumText)),
            .. prizes(cell),
            Kit.Picture("ui/rounded", width - 4, CellHeight - 4).Tinted(Palette.Navy.WithAlpha(0.45f)).Bind(out cell.OKobj)
                .With(Kit.Icon("ui/tick", 104).Named("Image").At(0, -8)),
        ]).Set<T>(panel.SignList.Add);
}
