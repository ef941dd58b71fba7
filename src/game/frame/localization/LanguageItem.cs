/*
 * Hands clicks to the panel, which answers by moving the selection mark through SelectClick and
 * ClearClick. Until Init has set the panel, a click is only logged.
 */
namespace Quorrel.Game;

/// <summary>One language's row in the language panel.</summary>
public sealed class LanguageItem : Component, IClickListener
{
    public LanguagePanel? languageUI;
    public Label text = null!;

    /// <summary>The selection mark.</summary>
    public Node game = null!;

    public DataLangaugeType type;

    public void Init(DataLangaugeType language, LanguagePanel panel, string label) =>
        (type, languageUI, text.Text) = (language, panel, label);

    public void SelectClick() => game.Active = true;

    public void ClearClick() => game.Active = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        Journal.Info("OnPointerClick");
        languageUI?.Click(this, type);
    }
}
