/*
 * Builds what crosses the board in the air and hands it to FlyGeneration as templates, whose
 * parent is that component's own node. Fill is the way in, and each template carries the function
 * that makes its node. Loose flyers go through Flyer into the layer over the HUD, while both
 * planes go through Plane into a lower one.
 */
using static Quorrel.Content.EffectParts;

namespace Quorrel.Content;

/// <summary>The things that fly across the swap board.</summary>
static class FlightContent
{
    /// <summary>
    /// Comes to 60: over the effects at 50, and under the loose flyers at 110.
    /// </summary>
    const int PlaneOrder = Order + 10;

    public static void Fill(FlyGeneration flights)
    {
        flights.flyParent = flights.Node;
        flights.flyPrefab = new("Item", () => Flyer(Fx.Trail(Palette.Gold, 30), SwapArt.View("Img")));
        flights.flyPrefab2 = new("Colour", () => Flyer(SwapArt.View("Img2"), SwapArt.View("Img")));
        // The clip finds the coin by the name "Img". Its width goes to a quarter and back every
        // half second, so that the flat picture seems to turn.
        flights.flyPrefabGB = new("Coin", () => Flyer(Picture("Img", "icons/coin").Scaled(0.62f))
            .Playing(new Clip("flip", 0.5f).Loop().ScaleX("Img", [1, 0.25f, 1])));
        flights.flyWinPrefab = new("Comet", () =>
            Flyer(Fx.Trail(Palette.Gold, 56), Picture("Img", "icons/star").Scaled(0.7f).Playing(Motions.Spin(0.4f))));
        flights.flyPrefab3zz = new("Card", () =>
            Flyer().Holding<flyobj3>(card => [Picture("Img", "swap/devices/letter").Bind(out card.picture)]));
        flights.flyPrefabNMAOZI = new("Thrown", () => Flyer(Fx.Trail(Palette.Purple, 34), Picture("Img", Pieces + "purple")));
        flights.flyfeijiPrefab = new("Plane", () => Plane(1.6f, Palette.Gold));
        // With a partner one step to the right, the load starts at x 76 and reaches (0, -56) in
        // the first fifth of the clip, 0.24 seconds, while the body rises by 26.
        flights.flyfeiji2Prefab = new("LadenPlane", LadenPlane);
    }

    static Node Flyer(params IEnumerable<Node> parts) => Fx.Of(FlightOrder, parts);

    /// <summary>Sets a plane off from the busy board below it.</summary>
    static Node Shade() => Picture("Shade", "fx/dot").Tinted(Palette.Navy.WithAlpha(0.55f)).Scaled(2.3f, 1.7f).Placed(10, -14);

    /// <summary>
    /// The body that FacingFlight gets is the box round the fish, so moving it leaves the fish's
    /// own scale and skeleton clip alone.
    /// </summary>
    static Node Plane(float scale, Color trail, params IEnumerable<Node> load) =>
        Fx.Of(PlaneOrder, [Fx.Trail(trail, 44), Wake(36), Shade(), .. load])
        .Holding<FacingFlight>(facing =>
        [
            Kit.Box("Body", new Node("Fish").Scaled(scale).WithSkeleton(SwapResources.PlaneRig(), "idle")
                .Set<SkeletonView>(fish => fish.TimeScale = 3))
                .Bind(out facing.body),
        ]);

    /// <summary>The load hangs in a bubble, which the plane snatches from the side that it lay on.</summary>
    static Node LadenPlane() =>
        Plane(1.9f, Palette.Orange, Kit.Box("Load", Picture("Special", Pieces + "bomb").Bind(out SpriteView special),
            Picture("Bubble", "fx/bubble").Scaled(1.55f)))
            .Playing(BySide((name, way) => new Clip(name, 1.2f)
                .Move("Load", Curve.From(way.X * 76).To(0.2f, 0), Curve.From(way.Y * 76).To(0.2f, -56))
                .Y("Body", Curve.From(0).To(0.2f, 26))
                .Turn("Load", Curve.Wave(14, 2))))
            .With<Flyfeijiobj2obj>(plane => (plane.MyAnimator, plane.spimage) = (plane.Node.Need<ClipPlayer>(), special));
}
