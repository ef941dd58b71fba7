namespace Quorrel.Platform;

/// <summary>Makes its node fall and bounce with the first shape on or under it. Remove it at once with DestroyNow.</summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body is only moved by its node's owner, and costs nothing.</summary>
    public bool IsKinematic { get; set; }

    public float GravityScale { get; set; } = 1f;

    public float Mass { get; set; } = 1f;

    public float Drag { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>
    /// The layers of the solid shapes that it bounces off, other bodies' included. Read when it begins to move.
    /// </summary>
    public string[] CollidesWith { get; set; } = [];

    /// <summary>How far the simulation moved it in this frame.</summary>
    internal Vector2 LastMove { get; set; }

    protected override void OnActivate() => Simulation.Add(this);

    protected override void OnDeactivate() => Simulation.Remove(this);
}
