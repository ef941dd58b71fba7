/*
 * Eases the body's mirroring and tilt towards the node's movement since the last late frame.
 */
namespace Quorrel.Game;

/// <summary>Points a picture that faces left the way that this node is flying.</summary>
public sealed class FacingFlight : Component
{
    const float Agility = 14, SteepestPitch = 50;

    public Node body = null!;

    Vector2 lastPlace;
    float side = 1;

    protected override void OnStart() => lastPlace = Node.Position.XY;

    protected override void OnLateFrame()
    {
        var way = Node.Position.XY - lastPlace;
        lastPlace += way;
        if (way.X != 0)
            side = way.X > 0 ? -1 : 1;
        // Folding X leaves left and right to the mirroring: a 45-degree climb aims for 45
        // rightwards, -45 leftwards.
        float pitch = Math.Clamp((way with { X = MathF.Abs(way.X) }).Degrees, -SteepestPitch, SteepestPitch);
        // Capped at 1, so a frame longer than 1/14 second cannot overshoot.
        float share = MathF.Min(1, Agility * Clock.Delta);
        body.Rotation = float.Lerp(body.Rotation, -side * pitch, share);
        body.Scale = body.Scale.WithX(float.Lerp(body.Scale.X, side, share));
    }
}
