namespace Quorrel.Content;

/// <summary>The look of one panel of the vertical map.</summary>
/// <param name="Rock">The tint of the ledges in the road's bends.</param>
/// <param name="Sights">
/// What stands on each ledge, from the bottom: an area of the decorated scenes, or for null a thicket.
/// </param>
/// <param name="Plants">What grows in the thickets and along the edges.</param>
public sealed record Region(int Floor, int Rock, string?[] Sights, string[] Plants)
{
    /// <summary>Every region fades to this colour at both ends.</summary>
    const int Seam = 0x2aa9dc;
    const float SeamHeight = 520;

    // The ground lies under the buttons of every panel, which reach over their panel's edges.
    const int FloorOrder = LobbyContent.SortingOrder - 3;

    public static Region Shore =>
        new(0x35cfdc, 0xffe2a8, [null, "cottage", "turtle", "lighthouse"], ["weed-1", "coral-1", "coral-3"]);

    public static Region[] Cycle =>
    [
        new(0xcd78c4, 0xffe6d8, ["garden", null, "clam", null, "jellies", "cottage", null, "fountain"],
            ["coral-1", "coral-2", "coral-3"]),
        new(0x27a87e, 0xd6f0a4, [null, "turtle", null, "submarine", null, "anchor", "lighthouse", null],
            ["weed-2", "weed-1", "rock-2"]),
        new(0x2466c0, 0xf0cf98, ["anchor", null, "galleon", "treasure", null, "octopus", null, "submarine"],
            ["weed-1", "rock-1", "coral-3"]),
        new(0x6a48c8, 0xe2ccff, ["crystals", null, "temple", "jellies", null, "palace", "fountain", "crystals"],
            ["coral-2", "weed-3", "coral-1"]),
    ];

    public IEnumerable<Node> Landscape(Road road) =>
    [
        Ground(Kit.Fill(Screen.Width, road.Height + 2), Floor).At(0, road.Height / 2),
        Fade("ui/seam-up").At(0, SeamHeight / 2 - 1),
        Fade("ui/seam-down").At(0, road.Height - SeamHeight / 2 + 1),
        new Node("Markings").With<Scenery>(scenery =>
            (scenery.Props, scenery.SortingOrder) = ([.. Markings(road)], FloorOrder + 1)),
        new Node("Road").With<LineView>(line =>
        {
            (line.Sprite, line.Width, line.IsLocal, line.SortingOrder) =
                (Sprite.Named("lobby/signs/road"), 128, true, FloorOrder + 2);
            line.Points.AddRange(road.Points);
        }),
        new Node("Sights").With<Scenery>(scenery =>
            scenery.Props = [.. Enumerable.Range(0, road.Bends).Reverse().SelectMany(bend => Around(road.Bend(bend), bend))]),
    ];

    /// <summary>
    /// A seam across the whole width, of pieces at their own size side by side: it moves with the map, and so would be
    /// filtered afresh each frame if it were one picture stretched.
    /// </summary>
    static Node Fade(string piece)
    {
        float width = Sprite.Named(piece).Size.X;
        int count = (int)MathF.Ceiling(Screen.Width / width);
        return Kit.Box("Seam", Enumerable.Range(0, count)
            .Select(i => Ground(Kit.Picture(piece), Seam).At((i + 0.5f) * width - count * width / 2, 0)));
    }

    static Node Ground(Node shape, int color) =>
        shape.Tinted(Color.Hex(color)).Set<Graphic>(ground => ground.SortingOrder = FloorOrder);

    /// <summary>Multiples of the golden ratio scatter evenly without looking regular.</summary>
    static float Scatter(int index) => index * 0.618034f % 1;

    static IEnumerable<Prop> Markings(Road road)
    {
        const float spacing = 130;
        for (int i = 1; i * spacing < road.Height - spacing; i++)
        {
            var place = new Vector2((Scatter(i) - 0.5f) * Screen.Width, i * spacing);
            var patch = i % 4 == 0 ? Color.White.WithAlpha(0.12f) : Palette.Navy.WithAlpha(0.1f);
            yield return i % 2 == 0
                ? new("lobby/signs/patch", place, 0.9f) { Tint = patch }
                : new("lobby/signs/ripples", place) { Tint = Color.White.WithAlpha(0.28f) };
        }
    }

    /// <summary>A ledge in the hollow of a bend, and what grows and swims around it.</summary>
    IEnumerable<Prop> Around(Vector2 bend, int index)
    {
        float side = -MathF.Sign(bend.X);
        var ledge = new Vector2(side * (170 + 30 * Scatter(index)), bend.Y - 50);
        yield return Plant(index, new(-side * 338, bend.Y + 70), 0.55f);
        yield return new(index % 2 == 0 ? "decor/starfish" : "decor/shell", new(-side * 300, bend.Y - 70), 0.7f);
        yield return new("lobby/signs/pebbles", new(side * 20, bend.Y + 60));
        yield return new("lobby/signs/ledge", ledge, 0.92f) { Tint = Color.Hex(Rock) };
        yield return Plant(index + 1, ledge + new Vector2(side * 112, 6), 0.62f);
        if (Sights[index] is { } sight)
        {
            yield return new(DecoratedScene.ArtOf(sight), ledge + new Vector2(-side * 14, -8), 0.94f);
            yield break;
        }
        yield return Plant(index, ledge + new Vector2(side * 20, 16), 1);
        yield return Plant(index + 2, ledge + new Vector2(-side * 66, -14), 0.75f);
        yield return new("decor/starfish", ledge + new Vector2(side * 50, -20), 0.6f);
        yield return new("decor/clownfish", ledge + new Vector2(0, 130), 0.5f) { Swim = 110 };
    }

    Prop Plant(int index, Vector2 root, float scale)
    {
        string name = Plants[index % Plants.Length];
        bool isWeed = name.StartsWith("weed", StringComparison.Ordinal);
        return new("decor/" + name, root, isWeed ? scale * 0.7f : scale) { Sway = isWeed ? 5 : 0 };
    }
}
