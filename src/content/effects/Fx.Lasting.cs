namespace Quorrel.Content;

// The families that go on until their node is deactivated or their particles are stopped.
public static partial class Fx
{
    /// <summary>The beam sprite's height over its width.</summary>
    const float BeamAspect = 4f;

    public static Node Glow(Color color, float size = 200, float seconds = 1.4f) =>
        Emit(GlowOf(color, size) with
        {
            Repeats = true,
            Life = seconds,
            SizeOverLife = [0.9f, 1.15f, 0.9f],
            AlphaOverLife = [0.55f, 0.9f, 0.55f],
        });

    /// <summary>Two wheels of light that turn against each other, to stand behind a reward.</summary>
    public static Node Rays(Color color, float size = 480)
    {
        var wheel = new Emitter("fx/rays") { Burst = 1, Repeats = true, Life = 3, Size = size, Spin = -18, Colors = [color] };
        return Emit(wheel with { AlphaOverLife = [0.9f, 0.65f, 0.9f] },
            wheel with
            {
                Size = size * 0.75f,
                Spin = 12,
                Colors = [Pale(color)],
                AlphaOverLife = [0.3f, 0.6f, 0.3f],
                Additive = true,
            });
    }

    /// <summary>Glints that come and go over an area.</summary>
    public static Node Twinkles(Color color, float width = 120, float height = 120, float rate = 6) =>
        Emit(SparksOf(color, 120, 0) with
        {
            Sprites = ["fx/spark"],
            Rate = rate,
            Box = new(width, height),
            Speed = 0,
            Spin = (-60, 60),
        });

    /// <summary>A glowing tail with sparks, left behind by the node as it moves.</summary>
    public static Node Trail(Color color, float width = 50) => Emit(
        new Emitter("fx/dot")
        {
            Rate = 200,
            Life = 0.32f,
            Size = width,
            SizeOverLife = Curve.Line(1, 0.1f, Ease.OutSine),
            AlphaOverLife = Curve.Line(0.4f, 0),
            Colors = [Pale(color)],
            EndColor = color,
            StaysBehind = true,
        },
        SparksOf(color, width, 0) with { Rate = 36, Life = (0.3f, 0.5f), Radius = (0, width / 3), StaysBehind = true });

    /// <summary>Bubbles that rise from a line of this width.</summary>
    public static Node Bubbles(float width = 720, float height = 1280, float rate = 2) => Emit(new Emitter("fx/bubble")
    {
        Rate = rate,
        Prewarm = true,
        Box = new(width, 0),
        Heading = 90,
        Speed = (60, 130),
        Life = (height / 170, height / 130),
        Size = (12, 36),
        Sway = 6,
        AlphaOverLife = Curve.From(0).To(0.1f, 0.7f).Hold(0.8f).To(1, 0),
    });

    /// <summary>Confetti that falls from a line of this width.</summary>
    public static Node ConfettiRain(float width = 720, float rate = 30) =>
        Emit(PaperOf() with
        {
            Rate = rate,
            Box = new(width, 0),
            Heading = (260, 280),
            Speed = (220, 380),
            Life = 3.5f,
            Gravity = 40,
        });

    /// <summary>A flickering bolt between two points, in design pixels from the node.</summary>
    public static Node Lightning(Color color, Vector2 from, Vector2 to, float width = 36)
    {
        var spark = SparksOf(color, width * 3, 0) with { Rate = 20, Life = 0.3f, Offset = to };
        return new Node("Lightning")
            .With(Strand(color, width * 1.4f), Strand(Color.White, width * 0.45f), Emit(spark, spark with { Offset = from }));

        Node Strand(Color tint, float breadth) => new Node("Strand").With<LineView>(line =>
        {
            (line.Sprite, line.Color, line.Width, line.Jitter, line.IsLocal) =
                (Sprite.Named("fx/beam"), tint, breadth, width * 0.45f, true);
            line.WidthAlong = [0.4f, 1, 1, 1, 0.4f];
            line.SetPoints(from, to);
        });
    }
}
