namespace Quorrel.Content;

/// <summary>Every effect that the bubble board loads by path.</summary>
public sealed partial class BubbleEffects : IContentSet
{
    /// <summary>Just above a bubble's own picture.</summary>
    const int OnBubble = 6;

    const int OverBoard = 50;
    const int OverHud = 110;

    static readonly Color Ice = Color.Hex(0x9ff0ff);
    static readonly Color Magenta = Color.Hex(0xff4fd8);
    static readonly Color Steel = Color.Hex(0xb9c4dc);

    static IEnumerable<Color> BubbleColors => Palette.Pieces.Take(BubblePictures.Colours.Length);

    public void Register()
    {
        RegisterPops();
        RegisterTopLayers();
        RegisterCarried();
        RegisterSpecials();
        RegisterProps();
        RegisterFlights();
        RegisterBuckets();
        RegisterSkeletons();
    }

    // The board pools some effects and creates others; all can be either.
    static void Add(string path, Func<Node> recipe) => Catalog.AddTemplate($"zintfx/{path}", () => recipe().With<PoolObject>());

    static void Add(string path, int? order, Func<Node[]> parts) => Add(path, () => Fx.Of(order, parts()));

    static Node Emit(params Emitter[] emitters) => new Node("Particles").Emitting(emitters);

    /// <summary>One picture that changes size and is gone.</summary>
    static Emitter Once(string sprite, float seconds, Curve size) =>
        new(sprite) { Burst = 1, Life = seconds, SizeOverLife = size };

    /// <summary>One picture that stays and beats. As a particle it keeps its size when it is moved into a canvas.</summary>
    static Emitter Beating(string sprite, float seconds, float swell) =>
        Once(sprite, seconds, [1, swell, 1]) with { Repeats = true, AlphaOverLife = 1 };

    /// <summary>Drops thrown up from a point.</summary>
    static Node Fountain(Color color, int count) => Fx.Debris(["fx/drop", "fx/dot"], count, 24, color, speed: 520)
        .Varied(drops => drops with { Heading = (55, 125) });
}
