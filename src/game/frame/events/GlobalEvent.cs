namespace Quorrel.Game;

/// <summary>The event bus, for senders that do not know their listeners.</summary>
public sealed class GlobalEvent : EventBus<GlobalEvent>;
