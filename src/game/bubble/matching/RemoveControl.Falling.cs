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
        var held = JoinedTo(GameManager.CellsOfRow(0));
        return
        [
            .. Grid.GetBubbleArray().Where(bubble => bubble.IsResting && !held.Contains(bubble.point))
                .Select(bubble => bubble.point).OrderBy(cell => (cell.X, cell.Y)),
        ];
    }

    /// <summary>Those of them that no anchor holds either.</summary>
    public static List<Point> checkFallBubbleGuadian(List<Point> list) =>
        [.. list.Except(JoinedTo(list.Where(cell => Grid.BubbleAt(cell)!.iAttributes == KindAttribute.Anchor)))];

    /// <summary>Pops the anchors that have nothing left to hold.</summary>
    static void RmoveNullGuadian()
    {
        var anchors = Grid.GetBubbleArray().Where(bubble => bubble is { IsResting: true, iAttributes: KindAttribute.Anchor })
            .ToList();
        foreach (var anchor in anchors.Where(anchor => !GameManager.GetAround(anchor.point).Exists(Grid.IsFilled)))
            anchor.RemoveBubble();
    }

    static HashSet<Point> JoinedTo(IEnumerable<Point> seeds)
    {
        HashSet<Point> joined = [];
        var open = new Queue<Point>(seeds);
        while (open.TryDequeue(out var cell))
        {
            if (Grid.BubbleAt(cell) is { IsResting: true } && joined.Add(cell))
                GameManager.GetAround(cell).ForEach(open.Enqueue);
        }
        return joined;
    }
}
