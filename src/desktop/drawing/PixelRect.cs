namespace Quorrel.Desktop;

/// <summary>Whole pixels, y down; the right and bottom edges are outside.</summary>
public readonly record struct PixelRect(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;

    public int Height => Bottom - Top;

    public bool IsEmpty => Right <= Left || Bottom <= Top;

    /// <summary>The pixels whose centres lie between two corners.</summary>
    public static PixelRect Covering(Vector2 min, Vector2 max) => new(Edge(min.X), Edge(min.Y), Edge(max.X), Edge(max.Y));

    /// <summary>The first pixel whose centre is at or after a coordinate.</summary>
    public static int Edge(float coordinate) => (int)MathF.Ceiling(coordinate - 0.5f);

    public PixelRect Intersect(PixelRect other) => new(
        Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));
}
