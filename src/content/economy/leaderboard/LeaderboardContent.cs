/*
 * Builds the leaderboard page and the popup that asks for the player's name. Page gives PhbUI a
 * scrolling content node, a row template, a separate row for the player and a waiting picture.
 * PhbUI adds the rows, and each finds its place from the number already there.
 */
namespace Quorrel.Content;

public sealed class LeaderboardContent : IContentSet
{
    const float RowPitch = 135, RowWidth = 640, ListHeight = 900;

    static readonly string[] Medals = ["ui/round-gold", "ui/round-grey", "ui/round-pink"];

    public void Register() => Kit.AddPanel<PhbNamePanel>(NameEntry);

    public static Node Page() => new Node("Leaderboard").Holding<PhbUI>(page =>
    [
        Kit.Scroll(RowWidth + 20, ListHeight, Content(page).Bind(out page.contentRect)).At(0, -62),
        Kit.Ribbon("Leaderboard").At(0, 466).With(
            Kit.Icon("icons/trophy", 120).At(-270, 0).Turned(12), Kit.Icon("icons/trophy", 120).At(270, 0).Turned(-12)),
        Kit.Box("Wait", Kit.Icon("cat/sleep", 300).Bobbing(), Kit.Text("Looking for rivals...", 36, 600).At(0, -170))
            .Bind(out page.waitPanel),
    ]);

    static Node Content(PhbUI page)
    {
        var content = new Node("Content").Sized(RowWidth, ListHeight);
        // The player's row is already a child when the first copy is made, hence the - 1: a count
        // of 1 gives place 0, a count of 2 gives place 1. Any other child added to content would
        // push the later rows down.
        page.phbPrefab = new Template("Row", () => Row(content.ChildCount - 1)) { Home = content };
        // Built for place MostRows, the player's row lies just below a full list.
        return content.With(Row(PhbUI.MostRows).Hidden().Bind(out page.playItem));
    }

    /// <summary>
    /// Rows hang from the top edge, with centres at -67.5, -202.5 and so on. Places past the end of
    /// Medals fall back to the blue disc. Rich is off so that a name shows as typed, with no markup
    /// read from it.
    /// </summary>
    static Node Row(int place) => Kit.Sheet(RowWidth, RowPitch - 11).Anchored(0.5f, 1).At(0, -(place + 0.5f) * RowPitch)
        .Holding<PhbItem>(row =>
        [
            Kit.Icon(Medals.ElementAtOrDefault(place) ?? "ui/round-blue", 88).At(-256, 2)
                .With(Kit.Text("", 36, 64).At(0, 3).Set<Label>(rank => row.numText = rank)),
            Kit.Caption("", 34, 330).At(-30, 3).Aligned(TextAlign.Start).Bind(out row.nameText)
                .Set<Label>(name => name.Style = name.Style with { Rich = false }),
            Kit.Caption("Level", 22, 136).At(226, 36),
            Kit.Picture("ui/pill", 136, 56).At(226, -12).With(Kit.Text("", 32, 110).At(0, 2).Bind(out row.levelText)),
        ])
        .Set<PhbItem>(row => row.image = row.Node.Need<ImageView>());

    static Node NameEntry() => Kit.Popup<PhbNamePanel>("Your name", 500, panel =>
    [
        Kit.Paragraph("What should the reef call you?", 480, 90).At(0, 110),
        Kit.InputField("Your name", 440, onEnter: panel.ClickSave).At(0, 10).Bind(out panel.tMP1),
        Kit.Button("Save", Tone.Green, panel.ClickSave, width: 300).At(0, -124),
    ], cat: "cat/peek");
}
