namespace Quorrel.Game;

/// <summary>The coin shop, which sells the store's packs.</summary>
public sealed class BuyGoldPanel : MyUIBase
{
    public BuyGoldPanel_Manager buyGoldPanel_Manager = null!;

    /// <summary>The shop while it is shown.</summary>
    public static BuyGoldPanel? instance { get => field.OrNull(); private set; }

    /// <summary>Takes the coins and answers true, or opens the shop for a player who has too few.</summary>
    public static bool SpendOrOpen(int price)
    {
        if (UserDataes.DB_Coin < price)
        {
            MyUiManager.OpenUI<BuyGoldPanel>();
            return false;
        }
        UserDataes.DB_Coin -= price;
        return true;
    }

    public override void Show(object[] objs)
    {
        base.Show(objs);
        quorrelpindleSDK.Instance.readPay();
        instance = this;
    }

    public override void Close()
    {
        instance = null;
        base.Close();
    }
}
