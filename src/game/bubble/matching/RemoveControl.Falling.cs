using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

public sealed partial class RemoveControl
{
    /// <summary>Drops whatever hangs neither from the top row nor from an anchor.</summary>
    public void FallBubble()
    {
        RmoveNullGuadian();
        var falling = checkFallBubbleGuadian(checkFallBubble());
        if (falling.Count > 6)
            Director.ShowBanner(falling.Count > 16 ? ScoreText.Wonderful : ScoreText.NiceShoot);
        falling.ForEach(cell => Grid.BubbleAt(cell)?.FallBubble());
    }

    /// <summary>The bubbles that the top row does not hold, from the top left.</summary>
    public static List<Point> checkFallBubble()
    {
        MarkJoinedTo(GameManager.CellsOfRow(0));
        return
        [
            .. Grid.GetBubbleArray().Where(bubble => bubble is { IsResting: true, isFind: false })
                .Select(bubble => bubble.point).OrderBy(cell => (cell.X, cell.Y)),
        ];
    }

    /// <summary>Those of them that no anchor holds either.</summary>
    public static List<Point> checkFallBubbleGuadian(List<Point> list)
    {
        MarkJoinedTo(list.Where(cell => Grid.BubbleAt(cell)!.GetAttributes() == KindAttribute.Anchor));
        return list.FindAll(cell => !Grid.BubbleAt(cell)!.isFind);
    }

    /// <summary>Pops the anchors that have nothing left to hold.</summary>
    static void RmoveNullGuadian()
    {
        var anchors = Grid.GetBubbleArray().Where(bubble => bubble is { IsResting: true, iAttributes: KindAttribute.Anchor })
            .ToList();
        foreach (var anchor in anchors.Where(anchor => !GameManager.GetAround(anchor.point).Exists(Grid.IsFilled)))
            anchor.RemoveBubble();
    }

    /// <summary>Leaves <see cref="BubbleObj.isFind"/> set on just the bubbles that hang from these cells.</summary>
    static void MarkJoinedTo(IEnumerable<Point> seeds)
    {
        foreach (var bubble in Grid.GetBubbleArray())
            bubble.isFind = false;
        var open = new Queue<Point>(seeds);
        while (open.TryDequeue(out var cell))
        {
            if (Grid.BubbleAt(cell) is not { IsResting: true, isFind: false } reached)
                continue;
            reached.isFind = true;
            GameManager.GetAround(cell).ForEach(open.Enqueue);
        }
    }
}
