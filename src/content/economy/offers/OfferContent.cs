/*
 * Registers four special offers that share one popup layout and differ only in their panel type.
 * Add reads the panel's ShopKey to draw the pack, and the panel fills in the price and the time
 * left.
 */
namespace Quorrel.Content;

public sealed class OfferContent : IContentSet
{
    public void Register()
    {
        Add<HotGift1Pane>();
        Add<HotGift2Pane>();
        Add<BuyHotSale1Panel>();
        Add<BuyHotSale2Panel>();
    }

    /// <summary>
    /// ShopKey must be known as soon as the panel exists, because picture, coins and extras are
    /// read from it while the popup is built.
    /// </summary>
    static void Add<T>() where T : OfferPanel, new() => Kit.AddPanel<T>(() => Kit.Popup<T>("Special offer", height: 940, panel =>
    [
        SupplyShopContent.Showcase(420).At(0, 176).With(
            Kit.Icon(PackArt.PictureOf(panel.ShopKey), 340).At(0, 36).Bobbing(),
            Kit.Icon("icons/coin", 76).At(-104, -158),
            Kit.Title($"{PackArt.CoinsIn(panel.ShopKey)}", 64, 220).At(42, -156)),
        Kit.Row(130, PackArt.Extras(panel.ShopKey, 122, golden: true)).At(0, -112),
        Kit.Counter("ui/clock", "", 240).At(0, -226).Bind(out panel.timetext),
        Kit.Button("", Tone.Green, panel.ClickBuy, 340, 116).Named("Buy").At(0, -338).Pulsing().Bind(out panel.text),
    ]));
}
