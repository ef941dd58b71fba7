namespace Quorrel.Game;

/// <summary>The booster shop, which sells packs of one booster for coins. Its argument is a <see cref="RewardTypees"/>.</summary>
public sealed class BuySkillPanel : MyUIBase
{
    public RewardTypees rewardType;

    /// <summary>The player's coins.</summary>
    public Label jb = null!;

    public BuyPropsSkillItem[] buyPropsSkillItems = [];

    /// <summary>The shop while it is shown.</summary>
    public static BuySkillPanel? instance { get => field.OrNull(); private set; }

    public override void Show(object[] objs)
    {
        instance = this;
        base.Show(objs);
        rewardType = (RewardTypees)objs[0];
        Journal.Info("objs[0]=" + rewardType);
        foreach (var (index, row) in buyPropsSkillItems.Index())
            row.Init(this, index, rewardType);
        resjb();
    }

    /// <summary>Hands over boosters that have been paid for.</summary>
    public void Buy(int count)
    {
        AudioManage.Bt();
        PayManager.Grant(rewardType, count);
    }

    /// <summary>Shows the player's coins anew.</summary>
    public void resjb() => jb.Text = UserDataes.DB_Coin.ToString();

    public override void Close()
    {
        instance = null;
        base.Close();
        SwapBoard.Hud.OrNull()?.RefreshPropsSkill();
    }
}
