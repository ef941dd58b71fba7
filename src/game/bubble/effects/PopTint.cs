namespace Quorrel.Game;

/// <summary>Lets the one pop effect splash in the colour of whichever bubble burst.</summary>
public sealed class PopTint : Component
{
    public Particles splash = null!;

    /// <summary>By bubble type; entry 0 is for the bubbles without a colour.</summary>
    public Color[] colors = [];

    public void Take(int bubbleType) => splash.Color = colors[bubbleType < colors.Length ? bubbleType : 0];

    protected override void OnActivate() => Take(0);
}
