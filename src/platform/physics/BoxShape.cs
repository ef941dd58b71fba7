/*
 * Casts a line against the box by narrowing the share of the line, from 0 to 1, that lies between
 * its sides on each axis in turn.
 */
namespace Quorrel.Platform;

/// <summary>An upright box: a turned node gives the box around the turned one.</summary>
public sealed class BoxShape : Shape
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal Rect WorldRect => Rect.Around(Offset, Size).Bounds(Node.WorldMatrix);

    internal override float? Cast(Vector2 from, Vector2 to, float margin)
    {
        var box = WorldRect;
        float enters = 0f, leaves = 1f;
        for (int axis = 0; axis < 2; axis++)
        {
            float low = box.Min[axis] - margin - from[axis], high = box.Max[axis] + margin - from[axis];
            float way = to[axis] - from[axis];
            if (way == 0f)
            {
                // A line that does not move along this axis is either between the two sides all
                // the way or never.
                if (low > 0f || high < 0f)
                    return null;
                continue;
            }
            // With sides at 4 and 6, a line from 0 to 10 enters at 0.4 and leaves at 0.6; Min and
            // Max allow for either direction.
            enters = MathF.Max(enters, MathF.Min(low / way, high / way));
            leaves = MathF.Min(leaves, MathF.Max(low / way, high / way));
        }
        return enters <= leaves ? enters : null;
    }
}
