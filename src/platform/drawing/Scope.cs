namespace Quorrel.Platform;

/// <summary>A component that changes how its node and everything under it are placed: a canvas, a group, a mask.</summary>
public abstract class Scope : Component
{
    protected internal abstract void Enter(ref Placement placement);
}
