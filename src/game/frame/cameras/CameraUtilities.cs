/*
 * Helpers for camera motion; the caller keeps the velocity between frames and passes it back in.
 */
namespace Quorrel.Game;

public static class CameraUtilities
{
    const float ShortestSmoothTime = 1e-4f;

    /// <summary>One frame of a critically damped approach of three angles, each the short way round.</summary>
    public static Vector3 SmoothDampEuler(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime)
    {
        // The floor keeps a smooth time of 0 from dividing by zero.
        float stiffness = 2 / MathF.Max(smoothTime, ShortestSmoothTime), left = MathF.Exp(-stiffness * Clock.Delta);
        var gap = current - target;
        // Whole turns drop out: from 350 to 10 the gap is 340, which becomes -20, so the angle
        // heads for 370.
        gap = new(MathF.IEEERemainder(gap.X, 360f), MathF.IEEERemainder(gap.Y, 360f), MathF.IEEERemainder(gap.Z, 360f));
        var drift = (velocity + stiffness * gap) * Clock.Delta;
        velocity = (velocity - stiffness * drift) * left;
        return current - gap + (gap + drift) * left;
    }

    public static Vector3 MultiplyVectors(Vector3 v, Vector3 w) => v * w;
}
