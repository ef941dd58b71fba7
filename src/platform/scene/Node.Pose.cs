namespace Quorrel.Platform;

// Every node has a rectangle, which is empty unless it is given a size. With the default anchors and pivots, all at the
// centre, the anchored and the local position are the same, so world objects need not know about layout.
public sealed partial class Node
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    Matrix3x2 worldMatrix;
    Vector2 size;
    float worldZ;
    bool isStale = true;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>Local depth. Within one sorting order, the smaller world z is drawn in front.</summary>
    public float Z { get; set => Change(ref field, value); }

    /// <summary>Local scale. Its z is kept but changes nothing.</summary>
    public Vector3 Scale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Local rotation in degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Shares of the parent's rectangle; (0, 0) is its bottom left corner.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Centre;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Centre;

    /// <summary>What the rectangle has beyond the span of its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => Fresh().size;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, Z);
        set => (AnchoredPosition, Z) = (value.XY - AnchorPoint, value.Z);
    }

    public Vector3 Position
    {
        get => new(Fresh().worldMatrix.Translation, worldZ);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0f);
        set => Rotation = value - (Parent?.WorldRotation ?? 0f);
    }

    public Vector3 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            Scale = new(Share(value.X, above.X, Scale.X), Share(value.Y, above.Y, Scale.Y), Share(value.Z, above.Z, Scale.Z));

            static float Share(float whole, float above, float unchanged) => above == 0f ? unchanged : whole / above;
        }
    }

    public Matrix3x2 WorldMatrix => Fresh().worldMatrix;

    Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot) * Parent.Size;

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY, WorldMatrix), worldZ + local.Z);

    /// <summary>A world point in this node's space. A node scaled to nothing answers with its origin.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        new(Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world.XY, inverse) : default, world.Z - worldZ);

    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Moved();
    }

    void Moved()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Moved();
    }

    Node Fresh()
    {
        if (!isStale)
            return this;
        worldMatrix = Geometry.Pose(AnchorPoint + AnchoredPosition, Rotation, Scale.XY);
        size = AnchorSpan + ExtraSize;
        worldZ = Z;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldZ += Parent.worldZ;
        }
        isStale = false;
        return this;
    }
}
