namespace Quorrel.Game;

/// <summary>An input event that comes from play rather than from a control.</summary>
public abstract class IInputOperationEventBase : IInputEventBase;
