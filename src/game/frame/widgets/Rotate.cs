/*
 * Turns by elapsed time, so a full turn takes 3.6 seconds.
 */
namespace Quorrel.Game;

/// <summary>Spins like a coin.</summary>
public sealed class Rotate : Turntable
{
    const float DegreesASecond = 100f;

    protected override void OnFrame() => TurnBy(DegreesASecond * Clock.Delta);
}
