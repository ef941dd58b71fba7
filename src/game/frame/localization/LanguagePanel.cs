/*
 * Open makes the rows, Show labels them and selects the current language, and Click keeps the
 * pending choice in type. Nothing takes effect until SaveClick stores that choice, refreshes the
 * live localizers, closes the panel, discards the screens and loads the map again.
 */
namespace Quorrel.Game;

/// <summary>
/// Lists the interface languages. Saving one rebuilds every screen, since texts are translated as they are made.
/// </summary>
public sealed class LanguagePanel : MyUIBase
{
    public const float RowHeight = 118f;

    public Template languageItem = null!;

    /// <summary>The scroll content that holds the rows.</summary>
    public Node contenc = null!;

    /// <summary>Shown while there is no change to save.</summary>
    public Node noSaveObj = null!;

    readonly List<LanguageItem> languageItems = [];
    LanguageItem? lastItem;
    DataLangaugeType type;

    /// <summary>The panel last shown.</summary>
    public static LanguagePanel? action { get => field.OrNull(); private set; }

    static DataMathLangauge Texts => DataMathLangauge.Instance;

    public override void Open(object[] args)
    {
        Journal.Info("lang open");
        foreach (var _ in Enum.GetValues<DataLangaugeType>().Except([DataLangaugeType.Key]))
            languageItems.Add(languageItem.Spawn(contenc).Need<LanguageItem>());
        // The content is sized by hand from the row count, so five rows give a height of 590.
        contenc.Size = contenc.Size with { Y = languageItems.Count * RowHeight };
        base.Open(args);
    }

    public override void Show(object[] args)
    {
        Journal.Info("lang Show");
        action = this;
        base.Show(args);
        foreach (var (index, row) in languageItems.Index())
        {
            // Rows match languages by position alone. This needs Key to be 0 and the languages to
            // follow from 1 without gaps, so that row 0 is value 1.
            var language = (DataLangaugeType)(index + 1);
            row.Init(language, this, Texts.GetKeyAndType("L_Name", language));
            row.ClearClick();
        }
        int current = (int)Texts.languageKey - 1;
        Click(languageItems[current], Texts.languageKey);
        // Scrolls to the current row, where 1 is the top: of five rows, row 0 gives 1, row 2 gives
        // 0.5 and row 4 gives 0.
        contenc.GetInParents<ScrollView>()?.NormalizedY = 1f - current / (languageItems.Count - 1f);
    }

    public void Click(LanguageItem item, DataLangaugeType language)
    {
        // Clearing comes before selecting, so that a second click on the selected row leaves its
        // mark on.
        lastItem?.ClearClick();
        (lastItem, type) = (item, language);
        item.SelectClick();
        noSaveObj.Active = type == Texts.languageKey;
    }

    public void SaveClick()
    {
        // Stored first, because the localizers refreshed below read their texts in the language
        // set here.
        Texts.SetLanguageKey(type);
        noSaveObj.Active = true;
        foreach (var localizer in Node.AllInTree<languagetext>())
            localizer.RefreshText();
        Close();
        MyUiManager.DiscardAll();
        Transition.LoadLevel(SceneType.QuorrelMap);
    }
}
