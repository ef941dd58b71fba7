/*
 * Points the base's Connect at the end-drag callback, by reference so that it can be reassigned.
 */
namespace Quorrel.Game;

public sealed class InputEndDragRegisterInfo : DragRegisterInfo<InputUIOnEndDragEvent>
{
    protected override ref Action<PointerEvent>? Phase => ref m_acceptor.m_OnEndDrag;
}
