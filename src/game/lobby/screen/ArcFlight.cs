/*
 * Spawns an icon at its template's home, flies it to the target along a bend, then reports the
 * landing and destroys it.
 */
namespace Quorrel.Game;

/// <summary>An icon's curved way from its template's home to a counter.</summary>
static class ArcFlight
{
    const float Seconds = 0.8f;

    public static void Start(Template icon, Vector3 target, Action landed)
    {
        var (start, end) = (icon.Home!.Position.WithZ(0), target.WithZ(0));
        var half = (end - start) / 2;
        // Shifts the midpoint sideways by an eighth of the distance: (0, 0) to (80, 0) bends at
        // (40, -10).
        var bend = start + half + new Vector3(half.Y, -half.X, 0) / 4;
        var flyer = icon.Spawn(null, start);
        flyer.MoveAlong([start, bend, end], PathShape.Curved, Seconds, Ease.Linear).OnDone(() =>
        {
            landed();
            flyer.Destroy();
        });
    }
}
