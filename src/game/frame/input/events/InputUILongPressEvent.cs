/*
 * Ties the long-press kind to both the event and its listener key, so that the two agree.
 */
namespace Quorrel.Game;

public sealed class InputUILongPressEvent() : InputUIEventBase(InputUIEventType.LongPress)
{
    public static string GetEventKey(string UIName, string ComponentName, string pram = "") =>
        GetEventKey(UIName, ComponentName, InputUIEventType.LongPress, pram);
}
