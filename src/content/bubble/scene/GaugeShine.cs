namespace Quorrel.Content;

/// <summary>Lights a gauge up while it is full, and dims its prop until then.</summary>
public sealed class GaugeShine : Component
{
    public required ImageView Fill { get; init; }

    public required ImageView Icon { get; init; }

    public required Node Shine { get; init; }

    protected override void OnFrame()
    {
        Shine.Active = Fill.FillAmount >= 1;
        Icon.Alpha = Shine.Active ? 1 : 0.55f;
    }
}
