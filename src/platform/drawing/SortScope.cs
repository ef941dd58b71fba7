namespace Quorrel.Platform;

/// <summary>Draws a subtree as one thing, in tree order, at a sorting order of its own.</summary>
public sealed class SortScope : Scope
{
    public int SortingOrder { get; set; }

    protected internal override void Enter(ref Placement placement) =>
        (placement.Order, placement.SharedZ) = (SortingOrder, placement.SharedZ ?? Node.Position.Z);
}
