namespace Quorrel.Game;

/// <summary>Gives a colour bomb's beam the colour of the piece that it reaches for.</summary>
public sealed class BeamTint : Component
{
    /// <summary>By piece type.</summary>
    public IReadOnlyList<Color> colours = [];

    public Graphic[] tinted = [];

    public void Take(int type)
    {
        foreach (var graphic in tinted)
            graphic.Color = colours[type];
    }
}
