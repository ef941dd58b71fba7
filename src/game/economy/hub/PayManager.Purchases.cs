namespace Quorrel.Game;

public sealed partial class PayManager
{
    public const string FirstOfferKey = "HotSale1";
    public const string SecondOfferKey = "HotSale2";
    public const string GoldenPiggyBankKey = "JingZhu";
    public const string PiggyBankKey = "buypigbk";

    public static string ProductOf(string shopKey) => DataShop.Instance.GetKeyAndType(shopKey, DataShopType.GooglePay);

    /// <summary>Starts a purchase. Nothing is granted until the native side reports its success.</summary>
    public void Pay(string PayKey)
    {
        Bridge.Pay(PayKey, ProductOf(PayKey), DataShop.Instance.GetKeyAndType(PayKey, DataShopType.appstore));
        Bridge.googleeventone("googleeventclickbuyfish");
    }

    /// <summary>Grants a purchase by its shop key, even one that was not asked for in this run.</summary>
    public void ResultPay(string ID)
    {
        Journal.Info("ResultPay=" + ID);
        UserDataes.DB_ZdqPayIsSuccess = true;
        if (ID == PiggyBankKey)
        {
            PayOutPiggyBank();
            return;
        }
        if (ID is FirstOfferKey or SecondOfferKey)
            EndOffer(ID == FirstOfferKey ? nameof(HotGift1Pane) : nameof(HotGift2Pane));
        Reward(GetRewardList(ID), true);
        GameScene.Instance?.InitDaoju();
        if (ID == GoldenPiggyBankKey)
            EmptyGoldenPiggyBank();
    }

    /// <summary>The display price of a store product id.</summary>
    public string GetPrice(string payKey) => Bridge.GetPayPrice(payKey);

    public string PriceOfShopKey(string shopKey) => GetPrice(ProductOf(shopKey));

    static void EndOffer(string popupName)
    {
        UserDataes.ClearHot();
        if (MyUiManager.GetUI(popupName) is not { } popup)
            return;
        popup.Close();
        LevelSceneUI.instance?.RefreshBox();
    }

    // Both banks are emptied here and not by their panels, which a late success message may not find.
    void PayOutPiggyBank()
    {
        int saved = UserDataes.DB_pigbkCoinCount;
        UserDataes.DB_Coin += saved;
        UserDataes.DB_pigbkCoinCount = 0;
        bk.action?.shuaxin();
        var coins = new RewardControl();
        coins.Add((int)RewardTypees.Reward00, saved);
        RewardAnim(coins);
        MyUiManager.GetUI<pigbkPanel>()?.Reward();
        TopUIPanel.instance?.Refresh();
    }

    static void EmptyGoldenPiggyBank()
    {
        UserDataes.DB_JingZhuCoinCount = 0;
        JingZhuIcon.instance?.PlayPar();
        MyUiManager.GetUI<BuyJingZhuPanel>()?.Reward();
    }
}
