namespace Quorrel.Content;

/// <summary>Lights a gauge up while it is full, and dims its prop until then.</summary>
public sealed class GaugeShine : Component
{
    const float GrowSeconds = 0.15f;

    public required ImageView Fill { get; init; }

    public required ImageView Icon { get; init; }

    public required Node Shine { get; init; }

    protected override void OnFrame()
    {
        Shine.Active = Fill.FillAmount >= 1;
        Icon.Alpha = Shine.Active ? 1 : 0.7f;
        // The bubbles scroll past this place during the intro.
        Node.Scaled(BubbleBoard.Director.initEnd ? MathF.Min(Node.Scale.X + Clock.Delta / GrowSeconds, 1) : 0);
    }
}
