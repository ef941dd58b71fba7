namespace Quorrel.Content;

/// <summary>
/// The families from which effects are composed. Each gives a node that plays whenever it becomes active, in the world or
/// in a canvas; sizes are diameters in design pixels. This file holds those that play once, all within about a second.
/// </summary>
public static partial class Fx
{
    static readonly Curve Twinkling = Curve.From(0.2f).To(0.2f, 1, Ease.OutQuad).To(1, 0, Ease.InQuad);
    static readonly Curve Shrinking = Curve.From(1).Hold(0.5f).To(1, 0, Ease.InQuad);
    static readonly Curve Fading = Curve.Line(1, 0, Ease.InQuad);

    static readonly Color[] Festive =
        [.. new[] { 0xff4d6a, 0xffd22e, 0x3cb4ff, 0x5fdc3c, 0xc070ff, 0xff9030 }.Select(rgb => Color.Hex(rgb))];

    public static Color Gold => Color.Hex(0xffd84a);

    /// <summary>Several effects as one, drawn in this order at a sorting order; null keeps that of the canvas.</summary>
    public static Node Of(int? order, params IEnumerable<Node> parts) => order is { } own
        ? new Node("Effect").With<SortScope>(scope => scope.SortingOrder = own).With(parts)
        : new Node("Effect").With(parts);

    /// <summary>Makes all particles on and under the node start later.</summary>
    public static Node Delayed(this Node effect, float seconds) =>
        effect.Varied(emitter => emitter with { Delay = emitter.Delay + seconds });

    /// <summary>Changes every emitter on and under the node.</summary>
    public static Node Varied(this Node effect, Func<Emitter, Emitter> change)
    {
        foreach (var particles in effect.AllInTree<Particles>())
            particles.Emitters = [.. particles.Emitters.Select(change)];
        return effect;
    }

    public static Node Sparkles(Color color, float size = 200, int count = 12) => Emit(SparksOf(color, size, count));

    public static Node Ring(Color color, float size = 240, float seconds = 0.45f) => Emit(RingOf(color, size, seconds));

    public static Node Flash(Color color, float size = 220) => Emit(GlowOf(color, size * 1.5f), ShineOf(size));

    /// <summary>A piece or bubble of this size bursts.</summary>
    public static Node Pop(Color color, float size = 70) => Emit(GlowOf(color, size * 2.4f), RingOf(color, size * 1.7f, 0.32f),
        PiecesOf(["fx/shard", "fx/dot", "fx/shard"], 9, size * 4.2f) with
        {
            Size = (size * 0.25f, size * 0.42f),
            Life = (0.4f, 0.6f),
            Radius = size * 0.2f,
            Colors = [color, Pale(color)],
        },
        SparksOf(color, size * 2, 4));

    public static Node Puff(Color color, float size = 140) => Emit(SmokeOf(color, size));

    /// <summary>A bomb goes off.</summary>
    public static Node Blast(Color color, float size = 320) => Emit(
        SmokeOf(Pale(color), size * 0.9f) with { EndColor = Color.White },
        SmokeOf(color, size * 0.6f) with { Life = (0.25f, 0.4f), Colors = [color, Gold] },
        GlowOf(color, size * 1.8f), RingOf(color, size * 1.25f, 0.4f),
        SparksOf(Gold, size * 1.5f, 14) with
        {
            Sprites = ["fx/streak"],
            FacesTravel = true,
            Spin = 0,
            Size = (size * 0.2f, size * 0.35f),
        },
        ShineOf(size));

    /// <summary>Sparks are drawn inwards, as when a special is made.</summary>
    public static Node Gather(Color color, float size = 220, float seconds = 0.35f) => Emit(
        RingOf(color, size, seconds) with { SizeOverLife = Curve.Line(1, 0.1f, Ease.InQuad), AlphaOverLife = [0, 1, 1] },
        SparksOf(color, size, 12) with { Life = seconds, Radius = size * 0.6f, Speed = -size * 0.6f / seconds, Drag = 0 },
        ShineOf(size * 0.7f) with { Delay = seconds });

    /// <summary>Pieces of a broken thing, at their sprites' own size unless one is given, thrown up and falling.</summary>
    public static Node Debris(string[] sprites, int count = 8, float size = 0, Color? color = null, float speed = 420) =>
        Emit(PiecesOf(sprites, count, speed) with
        {
            Heading = (15, 165),
            Size = (size * 0.6f, size),
            Colors = [color ?? Color.White],
        });

    /// <summary>A party popper, which takes two seconds to settle.</summary>
    public static Node Confetti(int count = 60, float speed = 1500) => Emit(PaperOf() with
    {
        Burst = count,
        Life = (1.4f, 2.2f),
        Heading = (45, 135),
        Speed = (speed * 0.3f, speed),
        Drag = 3,
        Gravity = 380,
    });

