namespace Quorrel.Platform;

#pragma warning disable CS0660, CS0661 // The operators below only exist to be refused; equality stays by reference.

/// <summary>
/// A node or a component. A destroyed one keeps its fields but must count as none, so a reference is tested with
/// <see cref="Liveness.IsAlive"/>; comparing it with null does not compile.
/// </summary>
public abstract class Entity
{
    const string UseLiveness = "A destroyed object is not null. Use IsAlive(), IsGone() or OrNull().";

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame in which the delay runs out. Until then it is alive.</summary>
    public void Destroy(float delay = 0f) => World.DestroyLater(this, delay);

    public abstract void DestroyNow();

    [Obsolete(UseLiveness, error: true)]
    public static bool operator ==(Entity? entity, NullLiteral? none) => entity is null;

    [Obsolete(UseLiveness, error: true)]
    public static bool operator !=(Entity? entity, NullLiteral? none) => entity is not null;

    /// <summary>A type whose only value is null.</summary>
    public abstract class NullLiteral
    {
        NullLiteral() { }
    }
}
