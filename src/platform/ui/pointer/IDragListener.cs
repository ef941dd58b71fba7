namespace Quorrel.Platform;

/// <summary>To forward a drag, call another handler's methods with the same event.</summary>
public interface IDragListener
{
    /// <summary>False passes the drag on from this node to the next one above that takes it.</summary>
    bool TakesDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
