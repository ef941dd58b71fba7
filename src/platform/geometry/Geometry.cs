namespace Quorrel.Platform;

/// <summary>Small additions to the standard vectors. The y axis points up and angles are degrees, anticlockwise.</summary>
public static class Geometry
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };
    }

    extension(Vector2 vector)
    {
        /// <summary>Length 1 in the same direction; zero stays zero.</summary>
        public Vector2 Unit => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>The angle from the x axis.</summary>
        public float Degrees => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public Vector3 WithZ(float z = 0f) => new(vector, z);
    }

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Pose(Vector2 position, float degrees, Vector2 scale)
    {
        var along = degrees == 0f ? Vector2.UnitX : Direction(degrees);
        return new(along.X * scale.X, along.Y * scale.X, -along.Y * scale.Y, along.X * scale.Y, position.X, position.Y);
    }
}
