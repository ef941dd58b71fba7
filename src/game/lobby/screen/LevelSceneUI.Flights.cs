namespace Quorrel.Game;

// Rewards that fly to the level button. They are only for show: whoever asks for them has granted them.
public sealed partial class LevelSceneUI
{
    const float FlightSeconds = 0.8f, SecondsBetweenFlights = 0.6f;

    /// <summary>A flying group of icons, whose children are the slots.</summary>
    public Template propObj = null!;

    /// <summary>Where the flights end.</summary>
    public Node levelBtAnim = null!;

    public void FlySkillReward(int _rewardType, int count) => Run(IEFlySkillReward(_rewardType, count));

    public void FlyProp(RewardControl rewardControl)
    {
        var types = rewardControl.ltype;
        var group = propObj.Spawn();
        group.MoveTo(levelBtAnim.Position, FlightSeconds, Ease.InBack);
        group.ScaleTo(0f, FlightSeconds, Ease.InExpo).OnDone(() =>
        {
            group.Destroy();
            RefreshCoinStar(prop: false, null);
        });
        for (int j = 0; j < group.ChildCount; j++)
        {
            var slot = group.Children[j];
            slot.Active = j < types.Count;
            if (slot.Active)
                slot.Need<ImageView>().Sprite = MyResources.instance.GetRewardSprite(types[j]);
        }
    }

    IEnumerator<Wait> IEFlySkillReward(int rewardType, int count)
    {
        Journal.Info("IEFlySkillReward= 1");
        bool fliesSingly = (RewardTypees)rewardType is >= RewardTypees.Reward01 and <= RewardTypees.Reward09;
        for (int flights = fliesSingly ? count : 1; flights > 0; flights--)
        {
            AudioManage.Play2DME("ui_sign7");
            var bundle = new RewardControl();
            bundle.Add(rewardType, 1);
            FlyProp(bundle);
            yield return Wait.Seconds(SecondsBetweenFlights);
        }
    }
}
