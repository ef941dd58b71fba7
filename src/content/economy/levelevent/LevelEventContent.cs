/*
 * Builds the three popups of the level event: the trail with its play button, the win and the
 * loss. Trail draws stones along two rows, joined by strips, and gives the panel each stone's
 * marks and number to update. StoneAt sets the path, and both the stones and the strips are placed
 * from it.
 */
namespace Quorrel.Content;

public sealed class LevelEventContent : IContentSet
{
    const string Title = "Reef trail";
    /// <summary>
    /// StoneAt's 2 and 7 are worked out for five stones, so change them together. Stones 0 to 4 run
    /// from x -200 to 200, stone 5 lies straight below stone 4, and stones 6 to 9 run back to -200.
    /// A stone 10 would be at -300, outside the window.
    /// </summary>
    const int StonesInARow = 5;

    public void Register()
    {
        Kit.AddPanel<huodong100Panel>(Trail);
        Kit.AddPanel<huodong100winPanel>(Won);
        Kit.AddPanel<huodong100losePanel>(Lost);
    }

    /// <summary>
    /// The strips come before the stones in the list, so that the stones cover their ends.
    /// </summary>
    static Node Trail() => Kit.Popup<huodong100Panel>(Title, 880, panel =>
    [
        Kit.Well(536, 440).At(0, 136).With(new Node("Window").Stretched(8).With<ClipMask>().With(
        [
            Kit.Picture(Kit.ReefArt(3)).Scaled(0.74f).At(0, 236),
            .. Enumerable.Range(1, huodong100Panel.LevelsShown - 1).Select(Footsteps),
            .. Enumerable.Range(0, huodong100Panel.LevelsShown).Select(k => Stone(panel, k)),
        ])),
        Kit.Picture("ui/outline", 540, 444).Tinted(Palette.Gold).At(0, 136),
        Kit.Icon("icons/pet-food", 104).At(-210, -160).Bobbing(4),
        Kit.Paragraph("No lives needed. Every win earns cat food!", 410, 110, 28).At(58, -160),
        Kit.Caption("", 34, 220).At(-150, -300).Bind(out panel.Leveltexts),
        Kit.Button("Play", Tone.Green, panel.clickPlay, 290, 110).At(118, -304).Pulsing(),
    ], width: 630);

    // The trail runs along the top and comes back along the bottom.
    static Vector2 StoneAt(int k) =>
        new((k < StonesInARow ? k - 2 : 7 - k) * 100, (k < StonesInARow ? 84 : -90) + k % 2 * 30 - 15);

    /// <summary>
    /// Joins stone k - 1 to stone k, so k starts at 1. The strip is as long as the gap, centred on
    /// its middle and turned along it: for k = 5 it goes from (200, 69) to (200, -75), so it is 144
    /// long, centred at (200, -3) and upright.
    /// </summary>
    static Node Footsteps(int k)
    {
        Vector2 from = StoneAt(k - 1), to = StoneAt(k), middle = (from + to) / 2;
        return Kit.Picture("ui/rounded", Vector2.Distance(from, to), 14).Tinted(Palette.Cream)
            .At(middle.X, middle.Y).Turned((to - from).Degrees);
    }

    /// <summary>
    /// Selectobj, texts and Selectobj2 must already hold LevelsShown entries, since the nodes are
    /// bound into element k.
    /// </summary>
    static Node Stone(huodong100Panel panel, int k) => Kit.Icon("ui/round-blue", 82).At(StoneAt(k).X, StoneAt(k).Y).With(
        Kit.Icon("ui/round-pink", 98).Pulsing().Bind(out panel.Selectobj[k]),
        Kit.Text("", 30, 62).At(0, 3).Bind(out panel.texts[k]),
        Kit.Icon("cat/face", 84).At(0, 74).Bobbing().Bind(out panel.Selectobj2[k]));

    /// <summary>
    /// The null onClose gives the popup no close action, which leaves the way on to its two
    /// buttons. With both shown, their centres are 268 apart and their half widths are 145 and 105,
    /// so 18 remains between them.
    /// </summary>
    static Node Won() => Kit.Popup<huodong100winPanel>("Well done!", 620, panel =>
    [
        Kit.Rays(420).At(0, 70),
        Kit.Icon("icons/pet-food", 220).At(0, 80).Bobbing(),
        Kit.Title("", 72, 200).At(110, -20).Bind(out panel.addgb),
        // The video's button holds only a short number, so the other takes the room that its word needs. A row, so that
        // the other stands alone near the middle where no video can be shown.
        Kit.Row(268,
            Kit.Button("Continue", Tone.Green, panel.clickContinue, 290),
            Kit.Button(Kit.Raw("+" + huodong100winPanel.FoodForVideo), "ui/video", Tone.Blue, panel.clickreard2, 210)
                .Named("Video").Bind(out panel.adsbtn)).At(16, -184),
        Fx.Confetti().At(0, -200),
    ], onClose: _ => null, cat: "cat/cheer");

    /// <summary>
    /// As in Won, there is no close action, so the player has to choose between leaving and
    /// retrying.
    /// </summary>
    static Node Lost() => Kit.Popup<huodong100losePanel>(Title, 660, panel =>
    [
        Kit.Icon("cat/sad", 270).At(0, 110),
        Kit.Paragraph("Not this time. Trying again is free!", 480, 90).At(0, -80),
        Kit.Button("Leave", Tone.Pink, panel.clickcloseandexit, 230).At(-138, -204),
        Kit.Button("Retry", Tone.Green, panel.clickreplay, 260).At(122, -204),
    ], onClose: _ => null);
}
