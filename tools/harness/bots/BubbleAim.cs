using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Harness;

/// <summary>Where to hold the pointer so that the aim line ends in a cell.</summary>
/// <param name="Leeway">Through how many degrees the line ends there.</param>
public readonly record struct BubbleAim(Point Cell, Vector2 Pointer, int Bounces, float Leeway)
{
    const float StepDegrees = 0.75f;
    const float FlattestDegrees = 19;
    const float PointerDistance = 2.6f;

    /// <summary>
    /// The easiest aim at each cell that a shot can reach, as a player finds by sweeping the line over the board.
    /// </summary>
    public static List<BubbleAim> All(int mostBounces = 4)
    {
        var origin = Launcher.Ready1Parent.Position;
        Dictionary<Point, BubbleAim> best = [];
        (Point Cell, int Bounces)? run = null;
        float runStart = 0;
        for (float degrees = FlattestDegrees; degrees <= 180 - FlattestDegrees; degrees += StepDegrees)
        {
            bool lands = Shooter.Trace(Geometry.Direction(degrees)) && Shooter.Bounces <= mostBounces;
            (Point, int)? end = lands ? (Shooter.endPoint, Shooter.Bounces) : null;
            if (end != run)
                (run, runStart) = (end, degrees);
            if (run is not var (cell, bounces) || best.GetValueOrDefault(cell).Leeway >= degrees - runStart + StepDegrees)
                continue;
            var middle = origin + Geometry.Direction((runStart + degrees) / 2).WithZ() * PointerDistance;
            best[cell] = new BubbleAim(cell, Camera.WorldToScreen(middle), bounces, degrees - runStart + StepDegrees);
        }
        Shooter.DropAim();
        return [.. best.Values];
    }
}
