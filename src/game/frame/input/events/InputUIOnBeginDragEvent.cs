/*
 * Marks the start of a drag, passing one kind to the base both for the event and for its key.
 */
namespace Quorrel.Game;

public sealed class InputUIOnBeginDragEvent() : InputUIEventBase(InputUIEventType.BeginDrag)
{
    public static string GetEventKey(string UIName, string ComponentName, string pram = "") =>
        GetEventKey(UIName, ComponentName, InputUIEventType.BeginDrag, pram);
}
