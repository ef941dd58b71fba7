namespace Quorrel.Content;

/// <summary>
/// What the swap board's effects are put together from, besides <see cref="Fx"/>. Places and sizes are design pixels.
/// </summary>
static class EffectParts
{
    /// <summary>Over the whole board and under the HUD.</summary>
    public const int Order = 50;

    /// <summary>Over the HUD, for what flies to it or from it.</summary>
    public const int FlightOrder = 110;

    public const string Pieces = "swap/pieces/";

    public static Color[] Rainbow => [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

    public static Node Effect(params IEnumerable<Node> parts) => Fx.Of(Order, parts);

    public static Node Picture(string name, string sprite) => SwapArt.View(name, Sprite.Named(sprite));

    public static Node Emit(params Emitter[] emitters) => new Node("Particles").Emitting(emitters);

    /// <summary>Washes the whole screen with a colour that comes and goes.</summary>
    public static Node Wash(Color color, float seconds, Curve alpha) =>
        Emit(new Emitter("ui/white") { Burst = 1, Life = seconds, Size = 3000, Colors = [color], AlphaOverLife = alpha });

    /// <summary>The board darkens while something gathers strength.</summary>
    public static Node Dusk(float seconds) =>
        Wash(Palette.Navy * Palette.Navy, seconds, Curve.From(0).To(0.3f, 0.55f).To(1, 0.7f));

    /// <summary>A wheel of light that opens and fades.</summary>
    public static Node Starburst(Color color, float size, float seconds) => Emit(new Emitter("fx/rays")
    {
        Burst = 1,
        Life = seconds,
        Size = size,
        Spin = -50,
        SizeOverLife = Curve.Line(0.2f, 1, Ease.OutCubic),
        AlphaOverLife = Curve.Line(1, 0, Ease.InQuad),
        Colors = [color],
    });

    /// <summary>Things that are sucked into the node for as long as it lives.</summary>
    public static Node Inrush(string[] sprites, Color[] colors, float radius, float rate, float size) => Emit(new Emitter(sprites)
    {
        Rate = rate,
        Life = 0.45f,
        Radius = radius,
        Speed = -radius / 0.5f,
        Size = (size * 0.6f, size),
        FacesTravel = true,
        Colors = colors,
        AlphaOverLife = [0, 1, 1, 0.6f],
    });

    /// <summary>Things that are thrown out all round and slow down.</summary>
    public static Node Spray(string[] sprites, Color[] colors, int count, float reach, float size) => Emit(new Emitter(sprites)
    {
        Burst = count,
        Life = (0.6f, 1.1f),
        Speed = (reach * 1.2f, reach * 3.5f),
        Drag = 3.5f,
        Gravity = 160,
        Size = (size * 0.55f, size),
        SizeOverLife = Curve.From(1).Hold(0.6f).To(1, 0),
        Spin = (-240, 240),
        Colors = colors,
    });

    /// <summary>Bubbles that the node leaves behind.</summary>
    public static Node Wake(float rate = 50, float size = 26) => Emit(new Emitter("fx/bubble")
    {
        Rate = rate,
        Life = (0.35f, 0.65f),
        Radius = (0, 22),
        Speed = (10, 70),
        Gravity = -220,
        Size = (size * 0.4f, size),
        StaysBehind = true,
    });

    /// <summary>A clip for each side that a swap partner can be on, chosen by the parameter "dir".</summary>
    public static ClipSet BySide(Func<string, Vector2, Clip> clipOf)
    {
        int[] sides = [1, 2, 3, 4];
        var clips = ClipSet.AtRest([.. sides.Select(side => clipOf($"side-{side}", THVSKILL.WayOf(side)))]);
        return sides.Aggregate(clips, (set, side) => set.On("dir", side, $"side-{side}"));
    }
}
