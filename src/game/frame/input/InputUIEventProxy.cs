/*
 * Pairs each kind of control event with two methods: one makes a registration record, the other
 * dispatches the event. The record carries the listener's key, the handler and, except for
 * scrolling, the control and a relay that calls the dispatch method with the same three names. The
 * dispatch methods share the private Dispatch, which fills a pooled event and sends it through
 * InputManager, where the key leads back to the handler. While s_isActive is off, events are
 * dropped and not kept for later.
 */
namespace Quorrel.Game;

/// <summary>Turns what happens to controls into input events. A record that it gives out listens after its AddListener.</summary>
public sealed class InputUIEventProxy : IInputProxyBase
{
    public static InputButtonClickRegisterInfo GetOnClickListener(
        Button button, string UIName, string ComponentName, string parm, Action<InputUIOnClickEvent> handler)
    {
        // A pooled record may still hold an earlier registration, so key, handler, control and
        // relay are all overwritten.
        var info = InputPool.Take<InputButtonClickRegisterInfo>();
        (info.eventKey, info.callBack) = (InputUIOnClickEvent.GetEventKey(UIName, ComponentName, parm), handler);
        (info.m_button, info.m_OnClick) = (button, () => DispatchOnClickEvent(UIName, ComponentName, parm));
        return info;
    }

    public static InputlongPressRegisterInfo GetLongPressListener(
        LongPressAcceptor acceptor, string UIName, string ComponentName, string parm, Action<InputUILongPressEvent> handler)
    {
        var info = InputPool.Take<InputlongPressRegisterInfo>();
        (info.eventKey, info.callBack) = (InputUILongPressEvent.GetEventKey(UIName, ComponentName, parm), handler);
        (info.m_acceptor, info.m_OnLongPress) = (acceptor, phase => DispatchLongPressEvent(UIName, ComponentName, parm, phase));
        return info;
    }

    /// <summary>
    /// Takes no control and sets no relay: whoever watches the scrolling calls DispatchScrollEvent
    /// with the same names.
    /// </summary>
    public static InputEventRegisterInfo<InputUIOnScrollEvent> GetOnScrollListener(
        string UIName, string ComponentName, string parm, Action<InputUIOnScrollEvent> handler)
    {
        var info = InputPool.Take<InputEventRegisterInfo<InputUIOnScrollEvent>>();
        (info.eventKey, info.callBack) = (InputUIOnScrollEvent.GetEventKey(UIName, ComponentName, parm), handler);
        return info;
    }

    public static InputBeginDragRegisterInfo GetOnBeginDragListener(
        DragAcceptor acceptor, string UIName, string ComponentName, string parm, Action<InputUIOnBeginDragEvent> handler) =>
        DragRecord<InputBeginDragRegisterInfo, InputUIOnBeginDragEvent>(acceptor, handler,
            InputUIOnBeginDragEvent.GetEventKey(UIName, ComponentName, parm),
            _ => DispatchBeginDragEvent(UIName, ComponentName, parm));

    public static InputDragRegisterInfo GetOnDragListener(
        DragAcceptor acceptor, string UIName, string ComponentName, string parm, Action<InputUIOnDragEvent> handler) =>
        DragRecord<InputDragRegisterInfo, InputUIOnDragEvent>(acceptor, handler,
            InputUIOnDragEvent.GetEventKey(UIName, ComponentName, parm),
            drag => DispatchDragEvent(UIName, ComponentName, parm, drag));

    public static InputEndDragRegisterInfo GetOnEndDragListener(
        DragAcceptor acceptor, string UIName, string ComponentName, string parm, Action<InputUIOnEndDragEvent> handler) =>
        DragRecord<InputEndDragRegisterInfo, InputUIOnEndDragEvent>(acceptor, handler,
            InputUIOnEndDragEvent.GetEventKey(UIName, ComponentName, parm),
            _ => DispatchEndDragEvent(UIName, ComponentName, parm));

    /// <summary>
    /// The sound is played in the prepare step, so it comes before the listeners, needs none of
    /// them, and stays silent while input is off.
    /// </summary>
    public static void DispatchOnClickEvent(string UIName, string ComponentName, string parm) =>
        Dispatch<InputUIOnClickEvent>(UIName, ComponentName, parm, _ => AudioPlayManager.PlaySFX2D("ui_button"));

    /// <summary>
    /// The phase goes into m_type, which the key leaves out, so one registration hears every phase.
    /// </summary>
    public static void DispatchLongPressEvent(string UIName, string ComponentName, string parm, InputUIEventType phase) =>
        Dispatch<InputUILongPressEvent>(UIName, ComponentName, parm, press => press.m_type = phase);

    public static void DispatchScrollEvent(string UIName, string ComponentName, string parm, Vector2 position) =>
        Dispatch<InputUIOnScrollEvent>(UIName, ComponentName, parm, scroll => scroll.m_pos = position);

    public static void DispatchBeginDragEvent(string UIName, string ComponentName, string parm) =>
        Dispatch<InputUIOnBeginDragEvent>(UIName, ComponentName, parm);

    public static void DispatchDragEvent(string UIName, string ComponentName, string parm, PointerEvent pointer) =>
        Dispatch<InputUIOnDragEvent>(UIName, ComponentName, parm,
            drag => (drag.m_dragPosition, drag.m_delta) = (pointer.Position, pointer.Delta));

    public static void DispatchEndDragEvent(string UIName, string ComponentName, string parm) =>
        Dispatch<InputUIOnEndDragEvent>(UIName, ComponentName, parm);

    static TInfo DragRecord<TInfo, TEvent>(DragAcceptor acceptor, Action<TEvent> handler, string key, Action<PointerEvent> relay)
        where TInfo : DragRegisterInfo<TEvent>, new()
        where TEvent : IInputEventBase
    {
        var info = InputPool.Take<TInfo>();
        (info.eventKey, info.callBack, info.m_acceptor, info.Relay) = (key, handler, acceptor, relay);
        return info;
    }

    static void Dispatch<T>(string screen, string control, string parameter, Action<T>? prepare = null)
        where T : InputUIEventBase, new()
    {
        if (!s_isActive)
            return;
        var inputEvent = InputPool.Take<T>();
        // Without this a reused event would keep its cached key and reach the listeners of its
        // previous control; the key is built anew from the names when it is next read.
        inputEvent.Reset();
        (inputEvent.m_name, inputEvent.m_compName, inputEvent.m_pram, inputEvent.m_t) = (screen, control, parameter, Clock.Time);
        // Reset leaves the fields of the subclasses alone, so a value such as the scroll position
        // must be set here, before listeners see it.
        prepare?.Invoke(inputEvent);
        InputManager.Dispatch(typeof(T).Name, inputEvent);
        // Returned only after the listeners have run, so a handler that triggers the same kind of
        // event gets another object. A handler must not keep this one, as a later event will
        // overwrite its fields.
        InputPool.Return(inputEvent);
    }
}
