/*
 * Builds the screens for the win-streak crowns: a widget for the start popup, a popup for the
 * running streak and a help popup. Register hands the two popup builders to Kit, while Widget is
 * there for other content to call. Both popups lay out the same Gifts table, whose order is the
 * crown count. Each builder stores the nodes it makes in its panel or widget, which works on them
 * from then on.
 */
namespace Quorrel.Content;

public sealed class CrownContent : IContentSet
{
    const string Rule = "Each win earns a crown, and each crown a gift at the start of a level.";
    const string Warning = "Lose a level, and the crowns are gone!";

    /// <summary>What the first, second and third crown add on each board.</summary>
    static readonly (string Bubble, string Swap)[] Gifts =
    [
        ("bubble/board/extra-moves", "swap/pieces/column"),
        ("bubble/board/slots-3", "swap/pieces/bomb"),
        ("bubble/kinds/lightning", "swap/pieces/colour-bomb"),
    ];

    public void Register()
    {
        Kit.AddPanel<CrownPanel>(Streak);
        Kit.AddPanel<VictoryGiftPanel>(Help);
    }

    /// <summary>For the start popup's stage.</summary>
    public static Node Widget() => Kit.Box(nameof(VictoryGift)).Holding<VictoryGift>(widget =>
    [
        Kit.Box("Counts", Enumerable.Range(0, VictoryGift.MostCrowns + 1).Select(Crowns)).At(0, 30)
            .Do(counts => widget.iconlist = [.. counts.Children]),
        Kit.ProgressBar(out widget.Line, 380, 42, Tone.Gold).At(0, -62)
            .With(Kit.Text("", 26, 120).At(0, 1).Bind(out widget.linetext)),
        Kit.RoundButton("ui/question", Tone.Blue, widget.ClickHelp, 64).Named("Help").At(226, -62),
    ]);

    /// <summary>
    /// Draws one state of the crown row: the first won places bright, the rest small and dark.
    /// Widget makes one for each count from 0 to MostCrowns, so an index in iconlist is a number of
    /// crowns, and index 2 has places 0 and 1 lit. The offset (place - 1) * 124 gives -124, 0 and
    /// 124, which is centred for three crowns only.
    /// </summary>
    static Node Crowns(int won) => Kit.Box("Crowns", Enumerable.Range(0, VictoryGift.MostCrowns).Select(place =>
        (place < won
            ? Kit.Icon("icons/crown", 116).Bobbing(4, 2 + 0.3f * place).With(Fx.Twinkles(Fx.Gold, 90, 80, 3))
            : Kit.Icon("icons/crown", 100).Tinted(Palette.Navy.WithAlpha(0.45f))).At((place - 1) * 124, 0))).With<Entrance>();

    static Node Streak() => Kit.Popup<CrownPanel>("Win streak", 860, cat: "cat/peek", content: panel =>
    {
        // The wells and the meter share this width, so each well stands over the point its crown
        // fills the bar to: a fill value of 0.5 lands at x 0, and 1 would land at 250, the bar's
        // right end. Entry 0 of fillValues is skipped, so it must hold one entry more than Gifts.
        const float barWidth = 500;
        // Filled before the tree is made, because each well below takes its own entry from it.
        panel.backObjs = [.. Gifts.Select(_ => Kit.Picture("ui/slot-gold", 150, 340).With<Entrance>().Hidden())];
        return
        [
            Kit.Paragraph(Rule, 510, 110, 28).At(0, 290),
            .. Gifts.Select((gift, i) => Kit.Well(144, 330).At((CrownPanel.fillValues[i + 1] - 0.5f) * barWidth, 50).With(
                panel.backObjs[i],
                NumberedCrown(i + 1).At(0, 108),
                Gift(gift.Bubble, "icons/board-bubble").At(0, 0),
                Gift(gift.Swap, "icons/board-swap").At(0, -104))),
            Kit.Meter(barWidth, 44).At(0, -156).Bind(out panel.slider).Set<Slider>(slider => panel.fill = slider.Fill!),
            Kit.Caption(Warning, 26, 510).At(0, -214),
            Kit.Button("OK", Tone.Green, panel.Close, 300).At(0, -314),
        ];
    });

    /// <summary>
    /// The wells step down by 120, to 110, -10 and -130. A fourth gift would land at -250, on top
    /// of the warning.
    /// </summary>
    static Node Help() => Kit.Popup<VictoryGiftPanel>("Win streak", 880, panel =>
    [
        Kit.Paragraph(Rule, 510, 110, 28).At(0, 300),
        Kit.Icon("icons/board-bubble", 64).At(10, 206),
        Kit.Icon("icons/board-swap", 64).At(170, 206),
        .. Gifts.Select((gift, i) => Kit.Well(510, 112).At(0, 110 - 120 * i).With(
            NumberedCrown(i + 1).At(-186, 2),
            Kit.Icon("ui/arrow-right", 48).At(-92, 0),
            Kit.Icon(gift.Bubble, 88).At(10, 0),
            Kit.Icon(gift.Swap, 88).At(170, 0))),
        Kit.Caption(Warning, 26, 510).At(0, -226),
        Kit.Button("OK", Tone.Green, panel.Close, 300).At(0, -324),
    ]);

    static Node NumberedCrown(int number) => Kit.Icon("icons/crown", 96).With(Kit.Badge($"{number}").At(34, -28));

    static Node Gift(string picture, string board) => Kit.Icon(picture, 88).With(Kit.Icon(board, 36).At(-42, -32));
}
