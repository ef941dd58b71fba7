/*
 * Builds the lobby's decorated scenes, the chooser that lists them and the skeleton that animates
 * each restored area. Register adds only the popup; Scenes and Chooser return nodes for their
 * caller to place. Scenes makes one hidden picture per scene, and Plot fills each of its places
 * with a hidden area and an EmptyPlot that gives way once that area is active. A step number
 * indexes a scene's Areas, Plots and the map's mapani alike, so the three must agree in length and
 * order.
 */
namespace Quorrel.Content;

/// <summary>The decorated scenes, their chooser, and the popup in which they are restored.</summary>
public sealed partial class DecorationContent : IContentSet
{
    /// <summary>
    /// Curves and Show in the clip take shares of its length, while Event takes seconds, so event
    /// times are multiplied by this: 0.2 of it is 0.44 seconds.
    /// </summary>
    const float RevealSeconds = 2.2f;

    /// <summary>How much an area swells as it breathes.</summary>
    const float BreathReach = 0.014f;

    /// <summary>Where a scene's areas stand and how large, from the back to the front.</summary>
    static readonly (float X, float Y, float Scale)[] Plots =
        [(0, 66, 1.02f), (-126, -112, 0.8f), (128, -116, 0.84f), (-108, -306, 0.78f), (116, -308, 0.78f)];

    public void Register() => Kit.AddPanel<StarMapPanel>(Popup);

    /// <summary>
    /// The sequence is lazy: nodes are built and ListMapObj is filled only as it is enumerated, and
    /// a second pass would build and bind them again. ListMapObj needs a slot for each scene.
    /// </summary>
    public static IEnumerable<Node> Scenes(LevelSceneUI lobby) => DecoratedScene.All.Select((scene, index) =>
        Kit.Picture(scene.Background).Hidden()
            .Holding<newmapobj>(map => Enumerable.Range(0, Plots.Length).Select(step => Plot(map, scene, step)))
            .Bind(out lobby.ListMapObj[index]));

    /// <summary>
    /// Rows are 298 high and cards 284, which leaves 14 between them. The cards are not built here;
    /// the panel gets a template whose home is the list's content.
    /// </summary>
    public static Node Chooser() => new Node("Chooser").At(0, -60).Holding<MapOpenPanel>(chooser =>
    [
        Kit.ScrollList(680, 900, rowHeight: 298).Set<ScrollView>(list =>
            (chooser.Content, chooser.MapOpenBtnObj) = (list.Content, new Template("SceneCard", Card) { Home = list.Content })),
    ]);

    /// <summary>
    /// The area is bound to mapani before the empty plot reads it, and steps must be built in
    /// ascending order because each also reads the one before. Step 0 has no previous area, so its
    /// promise shows at once; step 2 shows wild growth until step 1's area is active.
    /// </summary>
    static Node Plot(newmapobj map, DecoratedScene scene, int step) => Kit.Box("Plot",
            new Node("Area").Hidden().WithUiSkeleton(Area(scene, step), "static").Bind(out map.mapani[step])
                .With(Fx.Twinkles(Color.White, 200, 180, rate: 1.2f).At(0, 110)),
            new Node("Empty").Holding<EmptyPlot>(plot =>
            [
                Wilds(step).Bind(out plot.Wilds),
                Kit.Box("Promise",
                    Kit.Picture("fx/glow", 420, 420).At(0, 100).Tinted(Color.White.WithAlpha(0.55f)).Pulsing(0.1f, 2.4f),
                    Kit.Picture(DecoratedScene.ArtOf(scene.Areas[step])).Tinted(Color.White.WithAlpha(0.5f)),
                    Kit.Picture(DecoratedScene.ArtOf("plot"))).Hidden().Bind(out plot.Promise),
            ]).Set<EmptyPlot>(plot =>
                (plot.Area, plot.Previous) = (map.mapani[step].Node, step > 0 ? map.mapani[step - 1].Node : null)))
        .At(Plots[step].X, Plots[step].Y).Scaled(Plots[step].Scale);

    /// <summary>What grows on a plot whose turn has not come.</summary>
    static Node Wilds(int step) => new Node("Wilds").Scaled(step % 2 == 0 ? -1 : 1, 1).With<Scenery>(wilds => wilds.Props =
    [
        new(step % 3 == 1 ? "decor/weed-2" : "decor/weed-1", new(-46, step), 0.5f) { Sway = 5 },
        new($"decor/coral-{step % 3 + 1}", new(26, 4), 0.72f),
        new($"decor/rock-{step / 2 % 2 + 1}", new(-24, -10), 0.6f),
        new(step < 3 ? "decor/shell" : "decor/starfish", new(62, -14), 0.6f),
    ]);

