/*
 * Carries a scroll with its position, and builds listener keys with the Scroll kind filled in.
 */
namespace Quorrel.Game;

public sealed class InputUIOnScrollEvent() : InputUIEventBase(InputUIEventType.Scroll)
{
    public Vector2 m_pos;

    public static string GetEventKey(string UIName, string ComponentName, string pram = "") =>
        GetEventKey(UIName, ComponentName, InputUIEventType.Scroll, pram);
}
