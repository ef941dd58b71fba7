/*
 * Casts a line by solving the quadratic for where its distance to the centre equals the radius
 * plus margin.
 */
namespace Quorrel.Platform;

public sealed class CircleShape : Shape
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>
    /// Only the transformed x axis counts, so under uneven scale the circle follows the X scale.
    /// </summary>
    internal float WorldRadius => Radius * new Vector2(Node.WorldMatrix.M11, Node.WorldMatrix.M12).Length();

    internal override float? Cast(Vector2 from, Vector2 to, float margin)
    {
        Vector2 away = from - Centre, way = to - from;
        float reach = WorldRadius + margin;
        float outside = away.LengthSquared() - reach * reach;
        if (outside <= 0f)
            return 0f;
        float closing = -Vector2.Dot(away, way);
        float discriminant = closing * closing - way.LengthSquared() * outside;
        // Moving away, or not moving at all, ends here, before the division by the squared length.
        if (closing <= 0f || discriminant < 0f)
            return null;
        // The smaller root is the entry. Radius 1 at 5, line from 0 to 10: (50 - 10) / 100 = 0.4.
        float share = (closing - MathF.Sqrt(discriminant)) / way.LengthSquared();
        return share <= 1f ? share : null;
    }
}
