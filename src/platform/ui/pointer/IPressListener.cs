namespace Quorrel.Platform;

public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Wherever the pointer is by then; also when the press turns into another node's drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}
