namespace Quorrel.Game;

/// <summary>Event keys of <see cref="GlobalEvent"/>.</summary>
public enum GameEventEnum
{
    LanguageChange,
    /// <summary>The older store's gold, lives or boosters changed.</summary>
    UIFlushChane,
    /// <summary>The tutorial moved on.</summary>
    GuidChange,
}
