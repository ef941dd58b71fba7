namespace Quorrel.Game;

/// <summary>The upright list. Its items run upwards, so the content and the rows are anchored at the bottom.</summary>
public sealed class DynamicVScrollView : DynamicScrollView
{
    protected override float contentAnchoredPosition
    {
        get => -_contentRect.AnchoredPosition.Y;
        set => _contentRect.AnchoredPosition = _contentRect.AnchoredPosition with { Y = -value };
    }

    protected override float contentSize => _contentRect.Size.Y;

    protected override float viewportSize => _viewportRect.Size.Y;

    protected override void OnCreate()
    {
        base.OnCreate();
        (_direction, _itemSize) = (Direction.Vertical, itemPrototype!.Build().Size.Y);
    }
}
