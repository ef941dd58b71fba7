/*
 * Builds the popups that offer lives, sell booster packs and present a newly unlocked booster.
 * Register hands Kit a builder for each, and the builder wires its panel as it goes: Bind and Set
 * fill the panel's fields, and buttons call the panel's methods. Both booster popups share
 * BoosterShowcase, which reads the booster and the board through functions, so that it can follow
 * values set after the nodes are built.
 */
namespace Quorrel.Content;

/// <summary>The popups that hand out lives and boosters.</summary>
public sealed class SupplyShopContent : IContentSet
{
    const int BoosterPacks = 3;

    public void Register()
    {
        Kit.AddPanel<BuyLovePanelUI>(LivesShop);
        Kit.AddPanel<BuySkillPanel>(BoosterShop);
        Kit.AddPanel<UnlockPanel>(NewBooster);
    }

    /// <summary>
    /// The lives part has a panel of its own inside the popup's panel. The closing Set links the
    /// two and gathers the buttons under the lives node, so it must come after the content that
    /// creates them.
    /// </summary>
    static Node LivesShop() => Kit.Popup<BuyLovePanelUI>("More lives", height: 820, cat: "cat/peek", content: panel =>
    [
        new Node("Lives").Holding<BuyLovePanel>(lives =>
        [
            Showcase(290).At(0, 180).With(
                Kit.Box("Heart", Kit.Icon("icons/heart", 220),
                    Follower.Counting(Kit.Text("", Tone.Pink, 84, 150).At(0, 10), UserDataes.GetUserLoveCount)).Pulsing()),
            Kit.Caption("Time to the next life", 32, 300).Aligned(TextAlign.End).At(-112, -14),
            Kit.Counter("ui/clock", "", 176).At(176, -14).Bind(out lives.timeText),
            LivesOffer($"+{BuyLovePanel.LivesSold}",
                Kit.Button($"{BuyLovePanel.Price}", "icons/coin", Tone.Green, lives.ClickBuyLive1, OfferButtonWidth).Named("Buy")).At(0, -132),
            LivesOffer("Full", Kit.Button("Free", "ui/video", Tone.Blue, lives.ClickBuyLive3, OfferButtonWidth).Named("Video"))
                .At(0, -276).Bind(out panel.adsbtb),
        ])
        .Bind(out panel.BuyLovePanelsss)
        .Set<BuyLovePanel>(lives => (lives.panelUI, lives.bts) = (panel, [.. lives.Node.AllInTree<Button>()])),
    ]);

    /// <summary>
    /// The button's centre is at 250 - 286 / 2 = 107, which puts its right edge at 250, 10 inside
    /// the 520 wide well. This holds if the caller built the button with OfferButtonWidth.
    /// </summary>
    static Node LivesOffer(Words gain, Node button) => Kit.Well(520, 132).With(
        Kit.Icon("icons/heart", 84).At(-206, 0),
        Kit.Caption(gain, 46, 124).At(-96, 2),
        button.At(250 - OfferButtonWidth / 2, 0));

    const float OfferButtonWidth = 286;

    static Node BoosterShop() => Kit.Popup<BuySkillPanel>("More boosters", height: 900, content: panel =>
    [
        BoosterShowcase(250, () => panel.rewardType, () => PlayedLevel.OnBubbleBoard, otherBoard: true, out var picture).At(0, 242)
            .With(picture.At(0, 26).Bobbing()),
        Kit.Counter("icons/coin", width: 220).At(0, 68).Bind(out panel.jb),
        Kit.Grid(1, 520, 138, Enumerable.Range(0, BoosterPacks).Select(BoosterPack)).Sized(520, 138 * BoosterPacks).At(0, -182)
            .Do(rows => panel.buyPropsSkillItems = [.. rows.AllInTree<BuyPropsSkillItem>()]),
    ]);

    /// <summary>
    /// The index sets the icon's size and the button's name: packs 0, 1 and 2 get icons of 88, 98
    /// and 108. A row is 128 high in a cell of 138, which leaves a gap of 10.
    /// </summary>
    static Node BoosterPack(int index) => Kit.Well(520, 128).Holding<BuyPropsSkillItem>(pack =>
    [
        Kit.Icon(Kit.RewardArt(1), 88 + 10 * index).At(-194, 0).Bind(out pack.image),
        Kit.Caption("", 52, 120).At(-82, 2).Bind(out pack.countText),
        Kit.Button("", "icons/coin", Tone.Green, pack.ClickBuy, 250, 96).Named("Pack" + index).At(122, 0).Bind(out pack.texts),
    ]);

