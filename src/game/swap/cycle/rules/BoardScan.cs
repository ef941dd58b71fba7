namespace Quorrel.Game;

/// <summary>The walks over the board and the tests of a piece that the move cycle shares.</summary>
public static class BoardScan
{
    const int LastColourType = 5, ColourBombType = 6;

    /// <summary>Every piece with each of the neighbours that a query gives it, column by column.</summary>
    public static IEnumerable<(Obj Piece, Obj Neighbour)> PairsOf(Func<Obj, List<Obj>?> neighbours) =>
        SwapBoard.Pieces.OrderBy(piece => piece.data.pos.Col)
            .SelectMany(piece => neighbours(piece) ?? [], (piece, neighbour) => (piece, neighbour));

    /// <summary>The pieces that can be turned into a special.</summary>
    public static List<Obj> FreeColours() => [.. SwapBoard.Pieces.Where(IsFreeColour)];

    public static IEnumerable<Obj> UncoveredSpecials() => SwapBoard.Pieces.Where(piece => piece.IsSpecial && !IsCovered(piece));

    public static int Count(params string[] keys) => SwapBoard.Pieces.Count(piece => keys.Contains(piece.data.key));

    public static bool AllAreIdle() => SwapBoard.Pieces.All(IsIdle);

    public static bool ColoursAreIdle() => SwapBoard.Pieces.Where(IsPlain).All(IsIdle);

    public static bool IsIdle(Obj piece) => piece.data.objState == ObjState.None;

    public static bool HasColour(Obj piece) => piece.data.type <= LastColourType;

    /// <summary>A colour or a colour bomb, as opposed to an obstacle, an item or a colourless special.</summary>
    public static bool CanFormLines(Obj piece) => piece.data.type <= ColourBombType;

    public static bool IsPlain(Obj piece) => HasColour(piece) && !piece.IsSpecial;

    public static bool IsFreeColour(Obj piece) => IsPlain(piece) && IsIdle(piece) && !IsCovered(piece);

    public static bool IsCovered(Obj piece) => CoverKeyAt(piece.data.pos) is not null;

    public static string? CoverKeyAt(Cell cell) => SwapBoard.CoverAt(cell)?.top.Key;
}
