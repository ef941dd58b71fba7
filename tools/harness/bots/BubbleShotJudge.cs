/*
 * Scores a landing cell and a colour for BubbleBot, which builds a new judge each turn because the
 * board is indexed once, at construction. Worth floods the matching group from the landing cell,
 * then the specials set off beside it, then whatever still hangs from the top row or an anchor.
 * Bubbles that this last flood misses count as removed. When nothing pops, WorthOfWaiting gives
 * the score instead.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Harness;

/// <summary>Guesses what a shot would do to the board as it stands, from what a player can see. It changes nothing.</summary>
sealed class BubbleShotJudge
{
    /// <summary>
    /// An ordinary bubble counts 1 without fish, and 0.3 + 2 / 2 = 1.3 one cell away from a fish,
    /// so a fish outweighs about ten of those.
    /// </summary>
    const float FishWorth = 14;
    const float MoveBubbleWorth = 12;

    readonly Dictionary<Point, BubbleObj> board = Grid.GetBubbleArray().ToDictionary(bubble => bubble.point);
    readonly Point[] fish = [.. Grid.GetBubbleArray().Where(IsFish).Select(bubble => bubble.point)];

    public float Worth(Point cell, int colour)
    {
        // The landing cell holds no bubble yet, so it is let in by name. It counts towards the
        // group, and a count of 2 already means a pair.
        var group = Spread([cell], other => other == cell || Shows(other, colour));
        bool matches = group.Count >= RemoveControl.SmallestGroup;
        var popped = Blast(matches ? group : [], cell);
        if (popped.Count == 0)
            return WorthOfWaiting(cell, colour, makesPair: group.Count > 1);
        // Popped cells block this flood, so bubbles that hung from them alone are not reached and
        // count as falling.
        var held = Spread(board.Keys.Where(other => other.X == 0 || board[other].iAttributes == KindAttribute.Anchor),
            other => board.ContainsKey(other) && !popped.Contains(other));
        // The sum runs over bubbles already on the board, so the shot bubble earns nothing. Two
        // plain ones popped, with no fish and nothing falling, give 2 + 1 + 1 = 4.
        return 2 + board.Keys.Where(other => !held.Contains(other)).Sum(other => WorthOfRemoving(other, popped.Contains(other)));
    }

    static bool IsFish(BubbleObj bubble) => !Level.count2 && bubble.iAttributes == KindAttribute.Elf;

    static HashSet<Point> Spread(IEnumerable<Point> seeds, Func<Point, bool> joins) =>
        Flood.Fill(seeds, joins, GameManager.GetAround);

    /// <summary>What a special takes with it; null for a bubble that a landing does not set off.</summary>
    static IEnumerable<Point>? AreaOf(BubbleObj bubble) => bubble.iAttributes switch
    {
        KindAttribute.Glass or KindAttribute.Anchor => [],
        KindAttribute.Lightning => GameManager.CellsOfRow(bubble.point.X),
        KindAttribute.Fireball => GameManager.GetAround(bubble.point).SelectMany(GameManager.GetAround),
        KindAttribute.Ice or KindAttribute.Laser => GameManager.GetAround(bubble.point),
        KindAttribute.Wood => BubbleObj.WoodBand(bubble.point),
        _ => null,
    };

    bool Shows(Point cell, int colour) => board.TryGetValue(cell, out var bubble)
        && bubble.bubbleType == colour && bubble.GetCanCheckMatch3Remove() && bubble.TopKey != TopLayer.Cloud;

    IEnumerable<BubbleObj> Beside(Point cell) => GameManager.GetAround(cell).Select(board.GetValueOrDefault).OfType<BubbleObj>();

    /// <summary>
    /// A special caught in another's area opens its own area in turn, so chains are followed.
    /// </summary>
    HashSet<Point> Blast(HashSet<Point> popped, Point landing) => Flood.Fill(
        Beside(landing).Where(bubble => AreaOf(bubble) is not null).Select(bubble => bubble.point), BubbleObj.CheckBox,
        cell => AreaOf(board[cell]) ?? [], popped);

    /// <summary>
    /// Fish count whether they pop or fall; bubbles that change the number of moves do so here only
    /// when popped.
    /// </summary>
    float WorthOfRemoving(Point cell, bool pops) => board[cell] switch
    {
        var bubble when IsFish(bubble) => FishWorth,
        { iAttributes: KindAttribute.MoreMoves } when pops => MoveBubbleWorth,
        { iAttributes: KindAttribute.FewerMoves } when pops => -MoveBubbleWorth,
        _ => Urgency(cell),
    };

    /// <summary>With fish to free, the bubbles near them matter most.</summary>
    float Urgency(Point cell) => fish.Length == 0 ? 1
        : 0.3f + 2 / (1 + fish.Min(other => Vector2.Distance(new(other.X, other.Y), new(cell.X, cell.Y))));

    /// <summary>A shot that pops nothing is best spent on a pair or on uncovering something, and should bury little.</summary>
    float WorthOfWaiting(Point cell, int colour, bool makesPair) =>
        (makesPair ? 1.2f * Urgency(cell) : 0) + Beside(cell).Sum(bubble => bubble switch
        {
            { iAttributes: KindAttribute.Dye } => 3,
            { TopKey: TopLayer.Cloud or TopLayer.Web } => 0.5f,
            { IsColour: true } when bubble.bubbleType != colour => -0.15f * Urgency(bubble.point),
            _ => 0,
        });
}
