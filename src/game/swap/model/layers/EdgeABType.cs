namespace Quorrel.Game;

/// <summary>Which half of a cell's side a straight piece of the border covers.</summary>
public enum EdgeABType
{
    /// <summary>The lower or left half.</summary>
    A,

    /// <summary>The upper or right half.</summary>
    B,
}
