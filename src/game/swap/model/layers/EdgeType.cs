namespace Quorrel.Game;

/// <summary>A piece of the board's border: an inner corner, half a side, or an outer corner.</summary>
public enum EdgeType
{
    Interior,
    Line,
    OutSide,
}
