namespace Quorrel.Game;

/// <summary>The older localizer's event; its one argument is the new language.</summary>
public enum LanguageEventEnum
{
    LanguageChange,
}
