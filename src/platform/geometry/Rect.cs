/*
 * Stores a rectangle as two corners and computes size, centre and emptiness from them on demand.
 * Nothing puts the corners in order, so Intersect may return Min beyond Max, and IsEmpty then
 * tells. Reaches and Bounds add up the transformed sides instead of transforming four corners.
 */
namespace Quorrel.Platform;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that miss each other give a negative size: 0 to 2 with 3 to 5 runs from 3 to 2.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Whether this rectangle after the transform, widened by a margin on every side, overlaps an upright one.</summary>
    public bool Reaches(in Matrix3x2 transform, Rect other, float margin)
    {
        // The centre distance at which the two just touch; the strict comparison below does not
        // count touching as overlap.
        var reach = (Vector2.Abs(new Vector2(transform.M11, transform.M12)) * MathF.Abs(Width)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * MathF.Abs(Height) + other.Size) / 2 + new Vector2(margin);
        var apart = Vector2.Abs(Vector2.Transform(Centre, transform) - other.Centre);
        return apart.X < reach.X && apart.Y < reach.Y;
    }

    /// <summary>The upright rectangle that holds this one after the transform.</summary>
    public Rect Bounds(in Matrix3x2 transform)
    {
        // The full size, since Around halves it: 4 by 2 turned by 90 degrees gives (0, 4) + (2, 0)
        // = (2, 4).
        var reach = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Width
            + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Height;
        return Around(Vector2.Transform(Centre, transform), Vector2.Abs(reach));
    }
}
