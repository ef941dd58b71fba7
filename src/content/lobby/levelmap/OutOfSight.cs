namespace Quorrel.Content;

/// <summary>
/// Leaves a subtree out of the frame altogether while the area that holds all it draws lies off the screen, so that a long
/// map's far panels cost nothing to walk and list. It clips nothing that is seen.
/// </summary>
public sealed class OutOfSight : Scope
{
    /// <summary>In the node's own space.</summary>
    public Rect Area { get; set; }

    protected override void Enter(ref Placement placement)
    {
        if (Area.Bounds(Node.WorldMatrix * placement.WorldToScreen).Intersect(placement.Clip).IsEmpty)
            placement.Clip = default;
    }
}
