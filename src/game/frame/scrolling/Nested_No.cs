namespace Quorrel.Game;

/// <summary>Freezes the pager while this element is held.</summary>
public sealed class Nested_No : PagerLink, IPressListener
{
    public void OnPointerDown(PointerEvent pointer)
    {
        Journal.Info("OnPointerDown");
        CloseLevelScroll();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Journal.Info("OnPointerUp");
        OpenLevelScroll();
    }
}
