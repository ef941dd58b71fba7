/*
 * Builds the fish shop page, the popup for one purchase and the notice that both carry. The number
 * kind ties things together: it is a species' index in Species.All, its card's place on the shelf
 * and its index in the shop's arrays. Labels, pictures and buttons are bound to their components
 * while the tree is built, with the card texts left empty. Register adds Purchase as a panel,
 * while Shop is built directly by its caller.
 */
namespace Quorrel.Content;

public sealed partial class AquariumContent
{
    const string FishCoin = "icons/fish-coin";
    const int ShopColumns = 3;

    public static Node Shop() => new Node("Shop").Holding<BuyFishPanel>(shop =>
    {
        shop.sprites = [.. Species.All.Select(species => Sprite.Named(species.Portrait))];
        shop.spritesno = [.. Species.All.Select(species => Sprite.Named(species.LockedPortrait))];
        // The cards are made before the tree because they are needed twice: as nodes in the list
        // below, and as the FishBuyItem components in yuBuyItems, in the same order.
        Node[] cards = [.. Species.All.Select((_, kind) => OnShelf(Card().Named($"Fish{kind}"), kind))];
        shop.yuBuyItems = [.. cards.Select(card => card.Need<FishBuyItem>())];
        // Later siblings cover earlier ones. Cards 1 and up lie under mask1, while cards[0] and
        // the guide's hand come after it, so the first fish stays visible above the backdrop.
        // Moving cards[0] into the range would put it beneath.
        return
        [
            Kit.Ribbon("Fish shop", 410).At(-142, 488),
            Kit.RoundButton("ui/arrow-right", Tone.Blue, shop.closemap, 72).Named("Onward").At(312, 498),
            .. cards[1..],
            Kit.Backdrop().OnClick(shop.CLickMask1).Bind(out shop.mask1),
            Kit.Counter(FishCoin, width: 170).At(178, 498).Bind(out shop.fishCountText),
            cards[0],
            OnShelf(new Node("Guide"), 0).Sized(220, 230).OnClick(shop.CLickMask2).Bind(out shop.mask2)
                .With(Kit.Picture("ui/hand").At(70, -90).Bobbing(10, 1)),
            Notice().Bind(out shop.warnText),
        ];
    });

    /// <summary>
    /// Fills rows of three from the left. Kind 4 is column 1, row 1, so it stands at (0, 82); kind
    /// 11 stands at (230, -386). The division is of integers and must come before the
    /// multiplication.
    /// </summary>
    static Node OnShelf(Node card, int kind) => card.At((kind % ShopColumns - 1) * 230, 316 - kind / ShopColumns * 234);

    // The buy button covers the unlock level.
    static Node Card() => Kit.Sheet(220, 226).Holding<FishBuyItem>(card =>
    [
        Kit.Picture(Art + "tank").At(0, 34),
        Kit.Icon(Species.All[0].Portrait, 156).At(0, 36).Bobbing(4, Dice.Looks.Between(2, 3.2f)).Bind(out card.image),
        Kit.Icon("ui/lock", 40).At(-64, -68),
        Kit.Caption("", 23, 140).At(24, -68).Bind(out card.lvText),
        Kit.Button("", FishCoin, Tone.Green, card.Click, 194, 64).Named("Buy").At(0, -70).Bind(out card.bt)
            .Bind(out card.yuCoinText),
    ]);

    static Node Purchase() => Kit.Popup<BuyFishWarnPanel>("A new friend", height: 680, panel =>
    [
        Kit.Picture(Art + "tank").Scaled(2.5f).At(0, 86),
        Kit.Icon(Species.All[0].Portrait, 380).At(0, 90).Bobbing(10).Bind(out panel.image),
        Kit.Counter(FishCoin, width: 220).At(8, -120).Bind(out panel.countText),
        Kit.Button("Buy", Tone.Green, panel.ClickBuy, 300).At(0, -224),
        Notice().Bind(out panel.warnText),
    ]);

    /// <summary>
    /// Each call makes a separate hidden bar, so the shop and the popup hold their own FishNotice.
    /// </summary>
    static Node Notice() => Kit.Bar(600, 96).Named("Notice").Hidden()
        .Holding<FishNotice>(notice => [Kit.Text("", 34, 540).At(0, 4).Bind(out notice.text)]);
}
