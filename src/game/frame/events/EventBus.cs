/*
 * Keeps permanent and one-time handlers in separate static tables for enumeration, text and type
 * keys. A dispatch first picks out the one-time handlers that are due, then runs the permanent
 * ones, and the due ones last. That order keeps a one-time handler added by another handler out of
 * the running dispatch. Text keys and one-time enumeration keys use HandlerLists, which guard each
 * handler on its own; the permanent enumeration handlers and the typed ones are delegate chains,
 * where an exception ends the chain.
 */
namespace Quorrel.Game;

/// <summary>
/// Handlers keyed by an enumeration value, a text or a type; each <typeparamref name="TBus"/> has tables of its own.
/// A handler added during a dispatch is first called by the next one. What a handler throws is logged.
/// </summary>
public abstract class EventBus<TBus> where TBus : EventBus<TBus>
{
    static readonly Dictionary<Enum, EventHandle?> mEventDic = [];
    static readonly HandlerLists<Enum> mUseOnceEventDic = [];
    static readonly HandlerLists<string> m_stringEventDic = [];
    static readonly HandlerLists<string> m_stringOnceEventDic = [];
    static readonly Dictionary<Type, object> mTypeEventDic = [];
    static readonly Dictionary<Type, object> mTypeUseOnceEventDic = [];

    public static void AddEvent(Enum key, EventHandle handle, bool isUseOnce = false)
    {
        // Adding the same handler twice differs by table: a one-time registration is refused with
        // a warning, while a permanent one joins the chain again and runs twice per dispatch.
        if (isUseOnce)
            mUseOnceEventDic.Register(key, handle);
        else
            mEventDic[key] = mEventDic.GetValueOrDefault(key) + handle;
    }

    public static void AddEvent(string eventKey, EventHandle handle, bool isUseOnce = false) =>
        (isUseOnce ? m_stringOnceEventDic : m_stringEventDic).Register(eventKey, handle);

    public static void RemoveEvent(Enum key, EventHandle handle)
    {
        mUseOnceEventDic.Unregister(key, handle);
        // Takes out one occurrence, the last; when none is left the key stays with a null chain,
        // which DispatchEvent skips.
        if (mEventDic.TryGetValue(key, out var chain))
            mEventDic[key] = chain - handle;
    }

    public static void RemoveEvent(Enum key)
    {
        mUseOnceEventDic.Remove(key);
        mEventDic.Remove(key);
    }

    public static void RemoveEvent(string eventKey, EventHandle handle)
    {
        m_stringEventDic.Unregister(eventKey, handle);
        m_stringOnceEventDic.Unregister(eventKey, handle);
    }

    public static void RemoveEvent(string eventKey)
    {
        m_stringEventDic.Remove(eventKey);
        m_stringOnceEventDic.Remove(eventKey);
    }

    /// <summary>Spares the one-time handlers of text keys, and the typed events.</summary>
    public static void RemoveAllEvent()
    {
        mUseOnceEventDic.Clear();
        mEventDic.Clear();
        m_stringEventDic.Clear();
    }

    /// <summary>The permanent handlers run as one chain: one that throws keeps the later ones from this dispatch.</summary>
    public static void DispatchEvent(Enum key, params object[] args)
    {
        var due = mUseOnceEventDic.Snapshot(key);
        if (mEventDic.GetValueOrDefault(key) is { } chain)
            Journal.Guard(chain.Invoke, args);
        // A due handler that a permanent one has just removed is skipped here.
        mUseOnceEventDic.CallOnce(key, due, args);
    }

    public static void DispatchEvent(string eventKey, params object[] args)
    {
        var due = m_stringOnceEventDic.Snapshot(eventKey);
        // The loop walks a copy, so handlers may register and unregister meanwhile; one
        // unregistered by an earlier handler is still called this time.
        foreach (var handle in m_stringEventDic.Snapshot(eventKey))
            Journal.Guard(handle.Invoke, args);
        m_stringOnceEventDic.CallOnce(eventKey, due, args);
    }

    public static void AddTypeEvent<T>(EventHandle<T> handle, bool isUseOnce = false) =>
        GetEventDispatcher<T>(isUseOnce).Chain += handle;

    public static void AddTypeEvent<T>() => throw new NotImplementedException("A typed event needs a handler.");

    public static void RemoveTypeEvent<T>(EventHandle<T> handle, bool isUseOnce = false) =>
        GetEventDispatcher<T>(isUseOnce).Chain -= handle;

    public static void RemoveTypeEvent<T>(bool isUseOnce = false) => GetEventDispatcher<T>(isUseOnce).Chain = null;

    /// <summary>
    /// Listeners are found by the compile-time T, not by the class of e.
    /// </summary>
    public static void DispatchTypeEvent<T>(T e, params object[] args)
    {
        // The one-time dispatcher leaves the table before anything runs, so a nested dispatch
        // can't call it again and new one-time handlers land in a fresh one.
        var due = GetEventDispatcher<T>(isOnce: true);
        mTypeUseOnceEventDic.Remove(typeof(T));
        GetEventDispatcher<T>(isOnce: false).Call(e, args);
        due.Call(e, args);
    }

    public static EventDispatcher<T> GetEventDispatcher<T>(bool isOnce)
    {
        var dispatchers = isOnce ? mTypeUseOnceEventDic : mTypeEventDic;
        if (!dispatchers.TryGetValue(typeof(T), out object? dispatcher))
            dispatchers[typeof(T)] = dispatcher = new EventDispatcher<T>();
        return (EventDispatcher<T>)dispatcher;
    }
}
