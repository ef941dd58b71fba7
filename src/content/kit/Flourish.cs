namespace Quorrel.Content;

/// <summary>Moves how a subtree is seen and leaves its pose alone, so it never fights the game's own tweens.</summary>
public abstract class Flourish : Scope
{
    /// <summary>The movement just now, in the node's own space.</summary>
    protected abstract Matrix3x2 Motion { get; }

    protected override void Enter(ref Placement placement)
    {
        var motion = Motion;
        if (!motion.IsIdentity && Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            placement.WorldToScreen = toLocal * motion * Node.WorldMatrix * placement.WorldToScreen;
    }
}
