/*
 * Builds the coin shop, with a large card for each of the first four packs and a row of small
 * tiles for the rest. Packs walks through the manager's buyKey, makes a price button for each key
 * and passes it to Bundle or CoinTile. The button buys by index and its label is kept at the same
 * index in the manager's text, so the order of buyKey decides both the layout and what is bought.
 */
namespace Quorrel.Content;

/// <summary>The coin shop: a market stall with all nine packs in view at once.</summary>
public sealed class CoinShopContent : IContentSet
{
    /// <summary>
    /// Each gap is the distance between centres, so it must exceed the size of the card: 202
    /// against 194 leaves 8 between bundles, and 139 against a tile's 136 leaves 3.
    /// </summary>
    const float BundleHeight = 194, BundleGap = 202, TileGap = 139;

    /// <summary>
    /// Matched to the first keys of buyKey by position. The length also decides where the tiles
    /// begin, so a fifth name would turn the first tile into a bundle.
    /// </summary>
    static readonly string[] BundleNames = ["Beach bucket", "Giant clam", "Sunken chest", "Royal treasure"];

    public void Register() => Kit.AddPanel<BuyGoldPanel>(Shop);

    static Node Shop() => Kit.Panel<BuyGoldPanel>(panel =>
    [
        Kit.Reef(),
        Kit.Backdrop().Tinted(Palette.Sea.WithAlpha(0.7f)),
        new Node("Packs").With<Entrance>().Holding<BuyGoldPanel_Manager>(Packs).Bind(out panel.buyGoldPanel_Manager),
        Kit.Picture("economy/shop/awning").At(0, Screen.Height / 2),
        Kit.Ribbon("Shop", 320).At(36, 566),
        Follower.Counting(Kit.Counter("icons/coin"), () => UserDataes.DB_Coin).At(-236, 578),
        Kit.CloseButton(panel.Close).At(302, 578),
    ]);

    static IEnumerable<Node> Packs(BuyGoldPanel_Manager packs)
    {
        // Must come before the loop, which binds each button's label into its element. As an
        // iterator, this runs only when the nodes are enumerated, and text is not set until then.
        packs.text = new Label[packs.buyKey.Length];
        foreach (var (index, shopKey) in packs.buyKey.Index())
        {
            // Negative for bundles, and counted from 0 for tiles: with four names, index 3 gives
            // -1 and index 4 gives 0.
            int tile = index - BundleNames.Length;
            var (width, height) = tile < 0 ? (170, 84) : (124, 68);
            // Each turn of the loop has its own index, so the click keeps the number of its own
            // pack.
            var buy = Kit.Button("", Tone.Green, () => packs.Buy(index), width, height).Named(shopKey)
                .Bind(out packs.text[index]);
            // Bundles go down from 396 to 194, -8 and -210. Tiles 0 to 4 go from x -278 to 278,
            // centred for five.
            yield return tile < 0
                ? Bundle(shopKey, BundleNames[index], buy).At(0, 396 - index * BundleGap)
                : CoinTile(shopKey, buy).At((tile - 2) * TileGap, -468);
        }
    }

    static Node Bundle(string shopKey, Words name, Node buy) => Kit.Sheet(692, BundleHeight).With(
        Kit.Picture("economy/shop/showcase", 176, 166).At(-245, 3).With(
            Kit.Rays(170).At(0, 8),
            Kit.Icon(PackArt.PictureOf(shopKey), 152).At(0, 12),
            Fx.Twinkles(Color.White, rate: 2),
            Kit.Title($"{PackArt.CoinsIn(shopKey)}", 38, 166).At(0, -58)),
        Kit.Caption(name, 34, 290).Aligned(TextAlign.Start).At(3, 48),
        Kit.Row(68, PackArt.Extras(shopKey, 66)).At(89, -40),
        buy.At(246, 42));

    /// <summary>
    /// Shows the coins alone, with no room for extras, so a pack that has some belongs among the
    /// bundles.
    /// </summary>
    static Node CoinTile(string shopKey, Node buy) => Kit.Sheet(136, 296).With(
        Kit.Picture("economy/shop/showcase", 116, 136).At(0, 68).With(Kit.Icon(PackArt.PictureOf(shopKey), 108)),
        Kit.Title($"{PackArt.CoinsIn(shopKey)}", 32, 126).At(0, -30),
        buy.At(0, -96));
}
