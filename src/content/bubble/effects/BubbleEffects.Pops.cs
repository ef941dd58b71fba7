/*
 * Registers the effects of bubbles and top layers that burst, and holds the particle builders they
 * are mixed from. Recipes combine parts from Fx with local ones such as Skin, Fizz and Tumbling,
 * some of which serve several recipes. The two coloured pops go through Tintable, which leaves
 * their splash to be coloured later by PopTint. The others fix their colours in the recipe.
 */
namespace Quorrel.Content;

public sealed partial class BubbleEffects
{
    static void RegisterPops()
    {
        // Only the first argument takes the bubble's colour; the film and the white sparkles look
        // the same for every bubble.
        Add("bb23Remove/bb23fx_pop_remove", () => Tintable(Splash(), Skin(), Fx.Sparkles(Color.White, 150, 4)));
        Add("bb23Remove/bb23fx_end_pop_boom",
            () => Tintable(Firework(), Fx.Flash(Palette.Gold, 130), Fx.Sparkles(Palette.Gold, 260, 8)));
        Add("bb23Remove/bb23fx_kongqi_remove", OverBoard, () => [Skin(), Fizz()]);
        Add("bb23Remove/bb23fx_tieci_remove", OverBoard,
            () => [Fx.Puff(Steel, 80), Fx.Debris(["fx/shard"], 10, 30, Steel), Fx.Sparkles(Palette.Orange, 150, 8)]);
        Add("bb23Remove/bb23fx_guadian_remove", OverBoard,
            () => [Fx.Ring(Ice, 170), Tumbling("bubble/kinds/anchor"), Fx.Debris(["bubble/tops/broken-link"], 4), Fizz()]);
        Add("bb23Remove/bb23fx_bing_remove", OverBoard,
            () => [Fx.Flash(Ice, 100), Fx.Debris(["fx/shard"], 14, 34, Palette.Foam), Fx.Sparkles(Ice, 130, 5)]);
        Add("bb23gms/gamebb2023fx_+-3qiu_remve", OverBoard,
            () => [Fx.Flash(Palette.Gold, 170), Fx.Ring(Palette.Gold, 220), Fx.Sparkles(Palette.Gold)]);
        // The white given to the sparkles is replaced by Rainbow, while the ring keeps its own.
        Add("Fxf2023/Fxf2023bianse", OverBoard, () => [Fx.Ring(Color.White, 96, 0.3f), Rainbow(Fx.Sparkles(Color.White, 80, 6))]);
        // The size stays at 1 while the width runs to 0, so the mirror seems to turn edge-on. The
        // flash starts at 0.15 s, halfway through that 0.3 s turn.
        Add("Fxf2023/Fxf2023jingxiang", OverBoard,
            () => [Emit(Once("bubble/kinds/mirror", 0.3f, 1) with { WidthOverLife = Curve.Line(1, 0) }),
                Fx.Flash(Ice, 110).Delayed(0.15f)]);
    }

    static void RegisterTopLayers()
    {
        Add("bb23Remove/bb23fx_cloud_remove", OverBoard, () => [Fx.Puff(Color.White, 100)]);
        Add("bb23Remove/bb23fx_shuo1_remove", OverBoard,
            () => [Fx.Flash(Palette.Gold, 130), Tumbling("bubble/tops/padlock"), Fx.Sparkles(Palette.Gold, 160, 8)]);
        Add("bb23Remove/bb23fx_shuo2_remove", OverBoard,
            () => [Fx.Debris(["bubble/tops/broken-link"], 4, speed: 340), Fx.Sparkles(Steel, 90, 4)]);
        Add("Fxf2023/Fxf2023zhizhusi_remove", OverBoard, () =>
        [
            Emit(Once("bubble/tops/web", 0.35f, Curve.Line(1, 1.6f, Ease.OutQuad)) with
            {
                Spin = 140,
                AlphaOverLife = Curve.Line(1, 0),
            }),
            Fx.Debris(["fx/streak"], 7, 28, speed: 240),
        ]);
    }

