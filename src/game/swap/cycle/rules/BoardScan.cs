namespace Quorrel.Game;

/// <summary>The walks over the board and the tests of a piece that the move cycle shares.</summary>
public static class BoardScan
{
    const int LastColourType = 5, ColourBombType = 6;

    /// <summary>
    /// Every piece with each of the neighbours that a query gives it, column by column. Plain loops: the library's queries
    /// over pairs would be compiled at their first call, in the frame that looks for the first hint.
    /// </summary>
    public static IEnumerable<(Obj Piece, Obj Neighbour)> PairsOf(Func<Obj, List<Obj>?> neighbours)
    {
        foreach (Obj piece in ByColumn())
        {
            if (neighbours(piece) is not { } found)
                continue;
            foreach (Obj neighbour in found)
                yield return (piece, neighbour);
        }
    }

    /// <summary>The pieces, sorted by column and otherwise in board order.</summary>
    static List<Obj> ByColumn()
    {
        List<Obj> pieces = [.. SwapBoard.Pieces];
        // An insertion sort, which keeps equal columns in order as the hints expect.
        for (int i = 1; i < pieces.Count; i++)
        {
            Obj moving = pieces[i];
            int j = i;
            for (; j > 0 && pieces[j - 1].data.pos.Col > moving.data.pos.Col; j--)
                pieces[j] = pieces[j - 1];
            pieces[j] = moving;
        }
        return pieces;
    }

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
