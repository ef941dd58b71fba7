namespace Quorrel.Game;

public sealed partial class PayManager
{
    const int HalfHour = 1800, Hour = 3600;

    /// <summary>Grants a bundle: with the reward display, or else only counting up the top bar's coins.</summary>
    public void Reward(RewardControl rewardControl, bool anim)
    {
        foreach (var (type, count) in rewardControl.ltype.Zip(rewardControl.lnum))
            Grant((RewardTypees)type, count);
        if (anim)
            RewardAnim(rewardControl);
        else
            TopUIPanel.instance?.RefreshAnim(1);
    }

    /// <summary>Grants a row of the shop table without a purchase.</summary>
    public void SendReward_ShopKey(string shopKey, bool anim) => Reward(GetRewardList(shopKey), anim);

    /// <summary>What a row of the shop table holds, in type order.</summary>
    public RewardControl GetRewardList(string id) => ContentsOf(id);

    /// <summary>Shows a bundle without granting it.</summary>
    public void RewardAnim(RewardControl rewardControl) => RewardManager.instance?.RewardShow(rewardControl);

    public static RewardControl ContentsOf(string shopKey)
    {
        var bundle = new RewardControl();
        for (var column = DataShopType.Reward00; column <= DataShopType.skillnew1; column++)
        {
            if (DataShop.Instance.GetKeyAndType_Int(shopKey, column) is > 0 and var count)
                bundle.Add(column - DataShopType.Reward00, count);
        }
        return bundle;
    }

    /// <summary>Stores one reward, and shows nothing.</summary>
    public static void Grant(RewardTypees type, int count)
    {
        switch (type)
        {
            case RewardTypees.Reward00:
                UserDataes.DB_Coin += count;
                break;
            case (>= RewardTypees.Reward01 and <= RewardTypees.Reward03) or RewardTypees.Reward044:
                UserDataes.DB_PropsSkill(Ulti.RewardTypeToProps(type), isAddSave: true, count);
                break;
            case >= RewardTypees.Reward04 and <= RewardTypees.Reward06:
                UserDataes.DB_PlayPropsSkill(Ulti.RewardTypeToPlayProps(type), isAddSave: true, count);
                break;
            case RewardTypees.Reward07:
                UserDataes.AddLoveCount(count);
                break;
            case RewardTypees.Reward08 or RewardTypees.Reward09:
                UserDataes.AddLoveInfinite(count * (type == RewardTypees.Reward08 ? HalfHour : Hour));
                break;
            case >= RewardTypees.TimeSkill10 and <= RewardTypees.TimeSkill12:
                UserDataes.addTimeSkill((int)type, count);
                break;
        }
    }
}