    /// <summary>
    /// The splash must carry Particles itself, since Need looks for them on that very node. It is
    /// drawn in the same effect as the untinted parts, which PopTint is not given.
    /// </summary>
    static Node Tintable(Node splash, params Node[] untinted) => Fx.Of(OverBoard, [splash, .. untinted]).With<PopTint>(tint =>
    {
        // Foam takes index 0, so the bubble colours land on 1 to 5, the numbers of the bubble
        // types. Putting anything else in front would shift every colour.
        tint.splash = splash.Need<Particles>();
        // Lightened, or a blue splash would be lost against the water.
        tint.colors = [Palette.Foam, .. BubbleColors.Select(color => Color.Lerp(color, Color.White, 0.25f))];
    });

    /// <summary>
    /// Three emitters share one Particles, so a single tint reaches them all: a dot that swells for
    /// 0.16 s, a ring that outlasts it, and ten falling drops. The drops keep full alpha and vanish
    /// by shrinking to 0.
    /// </summary>
    static Node Splash() => Emit(
        Once("fx/dot", 0.16f, Curve.Line(1, 1.45f, Ease.OutQuad)) with
        {
            Size = 72,
            AlphaOverLife = Curve.Line(0.95f, 0, Ease.InQuad),
        },
        Once("fx/ring", 0.26f, Curve.Line(0.55f, 1, Ease.OutCubic)) with
        {
            Size = 118,
            AlphaOverLife = Curve.Line(1, 0, Ease.InQuad),
        },
        new Emitter("fx/dot")
        {
            Burst = 10,
            Life = (0.4f, 0.65f),
            Radius = 22,
            Speed = (260, 560),
            Drag = 5,
            Gravity = 520,
            Size = (18, 34),
            SizeOverLife = Curve.Line(1, 0, Ease.InQuad),
            AlphaOverLife = 1,
        });

    /// <summary>The film of a bubble, stretching until it tears.</summary>
    static Node Skin() =>
        Emit(Once("fx/bubble", 0.22f, Curve.Line(1, 1.55f, Ease.OutQuad)) with
        {
            Size = 64,
            AlphaOverLife = Curve.Line(1, 0, Ease.InQuad),
        });

    /// <summary>
    /// Negative gravity makes these little bubbles rise, where the drops of Splash fall with a
    /// positive one.
    /// </summary>
    static Node Fizz() => Emit(new Emitter("fx/bubble")
    {
        Burst = 7,
        Life = (0.6f, 1),
        Radius = 16,
        Speed = (60, 160),
        Drag = 4,
        Gravity = -200,
        Sway = 4,
        Size = (10, 22),
    });

    /// <summary>
    /// Both bursts share one node, so Tintable can colour the streaks and the stars together.
    /// </summary>
    static Node Firework()
    {
        var sparks = new Emitter("fx/streak")
        {
            Burst = 16,
            Life = (0.55f, 0.75f),
            Speed = (560, 640),
            Drag = 4.5f,
            Gravity = 120,
            Size = 54,
            SizeOverLife = Curve.Line(1, 0.3f),
            FacesTravel = true,
        };
        // The stars are a copy of the sparks, so they inherit drag, gravity, shrinking and
        // FacesTravel. A change to those above changes both; only the values listed here differ,
        // which makes the stars slower and longer-lived.
        return Emit(sparks, sparks with
        {
            Sprites = ["fx/star"],
            Burst = 10,
            Speed = (260, 380),
            Size = 30,
            Life = (0.7f, 0.95f),
        });
    }

    /// <summary>A thing that hops off the board and sinks.</summary>
    static Node Tumbling(string sprite) =>
        Emit(Once(sprite, 0.8f, [1, 1.25f, 1, 0.8f]) with
        {
            Heading = (70, 110),
            Speed = 300,
            Gravity = 1300,
            Spin = (-260, 260),
        });

    /// <summary>
    /// Overwrites the colours of the effect's emitters, so whatever colour the caller passed in is
    /// lost.
    /// </summary>
    static Node Rainbow(Node effect) => effect.Varied(emitter => emitter with { Colors = [.. Palette.Pieces] });
}
