namespace Quorrel.Platform;

/// <summary>A sprite in the world, around its pivot, at <see cref="Screen.PixelsPerUnit"/> pixels to the unit.</summary>
public sealed class SpriteView : Graphic, IPictured
{
    const float Unit = 1 / Screen.PixelsPerUnit;

    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>When set, the sprite is nine-sliced or stretched to this many units, centred on the node.</summary>
    public Vector2? Size { get; set; }

    protected internal override Rect? Extent => Size is { } size ? Rect.Around(default, size) : Sprite?.Rect.Bounds(Pose);

    Matrix3x2 Pose => Matrix3x2.CreateScale(FlipX ? -Unit : Unit, FlipY ? -Unit : Unit);

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (Sprite is null)
            return;
        if (Size is { } size)
            list.AddSliced(Sprite, Rect.Around(default, size), Unit);
        else
            list.Add(Sprite, Pose, Color.White);
    }
}
