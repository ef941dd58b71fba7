/*
 * A press resets the timer, OnFrame counts while it is held, and a release stops the count; all
 * three report through the one delegate.
 */
namespace Quorrel.Game;

/// <summary>Reports a press, its release, and once in between that it has become a long one.</summary>
public sealed class LongPressAcceptor : Component, IPressListener
{
    public float LongPressTime = 1f;
    public Action<InputUIEventType>? OnLongPress;

    float m_Timer;
    bool isPress, isDispatch;

    public void OnPointerDown(PointerEvent pointer)
    {
        (isPress, isDispatch, m_Timer) = (true, false, 0f);
        OnLongPress?.Invoke(InputUIEventType.PressDown);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPress = false;
        OnLongPress?.Invoke(InputUIEventType.PressUp);
    }

    protected override void OnFrame()
    {
        // The timer advances only during a press that is not yet reported, because the tests
        // before it short-circuit. With a limit of 1 and frames of 0.4 seconds, the sums 0.4, 0.8
        // and 1.2 report on the third frame.
        if (!isPress || isDispatch || (m_Timer += Clock.Delta) <= LongPressTime)
            return;
        isDispatch = true;
        OnLongPress?.Invoke(InputUIEventType.LongPress);
    }
}
