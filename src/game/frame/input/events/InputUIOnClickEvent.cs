/*
 * Marks a click; the key that listeners register under is built by the base from the same kind.
 */
namespace Quorrel.Game;

public sealed class InputUIOnClickEvent() : InputUIEventBase(InputUIEventType.Click)
{
    public static string GetEventKey(string UIName, string ComponentName, string pram = "") =>
        GetEventKey(UIName, ComponentName, InputUIEventType.Click, pram);
}
