/*
 * Holds a value clamped to its range and has the subclass show it through ShowValue, on each real
 * change and again on activation.
 */
namespace Quorrel.Platform;

/// <summary>A control with a value from 0, its left or bottom end, to 1.</summary>
public abstract class RangeControl : Control
{
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0f, 1f);
            if (field == value)
                return;
            // Stored first, so that ShowValue and the listeners read the new value.
            field = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    public event Action<float>? ValueChanged;

    public Tween ValueTo(float value, float seconds, Ease ease = Tween.DefaultEase) =>
        this.ValueTo(() => Value, next => Value = next, value, seconds, ease);

    protected override void OnActivate() => ShowValue();

    protected abstract void ShowValue();
}
