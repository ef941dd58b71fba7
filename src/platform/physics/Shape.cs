namespace Quorrel.Platform;

/// <summary>
/// An area on its node's layer. Queries read the node's pose as it is now, so they see moves of this very frame.
/// </summary>
public abstract class Shape : Component
{
    readonly List<Shape> inside = [];
    readonly List<Shape> touched = [];

    /// <summary>In the node's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Bodies pass through a trigger.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>
    /// The layers whose shapes this one reports, on first touch, to the nearest <see cref="ITouchListener"/> above.
    /// </summary>
    public string[] Senses { get; set; } = [];

    /// <summary>The share of its speed that a body keeps when it bounces off this.</summary>
    public float Bounciness { get; set; }

    public Vector2 Centre => Node.ToWorld(Offset.WithZ()).XY;

    internal int Slot { get; set; }

    /// <summary>Where it was at its last sensing.</summary>
    Vector2? LastCentre { get; set; }

    /// <summary>
    /// Reports what was touched since the last sensing. It runs every frame; call it to catch the end of a flight.
    /// </summary>
    public void Sense()
    {
        if (!IsRunning || Senses.Length == 0)
            return;
        Vector2 now = Centre, moved = now - (LastCentre ?? now);
        LastCentre = now;
        touched.Clear();
        foreach (var other in Physics.Shapes)
        {
            if (Array.IndexOf(Senses, other.Node.Layer) >= 0 && !ReferenceEquals(other, this) && Touched(other, moved))
                touched.Add(other);
        }
        inside.RemoveAll(static other => !other.IsRunning);
        for (int i = 0; i < touched.Count && IsRunning; i++)
        {
            if (touched[i].IsRunning && !inside.Contains(touched[i]))
                Journal.Guard(static pair => pair.Item1.Report(pair.Item2), (this, touched[i]));
        }
        inside.Clear();
        inside.AddRange(touched);
    }

    /// <summary>How far along a line it first meets this shape grown by a margin: 0 from inside, null if it never does.</summary>
    internal abstract float? Cast(Vector2 from, Vector2 to, float margin);

    protected override void OnActivate()
    {
        LastCentre = null;
        inside.Clear();
        Physics.Add(this);
    }

    protected override void OnDeactivate() => Physics.Remove(this);

    void Report(Shape other) => Node.GetInParents<ITouchListener>()?.OnTouch(other);

    // The round one of the two is swept along its way relative to the other, so that nothing fast slips through.
    bool Touched(Shape other, Vector2 moved)
    {
        var relative = moved - (other.Node.GetInParents<Body>()?.LastMove ?? default);
        return this is CircleShape circle
            ? other.Cast(Centre - relative, Centre, circle.WorldRadius) is not null
            : Cast(other.Centre + relative, other.Centre, (other as CircleShape)?.WorldRadius ?? 0f) is not null;
    }
}
