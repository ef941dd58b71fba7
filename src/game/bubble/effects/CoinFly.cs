/*
 * Flies to a target and adds 20 gold only on arrival.
 */
namespace Quorrel.Game;

public sealed class CoinFly : RewardFlight
{
    const int Gold = 20;

    public void Init(Node endObj, float time) => Fly(endObj, time, aside: -50).OnDone(() => UserData.Instance.AddUserGold(Gold));
}
