namespace Quorrel.Platform;

/// <summary>Shows a subtree, and lets it be touched, only inside this node's rectangle.</summary>
public sealed class ClipMask : Scope
{
    protected internal override void Enter(ref Placement placement) =>
        placement.Clip = placement.Clip.Intersect(Node.Rect.Bounds(Node.WorldMatrix * placement.WorldToScreen));
}
