/*
 * Builds the popup for choosing a language, and the row from which its list is made. The popup
 * gives its panel the list's content node and a template of Row, so rows are built from that
 * template and not with the popup.
 */
namespace Quorrel.Content;

public sealed class LanguageContent : IContentSet
{
    const float ListWidth = 520, ListHeight = 640, RowWidth = 480, RowHeight = 104;

    public void Register() => Kit.AddPanel<LanguagePanel>(Languages);

    /// <summary>
    /// The grey button lies exactly over the green one and cannot be pressed. The panel holds it as
    /// noSaveObj; hiding it uncovers the button that calls SaveClick.
    /// </summary>
    static Node Languages() => Kit.Popup<LanguagePanel>(title: "Language", height: 940, cat: "cat/peek", content: panel =>
    [
        Kit.Well(ListWidth + 8, ListHeight + 12).At(0, 54),
        Kit.ScrollList(ListWidth, ListHeight, LanguagePanel.RowHeight).At(0, 54)
            .Set<ScrollView>(list => panel.contenc = list.Content),
        Kit.Button("Save", Tone.Green, panel.SaveClick, width: 320, height: 108).At(0, -348),
        Kit.Button("Save", Tone.Grey, width: 320, height: 108).Named("NothingToSave").At(0, -348)
            .Set<Button>(cover => cover.Interactable = false).Bind(out panel.noSaveObj),
    ]).Set<LanguagePanel>(panel => panel.languageItem = new Template("LanguageRow", Row));

    static Node Row() => Kit.Sheet(RowWidth, RowHeight).Touchable().Holding<LanguageItem>(row =>
    [
        Kit.Well(64, 64).At(184, 2),
        Kit.Box("Chosen",
            Kit.Picture("ui/outline", RowWidth + 4, RowHeight + 4).Tinted(Palette.Green),
            Kit.Icon("ui/tick", 84).At(190, 8).With<Entrance>())
            .Hidden().Bind(out row.game),
        Kit.Caption("", size: 38, width: 340).Aligned(TextAlign.Start).At(-36, 3).Bind(out row.text),
    ]);
}
