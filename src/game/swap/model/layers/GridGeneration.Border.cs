using static Quorrel.Game.CornerDirectionType;
using static Quorrel.Game.EdgeType;

namespace Quorrel.Game;

public sealed partial class GridGeneration
{
    static readonly Cell West = (0, -1), East = (0, 1), North = (1, 0), South = (-1, 0);
    static readonly Cell NorthWest = (1, -1), NorthEast = (1, 1), SouthWest = (-1, -1), SouthEast = (-1, 1);

    static readonly BorderRule[] BorderRules =
    [
        new(null, [West, North, NorthWest], OutSide, Left),
        new(null, [East, North, NorthEast], OutSide, Top),
        new(null, [West, South, SouthWest], OutSide, Bot),
        new(null, [East, South, SouthEast], OutSide, Right),
        new(East, [North, NorthEast], Line, Top, EdgeABType.B),
        new(West, [North, NorthWest], Line, Top),
        new(East, [South, SouthEast], Line, Bot, EdgeABType.B),
        new(West, [South, SouthWest], Line, Bot),
        new(North, [West, NorthWest], Line, Left, EdgeABType.B),
        new(South, [West, SouthWest], Line, Left),
        new(North, [East, NorthEast], Line, Right, EdgeABType.B),
        new(South, [East, SouthEast], Line, Right),
        new(SouthEast, [East], Interior, Top),
        new(SouthWest, [West], Interior, Left),
        new(NorthEast, [East], Interior, Right),
        new(NorthWest, [West], Interior, Bot),
    ];

    void EdgeInit()
    {
        foreach (var cell in SwapBoard.Cells.Where(SwapBoard.HasFloor).OrderBy(cell => cell.Col))
        {
            foreach (var rule in BorderRules.Where(rule => rule.HoldsAt(cell)))
                CornerInstantiate(cell.Row, cell.Col, rule.Type, rule.Direction, rule.Half);
        }
    }

    /// <summary>How far the drawn frame reaches past the middle of its edge pieces, in screen pixels.</summary>
    const float FrameRim = 16;

    /// <summary>The board's frame as it stands on the screen, its rim included; none before the border is laid.</summary>
    public Rect? FrameOnScreen()
    {
        var edges = edgeParent.Children.Where(edge => edge.ActiveInTree).Select(Stage.ScreenPointOf).ToList();
        if (edges.Count == 0)
            return null;
        return new(new Vector2(edges.Min(p => p.X), edges.Min(p => p.Y)) - new Vector2(FrameRim),
            new Vector2(edges.Max(p => p.X), edges.Max(p => p.Y)) + new Vector2(FrameRim));
    }

    /// <summary>Places one piece of the border.</summary>
    void CornerInstantiate(int row, int col, EdgeType cornerType, CornerDirectionType direction, EdgeABType half) =>
        edgePrefab.Spawn(edgeParent).Need<EdgeObj>().InitEdge(row, col, cornerType, direction, half);

    /// <summary>The cell is beyond the board or has no floor tile. The column comes first.</summary>
    static bool CheckFloorNull_Edge(int col, int row) => !SwapBoard.HasFloor(row, col);

    /// <summary>A cell with such tiled and empty neighbours gets a piece of border.</summary>
    sealed record BorderRule(Cell? Tiled, Cell[] Empty, EdgeType Type, CornerDirectionType Direction,
        EdgeABType Half = EdgeABType.A)
    {
        public bool HoldsAt(Cell cell)
        {
            bool IsTiled(Cell offset) => !CheckFloorNull_Edge(cell.Col + offset.Col, cell.Row + offset.Row);
            return (Tiled is not { } tiled || IsTiled(tiled)) && !Empty.Any(IsTiled);
        }
    }
}