    /// <summary>The booster as the board that unlocked it shows it.</summary>
    static Node NewBooster() => Kit.Popup<UnlockPanel>("New booster!", height: 760, cat: "cat/peek", content: panel =>
    {
        RewardTypees Unlocked() => Ulti.PropsToRewardType(panel.currentPropsSkillType);
        return
        [
            BoosterShowcase(340, Unlocked, () => PlayedLevel.OnBubbleBoard, otherBoard: false, out var picture).At(0, 124).With(
                picture.Sized(220).At(0, 30).Pulsing().Bind(out panel.image),
                Kit.Title($"+{UnlockPanel.Gift}", 72, 140).At(160, -30)),
            Follower.Of(Kit.Paragraph("", size: 34).At(0, -124).Bind(out Label use),
                () => ShownAs(Unlocked(), PlayedLevel.OnBubbleBoard),
                _ => use.Text = Translated(PlayedLevel.OnBubbleBoard
                    ? BoosterLooks.BubbleWordsOf(Unlocked()).Use
                    : BoosterLooks.NameOf(Unlocked()) + " unlocked")),
            Kit.Button("Claim", Tone.Green, panel.Close, 320, 108).Named("Claim").At(0, -258).Pulsing(),
            Fx.Confetti().At(0, 120),
        ];
    });

    /// <summary>A number for each booster on each board, for a follower to tell when either changes.</summary>
    static int ShownAs(RewardTypees booster, bool onBubbleBoard) => (int)booster * 2 + (onBubbleBoard ? 1 : 0);

    /// <summary>A lit window with turning rays, as wide as a popup's inside.</summary>
    public static Node Showcase(float height) => Kit.Picture("economy/shop/showcase", 520, height).With(
        new Node("Light").Stretched(8).With<ClipMask>().With(Kit.Rays(620).Tinted(Color.White.WithAlpha(0.55f))),
        Fx.Twinkles(Color.White, 440, height - 60, rate: 4));

    /// <summary>
    /// The showcase with the booster's name and a picture of it for the caller to place, both as the board that it is
    /// shown on has it: on the bubble board, the bubble that the booster becomes. Where it is asked for, a corner shows the
    /// same stock as the other board has it.
    /// </summary>
    static Node BoosterShowcase(float height, Func<RewardTypees> booster, Func<bool> onBubbleBoard, bool otherBoard,
        out Node picture)
    {
        // Not added to the showcase here: the caller must place it in the tree, while the follower
        // below goes on changing its sprite.
        picture = Kit.Icon(Kit.RewardArt(1), 160).Bind(out ImageView image);
        var showcase = Showcase(height).With(Kit.Text("", 40).Anchored(0.5f, 0).At(0, 42).Bind(out Label name));
        var corner = Kit.Picture("ui/slot", 104, 104).Named("OtherBoard").Anchored(0, 1).At(72, -72)
            .With(Kit.Icon("icons/bomb", 76).At(2, 4).Bind(out ImageView other), Kit.Icon("icons/board-bubble", 48).At(38, -38)
                .Bind(out ImageView board));
        // False for a booster without a bubble form even on the bubble board, so such a booster
        // keeps its own picture and name there.
        bool AsBubble() => onBubbleBoard() && BoosterLooks.AsBubble(booster()) is not null;
        // The key is built from AsBubble, not from the board itself. A booster numbered 3 gives 7
        // as a bubble and 6 otherwise; one without a bubble form gives the same key on both
        // boards, where it looks the same.
        return Follower.Of(showcase.With(corner), () => ShownAs(booster(), AsBubble()), _ =>
        {
            var type = booster();
            string own = Kit.RewardArt((int)type);
            string? asBubble = BoosterLooks.AsBubble(type);
            image.Sprite = Sprite.Named(AsBubble() ? asBubble! : own);
            name.Text = Translated(AsBubble() ? BoosterLooks.BubbleWordsOf(type).Name : BoosterLooks.NameOf(type));
            // Without a bubble form there is no second look to show, so the corner is hidden and
            // its sprites are left as they are.
            corner.Active = otherBoard && asBubble is not null;
            if (asBubble is not null)
            {
                // The corner takes the opposite of the large picture: the booster's own art beside
                // a bubble, and the bubble beside its own art.
                other.Sprite = Sprite.Named(AsBubble() ? own : asBubble);
                board.Sprite = Sprite.Named(AsBubble() ? "icons/board-swap" : "icons/board-bubble");
            }
        });
    }

    static string Translated(string id) => DataMathLangauge.Instance.GetKeyAndType(id);
}
