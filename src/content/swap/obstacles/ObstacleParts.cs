namespace Quorrel.Content;

/// <summary>The words in which the obstacles are built. Lengths are design pixels.</summary>
static class ObstacleParts
{
    public const string Sheet = "swap/devices/";

    /// <summary>Over the pieces and their covers.</summary>
    public const int EffectOrder = 50;

    /// <summary>The path of what a body's clips move.</summary>
    public const string Figure = "Figure";

    public static Color Wood => Color.Hex(0xc9853c);

    public static Color Steel => Color.Hex(0xaab8d8);

    /// <summary>The five colours that obstacles come in.</summary>
    public static IEnumerable<string> FiveColours => SwapArt.Colours.Take(5);

    /// <summary>Undoes the shrinking of the piece under which an obstacle hangs, for art that must meet the grid.</summary>
    public static float FullSize => 1 / LevelManagerold.candysize;

    public static Node Placed(this Node node, float x, float y) => node.At(x / Screen.PixelsPerUnit, y / Screen.PixelsPerUnit);

    public static Node Part(string sprite) => new Node(sprite).With<SpriteView>(view => view.Sprite = SwapArt.Device(sprite));

    public static Node Part(string sprite, float x, float y) => Part(sprite).Placed(x, y);

    /// <summary>Copies in rows and columns, in reading order.</summary>
    public static Node[] Grid(string sprite, float[] xs, float[] ys) =>
        [.. ys.SelectMany(y => xs.Select(x => Part(sprite, x, y)))];

    /// <summary>Sprites numbered from 0.</summary>
    public static Node[] Numbered(string family, int count) => [.. Enumerable.Range(0, count).Select(i => Part($"{family}-{i}"))];

    public static List<SpriteView> Views(IEnumerable<Node> parts) => [.. parts.Select(part => part.Need<SpriteView>())];

    /// <summary>The pictures of an obstacle, and the clips that move them.</summary>
    public static Node Body(this Obstacle obstacle, ClipSet clips, params IEnumerable<Node> parts) =>
        new Node("Body").With<SortScope>().Bind(out obstacle.body).With(new Node(Figure).With(parts)).Playing(clips);

    /// <summary>A body that stands still between hits.</summary>
    public static Node Body(this Obstacle obstacle, params IEnumerable<Node> parts) =>
        obstacle.Body(ClipSet.AtRest(Jolt(0.09f)), parts);

    /// <summary>The same, moved to the true centre of four cells.</summary>
    public static Node BlockBody(this Obstacle obstacle, params IEnumerable<Node> parts) =>
        obstacle.Body(parts).Do(body => body.Placed(2, -2));

    public static Clip Jolt(float depth, string name = Obstacle.HitClip) =>
        Motions.Squash(depth, target: Figure).And(Motions.Shake(4, target: Figure)).As(name);

    public static Clip Breathing(float seconds) => new Clip("idle", seconds).Loop().Squash(Figure, [1, 1.035f, 1]);

    public static Node Effect(params IEnumerable<Node> parts) => Fx.Of(EffectOrder, parts);

    public static Node Chips(Color color, int count = 8, float size = 26) =>
        Fx.Debris(["fx/shard", "fx/confetti"], count, size, color);

    /// <summary>A part is knocked off: it jumps, tumbles to one side and fades.</summary>
    public static Node Tumbling(string sprite, int side) => new Node("Tumbling").With(Part(sprite)).Playing(
        new Clip("tumble", 0.7f)
            .X(sprite, Curve.Line(0, 60 * side))
            .Y(sprite, Curve.From(0).To(0.3f, 36, Ease.OutQuad).To(1, -130, Ease.InQuad))
            .Turn(sprite, Curve.Line(0, -70 * side))
            .Scale(sprite, [1, 1.15f, 0.7f])
            .Alpha(sprite, Curve.From(1).Hold(0.55f).To(1, 0)));

    /// <summary>For each part, the hidden effect of its breaking off.</summary>
    public static Node[] Breakages(IEnumerable<Node> parts, Color chips) =>
        [.. parts.Select((part, i) => Effect(Tumbling(part.Name, i % 2 * 2 - 1), Chips(chips, 6, 20)).Hidden())];

    /// <summary>The end of an obstacle: its picture swells and is gone in a cloud of chips.</summary>
    public static Template Bursting(string sprite, Color color, Func<Node>? spoils = null) => new($"{sprite}-burst", () =>
    {
        float size = SwapArt.Device(sprite).Size.X;
        var last = new Node("Last").With(Part(sprite)).Playing(
            new Clip("burst", 0.25f).Scale(sprite, [1, 1.2f]).Alpha(sprite, Curve.Line(1, 0, Ease.InQuad)));
        return Effect(last, Fx.Puff(Palette.Foam, size), Fx.Ring(color, size * 1.8f), Chips(color, (int)size / 9, 18 + size / 8),
            spoils?.Invoke() ?? Fx.Sparkles(Fx.Gold, size));
    });
}
