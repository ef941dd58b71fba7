namespace Quorrel.Platform;

/// <summary>Finds shapes by line and by point, and runs bodies and touches once a frame.</summary>
public static class Physics
{
    public const float Gravity = -9.81f;

    static readonly List<Shape> sensing = [];

    internal static List<Shape> Shapes { get; } = [];

    /// <summary>Every shape on the layers that the line meets, nearest first. One around the start is met at the start.</summary>
    public static List<LineHit> LineCast(Vector2 from, Vector2 to, params ReadOnlySpan<string> layers)
    {
        var hits = new List<LineHit>();
        foreach (var shape in Shapes)
        {
            if (layers.Contains(shape.Node.Layer) && shape.Cast(from, to, 0f) is { } share)
                hits.Add(new LineHit(shape, Vector2.Lerp(from, to, share), share));
        }
        hits.Sort(static (a, b) => a.Share.CompareTo(b.Share));
        return hits;
    }

    /// <summary>
    /// The shape that holds a world point, on one of the layers or else on any: the frontmost, then the best centred.
    /// </summary>
    public static Shape? ShapeAt(Vector2 point, params ReadOnlySpan<string> layers)
    {
        Shape? best = null;
        foreach (var shape in Shapes)
        {
            if ((layers.IsEmpty || layers.Contains(shape.Node.Layer)) && shape.Cast(point, point, 0f) is not null
                && (best is null || Rank(shape).CompareTo(Rank(best)) < 0))
                best = shape;
        }
        return best;

        (float, float) Rank(Shape shape) => (shape.Node.Position.Z, Vector2.DistanceSquared(shape.Centre, point));
    }

    internal static void Add(Shape shape)
    {
        shape.Slot = Shapes.Count;
        Shapes.Add(shape);
    }

    internal static void Remove(Shape shape)
    {
        Shapes[shape.Slot] = Shapes[^1];
        Shapes[shape.Slot].Slot = shape.Slot;
        Shapes.RemoveAt(Shapes.Count - 1);
    }

    internal static void Step()
    {
        Simulation.Advance(Clock.Delta);
        // Listeners add and remove shapes.
        sensing.Clear();
        foreach (var shape in Shapes)
        {
            if (shape.Senses.Length > 0)
                sensing.Add(shape);
        }
        foreach (var shape in sensing)
            shape.Sense();
    }
}
