/*
 * Calls the handlers of one event class, first those of the event's key, then OnEventDispatch,
 * then m_OnAllEventDispatch, with each of the three steps guarded apart; general handlers join the
 * keyed chains through typed wrappers.
 */
namespace Quorrel.Game;

public sealed class InputDispatcher<Event> : IInputDispatcher where Event : IInputEventBase
{
    /// <summary>Hears every event of the class.</summary>
    public Action<Event>? OnEventDispatch;

    readonly Dictionary<string, Action<Event>?> m_Listeners = [];

    /// <summary>The typed wrapper of each general handler.</summary>
    readonly Dictionary<Action<IInputEventBase>, Action<Event>> m_ListenerHash = [];

    public override void AddListener(string eventKey, Action<IInputEventBase> handler)
    {
        // A wrapper made anew would not compare equal to the first, so one is kept per handler and
        // reused for every key; RemoveListener needs it to find the handler in the chain.
        m_ListenerHash.TryAdd(handler, inputEvent => handler(inputEvent));
        AddTypedListener(eventKey, m_ListenerHash[handler]);
    }

    /// <summary>
    /// Throws for a handler never added here; wrappers are not dropped, so removing one a second
    /// time does nothing.
    /// </summary>
    public override void RemoveListener(string eventKey, Action<IInputEventBase> handler) =>
        RemoveTypedListener(eventKey, m_ListenerHash.GetValueOrDefault(handler)
            ?? throw new InvalidOperationException(
                $"RemoveListener Exception: dont find Listener Hash ! eventKey: ->{eventKey}<-"));

    public void AddTypedListener(string eventKey, Action<Event> handler) =>
        m_Listeners[eventKey] = m_Listeners.GetValueOrDefault(eventKey) + handler;

    public void RemoveTypedListener(string eventKey, Action<Event> handler) =>
        m_Listeners[eventKey] = m_Listeners.GetValueOrDefault(eventKey) - handler;

    public override void Dispatch(IInputEventBase inputEvent)
    {
        string key = inputEvent.EventKey;
        Journal.Guard(m_Listeners.GetValueOrDefault(key), (Event)inputEvent);
        Journal.Guard(OnEventDispatch, (Event)inputEvent);
        Journal.Guard(() => m_OnAllEventDispatch?.Invoke(key, inputEvent));
    }
}
