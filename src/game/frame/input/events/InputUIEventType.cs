/*
 * Tells the kinds of UI input apart, in event keys and in long-press callbacks.
 */
namespace Quorrel.Game;

public enum InputUIEventType
{
    Click,
    Scroll,
    PressDown,
    PressUp,
    LongPress,
    BeginDrag,
    Drag,
    EndDrag,
}
