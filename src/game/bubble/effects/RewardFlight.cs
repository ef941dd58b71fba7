namespace Quorrel.Game;

/// <summary>A picture that flies in a curve to a counter and vanishes there.</summary>
public abstract class RewardFlight : Component
{
    /// <param name="aside">How far to the right of the target it arrives.</param>
    protected Tween Fly(Node target, float delay, float aside)
    {
        var bend = GameManager.GetCenterPost(Node.LocalPosition, target.LocalPosition, 3);
        return this.LocalMoveAlong([bend, target.LocalPosition + new Vector3(aside, 0, 0)], PathShape.Curved, 0.8f, Ease.InQuad)
            .Delay(delay).OnDone(() =>
            {
                AudioPlayManager.PlaySFX2D("qorlsdtrnwkui_winstar1");
                Node.Destroy();
            });
    }
}
