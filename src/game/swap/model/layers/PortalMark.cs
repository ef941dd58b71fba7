namespace Quorrel.Game;

/// <summary>One end of a portal. The ends that belong together have one colour.</summary>
public sealed class PortalMark : Component
{
    public Color[] colours = [];
    public SpriteView[] tinted = [];

    public void Show(int number)
    {
        foreach (var part in tinted)
            part.Color = colours[Math.Abs(number - 1) % colours.Length];
    }
}
