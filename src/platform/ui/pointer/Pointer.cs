/*
 * Turns the frame's input state into press, drag, click, hover and wheel calls on the components
 * of nodes. Route stores the event in current, finds the hit node with HitAt and runs at most one
 * of Press, Move and Release, then deals with the wheel. What a press has begun is kept in static
 * fields between frames: Press fills them, BeginDrag trades a press for a drag, and Release clears
 * them. Nearest picks the node that gets a call, and Send makes the call on its running
 * components.
 */
namespace Quorrel.Platform;

/// <summary>
/// Deals the pointer out to the interface. An event goes to the nearest node at or above the hit one that has a running
/// handler for it, and there to every such handler.
/// </summary>
public static class Pointer
{
    /// <summary>How far, in screen pixels, a press travels before it is a drag.</summary>
    public const float DragThreshold = 12f;

    /// <summary>
    /// Nodes that were told of an enter and not yet of an exit.
    /// </summary>
    static readonly List<Node> entered = [];
    /// <summary>
    /// pressHit is set only until the press passes the threshold, so a drag is looked for once a
    /// press.
    /// </summary>
    static Node? pressHit, pressed, clickable, dragged;
    static PointerEvent current;

    /// <summary>The control that was pressed last. A press anywhere else clears it.</summary>
    public static Node? Selected { get => field.OrNull(); set; }

    public static bool IsOverUi => HitAt(Input.Pointer) is not null;

    /// <summary>The front-most node of any canvas that stops the pointer at a screen point.</summary>
    public static Node? HitAt(Vector2 screen)
    {
        var blockers = Stage.Arrange(pointerBlockersOnly: true);
        // Later entries lie in front, so the walk from the end meets the front-most first.
        for (int i = blockers.Length - 1; i >= 0; i--)
        {
            var node = blockers[i].Graphic.Node;
            // A matrix that cannot be inverted, such as one scaled to zero, leaves its node out of
            // reach.
            if (blockers[i].Placement.Clip.Contains(screen) && Matrix3x2.Invert(blockers[i].ToScreen, out var toLocal)
                && !node.Rect.IsEmpty && node.Rect.Contains(Vector2.Transform(screen, toLocal)))
                return node;
        }
        return null;
    }

    internal static void Route()
    {
        var position = Input.Pointer;
        // A press starts with no delta. After a press at (100, 50), a frame at (108, 50) has the
        // delta (8, 0) and keeps (100, 50) as its press position.
        current = Input.Pressed
            ? new(position, default, position)
            : new(position, position - current.Position, current.PressPosition);
        if (Input.Pressed)
            Press(HitAt(position));
        else if (Input.Released)
            Release(HitAt(position));
        else if (Input.Held && current.Delta != Vector2.Zero)
            Move(HitAt(position));

        if (Input.Wheel != 0f)
            Send<IWheelListener>(Nearest<IWheelListener>(HitAt(position)), static handler => handler.OnWheel(Input.Wheel));
    }

    static void Press(Node? hit)
    {
        Hover(hit);
        (pressHit, pressed, clickable) = (hit, Nearest<IPressListener>(hit), Nearest<IClickListener>(hit));
        // Set before the handlers run, so that OnPointerDown already sees the new selection and
        // may change it.
        Selected = Nearest<Control>(hit);
        Send<IPressListener>(pressed, static handler => handler.OnPointerDown(current));
    }

    static void Move(Node? hit)
    {
        Hover(hit);
        // A press that has moved 11 pixels is still a click; at 12 the drag begins, and this same
        // frame sends OnBeginDrag and then OnDrag.
        if (pressHit is not null && Vector2.Distance(current.Position, current.PressPosition) >= DragThreshold)
            BeginDrag();
        Send<IDragListener>(dragged, static handler => handler.OnDrag(current));
    }

    static void BeginDrag()
    {
        (dragged, pressHit) = (DragTarget(pressHit), null);
        // With nobody to drag, the press and its click stay alive, however far the pointer goes.
        if (dragged is null)
            return;
        // A drag rules out the click. The pressed node gets its pointer up now, unless it is the
        // one dragged, which hears it on release.
        clickable = null;
        if (!ReferenceEquals(pressed, dragged))
            EndPress();
        Send<IDragListener>(dragged, static handler => handler.OnBeginDrag(current));
    }

    static void Release(Node? hit)
    {
        EndPress();
        // Two nulls also count as equal here, but Send does nothing for a null node.
        if (ReferenceEquals(clickable, Nearest<IClickListener>(hit)))
            Send<IClickListener>(clickable, static handler => handler.OnPointerClick(current));
        Send<IDragListener>(dragged, static handler => handler.OnEndDrag(current));
        pressHit = clickable = dragged = null;
        Hover(null);
    }

    static void EndPress()
    {
        Send<IPressListener>(pressed, static handler => handler.OnPointerUp(current));
        pressed = null;
    }

    static void Hover(Node? hit)
    {
        // Backwards, because nodes are removed on the way.
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            var node = entered[i];
            if (hit is not null && hit.IsWithin(node))
                continue;
            entered.RemoveAt(i);
            Send<IHoverListener>(node, static handler => handler.OnPointerExit(current));
        }
        for (var node = Nearest<IHoverListener>(hit); node is not null; node = Nearest<IHoverListener>(node.Parent))
        {
            if (entered.Contains(node))
                continue;
            entered.Add(node);
            Send<IHoverListener>(node, static handler => handler.OnPointerEnter(current));
        }
    }

    // A drag that everybody passes on stays with the nearest, so that a slanted pull still moves a lone list.
    static Node? DragTarget(Node? hit)
    {
        var nearest = Nearest<IDragListener>(hit);
        for (var node = nearest; node is not null; node = Nearest<IDragListener>(node.Parent))
        {
            if (!node.ComponentList.Exists(static component => PassesDragOn(component)))
                return node;
        }
        return nearest;
    }

    /// <summary>
    /// One running component that declines is enough for its whole node to be passed over.
    /// </summary>
    static bool PassesDragOn(Component component) =>
        component is IDragListener handler && component.IsRunning && !handler.TakesDrag(current);

    static Node? Nearest<T>(Node? node)
    {
        while (node is not null && !node.ComponentList.Exists(static component => component is T && component.IsRunning))
            node = node.Parent;
        return node;
    }

    /// <summary>
    /// Count and IsRunning are read anew at each step, so a handler may add, remove or stop
    /// components of the node during the walk.
    /// </summary>
    static void Send<T>(Node? node, Action<T> call)
    {
        for (int i = 0; node is not null && i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is { IsRunning: true } and T handler)
                Journal.Guard(call, handler);
        }
    }
}
