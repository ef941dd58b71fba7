namespace Quorrel.Game;

/// <summary>The rows of the coin shop.</summary>
public sealed class BuyGoldPanel_Manager : Component
{
    /// <summary>The shop key of each row.</summary>
    public readonly string[] buyKey =
        ["BigPack_1", "BigPack_2", "BigPack_3", "BigPack_4", "Coin_1", "Coin_2", "Coin_3", "Coin_4", "Coin_5"];

    /// <summary>The price label of each row.</summary>
    public Label[] text = [];

    public void Buy(int index)
    {
        AudioManage.Bt();
        PayManager.instance.Pay(buyKey[index]);
    }

    protected override void OnActivate()
    {
        ShowPrices();
        quorrelpindleSDK.Instance.PricesArrived += ShowPrices;
    }

    protected override void OnDeactivate() => quorrelpindleSDK.Instance.PricesArrived -= ShowPrices;

    void ShowPrices()
    {
        foreach (var (label, shopKey) in text.Zip(buyKey))
            label.Text = PayManager.instance.PriceOfShopKey(shopKey);
    }
}
