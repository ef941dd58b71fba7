namespace Quorrel.Game;

// Neighbours, lists of pieces, and the cells that obstacles spread to.
public static partial class Ulti
{
    const int LastConvertibleColour = 3;

    /// <summary>Below, above, left, right.</summary>
    static readonly Cell[] Sides = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    static readonly Cell[] InnerRing =
        [new(-1, 1), new(-1, 0), new(-1, -1), new(1, 1), new(1, 0), new(1, -1), new(0, 1), new(0, -1)];

    /// <summary>What the four by four block around a nest has beyond the ring around its anchor.</summary>
    static readonly Cell[] NestRim = [new(1, 2), new(0, 2), new(-1, 2), new(-2, 2), new(-2, -1), new(-2, 0), new(-2, 1)];

    /// <summary>The neighbours of the piece's own type.</summary>
    public static List<Obj> GetObjGround(Obj piece) => Neighbours(piece, other => other.data.type == piece.data.type);

    /// <summary>All the neighbours.</summary>
    public static List<Obj> GetObjGround_NoType(Obj piece) => Neighbours(piece, _ => true);

    /// <summary>All the neighbours of a coloured piece; null for any other.</summary>
    public static List<Obj>? GetObjGround_NoTypeXIAOYU5(Obj piece) =>
        piece.data.type > Obj.Data.LastColourType ? null : GetObjGround_NoType(piece);

    /// <summary>The neighbours that are specials.</summary>
    public static List<Obj> GetObjGround_SKill(Obj piece) => Neighbours(piece, other => other.IsSpecial);

    /// <summary>Joins two scans that lead away from one cell into a line.</summary>
    public static List<Obj> ListPlus(List<Obj> l1, List<Obj> l2, Obj? bonus)
    {
        var line = new List<Obj>(l1.Count + l2.Count + 1);
        line.AddRange(l1);
        line.Reverse();
        if (bonus is not null)
            line.Add(bonus);
        line.AddRange(l2);
        return line;
    }

    /// <summary>The pieces that stand on the cells.</summary>
    public static List<Obj> getObjforList(IEnumerable<Cell> cells) => [.. cells.Select(SwapBoard.PieceAt).OfType<Obj>()];

    /// <summary>Reserves the pieces that a special may take, and lists them.</summary>
    public static List<Obj> RemoveState(List<Obj> pieces)
    {
        var reserved = new List<Obj>();
        foreach (var piece in pieces)
        {
            bool isTaken = piece.data.objState is ObjState.WaitRemove or ObjState.ReMoveIng or ObjState.WaitSkillTwoRemove;
            if ((isTaken || !piece.data.b_RemoveBySkill) && piece.data.type <= Obj.Data.ColourBombType)
                continue;
            piece.data.objState = ObjState.WaitRemove;
            reserved.Add(piece);
        }
        return reserved;
    }

    /// <summary>Up to <paramref name="c"/> random cells whose pieces a charger may convert.</summary>
    public static List<Cell> GetMaoziObj(int c) => [.. RObjV(SwapBoard.Cells.Where(IsConvertible).ToList()).Take(c)];

    /// <summary>The cells in and around a two by two nest that can take grass.</summary>
    public static List<Cell> CreateCXDown(int x, int y) => FitForGrass(new(x, y), [default, .. InnerRing, .. NestRim]);

    /// <summary>The cell and those around it that can take petals.</summary>
    public static List<Cell> CreateZHDown(int x, int y) => FitForGrass(new(x, y), [default, .. InnerRing]);

    static List<Obj> Neighbours(Obj piece, Func<Obj, bool> isWanted)
    {
        var found = new List<Obj>();
        foreach (var side in Sides)
        {
            var cell = piece.data.pos + side;
            if (CheckCandyNull(cell.Row, cell.Col) && SwapBoard.PieceAt(cell) is { } other && isWanted(other))
                found.Add(other);
        }
        return found;
    }

    static bool IsConvertible(Cell cell) =>
        SwapBoard.TileAt(cell) is null && SwapBoard.FloorAt(cell.Row, cell.Col)?.floor.Key == "X"
        && SwapBoard.PieceAt(cell) is { data.type: <= LastConvertibleColour } piece && BoardScan.IsFreeColour(piece);

    static List<Cell> FitForGrass(Cell centre, Cell[] offsets) =>
    [
        .. offsets.Select(offset => centre + offset).Where(cell =>
            isDownNull(cell.Row, cell.Col) && !isFloorNull(cell.Row, cell.Col) && CheckObjIsNoRemove(cell.Row, cell.Col)),
    ];
}
