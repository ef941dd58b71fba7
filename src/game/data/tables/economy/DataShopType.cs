namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataShop"/>. Column k of 1 to 14 holds the count of reward type k - 1.</summary>
public enum DataShopType
{
    PayKey,
    Reward00,
    Reward01,
    Reward02,
    Reward03,
    Reward04,
    Reward05,
    Reward06,
    Reward07,
    Reward08,
    Reward09,
    TimeSkill10,
    TimeSkill11,
    TimeSkill12,
    /// <summary>The count of shuffle boosters.</summary>
    skillnew1,
    /// <summary>The product id in the main store.</summary>
    GooglePay,
    /// <summary>The product id in the second store.</summary>
    appstore,
}
