namespace Quorrel.Platform;

/// <summary>A way through some points, to be travelled at constant speed.</summary>
public sealed class Route
{
    const int StepsPerCurve = 24;

    readonly Vector3[] corners;
    readonly float[] distances;

    public Route(Vector3[] points, PathShape shape)
    {
        corners = shape == PathShape.Curved ? Curve(points) : (Vector3[])points.Clone();
        distances = new float[corners.Length];
        for (int i = 1; i < corners.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(corners[i - 1].XY, corners[i].XY);
    }

    /// <summary>The point at a share of the length, which is measured in the plane.</summary>
    public Vector3 At(float share)
    {
        float distance = MathF.Max(share, 0f) * distances[^1];
        for (int i = 1; i < corners.Length; i++)
        {
            float start = distances[i - 1];
            if (distance < distances[i])
                return Vector3.Lerp(corners[i - 1], corners[i], (distance - start) / (distances[i] - start));
        }
        return corners[^1];
    }

    // Filled in place: an iterator over points would be gathered by library code that the ahead-compiled image lacks, and
    // compiled in the middle of the frame that starts the first flight.
    static Vector3[] Curve(Vector3[] points)
    {
        var curve = new Vector3[(points.Length - 1) * StepsPerCurve + 1];
        for (int i = 0; i < points.Length - 1; i++)
        {
            Vector3 from = points[i], to = points[i + 1];
            var leaving = (to - points[Math.Max(i - 1, 0)]) / 2;
            var arriving = (points[Math.Min(i + 2, points.Length - 1)] - from) / 2;
            for (int step = 0; step < StepsPerCurve; step++)
            {
                float t = (float)step / StepsPerCurve;
                curve[i * StepsPerCurve + step] =
                    Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
            }
        }
        curve[^1] = points[^1];
        return curve;
    }
}
