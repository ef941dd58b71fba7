namespace Quorrel.Game;

/// <summary>Tells the pager when a drag begins on a scroll area inside it.</summary>
public sealed class NestedScrollRect : PagerLink, IDragListener
{
    public void OnBeginDrag(PointerEvent pointer)
    {
        anotherScrollRect.OnBeginDrag(pointer);
        anotherLevelScrollView.OnBeginDrag(pointer);
    }
}
