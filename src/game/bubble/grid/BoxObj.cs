/*
 * Links a cell to its bubble: SetBubble also enters the bubble in the grid's list and RemoveBubble
 * strikes it out, while SetBubble(null) empties the cell but leaves that list alone.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

/// <summary>One cell of the grid.</summary>
public sealed class BoxObj : Component
{
    public BubbleObj? mBubble { get; private set; }

    public Point point { get; private set; }

    public void InitBox(Point point) => this.point = point;

    public BubbleObj? GetBubble() => mBubble;

    /// <summary>Puts a bubble in, popping any other. None just empties the cell.</summary>
    public void SetBubble(BubbleObj? obj)
    {
        if (ReferenceEquals(obj, mBubble))
            return;
        if (obj is not null && mBubble is { } other)
        {
            Journal.Info($" 已经有球了这个位置  {obj.point.X}      {obj.point.Y}");
            // Comes before the assignment, because a later RemoveBubble on this cell would clear
            // the new bubble.
            other.RemoveBubble();
        }
        mBubble = obj;
        if (obj is not null)
            Grid.AddBubble(obj);
    }

    public void RemoveBubble(BubbleObj obj)
    {
        mBubble = null;
        Grid.RemoveBubble(obj);
    }
}
