namespace Quorrel.Game;

/// <summary>A row of a <see cref="DynamicScrollView"/>.</summary>
public interface IDynamicScrollViewItem
{
    /// <param name="isInitScrollView">False while the list is still making its rows.</param>
    void onUpdateItem(int index, int mapCount, bool isInitScrollView);
}
