/*
 * Passes each drag phase to its own delegate, to which the DragRegisterInfo records add their
 * relays; a phase without handlers is ignored.
 */
namespace Quorrel.Game;

/// <summary>Hands the drags on its node to callbacks.</summary>
public sealed class DragAcceptor : Component, IDragListener
{
    public Action<PointerEvent>? m_OnBeginDrag, m_OnDrag, m_OnEndDrag;

    public void OnBeginDrag(PointerEvent pointer) => m_OnBeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => m_OnDrag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => m_OnEndDrag?.Invoke(pointer);
}
