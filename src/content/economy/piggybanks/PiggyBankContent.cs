/*
 * Builds the popups of the two piggy banks and registers their rigs. Both share the pen and the
 * savings bar, and both read the saved coins from UserDataes. The golden bank's bar follows the
 * savings by itself, whereas the pink bank leaves its bar to the panel and lets the pig's clip
 * follow them instead.
 */
namespace Quorrel.Content;

public sealed class PiggyBankContent : IContentSet
{
    const string GoldenPig = "jinzhu", PinkPig = "pigbk";
    const float Height = 940, BarWidth = 490, MessageY = -196, ButtonY = -338;

    public void Register()
    {
        // The rigs are entered under Folder plus the pig's name. PinkBank asks for its plan by the
        // same key while it is built, so the entry must be there by then.
        Catalog.Add(AnimSkel123.Folder + GoldenPig, PigRig.Golden);
        Catalog.Add(AnimSkel123.Folder + PinkPig, PigRig.Pink);
        Kit.AddPanel<BuyJingZhuPanel>(GoldenBank);
        Kit.AddPanel<pigbkPanel>(PinkBank);
    }

    /// <summary>
    /// The cast to float keeps the division from dropping its fraction: 250 of 1000 fills a
    /// quarter, where whole numbers would give 0. The panel's text array is set in the last Do,
    /// once both price labels exist; index 0 is the open button's and index 1 the locked one's.
    /// </summary>
    static Node GoldenBank() => Kit.Popup<BuyJingZhuPanel>("Golden piggy", Height, panel =>
    [
        Pen(new Node(GoldenPig).Bind(out panel.animObj)),
        Follower.Of(SavingsBar(out var fill, out panel.coinText), () => UserDataes.DB_JingZhuCoinCount,
            saved => fill.FillAmount = (float)saved / UserDataes.GoldenPiggyBankCapacity),
        Kit.Paragraph("").At(0, MessageY).Bind(out panel.contenttext),
        Kit.Well(520, 128).At(0, ButtonY).With(
            Kit.Icon("icons/coins-2", 84).At(-206, 0),
            Kit.Title($"{PackArt.CoinsIn(PayManager.GoldenPiggyBankKey)}", 44, 140).At(-92, 0),
            Kit.Button("", Tone.Green, panel.ClickBuy, 260).Named("Buy").At(118, 0).Bind(out Label price),
            Kit.Button("", "ui/lock", Tone.Grey, panel.ClickUnlock, 260).Named("Locked").At(118, 0)
                .Bind(out panel.unlockObj).Bind(out Label lockedPrice).Do(_ => panel.text = [price, lockedPrice])),
    ]);

    /// <summary>
    /// The pig turns from hungry to dancing at exactly OpensAt coins, not one later. The buy button
    /// and its message share their places with the Saving box, so the panel must show one set or
    /// the other. Both buttons call clickbuypig, which therefore also gets the taps made too early.
    /// </summary>
    static Node PinkBank() => Kit.Popup<pigbkPanel>("Piggy bank", Height, panel =>
    [
        Pen(Follower.Of(
            new Node(PinkPig).WithUiSkeleton(Catalog.Need<SkeletonPlan>(AnimSkel123.Folder + PinkPig)).Bind(out SkeletonView pig),
            () => UserDataes.DB_pigbkCoinCount,
            saved => pig.Play(saved < pigbkPanel.OpensAt ? PigRig.Hungry : PigRig.Dancing, loop: true))),
        SavingsBar(out panel.imgline, out panel.text6000),
        Kit.Button("", Tone.Green, panel.clickbuypig, 340, 116).Named("Buy").At(0, ButtonY).Bind(out panel.jiage),
        Kit.Paragraph("Buy it, and all the coins inside are yours!").At(0, MessageY).Bind(out panel.paytext),
        Kit.Box("Saving",
            Kit.Paragraph(Kit.Raw(SavingAdvice)).At(0, MessageY),
            Kit.Button("", "ui/lock", Tone.Grey, panel.clickbuypig, 340, 116).Named("Locked").At(0, ButtonY)
                .Bind(out panel.baifenbi))
            .Bind(out panel.nopaytext),
    ]);

    /// <summary>
    /// The sentence is looked up with its * still in it, so that the key stays the same when
    /// OpensAt changes. Translations have to keep the *, or the number is lost. The result is
    /// already in the player's language, hence Raw where it is used.
    /// </summary>
    static string SavingAdvice =>
        DataMathLangauge.Instance.GetKeyAndType("Every win adds coins. It can be bought from * on.")
            .Replace("*", $"{pigbkPanel.OpensAt}");

    /// <summary>
    /// The two offsets cancel out, 176 - 176 = 0, so the pig's feet stand at the popup's middle
    /// height.
    /// </summary>
    static Node Pen(Node pig) => SupplyShopContent.Showcase(420).At(0, 176).With(pig.At(0, -176));

    /// <summary>
    /// The coin sits at -245 + 6 = -239, over the bar's left end, and moves with BarWidth.
    /// </summary>
    static Node SavingsBar(out ImageView fill, out Label count) =>
        Kit.ProgressBar(out fill, BarWidth, 56, Tone.Gold, Kit.Icon("icons/coin", 80).At(-BarWidth / 2 + 6, 0)).At(14, -88)
            .With(Kit.Text("", 32, 360).Bind(out count));
}