    /// <summary>A beam through the node, with a comet racing to each end. Turn the node for a column.</summary>
    public static Node Sweep(Color color, float length = 1400, float width = 80, float seconds = 0.45f)
    {
        var beam = new Emitter("fx/beam")
        {
            Burst = 1,
            Life = seconds,
            Turn = 90,
            Size = width,
            Colors = [color],
            Additive = true,
            WidthOverLife = Curve.From(0.4f).To(0.2f, 1.2f, Ease.OutQuad).To(1, 0, Ease.InQuad),
            HeightOverLife = Curve.From(0).To(0.6f, length / width / BeamAspect, Ease.Linear),
        };
        var comet = new Emitter("fx/streak")
        {
            Burst = 1,
            Life = seconds * 0.6f,
            Speed = length / 1.2f / seconds,
            Size = width * 2.6f,
            FacesTravel = true,
        };
        return Emit(beam, beam with { Colors = [Color.White], WidthOverLife = beam.WidthOverLife.Map(factor => factor * 0.45f) },
            comet with { Heading = 0 }, comet with { Heading = 180 }, ShineOf(width * 2),
            SparksOf(color, width * 2, 24) with { Box = new(length * 0.8f, 0), Delay = seconds * 0.4f });
    }

    /// <summary>A text that pops up and drifts away. Its <see cref="Label"/> can be given another text.</summary>
    public static Node FloatingText(string text, Color color, float size = 40, bool inWorld = true) => new Node("FloatingText")
        .With(new Node("Text").With<Label>(label => (label.Text, label.InWorldUnits, label.Style) = (text, inWorld, new TextStyle
        {
            Size = size,
            Color = Pale(color),
            Outline = color * color * color * Color.Hex(0x906080),
            OutlineWidth = size / 10,
            ShadowDrop = size / 16,
        })))
        .Playing(Motions.FloatAway(target: "Text"));

    static Node Emit(params Emitter[] emitters) => new Node("Particles").Emitting(emitters);

    static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.55f);

    static Emitter SparksOf(Color color, float size, int count) => new("fx/spark", "fx/star", "fx/spark")
    {
        Burst = count,
        Life = (0.45f, 0.75f),
        Speed = (size * 1.4f, size * 3.2f),
        Drag = 5.5f,
        Size = (14 + size * 0.05f, 24 + size * 0.1f),
        SizeOverLife = Twinkling,
        AlphaOverLife = 1,
        Spin = (-200, 200),
        Colors = [Color.White, color, Pale(color)],
    };

    static Emitter RingOf(Color color, float size, float seconds) => new("fx/ring")
    {
        Burst = 1,
        Life = seconds,
        Size = size,
        SizeOverLife = Curve.Line(0.25f, 1, Ease.OutCubic),
        AlphaOverLife = Fading,
        Colors = [Pale(color)],
        EndColor = color,
    };

    static Emitter GlowOf(Color color, float size) => new("fx/glow")
    {
        Burst = 2,
        Life = 0.3f,
        Size = size,
        SizeOverLife = Curve.Line(0.6f, 1, Ease.OutCubic),
        AlphaOverLife = Fading,
        Colors = [color, Color.Lerp(color, Color.White, 0.3f)],
    };

    static Emitter ShineOf(float size) =>
        new("fx/shine") { Burst = 1, Life = 0.28f, Size = size, SizeOverLife = Twinkling, Spin = 120 };

    static Emitter PiecesOf(string[] sprites, int count, float speed) => new(sprites)
    {
        Burst = count,
        Life = (0.6f, 0.85f),
        Speed = (speed * 0.55f, speed * 1.1f),
        Drag = 1.5f,
        Gravity = speed * 2.6f,
        Turn = (0, 360),
        Spin = (-420, 420),
        SizeOverLife = Shrinking,
        AlphaOverLife = 1,
    };

    static Emitter SmokeOf(Color color, float size) => new("fx/puff")
    {
        Burst = 9,
        Life = (0.45f, 0.7f),
        Speed = (size * 1.2f, size * 2.4f),
        Drag = 6,
        Gravity = -size * 0.6f,
        Size = (size * 0.4f, size * 0.6f),
        SizeOverLife = Curve.From(0.5f).To(0.3f, 1, Ease.OutQuad).To(1, 0.35f, Ease.InQuad),
        Spin = (-70, 70),
        Colors = [color],
    };

    static Emitter PaperOf() => new("fx/confetti", "fx/square", "fx/confetti", "fx/star", "fx/confetti")
    {
        Size = (18, 32),
        Turn = (0, 360),
        Spin = (-260, 260),
        Flutter = 4,
        Sway = 14,
        Colors = Festive,
        AlphaOverLife = Curve.From(1).Hold(0.85f).To(1, 0),
    };
}
