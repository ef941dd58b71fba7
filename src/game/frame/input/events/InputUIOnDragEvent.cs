/*
 * Carries a drag in progress, with its position and movement, under keys built for the Drag kind.
 */
namespace Quorrel.Game;

public sealed class InputUIOnDragEvent() : InputUIEventBase(InputUIEventType.Drag)
{
    public Vector2 m_dragPosition, m_delta;

    public static string GetEventKey(string UIName, string ComponentName, string pram = "") =>
        GetEventKey(UIName, ComponentName, InputUIEventType.Drag, pram);
}
