/*
 * Points the base's Connect at the callback for a drag in progress, by reference so that it can be
 * reassigned.
 */
namespace Quorrel.Game;

public sealed class InputDragRegisterInfo : DragRegisterInfo<InputUIOnDragEvent>
{
    protected override ref Action<PointerEvent>? Phase => ref m_acceptor.m_OnDrag;
}
