/*
 * Shows and pays a sign-in day whose table cells hold lists, with rewards, counts and video counts
 * matched by position. InitSignDay fills the lists that both reward methods pay out through the
 * base class's Pay.
 */
namespace Quorrel.Game;

/// <summary>A day of the sign-in with several rewards.</summary>
public sealed class DayObjInit_Mul : DayObjInit
{
    /// <summary>One for each reward, in the table's order.</summary>
    public ImageView[] iconImage = [];

    public Label[] iconCountText = [];

    /// <summary>
    /// The base class keeps private single numbers under these names, which this class never fills,
    /// so both reward methods are overridden to use the lists.
    /// </summary>
    int[] rewardType = [], rewardNum = [], adsrewardNum = [];

    public override void InitSignDay(int index)
    {
        // Numbers builds its row key from this index, so it is set before the cells are read.
        this.index = index;
        DayNumText.Text = "Day" + (index + 1);
        rewardType = Numbers(DataSignType.RewardId);
        rewardNum = Numbers(DataSignType.RewardCount);
        adsrewardNum = Numbers(DataSignType.AdsCount);
        foreach (var (i, count) in rewardNum.Index())
        {
            iconImage[i].Sprite = MyResources.instance.GetRewardSprite(rewardType[i]);
            // Here the count alone picks the form: 30 is shown as minutes, 5 as "x5".
            iconCountText[i].Text = count is >= 21 and <= 199 ? NumberLabels.Minutes(count) : "x" + count;
        }
        ShowState();
        // Reads the claimed mark that ShowState has just set.
        ShowIconsUnlessClaimed();
    }

    public override void CheckIsSign()
    {
        base.CheckIsSign();
        ShowIconsUnlessClaimed();
    }

    public override void Reward()
    {
        AudioManage.Play2DME(ClaimSound);
        Pay(rewardType, rewardNum);
    }

    public override void RewardAds()
    {
        AudioManage.Play2DME(ClaimSound);
        foreach (var (text, count) in iconCountText.Zip(adsrewardNum))
            text.Text = "x" + count;
        Pay(rewardType, adsrewardNum);
    }

    void ShowIconsUnlessClaimed()
    {
        foreach (var icon in iconImage)
            icon.Node.Active = !OKobj.Active;
    }
}