    /// <summary>
    /// The body hangs from "drop", so the fall and squash of the reveal stay apart from the body's
    /// own breathing. The drop lands at 0.2 of the clip, just when the rays, the ring and the event
    /// named after the scene and step begin, such as "map2-3" for step 2 of scene 2. The idle loop
    /// lasts 3 seconds for step 0 and 4.6 for step 4, so neighbours breathe out of step.
    /// </summary>
    static SkeletonPlan Area(DecoratedScene scene, int step) => new SkeletonPlan()
        .Part("rays", "fx/rays", 0, 100, hidden: true, color: Palette.PaleGold)
        .Part("drop", null)
        .Part("body", DecoratedScene.ArtOf(scene.Areas[step]), parent: "drop")
        .Part("ring", "fx/ring", 0, 90, hidden: true)
        .With(
            new Clip("unmap", RevealSeconds)
                .Y("drop", Curve.From(260).To(0.2f, 0, Ease.InQuad).To(0.28f, 26, Ease.OutQuad).To(0.36f, 0, Ease.InQuad))
                .Squash("drop", Curve.From(1.2f).Hold(0.18f).To(0.23f, 0.75f).To(0.32f, 1.1f).To(0.42f, 1))
                .Alpha("body", Curve.From(0).To(0.1f, 1))
                .Show("rays", 0.2f, 0.99f).Turn("rays", Curve.Line(0, 70))
                .Scale("rays", Curve.From(0).Hold(0.2f).To(0.4f, 1.1f).To(1, 0.8f))
                .Alpha("rays", Curve.From(1).Hold(0.7f).To(1, 0))
                .Show("ring", 0.2f, 0.5f).Scale("ring", Curve.From(1).Hold(0.2f).To(0.5f, 4.5f, Ease.OutQuad))
                .Alpha("ring", Curve.From(1).Hold(0.2f).To(0.5f, 0))
                .Event(0.2f * RevealSeconds, $"map{scene.Number}-{step + 1}").Event(0.75f * RevealSeconds, "mapover"),
            new Clip("static", 3 + step * 0.4f).Loop()
                .Squash("body", Breath(Sprite.Named(DecoratedScene.ArtOf(scene.Areas[step])).Size.Y * Plots[step].Scale)));

    /// <summary>
    /// A breath whose height changes by whole pixels, which looks as smooth as a frame each, and leaves the large picture
    /// still in between: painting without a graphics card then keeps it rather than filtering it every frame.
    /// </summary>
    /// <param name="pixels">The area's height on the screen.</param>
    static Curve Breath(float pixels) =>
        Motions.Levelled(share => BreathReach * MathF.Sin(MathF.Tau * share), 1 / MathF.Max(pixels, 1)).Map(swell => 1 + swell);

    /// <summary>
    /// Every card holds a hidden preview of each scene, so previews needs as many slots as there
    /// are scenes. The lock's cover comes last, to lie over them.
    /// </summary>
    static Node Card() => Kit.Sheet(644, 284).Holding<MapOpenBtn>(card =>
    [
        Kit.Picture("ui/white", 600, 236).At(0, 4).Bind(out card.MapIcon),
        .. DecoratedScene.All.Select((scene, index) => Preview(scene).Hidden().Bind(out card.previews[index])),
        Kit.Picture("ui/white", 600, 236).At(0, 4).Tinted(Palette.Navy.WithAlpha(0.55f)).With(Kit.Icon("ui/lock", 104))
            .Bind(out card.suoObj),
    ]).Set<MapOpenBtn>(card =>
    {
        // Takes rows 420 to 703 of each background, counted from the top.
        card.MapIconList = [.. DecoratedScene.All.Select(scene => Band(scene.Background, top: 420))];
        // Takes rows 300 to 583, a band 120 rows higher than the other list's.
        card.MapNOList = [.. DecoratedScene.All.Select(scene => Band(scene.Background, top: 300))];
        card.Node.Pressable(card.clickMapbtn);
    });

    /// <summary>
    /// The 283 rows are shown 236 high and 600 wide, which keeps the proportions when the screen is
    /// about 720 wide.
    /// </summary>
    static Sprite Band(string picture, float top) => Sprite.Named(picture).Cut(new(new(0, top), new(Screen.Width, top + 283)));

    /// <summary>
    /// Integer division fans the areas out from the centrepiece: steps 0 to 4 stand at x = 0, -120,
    /// 120, -240 and 240.
    /// </summary>
    static Node Preview(DecoratedScene scene) => Kit.Box("Preview", scene.Areas.Select((area, step) =>
            Kit.Picture(DecoratedScene.ArtOf(area)).Scaled(step == 0 ? 0.66f : 0.46f)
                .At((step + 1) / 2 * (step % 2 == 0 ? 120 : -120), step is 1 or 2 ? -100 : -92)))
        .With(Kit.Text(scene.Name, 34, 540).At(0, 90));
}
