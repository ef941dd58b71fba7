/*
 * Builds the effects of a colour bomb: the beam to a piece, the bomb's own swelling, and the
 * larger show when two bombs meet. Activation() gives its component templates for Beam() and
 * ClosingBlast(), so those are made on demand and are not part of its tree. The pair's effect is
 * split into separate nodes, PairBuildUp(), PairBurst() and PairShower(), which do not start one
 * another. Beam() also serves the orb obstacle.
 */
using static Quorrel.Content.EffectParts;

namespace Quorrel.Content;

/// <summary>The looks of a colour bomb going off, alone or with another.</summary>
public static class ColourBombEffects
{
    const string Bomb = Pieces + "colour-bomb";

    /// <summary>A bolt with a ring at its moving end, in the colour of the piece that it reaches for.</summary>
    public static Node Beam() => Fx.Of(Order - 1).Holding<FX_C_Skill_Line>(beam =>
    {
        Node halo = Strand(Palette.Pink, 46), core = Strand(Color.White, 15), ring = Picture("Ring", "fx/ring").Scaled(0.66f);
        beam.line = [halo.Need<LineView>(), core.Need<LineView>()];
        // Recolours the wide halo, which must stay first in the list, and the ring. The core is
        // left out and remains white.
        beam.Node.With<BeamTint>(tint =>
            (tint.colours, tint.tinted) = (Palette.Pieces, [beam.line[0], ring.Need<SpriteView>()]));
        return [halo, core, new Node("Tip").Bind(out beam.otherQImg).With(ring, Fx.Twinkles(Color.White, 70, 70, 5))];
    });

    /// <summary>
    /// Swelling and spinning sit on two nested nodes with a player each, so neither clip overwrites
    /// the other; the empty path makes the outer clip scale its own node.
    /// </summary>
    internal static Node Activation() => new Node().Holding<FX_C_Skill>(bomb =>
    {
        (bomb.line_Script, bomb.c_removep) = (new("Beam", Beam), new("ClosingBlast", ClosingBlast));
        return
        [
            Effect(Fx.Rays(Color.White, 300), Fx.Glow(Palette.Pink, 220, 0.5f),
                    Kit.Box("Swell", Picture("Bomb", Bomb).Playing(Motions.Spin(0.5f)))
                        .Playing(new Clip("swell", 0.3f).Scale("", Curve.Line(1, 1.45f, Ease.OutBack))))
                .Bind(out bomb.mainQImg),
        ];
    });

    /// <summary>Two bombs whirl round each other ever faster, and melt into one that drinks in every colour.</summary>
    internal static Node PairBuildUp()
    {
        // Taken from FxGeneration and not written here, so the look keeps the length of the wait
        // it covers.
        const float seconds = FxGeneration.ColourPairBuildUp;
        // Distance of each bomb from the middle. They start 38 to either side, one cell of 76
        // apart, swing out to 120, and meet at 0.68 of the time. The white flash uses the same
        // fraction, so change both together.
        var apart = Curve.From(38).To(0.2f, 120, Ease.OutBack).Hold(0.4f).To(0.68f, 0, Ease.InQuad);
        return Effect(
            Dusk(seconds),
            Kit.Box("Halo", [Fx.Rays(Palette.PaleGold, 760), .. Rainbow.Select((color, i) => Bolt(color, i * 60))]),
            Inrush([.. SwapArt.Colours.Select(colour => Pieces + colour)], [Color.White], 420, 22, 50),
            Inrush(["fx/streak"], Rainbow, 380, 45, 110),
            Kit.Box("Whirl", Orb("Left", Palette.Pink), Orb("Right", Palette.Blue)),
            Fx.Flash(Color.White, 380).Delayed(seconds * 0.68f))
            .Playing(new Clip("gather", seconds)
                .Turn("Whirl", Curve.Line(0, -2600, Ease.InQuad)).X("Whirl/Left", apart.Map(x => -x)).X("Whirl/Right", apart)
                .Scale("Whirl", Curve.From(1).To(0.66f, 1.5f).To(0.74f, 2.8f, Ease.OutBack).To(0.93f, 3.4f)
                    .To(1, 1.2f, Ease.InBack))
                .Scale("Halo", Curve.From(0).To(0.66f, 0.45f).To(0.76f, 1).To(0.93f, 1.15f).To(1, 0.2f))
                .Turn("Halo", Curve.Line(0, 240)));

        // The name becomes part of the path by which the clip moves the bomb, as in Whirl/Left.
        static Node Orb(string name, Color trail) => Kit.Box(name, Fx.Trail(trail, 46), Picture("Bomb", Bomb));

        // Reaches 330 pixels from the centre. The caller steps by 60 degrees, so six colours would
        // go once round.
        static Node Bolt(Color color, float degrees) => Fx.Lightning(color, default, Geometry.Direction(degrees) * 330, 30);
    }

    /// <summary>Rings of every colour, which run outwards with the rings of cells that are cleared.</summary>
    internal static Node PairBurst() => Effect(
    [
        Wash(Color.White, 0.4f, Curve.Line(0.85f, 0, Ease.OutQuad)), Starburst(Color.White, 1700, 1f),
        .. Rainbow.Select((color, i) => Emit(new Emitter("fx/ring")
        {
            Burst = 2,
            Delay = i * 0.06f,
            Life = 0.95f,
            Size = 1700,
            SizeOverLife = Curve.Line(0.05f, 1),
            Colors = [color],
        })),
        Fx.Flash(Palette.PaleGold, 520),
    ]);

    internal static Node PairShower() =>
        Effect(Spray(["fx/star", "fx/spark", "fx/heart", "fx/star", "fx/drop"], Rainbow, 70, 620, 60),
            Fx.Confetti(50, 1700).Varied(paper => paper with { Life = (1.3f, 1.9f) }));

    /// <summary>
    /// The sparks wait 0.5 seconds, the time the gathering takes, and so fly out as it ends.
    /// </summary>
    internal static Node Swirl() =>
        Effect(Fx.Gather(Palette.Pink, 300, 0.5f), Spray(["fx/spark"], Rainbow, 18, 160, 34).Delayed(0.5f));

    /// <summary>
    /// The smaller blue ring starts 0.08 seconds after the pink one, so that they read as two
    /// waves.
    /// </summary>
    static Node ClosingBlast() => Effect(Starburst(Palette.PaleGold, 620, 0.6f), Fx.Ring(Palette.Pink, 520, 0.55f),
        Fx.Ring(Palette.Blue, 380, 0.55f).Delayed(0.08f),
            Spray(["fx/star", "fx/dot", "fx/spark", "fx/shard", "fx/star"], Rainbow, 30, 260, 40), Fx.Flash(Color.White, 260));

    /// <summary>
    /// The width tapers towards both ends: a halo of 46 is 27.6 wide at its start and 23 at its
    /// tip.
    /// </summary>
    static Node Strand(Color color, float width) => new Node("Strand").With<LineView>(line =>
        (line.Sprite, line.Color, line.Width, line.Jitter, line.WidthAlong) =
            (Sprite.Named("fx/beam"), color, width, 11, [0.6f, 1, 1, 0.5f]));
}
