namespace Quorrel.Game;

/// <summary>One species in the fish shop.</summary>
public sealed class FishBuyItem : Component
{
    /// <summary>Its price, and the level that unlocks it.</summary>
    public Label yuCoinText = null!, lvText = null!;

    public ImageView image = null!;

    /// <summary>The buy button.</summary>
    public Node bt = null!;

    int coinCount, i;

    public void Init(int i, Sprite sprite, Sprite nosprite, int coinCount, int lv)
    {
        (this.i, this.coinCount) = (i, coinCount);
        yuCoinText.Text = $"{coinCount}";
        // The word ends in the blank that parts it from its number, and here the number comes first.
        lvText.Text = $"{lv + UserDataes.PassLevelOld1} {DataMathLangauge.Instance.GetKeyAndType("Level").TrimEnd()}";
        bt.Active = UserDataes.DB_PassLevel >= lv;
        image.Sprite = bt.Active ? sprite : nosprite;
    }

    public void Click()
    {
        AudioManage.Bt();
        Journal.Info("Click");
        MyUiManager.OpenUI<BuyFishWarnPanel>(image.Sprite!, coinCount, i, UserDataes.FishUIGuide);
    }
}
