/*
 * Maps class names to dispatchers, each made on first use, whether a listener or an event comes
 * first. Calls by name, by Type and by type parameter end in the same table, so they share one
 * dispatcher per class name. Its general hook forwards to OnEveryEventDispatch.
 */
namespace Quorrel.Game;

/// <summary>Where listeners register for input events, by the name of the event's class and its key.</summary>
public static class InputManager
{
    static readonly Dictionary<string, IInputDispatcher> s_dispatcher = [];

    /// <summary>Hears every event of every class, with its key.</summary>
    public static Action<string, IInputEventBase>? OnEveryEventDispatch { get; set; }

    /// <summary>
    /// The name must be that of a class directly in this namespace and assembly; otherwise GetType
    /// returns null and LoadDispatcher throws.
    /// </summary>
    public static IInputDispatcher GetDispatcher(string name) =>
        s_dispatcher.GetValueOrDefault(name)
        ?? LoadDispatcher(name, typeof(InputManager).Assembly.GetType($"Quorrel.Game.{name}"));

    /// <summary>
    /// The cast relies on LoadDispatcher closing the generic dispatcher over this same class.
    /// </summary>
    public static InputDispatcher<T> GetDispatcher<T>() where T : IInputEventBase => (InputDispatcher<T>)GetDispatcher(typeof(T));

    public static IInputDispatcher GetDispatcher(Type eventClass) =>
        s_dispatcher.GetValueOrDefault(eventClass.Name) ?? LoadDispatcher(eventClass.Name, eventClass);

    /// <summary>
    /// Loading a name twice throws, since a replacement would lose the listeners already
    /// registered.
    /// </summary>
    public static IInputDispatcher LoadDispatcher(string name, Type? eventClass)
    {
        if (s_dispatcher.ContainsKey(name))
            throw new InvalidOperationException(name + " Dispatcher has exist!");
        if (eventClass is null || !eventClass.IsSubclassOf(typeof(IInputEventBase)))
            throw new InvalidOperationException(name + " is not IInputDispatcher subclass!");
        var dispatcher = (IInputDispatcher)Activator.CreateInstance(typeof(InputDispatcher<>).MakeGenericType(eventClass))!;
        // The lambda reads OnEveryEventDispatch at each event, so a subscriber that arrives after
        // the dispatcher was made is heard too.
        dispatcher.m_OnAllEventDispatch = (key, inputEvent) => OnEveryEventDispatch?.Invoke(key, inputEvent);
        return s_dispatcher[name] = dispatcher;
    }

    public static void Dispatch(string name, IInputEventBase inputEvent) => GetDispatcher(name).Dispatch(inputEvent);

    public static void AddListener(string name, string eventKey, Action<IInputEventBase> handler) =>
        GetDispatcher(name).AddListener(eventKey, handler);

    public static void RemoveListener(string name, string eventKey, Action<IInputEventBase> handler) =>
        GetDispatcher(name).RemoveListener(eventKey, handler);

    public static void AddAllEventListener(string name, Action<string, IInputEventBase> callback) =>
        GetDispatcher(name).m_OnAllEventDispatch += callback;

    public static void RemoveAllEventListener(string name, Action<string, IInputEventBase> callback) =>
        GetDispatcher(name).m_OnAllEventDispatch -= callback;
}
