namespace Quorrel.Platform;

/// <summary>A value from 0 to 1, shown left to right. One that only shows progress is not interactable.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    /// <summary>Gets the value as its fill amount.</summary>
    public ImageView? Fill { get; set; }

    /// <summary>Is anchored at the value's share of its parent's width.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0f, 1f);
            if (field == value)
                return;
            field = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    public event Action<float>? ValueChanged;

    public Tween ValueTo(float value, float seconds, Ease ease = Tween.DefaultEase) =>
        this.ValueTo(() => Value, next => Value = next, value, seconds, ease);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Follow(pointer);

    bool IDragHandler.TakesDrag(PointerEvent pointer) => Interactable;

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnActivate() => ShowValue();

    void Follow(PointerEvent pointer)
    {
        if (Interactable)
            Value = (Stage.ScreenToLocal(Node, pointer.Position).X - Node.Rect.Min.X) / Node.Rect.Width;
    }

    void ShowValue()
    {
        Fill?.FillAmount = Value;
        Handle?.AnchorMin = Handle.AnchorMax = new(Value, 0.5f);
    }
}
