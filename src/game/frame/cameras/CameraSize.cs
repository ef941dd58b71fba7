/*
 * Sizes the camera on start so that at least the width of bounds shows, centres it there and
 * passes the size to the interface.
 */
namespace Quorrel.Game;

/// <summary>Fits its node's camera, and the interface's with it, to a rectangle of the world.</summary>
public sealed class CameraSize : Component
{
    const float Margin = 1.1f;

    public Rect bounds = Rect.Around(default, new(22, 11));

    Camera cam => Node.Need<Camera>();

    public void Adaptation()
    {
        float aspect = (float)Screen.Width / Screen.Height;
        var topRight = Node.Position.XY + new Vector2(aspect, 1) * cam.Size;
        float halfWidth = topRight.X * (bounds.Height / 2) / (topRight.Y / 2);
        // A view whose top edge lies at height 0 makes the division infinite or NaN; half the
        // width of bounds serves then too.
        if (!float.IsFinite(halfWidth) || halfWidth < bounds.Width / 2)
            halfWidth = bounds.Width / 2;
        cam.Size = halfWidth / aspect * Margin;
        Node.Position = bounds.Centre.WithZ(Node.Position.Z);
        MyUiManager.action?.SetCamSize(cam.Size);
    }

    protected override void OnStart() => Adaptation();
}
