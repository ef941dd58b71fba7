namespace Quorrel.Game;

/// <summary>A second event bus, used by the animated buttons. Nothing crosses between the two.</summary>
public sealed class GlobalEventes : EventBus<GlobalEventes>;
