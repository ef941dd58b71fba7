namespace Quorrel.Game;

/// <summary>One listener's registration. Removing it returns it to a pool, after which it must not be used.</summary>
public class InputEventRegisterInfo<T> where T : IInputEventBase
{
    public string eventKey = "";
    public Action<T> callBack = null!;

    bool isListening;

    public void AddListener()
    {
        if (isListening)
            return;
        InputManager.GetDispatcher<T>().AddTypedListener(eventKey, callBack);
        Connect(isListening = true);
    }

    public void RemoveListener()
    {
        if (!isListening)
            return;
        InputManager.GetDispatcher<T>().RemoveTypedListener(eventKey, callBack);
        Connect(isListening = false);
        InputPool.Return(this);
    }

    /// <summary>Joins or leaves the control that produces the events, for the records that have one.</summary>
    protected virtual void Connect(bool joins) { }
}
