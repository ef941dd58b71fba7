/*
 * Makes the effects that belong to the layers above and below the pieces, along with the lock
 * burst, the wave and the rig of the falling fish. FillLayerEffects reads topSprites and
 * downSprites, so FillLayerSprites must have run before it. Each effect array has the length and
 * order of its sprite array, so one type number finds both the picture and its effect.
 */
namespace Quorrel.Content;

public sealed partial class SwapResources
{
    /// <summary>Over the pieces and their covers.</summary>
    const int LayerEffectOrder = 20;

    static Color Ice => Color.Hex(0xbfeeff);

    static Color Petal => Color.Hex(0xff9ccb);

    internal static Node LockOpens() => Fx.Of(LayerEffectOrder,
        Fx.Ring(Palette.Gold, 130), Fx.Debris(["fx/shard"], 5, 20, Palette.PaleGold, 300), Fx.Sparkles(Palette.Gold, 120, 6));

    static void FillLayerEffects(MyResources resources)
    {
        // The family is what stands between the last slash and the first dash: a picture named
        // swap/layers/slime-2 belongs to slime and splashes green drops. A family without an entry
        // here, such as chain, falls back to dots in the foam colour.
        resources.top_Anims = Effects(resources.topSprites, new()
        {
            ["bubble"] = () => Splash("fx/bubble", Palette.Foam),
            ["foam"] = () => Splash("fx/bubble", Color.White),
            ["slime"] = () => Splash("fx/drop", Palette.Green),
        });
        // The bare and sand tiles have no entry, so they get the dots as well.
        resources.down_Anims = Effects(resources.downSprites, new()
        {
            ["ice"] = () => Splash("fx/shard", Ice),
            ["grass"] = () => Splash("fx/streak", Palette.Green),
            ["petals"] = () => Splash("fx/heart", Petal),
        });
        resources.h_Wave = new("Wave", Wave);
    }

    /// <summary>An effect for each picture, by the family that its name begins with.</summary>
    static Template[] Effects(Sprite[] pictures, Dictionary<string, Func<Node>> byFamily) =>
    [
        .. pictures.Select(picture => picture.Name.Split('/')[^1].Split('-')[0])
            .Select(family => new Template(family, byFamily.GetValueOrDefault(family, () => Splash("fx/dot", Palette.Foam)))),
    ];

    static Node Splash(string bit, Color color) =>
        Fx.Of(LayerEffectOrder, Fx.Ring(color, 120, 0.3f), Fx.Debris([bit], 7, 24, color, 320));

    /// <summary>
    /// The clip finds the child by the name "Water", so the two must be renamed together. Only the
    /// child moves; the node itself stays where it is put.
    /// </summary>
    static Node Wave() => new Node().With<SortScope>(scope => scope.SortingOrder = BoardOrder.Tile)
        .With(new Node("Water").With<Waterline>())
        .Playing(new Clip("swell", 3f).Loop().Y("Water", Curve.Wave(3, around: 2)));

    /// <summary>The clownfish that must be brought down: one clip swims, the other makes it swell on top of that.</summary>
    static SkeletonPlan FallingFish() => new SkeletonPlan()
        .Part("fish", null, scale: 0.62f, x: -5)
        .Part("tail", "rigs/clownfish/tail", 38, -1, "body")
        .Part("body", "rigs/clownfish/body", parent: "fish")
        .Part("fin", "rigs/clownfish/fin", -4, -10, "body")
        .With(FishRig.Swim.As("fish1"), new Clip("fish2", 1.2f).Loop().Scale("fish", Curve.Wave(0.06f, around: 1)));
}
