namespace Quorrel.Game;

/// <summary>A day of the sign-in with one reward.</summary>
public class DayObjInit : Component
{
    protected const string ClaimSound = "ui_sign7";

    public Label DayNumText = null!;

    /// <summary>The claimed mark, whose child "Image" pulses.</summary>
    public Node OKobj = null!;

    /// <summary>Shown on the day that can be claimed now.</summary>
    public Node todayMark = null!;

    /// <summary>The reward's picture and count; a day with several rewards has lists instead.</summary>
    public ImageView? IconImage;

    public Label? IconCountText;

    /// <summary>The minutes of a timed booster, shown in place of the count.</summary>
    public Node? TimeObj;

    public Label? TimeText;

    /// <summary>The day, from 0.</summary>
    public int index;

    int rewardType, rewardNum, adsrewardNum;

    public virtual void InitSignDay(int index)
    {
        this.index = index;
        DayNumText.Text = DataMathLangauge.Instance.GetKeyAndType("Day") + (index + 1);
        rewardType = Numbers(DataSignType.RewardId).Single();
        rewardNum = Numbers(DataSignType.RewardCount).Single();
        adsrewardNum = Numbers(DataSignType.AdsCount).Single();

        bool isTimed = (RewardTypees)rewardType is >= RewardTypees.TimeSkill10 and <= RewardTypees.TimeSkill12;
        TimeObj!.Active = isTimed;
        TimeText!.Text = NumberLabels.Minutes(rewardNum);
        IconCountText!.Node.Active = !isTimed;
        IconCountText.Text = "x" + rewardNum;
        IconImage!.Sprite = MyResources.instance.GetRewardSprite(rewardType);
        ShowState();
    }

    /// <summary>Marks the day as claimed, with a pulse.</summary>
    public virtual void CheckIsSign()
    {
        OKobj.Active = true;
        todayMark.Active = false;
        foreach (var (step, scale) in new[] { 1.4f, 1f, 1.2f, 1f }.Index())
            OKobj.Find("Image")!.ScaleTo(scale, 0.2f, Ease.OutSine).Delay(0.2f * step);
    }

    public virtual void Reward()
    {
        AudioManage.Play2DME(ClaimSound);
        Pay([rewardType], [rewardNum]);
    }

    public virtual void RewardAds() => Pay([rewardType], [adsrewardNum]);

    /// <summary>A cell of this day's row, as a list.</summary>
    protected int[] Numbers(DataSignType column) =>
    [
        .. DataSign.Instance.GetKeyAndType("Day" + (index + 1), column)
            .Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse),
    ];

    protected void ShowState()
    {
        bool canClaim = !UserDataes.DB_SignOk;
        OKobj.Active = index < (canClaim ? SignDayPanel.NextDay : UserDataes.DB_ZdqSignNumber);
        todayMark.Active = canClaim && index == SignDayPanel.NextDay;
    }

    protected static void Pay(int[] types, int[] counts)
    {
        var bundle = new RewardControl();
        foreach (var (type, count) in types.Zip(counts))
        {
            bundle.Add(type, count);
            LevelSceneUI.instance?.FlySkillReward(type, count);
        }
        PayManager.instance.Reward(bundle, false);
    }
}
