namespace Quorrel.Game;

/// <summary>The walks over the board and the tests of a piece that the move cycle shares.</summary>
public static class BoardScan
{
    const int LastColourType = 5, ColourBombType = 6;

    static Obj?[,] Grid => ObjGeneration.instance.objArray;

    /// <summary>The piece on a cell, which may lie off the board.</summary>
    public static Obj? At(Cell cell) =>
        (uint)cell.Row < Grid.GetLength(0) && (uint)cell.Col < Grid.GetLength(1) ? Grid[cell.Row, cell.Col].OrNull() : null;

    /// <summary>From the bottom row up, each from the left. A cell is read only when the walk reaches it.</summary>
    public static IEnumerable<Obj> ByRows()
    {
        for (int row = 0; row < Grid.GetLength(0); row++)
        {
            for (int col = 0; col < Grid.GetLength(1); col++)
            {
                if (Grid[row, col].OrNull() is { } piece)
                    yield return piece;
            }
        }
    }

    /// <summary>Every piece with each of its neighbours, column by column.</summary>
    public static IEnumerable<(Obj Piece, Obj Neighbour)> NeighbourPairs() =>
        ByRows().OrderBy(piece => piece.data.pos.Col).SelectMany(Ulti.GetObjGround_NoType, (piece, neighbour) => (piece, neighbour));

    /// <summary>The pieces that can be turned into a special.</summary>
    public static List<Obj> FreeColours() => [.. ByRows().Where(IsFreeColour)];

    public static IEnumerable<Obj> UncoveredSpecials() => ByRows().Where(piece => IsSpecial(piece) && !IsCovered(piece));

    public static int Count(params string[] keys) => ByRows().Count(piece => keys.Contains(piece.data.key));

    public static bool AllAreIdle() => ByRows().All(IsIdle);

    public static bool ColoursAreIdle() => ByRows().Where(IsPlain).All(IsIdle);

    public static bool IsIdle(Obj piece) => piece.data.objState == ObjState.None;

    public static bool IsSpecial(Obj piece) => piece.data.skillType != SkillType.None;

    public static bool HasColour(Obj piece) => piece.data.type <= LastColourType;

    /// <summary>A colour or a colour bomb, as opposed to an obstacle, an item or a colourless special.</summary>
    public static bool CanFormLines(Obj piece) => piece.data.type <= ColourBombType;

    public static bool IsPlain(Obj piece) => HasColour(piece) && !IsSpecial(piece);

    public static bool IsFreeColour(Obj piece) => IsPlain(piece) && IsIdle(piece) && !IsCovered(piece);

    public static bool IsCovered(Obj piece) => CoverKeyAt(piece.data.pos) is not null;

    public static string? CoverKeyAt(Cell cell) => TopGeneration.instance.TopObjArray[cell.Row, cell.Col].OrNull()?.top.Key;

    public static Vector3 PositionOf(Obj piece) => DataManageres.GetPositionByRowCol(piece.data.pos.Row, piece.data.pos.Col);
}
