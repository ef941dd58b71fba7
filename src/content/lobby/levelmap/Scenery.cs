namespace Quorrel.Content;

/// <summary>Many pictures on one node, of which only those near the screen are drawn. They move by the clock alone.</summary>
public sealed class Scenery : Graphic
{
    const float Reach = Screen.Height / 2 + 300;

    public Prop[] Props { get; set; } = [];

    protected override void Draw(DrawList list, in Placement placement)
    {
        float middle = Stage.ScreenToLocal(Node, Screen.Size / 2).Y;
        foreach (var prop in Props)
        {
            if (MathF.Abs(prop.Place.Y - middle) > Reach)
                continue;
            float phase = Clock.RealTime * 0.6f + prop.Place.Y;
            float facing = prop.Swim > 0 ? Math.Clamp(-6 * MathF.Cos(phase), -1, 1) : 1;
            var place = prop.Place + prop.Swim * new Vector2(MathF.Sin(phase), 0.08f * MathF.Sin(3 * phase));
            list.Add(prop.Sprite, Geometry.Pose(place, prop.Sway * MathF.Sin(2 * phase), new Vector2(facing, 1) * prop.Scale),
                prop.Tint);
        }
    }
}
