namespace Quorrel.Content;

/// <summary>
/// What stands in an area's place until the area is restored: wild growth, and when its turn comes a glimpse of it.
/// </summary>
public sealed class EmptyPlot : Component
{
    public Node Area = null!, Wilds = null!, Promise = null!;

    /// <summary>The area that is restored just before this one.</summary>
    public Node? Previous;

    protected override void OnLateFrame()
    {
        Promise.Active = Previous?.Active ?? true;
        Wilds.Active = !Promise.Active;
        Node.Active = !Area.Active;
    }
}
