/*
 * Fills the feed's frame with its background, then draws over it the running graphics of the
 * feed's layer under the camera's node. They follow the order of the tree walk, without the
 * stage's sorting, and are clipped to the frame.
 */
namespace Quorrel.Platform;

/// <summary>Shows a camera's live picture in a canvas, centred on its node.</summary>
public sealed class CameraFeedView : Graphic
{
    public CameraFeed? Feed { get; set; }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (Feed is null || Feed.Camera.IsGone())
            return;
        var (frame, toScreen) = (Rect.Around(default, Feed.Size), Node.WorldMatrix * placement.WorldToScreen);
        var tint = Color.WithAlpha(Alpha * placement.Alpha);
        // Moves the camera to the frame's centre and scales: a feed 400 high with a camera of size
        // 2 gives 400 / 2 / 2 = 100 pixels a unit.
        var seen = placement with
        {
            Clip = placement.Clip.Intersect(frame.Bounds(toScreen)),
            WorldToScreen = Matrix3x2.CreateTranslation(-Feed.Camera.Node.Position.XY)
                * Matrix3x2.CreateScale(Feed.Size.Y / 2 / Feed.Camera.Size) * toScreen,
        };
        list.Begin(toScreen, seen.Clip, Feed.Background * tint);
        list.Add(Sprite.Solid, frame);
        foreach (var graphic in Feed.Camera.Node.AllInTree<Graphic>()
            .Where(graphic => graphic.IsRunning && graphic.Node.Layer == Feed.Layer))
        {
            list.Begin(graphic.Node.WorldMatrix * seen.WorldToScreen, seen.Clip, graphic.Color * tint);
            // Set after Begin, which resets the blend to Normal.
            list.Blend = graphic.Blend;
            graphic.Draw(list, seen);
        }
    }
}
