namespace Quorrel.Content;

/// <summary>Activates a page's content when the page first slides into view, so that its opening is seen.</summary>
public sealed class WakeOnSight : Component
{
    public Node Sleeper = null!;

    protected override void OnFrame()
    {
        if (MathF.Abs(Node.Position.X) * Screen.PixelsPerUnit < Screen.Width - 1)
            (Sleeper.Active, Enabled) = (true, false);
    }
}
