/*
 * Points the base's Connect at the begin-drag callback, by reference so that it can be reassigned.
 */
namespace Quorrel.Game;

public sealed class InputBeginDragRegisterInfo : DragRegisterInfo<InputUIOnBeginDragEvent>
{
    protected override ref Action<PointerEvent>? Phase => ref m_acceptor.m_OnBeginDrag;
}
