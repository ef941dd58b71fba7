namespace Quorrel.Content;

/// <summary>What stands in an area's place until the area is restored.</summary>
public sealed class EmptyPlot : Component
{
    public Node Area = null!;

    protected override void OnLateFrame() => Node.Active = !Area.Active;
}
