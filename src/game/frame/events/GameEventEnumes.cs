namespace Quorrel.Game;

/// <summary>Event keys of <see cref="GlobalEventes"/>.</summary>
public enum GameEventEnumes
{
    LanguageChange,
    GoldChange,
    LifeChange,
    ButtonScale,
    RefreshProp,
}
