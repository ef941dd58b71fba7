/*
 * Prices and sells one pack of the booster that BuySkillPanel was opened for. Init works out the
 * price that ClickBuy later spends, so it has to run first; the panel then grants the boosters and
 * is closed.
 */
namespace Quorrel.Game;

/// <summary>One pack of the booster shop.</summary>
public sealed class BuyPropsSkillItem : Component
{
    const int SmallestPack = 3;

    public BuySkillPanel? buySkillPanel;
    public int index;
    public ImageView image = null!;

    /// <summary>The price label.</summary>
    public Label texts = null!;

    public Label countText = null!;

    /// <summary>The price in coins.</summary>
    public int neetCoin;

    /// <summary>
    /// Rows 0, 1 and 2 sell 3, 6 and 9.
    /// </summary>
    int PackSize => SmallestPack * (index + 1);

    public void Init(BuySkillPanel buySkillPanel, int index, RewardTypees rewardType)
    {
        (this.buySkillPanel, this.index) = (buySkillPanel, index);
        Journal.Info("(int)rewardType" + (int)rewardType);
        neetCoin = DataPropsCoin.Instance.GetKeyAndType_Int(rewardType.ToString(), DataPropsCoinType._1 + index);
        // Whole-number halving drops the odd coin: 25 becomes 12.
        if (quorrelpindleSDK.PricesAreCheap)
            neetCoin /= 2;
        texts.Text = neetCoin.ToString();
        countText.Text = "+" + PackSize;
        image.Sprite = MyResources.instance.BoosterInPlay(rewardType);
    }

    public void ClickBuy()
    {
        AudioManage.Bt();
        // The panel is checked first because SpendOrOpen takes the coins at once; with too few it
        // opens the coin shop and nothing is granted.
        if (buySkillPanel.IsGone() || !BuyGoldPanel.SpendOrOpen(neetCoin))
            return;
        buySkillPanel.Buy(PackSize);
        LevelSceneUI.instance?.toppanelthis.RefreshAnim(1);
        buySkillPanel.Close();
        GameScene.Instance?.InitDaoju();
    }
}
