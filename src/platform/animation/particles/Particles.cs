namespace Quorrel.Platform;

/// <summary>Draws the particles of some emitters, in the world or in a canvas. It costs nothing while it is not drawn.</summary>
public sealed class Particles : Graphic
{
    Swarm[]? swarms;
    double startedAt = double.NaN, stoppedAt;
    (double Time, Vector2 Place)? lastSeen;

    public Emitter[] Emitters
    {
        get;
        set => (field, swarms) = (value, null);
    } = [];

    public bool PlaysOnActivation { get; set; } = true;

    /// <summary>Still throwing, or with particles that may be alive.</summary>
    public bool IsPlaying => Emitters.Any(emitter => Clock.ExactTime < emitter.Life.Max + Math.Min(stoppedAt,
        startedAt + emitter.Delay + (emitter.Repeats ? double.PositiveInfinity : emitter.Rate > 0f ? emitter.Duration : 0f)));

    /// <summary>Starts again from the beginning, as do all particles under this node.</summary>
    public void Play() => InTree(static particles => particles.Restart());

    /// <summary>Throws no more, here or under this node; those in flight live on.</summary>
    public void Stop() => InTree(static particles => particles.stoppedAt = Math.Min(particles.stoppedAt, Clock.ExactTime));

    /// <summary>Stops, and removes those in flight too.</summary>
    public void Clear() => InTree(static particles => particles.Empty());

    protected override void OnActivate()
    {
        if (PlaysOnActivation)
            Restart();
    }

    protected override void OnDeactivate() => Empty();

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (double.IsNaN(startedAt) || !Matrix3x2.Invert(Node.WorldMatrix, out var worldToNode))
            return;
        swarms ??= [.. Emitters.Select(static emitter => new Swarm(emitter))];
        var now = (Time: Clock.ExactTime, Place: Node.Position.XY);
        float unit = DesignPixel.In(Node);
        for (int i = 0; i < swarms.Length; i++)
        {
            list.Blend = Emitters[i].Additive ? Blend.Additive : Blend;
            swarms[i].Emit(startedAt, Math.Min(now.Time, stoppedAt), lastSeen ?? now, now);
            swarms[i].Draw(list, now.Time, stoppedAt <= now.Time, unit, worldToNode);
        }
        lastSeen = now;
    }

    void Restart()
    {
        (startedAt, stoppedAt, lastSeen) = (Clock.ExactTime, double.PositiveInfinity, null);
        for (int i = 0; i < swarms?.Length; i++)
        {
            swarms[i].Restart();
            if (Emitters[i].Repeats || Emitters[i].Prewarm)
                swarms[i].Clear();
        }
    }

    void Empty()
    {
        startedAt = double.NaN;
        foreach (var swarm in swarms ?? [])
            swarm.Clear();
    }

    void InTree(Action<Particles> change)
    {
        foreach (var particles in Node.AllInTree<Particles>())
            change(particles);
    }
}
