/*
 * Turns pointer events into a pressed state for feedback and a click for action. isHeld remembers
 * a press that began while the button was interactable, so sliding off clears IsPressed and
 * sliding back on restores it until the pointer lifts.
 */
namespace Quorrel.Platform;

public sealed class Button : Control, IPressListener, IClickListener, IHoverListener
{
    bool isHeld;

    public event Action? Clicked;

    /// <summary>For press feedback: true while the pointer is down on the button, false when it lifts or slides off.</summary>
    public event Action<bool>? PressedChanged;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            PressedChanged?.Invoke(value);
        }
    }

    void IPressListener.OnPointerDown(PointerEvent pointer) => IsPressed = isHeld = Interactable;

    void IPressListener.OnPointerUp(PointerEvent pointer) => IsPressed = isHeld = false;

    void IHoverListener.OnPointerEnter(PointerEvent pointer) => IsPressed = isHeld;

    void IHoverListener.OnPointerExit(PointerEvent pointer) => IsPressed = false;

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        // Checked again here, since Interactable may have changed after the press.
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDeactivate() => IsPressed = isHeld = false;
}
