namespace Quorrel.Platform;

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Wherever the pointer is by then; also when the press turns into another node's drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}
