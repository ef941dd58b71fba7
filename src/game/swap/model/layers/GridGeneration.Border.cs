using static Quorrel.Game.CornerDirectionType;
using static Quorrel.Game.EdgeType;

namespace Quorrel.Game;

public sealed partial class GridGeneration
{
    static readonly Cell West = (0, -1), East = (0, 1), North = (1, 0), South = (-1, 0);
    static readonly Cell NorthWest = (1, -1), NorthEast = (1, 1), SouthWest = (-1, -1), SouthEast = (-1, 1);

    static readonly BorderRule[] BorderRules =
    [
        new(null, [West, North, NorthWest], OutSide, Left, new(-1, 1)),
        new(null, [East, North, NorthEast], OutSide, Top, new(1, 1)),
        new(null, [West, South, SouthWest], OutSide, Bot, new(-1, -1)),
        new(null, [East, South, SouthEast], OutSide, Right, new(1, -1)),
        new(East, [North, NorthEast], Line, Top, new(0.5f, 1)),
        new(West, [North, NorthWest], Line, Top, new(-0.5f, 1)),
        new(East, [South, SouthEast], Line, Bot, new(0.5f, -1)),
        new(West, [South, SouthWest], Line, Bot, new(-0.5f, -1)),
        new(North, [West, NorthWest], Line, Left, new(-1, 0.5f)),
        new(South, [West, SouthWest], Line, Left, new(-1, -0.5f)),
        new(North, [East, NorthEast], Line, Right, new(1, 0.5f)),
        new(South, [East, SouthEast], Line, Right, new(1, -0.5f)),
        new(SouthEast, [East], Interior, Top, new(1, -1)),
        new(SouthWest, [West], Interior, Left, new(-1, -1)),
        new(NorthEast, [East], Interior, Right, new(1, 1)),
        new(NorthWest, [West], Interior, Bot, new(-1, 1)),
    ];

    void EdgeInit()
    {
        foreach (var cell in SwapBoard.Cells.Where(SwapBoard.HasFloor).OrderBy(cell => cell.Col))
        {
            foreach (var rule in BorderRules.Where(rule => rule.HoldsAt(cell)))
                edgePrefab.Spawn(edgeParent).Need<EdgeObj>().InitEdge(cell, rule.Type, rule.Direction, rule.Offset);
        }
    }

    /// <summary>A cell with such tiled and empty neighbours gets a piece of border, so many half cells from its centre.</summary>
    sealed record BorderRule(Cell? Tiled, Cell[] Empty, EdgeType Type, CornerDirectionType Direction, Vector2 Offset)
    {
        public bool HoldsAt(Cell cell)
        {
            bool IsTiled(Cell offset) => SwapBoard.HasFloor(cell.Shifted(offset.Row, offset.Col));
            return (Tiled is not { } tiled || IsTiled(tiled)) && !Empty.Any(IsTiled);
        }
    }
}
