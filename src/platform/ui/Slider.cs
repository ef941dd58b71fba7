namespace Quorrel.Platform;

/// <summary>A value from 0 to 1, shown left to right. One that only shows progress is not interactable.</summary>
public sealed class Slider : RangeControl, IPressListener, IDragListener
{
    /// <summary>Gets the value as its fill amount.</summary>
    public ImageView? Fill { get; set; }

    /// <summary>Is anchored at the value's share of its parent's width.</summary>
    public Node? Handle { get; set; }

    void IPressListener.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressListener.OnPointerUp(PointerEvent pointer) => Follow(pointer);

    bool IDragListener.TakesDrag(PointerEvent pointer) => Interactable;

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    void Follow(PointerEvent pointer)
    {
        if (Interactable)
            Value = (Stage.ScreenToLocal(Node, pointer.Position).X - Node.Rect.Min.X) / Node.Rect.Width;
    }

    protected override void ShowValue()
    {
        Fill?.FillAmount = Value;
        Handle?.AnchorMin = Handle.AnchorMax = new(Value, 0.5f);
    }
}
