namespace Quorrel.Content;

/// <summary>The way through one panel of the vertical map. It enters and leaves in the middle, so any two panels join.</summary>
public sealed record Road(float Height, int Waves)
{
    const int PointsPerWave = 48;

    public int Bends => 2 * Waves;

    /// <summary>One point beyond each end, so that the joints overlap.</summary>
    public IEnumerable<Vector2> Points =>
        Enumerable.Range(-1, Waves * PointsPerWave + 3).Select(i => PointAt(Height * i / (Waves * PointsPerWave)));

    public Vector2 PointAt(float y)
    {
        float turn = MathF.Tau * y / Height;
        return new((185 + 30 * MathF.Sin(3 * turn)) * MathF.Sin(Waves * turn), y);
    }

    public Vector2 Bend(int index) => PointAt(Height * (index + 0.5f) / Bends);

    /// <summary>Places at equal distances along the road, after an empty stretch.</summary>
    public IEnumerable<Vector2> Stops(int count, float skipped = 0)
    {
        const int step = 4;
        List<float> distances = [0];
        for (float y = step; y <= Height; y += step)
            distances.Add(distances[^1] + Vector2.Distance(PointAt(y - step), PointAt(y)));
        float spacing = (distances[^1] - skipped) / count;
        return Enumerable.Range(0, count)
            .Select(i => PointAt(step * distances.FindIndex(far => far >= skipped + (i + 0.5f) * spacing)));
    }
}
