/*
 * Whenever the scroll view reports a new value, both bars' handle sizes are clamped to
 * minSize..maxSize, so by default 0.05 becomes 0.1. The handler is joined on activation and
 * removed on deactivation.
 */
namespace Quorrel.Game;

/// <summary>Keeps the handles of a scroll view's bars large enough to grab.</summary>
public sealed class ScrollbarHandleSize : Component
{
    public float maxSize = 1f;
    public float minSize = 0.1f;

    ScrollView scrollRect = null!;

    protected override void OnCreate() => scrollRect = Node.Need<ScrollView>();

    protected override void OnActivate() => scrollRect.ValueChanged += ClampHandles;

    protected override void OnDeactivate() => scrollRect.ValueChanged -= ClampHandles;

    void ClampHandles(Vector2 position)
    {
        Clamp(scrollRect.HorizontalBar);
        Clamp(scrollRect.VerticalBar);
    }

    /// <summary>
    /// A missing bar is skipped. Math.Clamp throws if minSize exceeds maxSize.
    /// </summary>
    void Clamp(Scrollbar? bar) => bar?.HandleSize = Math.Clamp(bar.HandleSize, minSize, maxSize);
}
