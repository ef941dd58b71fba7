/*
 * Joins a click handler to a button while the registration lasts. Removal must see the same
 * m_OnClick that was added, or the handler stays on the button.
 */
namespace Quorrel.Game;

public sealed class InputButtonClickRegisterInfo : InputEventRegisterInfo<InputUIOnClickEvent>
{
    public Button m_button = null!;
    public Action? m_OnClick;

    protected override void Connect(bool joins)
    {
        if (joins)
            m_button.Clicked += m_OnClick;
        else
            m_button.Clicked -= m_OnClick;
    }
}
