namespace Quorrel.Game;

/// <summary>Keeps a label showing a text of the <see cref="LanguageManager"/>. Not for real screens: it shows brackets.</summary>
public sealed class LanguageComponent : Component
{
    /// <summary>Of the form "module/id".</summary>
    public string languageKey = "";

    /// <summary>The label on the same node, unless another is set.</summary>
    public Label? m_text;

    public void Init()
    {
        GlobalEvent.AddEvent(LanguageEventEnum.LanguageChange, ReceviceLanguageChange);
        ResetLanguage();
    }

    public void ResetLanguage()
    {
        if (languageKey != "")
            m_text?.Text = LanguageManager.GetContentByKey(languageKey);
    }

    public void ReceviceLanguageChange(params object[] args) => ResetLanguage();

    protected override void OnStart()
    {
        m_text ??= Node.Get<Label>();
        Init();
    }

    protected override void OnDestroy() => GlobalEvent.RemoveEvent(LanguageEventEnum.LanguageChange, ReceviceLanguageChange);
}
