/*
 * Builds the popup in which videos earn a ladder of gifts. Ladder first draws the prizes of each
 * row, then lays one Turn box per row over the whole ladder, with that row's button and the marks
 * for the others. The panel receives these boxes in bts and picks the one to show.
 */
namespace Quorrel.Content;

public sealed class FreeRewardContent : IContentSet
{
    const float ButtonX = 128;

    public void Register() => Kit.AddPanel<FreeRewardPanel>(Ladder);

    /// <summary>
    /// Row 0 is at 196, row 1 at 74 and row 2 at -48. Prizes, marks and buttons all take their
    /// height from here, which keeps them level.
    /// </summary>
    static float RowY(int row) => 196 - row * 122;

    static IEnumerable<int> Rows => Enumerable.Range(0, FreeRewardPanel.Rewards);

    /// <summary>
    /// The panel's bts, freeText and freeTimeText need room for each row beforehand, as nodes are
    /// bound straight into their elements.
    /// </summary>
    static Node Ladder() => Kit.Popup<FreeRewardPanel>("Free gifts", 860, panel =>
    [
        Kit.Paragraph("Watch a short video for each gift.", 500, 76, 28).At(0, 304),
        .. Rows.Select(Gift),
        .. Rows.Select(row => Turn(panel, row).Bind(out panel.bts[row])),
        Fx.Twinkles(Palette.Gold, 520, 620).At(0, -50).Bind(out panel.timeObj_No),
    ], cat: "cat/peek");

    static Node Gift(int row)
    {
        string key = FreeRewardPanel.KeyPrefix + row;
        int coins = PackArt.CoinsIn(key);
        // Coins take precedence: a pack with both coins and extras shows just the coins here.
        Node[] prizes = [.. coins > 0 ? [Kit.RewardSlot(Kit.RewardArt(0), $"{coins}", 96)] : PackArt.Extras(key, 96)];
        return Kit.Well(510, 112).At(0, RowY(row)).With(
            Kit.Badge($"{row + 1}").At(-212, 0),
            Kit.Row(104, prizes).At(-104, 0));
    }

    // Only the next gift's turn is shown, so it carries the ticks of those before it and the locks of those after.
    static Node Turn(FreeRewardPanel panel, int row) => Kit.Box("Turn",
    [
        Kit.Picture("ui/outline", 520, 122).Tinted(Palette.Pink).At(0, RowY(row)),
        .. Rows.Where(other => other != row)
            .Select(other => Kit.Icon(other < row ? "ui/tick" : "ui/lock", 66).At(ButtonX, RowY(other))),
        Kit.BlankButton(Tone.Green, () => panel.Click(row), 226, 88).Named("Watch").At(ButtonX, RowY(row)).With(
            Kit.Box("Free", Kit.Icon("ui/video", 54).At(-68, 5), Kit.Text("Free", Tone.Green, 34, 130).At(30, 5))
                .Bind(out panel.freeText[row]),
            Kit.Text("", Tone.Green, 34, 120).At(30, 5).Bind(out panel.freeTimeText[row])
                .With(Kit.Icon("ui/clock", 54).At(-98, 0))),
    ]);
}
