namespace Quorrel.Platform;

/// <summary>The mouse is a finger: it is only over something while it is down. Parents of the hit node are told too.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer);
}
