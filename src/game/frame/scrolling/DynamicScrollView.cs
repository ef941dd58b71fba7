namespace Quorrel.Game;

/// <summary>A long list shown with a few rows, which move from one end of the pool to the other as it scrolls.</summary>
public abstract class DynamicScrollView : Component
{
    const int SpareRows = 3;

    public int totalItemCount = 99;

    /// <summary>Handed to every row.</summary>
    public int mapCount = 16;

    public Template? itemPrototype;

    protected Direction _direction;
    protected float _itemSize = -1f;
    protected Node _viewportRect = null!, _contentRect = null!;

    /// <summary>The rows, in the order in which they are shown.</summary>
    readonly LinkedList<Node> _containers = [];

    /// <summary>The item that the first row shows.</summary>
    int _nextInsertItemNo;

    int _prevTotalItemCount = 99;
    bool isInitScrollView;

    public enum Direction
    {
        Vertical,
        Horizontal,
    }

    /// <summary>How far the view has moved from the first item towards the last.</summary>
    protected abstract float contentAnchoredPosition { get; set; }

    protected abstract float contentSize { get; }

    protected abstract float viewportSize { get; }

    int Axis => _direction == Direction.Vertical ? 1 : 0;

    /// <summary>How far the view has moved past the start of the first row.</summary>
    float Lead => contentAnchoredPosition - _nextInsertItemNo * _itemSize;

    public void Init(int offset, int mapIndex)
    {
        _prevTotalItemCount = totalItemCount;
        _contentRect.AnchoredPosition = new(0f, -offset);
        for (int index = 0; index < (int)(viewportSize / _itemSize) + SpareRows; index++)
            Place(index, _containers.AddLast(itemPrototype!.Spawn(_contentRect).Named($"{index}")).Value);
        resizeContent();
        isInitScrollView = true;
        OnFrame();
    }

    public void updateItem(int index, Node row)
    {
        row.Active = index >= 0 && index < totalItemCount;
        if (row.Active)
            row.Get<IDynamicScrollViewItem>()?.onUpdateItem(index, mapCount, isInitScrollView);
    }

    public void resizeContent() => _contentRect.setSize(_contentRect.getSize().WithElement(Axis, _itemSize * totalItemCount));

    public void refresh()
    {
        _nextInsertItemNo = (int)(contentAnchoredPosition / _itemSize);
        foreach (var (offset, row) in _containers.Index())
            Place(_nextInsertItemNo + offset, row);
    }

    protected override void OnCreate()
    {
        if (itemPrototype is null)
            return;
        var view = Node.Need<ScrollView>();
        (_viewportRect, _contentRect) = (view.Viewport, view.Content);
    }

    protected override void OnFrame()
    {
        if (!isInitScrollView)
            return;
        if (totalItemCount != _prevTotalItemCount)
            FollowCount();
        while (Lead < _itemSize)
        {
            var row = _containers.Last!;
            _containers.Remove(row);
            _containers.AddFirst(row);
            Place(--_nextInsertItemNo, row.Value);
        }
        while (Lead > 2 * _itemSize)
        {
            var row = _containers.First!;
            _containers.Remove(row);
            _containers.AddLast(row);
            Place(_nextInsertItemNo++ + _containers.Count, row.Value);
        }
    }

    void FollowCount()
    {
        _prevTotalItemCount = totalItemCount;
        bool showsEnd = viewportSize + contentAnchoredPosition >= contentSize - _itemSize / 2;
        resizeContent();
        float end = MathF.Max(contentSize - viewportSize, 0f);
        if (showsEnd || contentAnchoredPosition > end)
            contentAnchoredPosition = end;
        refresh();
    }

    void Place(int index, Node row)
    {
        row.AnchoredPosition = Vector2.Zero.WithElement(Axis, index * _itemSize);
        updateItem(index, row);
    }
}
