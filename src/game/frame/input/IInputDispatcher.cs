namespace Quorrel.Game;

/// <summary>The listeners of one class of input events.</summary>
public abstract class IInputDispatcher
{
    /// <summary>Hears every event of the class, with its key.</summary>
    public Action<string, IInputEventBase>? m_OnAllEventDispatch;

    public abstract void AddListener(string eventKey, Action<IInputEventBase> handler);

    public abstract void RemoveListener(string eventKey, Action<IInputEventBase> handler);

    public abstract void Dispatch(IInputEventBase inputEvent);
}
