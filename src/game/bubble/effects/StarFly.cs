/*
 * Flies its node to a target, then invokes any given callback.
 */
namespace Quorrel.Game;

public sealed class StarFly : RewardFlight
{
    public delegate void End();

    public void Init(Node endObj, float time, End? end) => Fly(endObj, time, aside: 50).OnDone(() => end?.Invoke());
}
