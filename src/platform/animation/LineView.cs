namespace Quorrel.Platform;

/// <summary>A strip, or a row of dots, through points. Widths and distances are design pixels.</summary>
public sealed class LineView : Graphic, IPictured
{
    const float BoltStep = 26f, BoltsPerSecond = 20f;

    readonly List<Vector2> path = [];

    /// <summary>In the world, unless <see cref="IsLocal"/>.</summary>
    public List<Vector2> Points { get; } = [];

    /// <summary>The points are design pixels from the node, and move with it.</summary>
    public bool IsLocal { get; set; }

    /// <summary>A dot; or for a strip the picture whose middle row is drawn out along the line. Null is a plain fill.</summary>
    public Sprite? Sprite { get; set; }

    public float Width { get; set; } = 12f;

    /// <summary>A factor on the width, from the first point to the last.</summary>
    public Curve WidthAlong { get; set; } = 1f;

    public Curve AlphaAlong { get; set; } = 1f;

    /// <summary>From dot to dot; 0 draws a strip.</summary>
    public float Spacing { get; set; }

    /// <summary>How far the dots travel along the line in a second.</summary>
    public float Scroll { get; set; }

    /// <summary>How far a flickering bolt strays from the straight way.</summary>
    public float Jitter { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    /// <summary>Sets one point, adding points up to it if need be.</summary>
    public void SetPoint(int index, Vector2 point)
    {
        while (Points.Count <= index)
            Points.Add(point);
        Points[index] = point;
    }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        float unit = DesignPixel.In(Node);
        float length = TracePath(unit);
        if (length <= 0f)
            return;
        if (Spacing > 0f)
            DrawDots(list, Sprite ?? Sprite.Solid, unit, length);
        else
            DrawStrip(list, Sprite ?? Sprite.Solid, unit, length);
    }

    static Vector2 Across(Vector2 along) => new Vector2(-along.Y, along.X).Unit;

    float TracePath(float unit)
    {
        path.Clear();
        foreach (var point in Points)
        {
            var next = IsLocal ? point * unit : Node.ToLocal(point.WithZ()).XY;
            if (path.Count > 0 && path[^1] == next)
                continue;
            if (path.Count > 0 && Jitter > 0f)
                AddKinks(path[^1], next, unit);
            path.Add(next);
        }
        float length = 0f;
        for (int i = 1; i < path.Count; i++)
            length += Vector2.Distance(path[i - 1], path[i]);
        return length;
    }

    // Hashed from the time, so that the strips that are layered into one bolt kink alike.
    void AddKinks(Vector2 from, Vector2 to, float unit)
    {
        int steps = (int)(Vector2.Distance(from, to) / (BoltStep * unit));
        for (int step = 1; step < steps; step++)
        {
            float stray = Stray((int)(Clock.Time * BoltsPerSecond), step, steps);
            path.Add(Vector2.Lerp(from, to, (float)step / steps) + Across(to - from) * stray * Jitter * unit);
        }
    }

    /// <summary>
    /// From -1 to 1, evenly spread, and the same in every run: a hash that .NET seeds afresh in each process would make a
    /// bolt kink otherwise from one launch to the next, and a replay of the same frames would not give the same pixels.
    /// </summary>
    static float Stray(int moment, int step, int steps)
    {
        uint hash = (uint)moment * 0x9E3779B1u + (uint)step * 0x85EBCA77u + (uint)steps * 0xC2B2AE3Du;
        hash = (hash ^ hash >> 16) * 0x7FEB352Du;
        hash = (hash ^ hash >> 15) * 0x846CA68Bu;
        return (int)(hash ^ hash >> 16) / (float)int.MaxValue;
    }

    void DrawDots(DrawList list, Sprite sprite, float unit, float length)
    {
        float travelled = Clock.Time * Scroll, passed = 0f;
        float next = (travelled - MathF.Floor(travelled / Spacing) * Spacing) * unit;
        for (int i = 1; i < path.Count; i++)
        {
            var leg = path[i] - path[i - 1];
            for (; next <= passed + leg.Length(); next += Spacing * unit)
            {
                var scale = new Vector2(Width * unit * WidthAlong.At(next / length) / sprite.Size.X);
                list.Add(sprite, Geometry.Pose(path[i - 1] + leg.Unit * (next - passed), 0f, scale),
                    Color.White.WithAlpha(AlphaAlong.At(next / length)));
            }
            passed += leg.Length();
        }
    }

    void DrawStrip(DrawList list, Sprite sprite, float unit, float length)
    {
        Vertex lastLeft = default, lastRight = default;
        float passed = 0f;
        // Where the width never changes, a point between two legs out of sight needs no corners.
        float? reach = WidthAlong.Steady is { } steady ? MathF.Abs(Width * unit * steady) / 2 : null;
        bool leavingSeen = path.Count > 1 && LegSeen(0);
        for (int i = 0; i < path.Count; i++)
        {
            Vector2 arriving = path[i] - path[Math.Max(i - 1, 0)], leaving = path[Math.Min(i + 1, path.Count - 1)] - path[i];
            passed += arriving.Length();
            bool arrivingSeen = leavingSeen;
            leavingSeen = i + 1 < path.Count && LegSeen(i);
            if (!arrivingSeen && !leavingSeen)
                continue;
            var side = Across(arriving.Unit + leaving.Unit) * Width * unit * WidthAlong.At(passed / length) / 2;
            var color = Color.White.WithAlpha(AlphaAlong.At(passed / length));
            var left = new Vertex(path[i] + side, color, new(sprite.Area.Min.X, sprite.Area.Centre.Y));
            var right = new Vertex(path[i] - side, color, new(sprite.Area.Max.X, sprite.Area.Centre.Y));
            // The far edge reads one row further on: a quad without source area could not be mapped.
            if (i > 0 && arrivingSeen)
                list.Add(sprite, NextRow(left), NextRow(right), lastRight, lastLeft);
            (lastLeft, lastRight) = (left, right);
        }

        bool LegSeen(int from) => reach is not { } half || list.Sees(
            new Rect(Vector2.Min(path[from], path[from + 1]) - new Vector2(half), Vector2.Max(path[from], path[from + 1]) + new Vector2(half)));

        static Vertex NextRow(Vertex vertex) => vertex with { Source = vertex.Source - Vector2.UnitY / 2 };
    }
}
