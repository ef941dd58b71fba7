namespace Quorrel.Platform;

public interface IClickListener
{
    /// <summary>After the release, if that was over the pressed element and the press did not become a drag.</summary>
    void OnPointerClick(PointerEvent pointer);
}
