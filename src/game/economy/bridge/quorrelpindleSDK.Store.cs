namespace Quorrel.Game;

public sealed partial class quorrelpindleSDK
{
    /// <summary>Prices by product id, for as long as the store has sent none.</summary>
    public readonly Dictionary<string, string> payPrice = [];

    /// <summary>The store's price list has arrived.</summary>
    public event Action? PricesArrived;

    /// <summary>Asks the store to sell a shop key under its product id. The second store's id is not needed.</summary>
    public void Pay(string ID, string googlePay, string applekey) => Call("gppayquorrel", ID, googlePay);

    /// <summary>Readies the store, which answers with its price list.</summary>
    public void readPay() => Call("zhunbeipayqorr");

    public string GetPayPrice(string paykeys) =>
        androidjava is null ? Prefs.GetString("qorldbprice_" + paykeys) : PriceList.PriceOf(paykeys, payPrice, "$...");

    /// <summary>The purchase of a shop key has succeeded.</summary>
    [NativeMessage]
    public void payoksendreward(string ID) => PayManager.instance.ResultPay(ID);

    [NativeMessage]
    public void GoogleReadPrices(string key)
    {
        PriceList.Store(key);
        PricesArrived?.Invoke();
    }
}
