/*
 * Keeps six pooled cells on a window of a long list, from two before its index to three after it.
 * initWithData builds the pool and sizes the content, and SetMap then places the window. Each
 * frame OnFrame derives the first visible index from the scroll position, and a move of two cells
 * shifts the window under a cloud cover. Scrolling stays locked until MapController has counted
 * the new pages as loaded.
 */
namespace Quorrel.Game;

/// <summary>Shows a long list with six cell objects. Their window moves two cells at a time, behind the map's clouds.</summary>
public sealed class ScrollLoopController : Component
{
    const int PoolSize = 6, WindowStep = 2;
    const float CoverSeconds = 0.01f;

    /// <summary>The window's cells around its index, in the order in which they are set up when it is placed and moved.</summary>
    static readonly int[] PlacedWindow = [3, 2, 1, 0, -1, -2], MovedWindow = [0, -1, -2, 1, 2, 3];

    public Vector2 CellSize = new(50, 50);
    public Vector2 cellOffset;
    public ScrollView scrollRect = null!;
    public Template cellPrefab = null!;
    public int numberOfColumns = 1;
    public int visibleCellsRowCount;

    readonly Queue<ScrollCell> localCellsPool = [];
    IReadOnlyList<object>? allData;
    /// <summary>
    /// Indexed like the data; null where no cell is shown.
    /// </summary>
    ScrollCell?[] cellsInUse = [];
    int preFirstVisibleIndex;

    /// <summary>Where the window was last placed.</summary>
    int index1;

    /// <summary>
    /// Rounds up, so 7 items in 3 columns take 3 rows.
    /// </summary>
    int Rows => (cellsInUse.Length + numberOfColumns - 1) / numberOfColumns;

    int Axis => scrollRect.Horizontal ? 0 : 1;

    public void initWithData(IReadOnlyList<object> cellDataList)
    {
        cellsInUse = new ScrollCell?[cellDataList.Count];
        if (allData is null)
        {
            for (int i = 0; i < PoolSize; i++)
                localCellsPool.Enqueue(cellPrefab.Build().Hidden().Enter(scrollRect.Content).Need<ScrollCell>());
        }
        allData = cellDataList;
        scrollRect.Content.Size = scrollRect.Content.Size.WithElement(Axis, CellSize[Axis] * Rows);
        index1 = 0;
    }

    /// <summary>Places the window around a cell.</summary>
    public void SetMap(int mapid, int maxMap)
    {
        // Both indices are set together, so OnFrame walks on from the new place and not from the
        // old one.
        index1 = preFirstVisibleIndex = mapid;
        for (int i = 0; i < maxMap; i++)
            FreeCell(i);
        foreach (int offset in PlacedWindow)
            ShowCell(mapid + offset);
    }

    public void ShowCell(int cellIndex)
    {
        // Does nothing for an index off the list, one already shown, or an empty pool, so callers
        // may pass a whole window. Placed at 0, it shows cells 3 to 0 and leaves two in the pool.
        if (!IsListed(cellIndex) || cellsInUse[cellIndex].IsAlive() || !localCellsPool.TryDequeue(out var cell))
            return;
        cellsInUse[cellIndex] = cell;
        var (row, column) = Math.DivRem(cellIndex, numberOfColumns);
        cell.Node.AnchoredPosition =
            cellOffset + CellSize * (scrollRect.Horizontal ? new(row, -column) : new Vector2(column, row));
        cell.Node.Active = true;
        cell.init(this, allData![cellIndex], cellIndex);
        cell.configureCellData();
    }

    public void FreeCell(int cellIndex)
    {
        if (!IsListed(cellIndex) || cellsInUse[cellIndex] is not { } cell)
            return;
        cellsInUse[cellIndex] = null;
        cell.Node.Active = false;
        localCellsPool.Enqueue(cell);
    }

    protected override void OnFrame()
    {
        if (allData is null)
            return;
        int scrolled = (int)(-scrollRect.Content.AnchoredPosition[Axis] / CellSize[Axis]);
        // The outer maximum keeps a list shorter than the view at 0, where the inner limit would
        // be negative.
        int firstVisibleIndex = Math.Max(0, Math.Min(scrolled, Rows - visibleCellsRowCount - 1));
        // Walks one index at a time, so a fast scroll over several cells still passes each point
        // where the window has to move.
        while (preFirstVisibleIndex != firstVisibleIndex)
        {
            preFirstVisibleIndex += Math.Sign(firstVisibleIndex - preFirstVisibleIndex);
            Follow(preFirstVisibleIndex);
        }
    }

    bool IsListed(int index) => index >= 0 && index < cellsInUse.Length;

    void Follow(int index)
    {
        // Near the end of the map the window stays put, since it already reaches the last cells.
        if (index >= index1 + WindowStep && index < DataManageres.iMapSize - WindowStep)
            MoveWindow(index, direction: 1, MapController.controller!.loadCloudUP);
        else if (index <= index1 - WindowStep)
            MoveWindow(index, direction: -1, MapController.controller!.loadCloudDown);
    }

    /// <summary>The pages lift the cover, and allow scrolling again, once they are set up.</summary>
    void MoveWindow(int index, int direction, SkeletonView cover)
    {
        cover.Node.Active = true;
        cover.Reset();
        cover.Play("static", loop: true);
        scrollRect.Vertical = false;
        index1 = index;
        // The cover is up before the pages load. Cells must be freed before others are shown, as a
        // full window leaves the pool empty. Going from 10 to 12, the window 8 to 13 frees 9 and
        // 8, then shows 14 and 15; cells 10 to 13 stay untouched.
        this.After(CoverSeconds, () =>
        {
            for (int behind = 3; behind <= 5; behind++)
                FreeCell(index - direction * behind);
            foreach (int offset in MovedWindow)
                ShowCell(index + offset);
        });
    }
}
