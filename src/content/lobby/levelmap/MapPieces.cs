namespace Quorrel.Content;

/// <summary>What the level maps have in common.</summary>
public static class MapPieces
{
    public const string Passed = "lobby/signs/passed", Current = "lobby/signs/current", Locked = "lobby/signs/locked";

    public static Node Stone(string sprite = Passed) => Kit.Picture(sprite).Named("LevelButton");

    public static Node Number() => Kit.Text("", 36, 78).At(0, 6);

    /// <summary>The place of one of the three stars that arch over a button.</summary>
    public static Node StarPlace(int index, params IEnumerable<Node> pictures) =>
        Kit.Box("Star", pictures).At((index - 1) * 38, index == 1 ? 60 : 50).Turned((1 - index) * 16);

    public static Node Star(string sprite = "icons/star") => Kit.Icon(sprite, 44);

    public static Node Sign(out BoardSign sign) => Kit.Icon("ui/circle", 54).Tinted(Palette.Cream).Holding<BoardSign>(board =>
    [
        Kit.Icon("icons/board-bubble", 46).Bind(out board.picture)
            .Do(_ => (board.bubble, board.swap) = (Sprite.Named("icons/board-bubble"), Sprite.Named("icons/board-swap"))),
    ]).At(52, -34).Bind(out sign);

    /// <summary>The cat in a pin that points at the origin.</summary>
    public static Node Pin() => Kit.Picture("lobby/signs/balloon").Bobbing(7, 1.6f).With(Kit.Icon("cat/face", 84).At(0, 10));

    public static Node Halo() => Kit.Box("Halo").Emitting(new Emitter("fx/ring")
    {
        Rate = 1.1f,
        Life = 1.4f,
        Size = 230,
        SizeOverLife = Curve.Line(0.55f, 1),
        AlphaOverLife = [0, 0.9f, 0],
    });

    public static Node Landing() => Fx.Sparkles(Palette.Gold, 120, 8);

    public static Node Unlocking() => Fx.Of(null, Fx.Ring(Color.White), Fx.Sparkles(Palette.Gold));

    /// <summary>A scroll view whose content grows upwards from the bottom of the screen.</summary>
    public static Node Scroll(Node viewport, Node content) =>
        new Node("Map").Stretched().With(viewport.With(content))
            .With<ScrollView>(view => (view.Content, view.Elastic) = (content, false));
}
