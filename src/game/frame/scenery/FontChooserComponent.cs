namespace Quorrel.Game;

/// <summary>Keeps a label in the traditional or the simplified Chinese font, as the older localizer's language asks.</summary>
public sealed class FontChooserComponent : Component
{
    const string TraditionalChinese = "zh-TW";

    /// <summary>Font families.</summary>
    public string? m_Traditional, m_Simplified;

    public Label? m_text;

    public void ResetLanguage()
    {
        if (m_text.IsAlive())
            m_text.Style = m_text.Style with
            { Font = LanguageManager.s_currentLanguage == TraditionalChinese ? m_Traditional : m_Simplified };
    }

    /// <summary>Receives the event of a change of language.</summary>
    public void ReceviceLanguageChange(params object[] args) => ResetLanguage();

    protected override void OnStart()
    {
        m_text = m_text.OrNull() ?? Node.Get<Label>();
        ResetLanguage();
        GlobalEvent.AddEvent(LanguageEventEnum.LanguageChange, ReceviceLanguageChange);
    }

    protected override void OnDestroy() => GlobalEvent.RemoveEvent(LanguageEventEnum.LanguageChange, ReceviceLanguageChange);
}
