namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.

/// <summary>Replaces the text ids that a recipe wrote into labels with their texts in the current language.</summary>
public sealed class languagetext : Component
{
    public Label?[] texts = [];

    /// <summary>The text ids, one for each label.</summary>
    string[] str = [];

    /// <summary>The most recently created one.</summary>
    public static languagetext? action { get => field.OrNull(); private set; }

    public void RefreshText()
    {
        foreach (var (label, id) in texts.Zip(str))
        {
            if (label.IsAlive() && DataMathLangauge.Instance.GetKeyAndType(id) is not "" and var text)
                label.Text = text;
        }
    }

    protected override void OnCreate() => action = this;

    protected override void OnStart()
    {
        str = [.. texts.Select(label => label?.Text ?? "")];
        RefreshText();
    }
}
