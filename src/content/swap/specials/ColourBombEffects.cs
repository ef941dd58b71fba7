namespace Quorrel.Content;

public static class ColourBombEffects
{
    /// <summary>A bolt with a glow at its moving end, in the colour of the piece that it reaches for.</summary>
    public static Node Beam() => Fx.Of(50).Holding<FX_C_Skill_Line>(beam =>
    {
        Node halo = Strand(Palette.Pink, 46), core = Strand(Color.White, 15), ring = SwapArt.View("Ring", Sprite.Named("fx/ring")).Scaled(0.72f);
        beam.line = [halo.Need<LineView>(), core.Need<LineView>()];
        beam.Node.With<BeamTint>(tint => (tint.colours, tint.tinted) = ([.. Palette.Pieces], [beam.line[0], ring.Need<SpriteView>()]));
        return [halo, core, new Node("Tip").Bind(out beam.otherQImg).With(ring.Playing(Motions.Pulse(0.18f, 0.3f)), Fx.Twinkles(Color.White, 70, 70, 9))];
    });

    static Node Strand(Color color, float width) => new Node("Strand").With<LineView>(line =>
        (line.Sprite, line.Color, line.Width, line.Jitter, line.WidthAlong) = (Sprite.Named("fx/beam"), color, width, 11, [0.6f, 1, 1, 0.5f]));
}
