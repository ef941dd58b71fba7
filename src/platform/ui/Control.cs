namespace Quorrel.Platform;

/// <summary>Something that the player operates. Its node's rectangle takes the pointer, and a press selects it.</summary>
public abstract class Control : Component
{
    /// <summary>When false the control does nothing, but still keeps the pointer from what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    public event Action<bool>? InteractableChanged;

    protected override void OnCreate() => HitArea.Cover(Node);
}
