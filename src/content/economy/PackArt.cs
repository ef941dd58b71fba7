namespace Quorrel.Content;

/// <summary>How the shop's packs look. What they hold is read from the table, so no picture can promise more.</summary>
public static class PackArt
{
    public static string PictureOf(string shopKey) => shopKey switch
    {
        PayManager.PiggyBankKey => "economy/pig/pink",
        PayManager.GoldenPiggyBankKey => "economy/pig/gold",
        PayManager.FirstOfferKey => "economy/shop/offer-1",
        PayManager.SecondOfferKey => "economy/shop/offer-2",
        _ when shopKey.StartsWith("Coin_", StringComparison.Ordinal) => "icons/coins-" + shopKey[^1],
        _ => "economy/shop/pack-" + shopKey[^1],
    };

    public static int CoinsIn(string shopKey) => DataShop.Instance.GetKeyAndType_Int(shopKey, DataShopType.Reward00);

    /// <summary>A slot for everything in the pack but its coins.</summary>
    public static IEnumerable<Node> Extras(string shopKey, float side, bool golden = false)
    {
        var pack = PayManager.ContentsOf(shopKey);
        return pack.ltype.Zip(pack.lnum, (type, count) => (Type: (RewardTypees)type, Count: count))
            .Where(item => item.Type != RewardTypees.Reward00)
            .Select(item => Kit.Picture(golden ? "ui/slot-gold" : "ui/slot", side, side)
                .Set<ImageView>(slot => slot.BorderScale = MathF.Min(1, side / 120))
                .With(
                    Kit.Icon(Kit.RewardArt((int)item.Type), side * 0.76f - Lift(side)).At(0, side * 0.07f + Lift(side)),
                    Kit.Text(Kit.Raw(Amount(item.Type, item.Count)), CountSize(side), side - 4)
                        .At(side * 0.1f, CountSize(side) / 2 - side / 2 + 2)));
    }

    /// <summary>A share of the slot, but never so small that a count cannot be read at a glance.</summary>
    static float CountSize(float side) => MathF.Max(side * 0.32f, SmallestCount);

    const float SmallestCount = 28;

    /// <summary>How much a count grown past its share takes from the icon, which makes room above it.</summary>
    static float Lift(float side) => CountSize(side) - side * 0.32f;

    static string Amount(RewardTypees type, int count) => type switch
    {
        RewardTypees.Reward08 => NumberLabels.Minutes(count * 30),
        RewardTypees.Reward09 => NumberLabels.Hours(count),
        >= RewardTypees.TimeSkill10 and <= RewardTypees.TimeSkill12 => NumberLabels.Minutes(count),
        _ => "×" + count,
    };
}
