/*
 * Joins a handler to a LongPressAcceptor while the registration lasts. The handler also receives
 * PressDown and PressUp, so it has to look at the kind.
 */
namespace Quorrel.Game;

public sealed class InputlongPressRegisterInfo : InputEventRegisterInfo<InputUILongPressEvent>
{
    public LongPressAcceptor m_acceptor = null!;
    public Action<InputUIEventType>? m_OnLongPress;

    protected override void Connect(bool joins) =>
        m_acceptor.OnLongPress = joins ? m_acceptor.OnLongPress + m_OnLongPress : m_acceptor.OnLongPress - m_OnLongPress;
}
