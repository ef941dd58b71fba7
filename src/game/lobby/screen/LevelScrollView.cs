/*
 * Turns page numbers into normalized scroll positions and glides the view to them. ChangePage
 * clamps the page, sets the target and tells funChangePage; OnFrame then moves the view until it
 * arrives. A drag cancels the glide, and its end goes through ChangePage again, to a neighbouring
 * page or back to the current one. While stopMove is set, drags, page changes and glides have no
 * effect.
 */
namespace Quorrel.Game;

/// <summary>The lobby's pager: it settles a sideways scroll view on whole pages.</summary>
public sealed class LevelScrollView : Component, IDragListener
{
    const float SCROLL_SMOOTH_TIME = 0.12f;
    const float ArrivalDistance = 0.001f;
    const float DragShare = 0.125f;

    public ScrollView scrollRect = null!;

    /// <summary>The list on the first page.</summary>
    public ScrollView? childScrollView;

    /// <summary>The eighths of a page that a drag must cover to turn it.</summary>
    public int m_dragNum = 1;

    public Action<int>? funChangePage;

    int m_pageCount = LobbyPage.Count;
    int m_nowPage;
    /// <summary>
    /// Normalized scroll runs from 0 to 1 over the gaps between pages: five pages give 0.25, so
    /// page 2 rests at 0.5.
    /// </summary>
    float m_pageAreaSize = 1f / (LobbyPage.Count - 1);
    bool scrollNeedMove, stopMove;
    float scrollTargetValue, scrollMoveSpeed;

    public int GetPageNum => m_nowPage;

    float PagePosition => m_pageAreaSize * m_nowPage;

    public void InitManager(int _allItemNum, Vector2 pageItemSize, int pageNum)
    {
        m_pageAreaSize = 1f / (_allItemNum - 1);
        Journal.Info(nameof(m_pageAreaSize));
        InitManager(_allItemNum, pageNum, isShowAnim: true);
    }

    public void InitManager(int pageNum, int targetPage, bool isShowAnim)
    {
        m_pageCount = pageNum;
        ChangePage(targetPage, isShowAnim);
    }

    public void ChangePage(int pageNum, bool isShowAnim)
    {
        if (stopMove)
            return;
        ChangePage2(pageNum);
        if (m_nowPage == 0)
            childScrollView.OrNull()?.Enabled = true;
        if (isShowAnim)
            (scrollNeedMove, scrollTargetValue, scrollMoveSpeed) = (true, PagePosition, 0);
        else
            scrollRect.NormalizedX = PagePosition;
        // Runs at once, before a glide arrives, and also when the page stays the same.
        funChangePage?.Invoke(m_nowPage);
    }

    /// <summary>Takes a page for the current one without moving to it.</summary>
    public void ChangePage2(int num)
    {
        if (!stopMove)
            m_nowPage = Math.Clamp(num, 0, m_pageCount - 1);
    }

    /// <summary>
    /// A glide under way keeps its target and goes on once the stop is lifted.
    /// </summary>
    public void SetStop(bool stop) => (stopMove, scrollRect.Enabled) = (stop, !stop);

    public bool TakesDrag(PointerEvent pointer) => pointer.IsSideways;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!stopMove)
            (scrollNeedMove, scrollTargetValue) = (false, 0);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!stopMove)
            scrollRect.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        float dragged = scrollRect.NormalizedX - PagePosition;
        // With five pages and m_dragNum at 1 the threshold is 0.03125: from page 2, letting go at
        // 0.54 turns to page 3, at 0.52 it glides back.
        int step = MathF.Abs(dragged) < m_pageAreaSize * DragShare * m_dragNum ? 0 : dragged < 0 ? -1 : 1;
        ChangePage(m_nowPage + step, isShowAnim: true);
    }

    protected override void OnStart() => InitManager(LobbyPage.Count, new Vector2(LobbyPage.Count, 1), LobbyPage.Home);

    protected override void OnFrame()
    {
        if (stopMove || !scrollNeedMove)
            return;
        float distance = scrollRect.NormalizedX - scrollTargetValue;
        // The spring only ever approaches its target, so within this distance the position snaps
        // to it and the glide ends.
        scrollNeedMove = MathF.Abs(distance) >= ArrivalDistance;
        scrollRect.NormalizedX = scrollTargetValue + (scrollNeedMove ? Damped(distance, Clock.Delta) : 0);
    }

    /// <summary>What is left of a distance after one step of a critically damped spring.</summary>
    float Damped(float distance, float seconds)
    {
        const float rate = 2 / SCROLL_SMOOTH_TIME;
        float decay = MathF.Exp(-rate * seconds);
        // Solves the spring exactly for the step, so the glide's course does not hang on the frame
        // rate; scrollMoveSpeed carries over to the next frame.
        float drift = (scrollMoveSpeed + rate * distance) * seconds;
        scrollMoveSpeed = (scrollMoveSpeed - rate * drift) * decay;
        return (distance + drift) * decay;
    }
}
