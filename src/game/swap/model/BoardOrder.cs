namespace Quorrel.Game;

/// <summary>The sorting orders of the swap board's layers.</summary>
public static class BoardOrder
{
    public const int Floor = -15, Border = -14, Buried = -12, Tile = -10, Piece = -9, Cover = 0;

    /// <summary>A piece that is carried over the others.</summary>
    public const int Lifted = 30;

    /// <summary>Above the tutorial's mask.</summary>
    public const int Highlighted = 1100;

    /// <summary>A piece's tutorial order while it is not highlighted.</summary>
    public const int NotHighlighted = -10;
}
