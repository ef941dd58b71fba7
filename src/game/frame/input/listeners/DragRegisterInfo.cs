namespace Quorrel.Game;

/// <summary>The registration for one phase of a drag.</summary>
public abstract class DragRegisterInfo<T> : InputEventRegisterInfo<T> where T : IInputEventBase
{
    public DragAcceptor m_acceptor = null!;
    public Action<PointerEvent>? Relay;

    /// <summary>The acceptor's callback for that phase.</summary>
    protected abstract ref Action<PointerEvent>? Phase { get; }

    protected override void Connect(bool joins) => Phase = joins ? Phase + Relay : Phase - Relay;
}
