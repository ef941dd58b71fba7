/*
 * Takes each label's initial text as its id and replaces it with the English text for that id.
 */
namespace Quorrel.Game;

/// <summary>Translates labels through the older text table.</summary>
public sealed class LanguageScene : Component
{
    public Label[] languageText = [];

    string[] languageStr = [];

    /// <summary>Translates the labels again.</summary>
    public void OnResLanguage()
    {
        foreach (var (label, id) in languageText.Zip(languageStr))
            label.Text = DataLanguageEN.Instance.GetContentByKeyAndType(id, LanguageENType.English);
    }

    protected override void OnStart()
    {
        // The ids must be saved before the first translation overwrites them, or a later
        // OnResLanguage would have nothing to look up.
        languageStr = [.. languageText.Select(label => label.Text)];
        OnResLanguage();
    }
}
