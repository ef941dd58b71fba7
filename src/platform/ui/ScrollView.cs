/*
 * Scrolls by drag, wheel, scrollbar or code, all of which end in the content's anchored position,
 * measured against Range. A drag moves the content at once, while the wheel only adds to a
 * distance still to go. OnLateFrame then measures the drag's speed, takes over dragged bars,
 * glides or springs back, spends the wheel distance and announces the outcome. Announce must come
 * last, because it overwrites the lastPosition from which the speed is measured. Movement runs on
 * real time, so it goes on while game time is frozen.
 */
namespace Quorrel.Platform;

/// <summary>Moves a content node within its parent, the viewport, which usually carries a <see cref="ClipMask"/>.</summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    const float SpeedLeftAfterASecond = 0.1f;
    const float RestSpeed = 4f;
    const float SpringRate = 14f;
    const float Stretch = 0.5f;
    const float PixelsPerNotch = 110f;
    const float WheelRate = 20f;

    Vector2 grip, lastPosition;
    Rect lastRange;
    float wheelLeft;
    bool isAnnounced;

    /// <summary>
    /// Must be set and have a parent before the first drag or late frame, as Range reads both.
    /// </summary>
    public Node Content { get; set; } = null!;

    public Node Viewport => Content.Parent!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Of the content, in its units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public Scrollbar? HorizontalBar { get; set; }

    public Scrollbar? VerticalBar { get; set; }

    /// <summary>0 shows the content's left end and 1 its right end.</summary>
    public float NormalizedX { get => Normalized(0); set => SetNormalized(0, value); }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    public float NormalizedY { get => Normalized(1); set => SetNormalized(1, value); }

    /// <summary>Raised with the normalized position late in a frame in which it changed; never inside a setter.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>The anchored positions at which the content covers the viewport. Smaller content rests by its pivot.</summary>
    Rect Range
    {
        get
        {
            var (view, size) = (Viewport.Rect, Content.Size * Content.Scale.XY);
            size = Vector2.Max(size, view.Size);
            // The first terms give the local position that puts the content's lower left corner on
            // the viewport's; the bracket turns it into an anchored one. With a viewport from -50
            // to 50, content 300 high, its pivot at the top and no anchor offset, Y runs from 50,
            // showing the top, to 250, showing the bottom.
            var highest = view.Min + size * Content.Pivot - (Content.LocalPosition.XY - Content.AnchoredPosition);
            return new(highest - (size - view.Size), highest);
        }
    }

    public void StopMovement() => (Velocity, wheelLeft) = (Vector2.Zero, 0f);

    public bool TakesDrag(PointerEvent pointer) => Scrolls(pointer.IsSideways ? 0 : 1);

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = IsRunning;
        StopMovement();
        // Measured from where the pointer was before this event's movement, so that the content
        // catches up with that movement too.
        grip = Content.AnchoredPosition - Stage.ScreenToLocal(Viewport, pointer.Position - pointer.Delta);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = grip + Stage.ScreenToLocal(Viewport, pointer.Position);
        var allowed = Clamped(wanted);
        var excess = Elastic ? (wanted - allowed) * Stretch : Vector2.Zero;
        // The pull past an end gives way less and less and stays short of the viewport's size:
        // with a viewport of 100, a pull of 200 is halved to 100 and then shown as 50.
        var position = allowed + excess / (Vector2.One + Vector2.Abs(excess) / Viewport.Size);
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition = new(Horizontal ? position.X : before.X, Vertical ? position.Y : before.Y);
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches)
    {
        // Stopping the glide keeps it from adding to the wheel's movement. Positive notches lower
        // the anchored Y, towards the content's top.
        if (Vertical)
            (Velocity, wheelLeft) = (Vector2.Zero, wheelLeft - notches * PixelsPerNotch);
    }

    protected override void OnCreate() => HitArea.Cover(Node);

    protected override void OnDeactivate()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void OnLateFrame()
    {
        // Whoever forwarded the beginning of a drag need not forward its end.
        IsDragging &= Input.Held;
        float seconds = Clock.RealDelta;
        if (seconds <= 0f)
            return;
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, MathF.Min(1f, seconds * 20f));
        for (int axis = 0; axis < 2; axis++)
        {
            if (BarOf(axis) is { WasDragged: true } bar)
            {
                bar.WasDragged = false;
                // Taken over before Announce writes the content's position back to the bar, which
                // would otherwise undo the player's drag.
                SetNormalized(axis, bar.Value);
            }
            if (!IsDragging && Scrolls(axis))
                Glide(axis, seconds);
        }
        FollowWheel(seconds);
        Announce();
    }

    bool Scrolls(int axis) => axis == 0 ? Horizontal : Vertical;

    Scrollbar? BarOf(int axis) => axis == 0 ? HorizontalBar : VerticalBar;

    Vector2 Clamped(Vector2 position) => Vector2.Clamp(position, Range.Min, Range.Max);

    float Normalized(int axis) =>
        Range.Size[axis] > 0f ? (Range.Max[axis] - Content.AnchoredPosition[axis]) / Range.Size[axis] : 0f;

    void SetNormalized(int axis, float value) => Place(axis, Range.Max[axis] - value * Range.Size[axis], speed: 0f);

    void Place(int axis, float position, float speed)
    {
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(axis, position);
        Velocity = Velocity.WithElement(axis, speed);
    }

    void Glide(int axis, float seconds)
    {
        bool glides = Inertia && MathF.Abs(Velocity[axis]) > RestSpeed;
        // The power makes the slowing independent of the frame rate: 1000 units a second become
        // about 316 after half a second, in however many frames.
        float speed = glides ? Velocity[axis] * MathF.Pow(SpeedLeftAfterASecond, seconds) : 0f;
        float position = Content.AnchoredPosition[axis] + speed * seconds;
        float allowed = Math.Clamp(position, Range.Min[axis], Range.Max[axis]);
        float spring = MathF.Exp(-SpringRate * seconds);
        if (position == allowed)
            Place(axis, position, speed);
        else if (Elastic && MathF.Abs(position - allowed) > 0.5f)
            Place(axis, allowed + (position - allowed) * spring, speed * spring * spring);
        else
            Place(axis, allowed, speed: 0f);
    }

    void FollowWheel(float seconds)
    {
        if (wheelLeft == 0f)
            return;
        // Takes a third of the remaining distance in a frame of 1/60 second, and the last unit
        // whole, so that wheelLeft reaches exactly zero.
        float step = MathF.Abs(wheelLeft) < 1f ? wheelLeft : wheelLeft * MathF.Min(1f, WheelRate * seconds);
        wheelLeft = Vertical ? wheelLeft - step : 0f;
        Place(1, Math.Clamp(Content.AnchoredPosition.Y + step, Range.Min.Y, Range.Max.Y), speed: 0f);
    }

    void Announce()
    {
        if (isAnnounced && lastPosition == Content.AnchoredPosition && lastRange == Range)
            return;
        (isAnnounced, lastPosition, lastRange) = (true, Content.AnchoredPosition, Range);
        for (int axis = 0; axis < 2; axis++)
        {
            // The range is the content's size less the viewport's, so this is the visible share:
            // 100 / (100 + 200) for content of 300, and 1 when everything fits.
            BarOf(axis)?.HandleSize = Viewport.Size[axis] / (Viewport.Size[axis] + lastRange.Size[axis]);
            BarOf(axis)?.Value = Normalized(axis);
        }
        ValueChanged?.Invoke(new Vector2(NormalizedX, NormalizedY));
    }
}
