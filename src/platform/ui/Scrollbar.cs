namespace Quorrel.Platform;

/// <summary>Shows, and lets the player drag, the position of the scroll view that refers to it.</summary>
public sealed class Scrollbar : RangeControl, IDragListener
{
    /// <summary>A child that is stretched over its share of the bar.</summary>
    public Node? Handle { get; set; }

    /// <summary>The share of the bar that the handle covers.</summary>
    public float HandleSize
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, 1f);
            ShowValue();
        }
    } = 0.2f;

    int Axis => Node is not null && Node.Size.Y > Node.Size.X ? 1 : 0;

    /// <summary>The player moved the handle, and the scroll view has yet to follow.</summary>
    internal bool WasDragged { get; set; }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (!Interactable || HandleSize >= 1f)
            return;
        var move = Stage.ScreenToLocal(Node, pointer.Position) - Stage.ScreenToLocal(Node, pointer.Position - pointer.Delta);
        Value += move[Axis] / (Node.Size[Axis] * (1 - HandleSize));
        WasDragged = true;
    }

    protected override void ShowValue()
    {
        Vector2 min = Vector2.Zero, max = Vector2.One;
        min[Axis] = Value * (1 - HandleSize);
        max[Axis] = min[Axis] + HandleSize;
        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) = (min, max);
    }
}
