namespace Quorrel.Platform;

/// <summary>Fades a subtree, or takes it out of the pointer's way, as a whole.</summary>
public sealed class Group : Scope, IFadeable
{
    public float Alpha { get; set; } = 1f;

    public bool TakesPointer { get; set; } = true;

    protected internal override void Enter(ref Placement placement)
    {
        placement.Alpha *= Math.Clamp(Alpha, 0f, 1f);
        placement.TakesPointer &= TakesPointer;
    }
}
