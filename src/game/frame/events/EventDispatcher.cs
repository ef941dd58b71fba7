namespace Quorrel.Game;

/// <summary>The handlers of events of one type.</summary>
public sealed class EventDispatcher<T>
{
    public EventHandle<T>? Chain { get; set; }

    public void Call(T e, params object[] args) => Journal.Guard(() => Chain?.Invoke(e, args));
}
