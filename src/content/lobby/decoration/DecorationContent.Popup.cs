/*
 * Builds the popup in which a scene's areas are restored for stars, as the node tree that
 * StarMapPanel drives. Popup lays out the progress bar, the star counter, three steps and three
 * endings, handing each piece to a panel field as it is made; LaterStep and Ending build the
 * repeated pieces, and Pictures supplies each scene's art at the end. The elements are built in
 * order, so the counter is bound before the flying star's home reads its position.
 */
namespace Quorrel.Content;

// Only the first of the three steps can be bought; the others show what comes next.
public sealed partial class DecorationContent
{
    /// <summary>
    /// The first step's sheet, at 66 + 14 = 80, and the landings both follow FirstStepY, so they
    /// move together.
    /// </summary>
    const float FirstStepY = 66, PriceX = 150;

    /// <summary>
    /// Each map gets its own landing on the same spot, so Tostart needs Decoration.MapCount slots.
    /// </summary>
    static Node Popup() => Kit.Popup<StarMapPanel>(title: "Decorate", height: 860, cat: "cat/peek", content: panel =>
    [
        Kit.Well(540, 590).At(0, -80),
        Kit.ProgressBar(out panel.lineImage, 330, 46).At(-96, 282).With(Kit.Text("", 26, 200).At(0, 1).Bind(out panel.Linetext)),
        Kit.Counter("icons/star", width: 150).At(186, 282).Bind(out panel.nowstar).Bind(out var stars),
        Kit.Sheet(516, 250).At(0, FirstStepY + 14).Holding<starMap1obj>(step =>
        [
            Kit.Rays(300).At(-120, 4),
            Kit.Icon("icons/star", 214).At(-120, 10).Bind(out step.imgicon),
            Kit.Button("", "icons/star", Tone.Green, step.clicks, 190, 104).Named("Restore").At(PriceX - 20, 0).Pulsing()
                .Bind(out step.starCount),
        ]).Bind(out panel.starMap1objList[0]),
        LaterStep().At(0, -128).Bind(out panel.starMap1objList[1]),
        LaterStep().At(0, -286).Bind(out panel.starMap1objList[2]),
        Ending("icons/coins-5", Kit.Button("Open", Tone.Green, panel.OpenBox, 320, 108).Pulsing()).Bind(out panel.openbox),
        Ending("lobby/signs/scenes", Kit.Button("Next scene", Tone.Green, panel.ClickUnMap, 400, 108).Pulsing())
            .Bind(out panel.UnMapObj),
        Ending("icons/trophy", Kit.Paragraph("The whole reef is restored!", 460, 130, 38)).Bind(out panel.witeupdateobj),
        .. Enumerable.Range(0, Decoration.MapCount)
            .Select(map => Kit.Box("Landing").At(-120, FirstStepY).Bind(out panel.Tostart[map])),
        Kit.Box("Stars").At(stars.AnchoredPosition.X - 60, stars.AnchoredPosition.Y)
            .Do(home => panel.flystart =
                new Template("FlyingStar", () => Kit.Icon("icons/star", 72).Spinning(240)) { Home = home }),
    ]).Set<StarMapPanel>(panel => (panel.mapicon1, panel.mapicon2, panel.mapicon3) = (Pictures(0), Pictures(1), Pictures(2)));

    /// <summary>
    /// Two of these stand 158 apart and are 152 high, which leaves a gap of 6. No click is wired
    /// here.
    /// </summary>
    static Node LaterStep() => Kit.Sheet(516, 152).With<Group>(group => group.Alpha = 0.7f).Holding<starMap1obj>(step =>
    [
        Kit.Icon("icons/star", 126).At(-120, 6).Bind(out step.imgicon),
        Kit.Icon("ui/lock", 56).At(-206, 4),
        Kit.Counter("icons/star", width: 140).At(PriceX - 10, 4).Bind(out step.starCount),
    ]);

    /// <summary>
    /// All the endings share one place, so two shown together would overlap.
    /// </summary>
    static Node Ending(string picture, Node action) =>
        Kit.Box("Ending", Kit.Rays(460).At(0, 10), Kit.Icon(picture, 240).At(0, 10).Bobbing(), action.At(0, -260));

    /// <summary>
    /// The map counts from 0, although scene numbers start at 1. Sprites keep the order of
    /// restoration.
    /// </summary>
    static Sprite[] Pictures(int map) =>
        [.. DecoratedScene.All[map].Areas.Select(area => Sprite.Named(DecoratedScene.ArtOf(area)))];
}
