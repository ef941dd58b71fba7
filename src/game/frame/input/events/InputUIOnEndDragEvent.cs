/*
 * Marks the end of a drag, with EndDrag given both to the event and to its key.
 */
namespace Quorrel.Game;

public sealed class InputUIOnEndDragEvent() : InputUIEventBase(InputUIEventType.EndDrag)
{
    public static string GetEventKey(string UIName, string ComponentName, string pram = "") =>
        GetEventKey(UIName, ComponentName, InputUIEventType.EndDrag, pram);
}
