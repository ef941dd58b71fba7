using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// Tests of single cells and keys. In every signature x is a row and y a column.
public static partial class Ulti
{
    const int LastPriority = 10000;

    static readonly HashSet<string> CountedWithoutFlight =
    [
        "NDC1", "NJD", "NCX", "NNT", "NNT2", "NDL1", "NCD1", "NCD2", "NCD3", "NCD4", "NCD5", "NMBMAX", "NTM", "NBP", "NBQL",
        "NNW", "NPIG", "NPANZI", "NST1", "NHP1", "NWK", "NTS", "NTS1", "NHTOP", "NDJ1", "NDJ2", "NDJ3", "NDJ4", "NXDJ1",
        "NXDJ2", "NXDJ3", "NXDJ4", "NZHUA1", "NYS",
    ];

    /// <summary>The cell has a floor and a piece.</summary>
    public static bool CheckCandyNull(int x, int y) => SwapBoard.FloorAt(x, y) is not null && CheckObjNull_Skill(x, y);

    /// <summary>The cell has a piece.</summary>
    public static bool CheckObjNull_Skill(int x, int y) => SwapBoard.PieceAt(x, y) is not null;

    /// <summary>The cell has an under-tile.</summary>
    public static bool CheckObjNull_Down(int x, int y) => SwapBoard.TileAt(x, y) is not null;

    /// <summary>The cell has a cover.</summary>
    public static bool CheckObjNull_Top(int x, int y) => SwapBoard.CoverAt(x, y) is not null;

    /// <summary>The cell is on the board and has no under-tile.</summary>
    public static bool isDownNull(int x, int y) => SwapBoard.Contains(x, y) && !CheckObjNull_Down(x, y);

    /// <summary>The cell is a gap in the board.</summary>
    public static bool isFloorNull(int x, int y) =>
        SwapBoard.Contains(x, y) && SwapBoard.FloorAt(x, y)?.floor.Key is null or "E";

    /// <summary>False under a piece that never leaves its cell.</summary>
    public static bool CheckObjIsNoRemove(int x, int y) =>
        SwapBoard.PieceAt(x, y)?.data.key is not ("NE" or "NMAOZI" or "NNG" or "NNG1" or "NFEID" or "NYC");

    /// <summary>The cell holds something that a special can hit.</summary>
    public static bool CheckGroudHVT_Skill(int x, int y) => CanBeHit(new(x, y));

    /// <summary>The piece belongs to a linked group that is already breaking.</summary>
    public static bool isbzSate(Obj? piece) => Level.isBz && piece.IsAlive()
        && (piece._Obj_BZ.OrNull() is { removestate: true } || piece._Obj_BZ2.OrNull() is { removestate: true });

    /// <summary>The key counts for its goal at once, without a flight.</summary>
    public static bool isNotFly(string key) => key.Contains("NMB") || CountedWithoutFlight.Contains(key);

    /// <summary>How urgently planes go for a key; the smaller, the sooner.</summary>
    public static int getOrderIndex(string key)
    {
        var (pieces, covers, tiles) = (DataGameObj.Instance, DataGameTop.Instance, DataGameDown.Instance);
        return pieces.dDataObj.ContainsKey(key) ? pieces.GetKeyAndType_Int(key, DataGameObjType.clearorderindex)
            : covers.dDataObj.ContainsKey(key) ? covers.GetKeyAndType_Int(key, DataGameTopType.clearorderindex)
            : tiles.dDataObj.ContainsKey(key) ? tiles.GetKeyAndType_Int(key, DataGameDownType.clearorderindex)
            : LastPriority;
    }

    /// <summary>The cells of the most urgent priority.</summary>
    public static List<Cell>? GetMinList(Dictionary<int, List<Cell>> buckets) =>
        buckets.GetValueOrDefault(buckets.Keys.Append(LastPriority).Min());

    /// <summary>The key is among the goal keys.</summary>
    public static bool checkRewu(List<string> goals, string? key) => key is not null && goals.Contains(key);

    /// <summary>An anchor stands anywhere in the column.</summary>
    public static bool checktopXN(int col) => findeTopNXN(0, col);

    /// <summary>An anchor stands in the cell or above it.</summary>
    public static bool findeTopNXN(int row, int col) => StandsAtOrAbove("NXN", row, col);

    /// <summary>A jellyfish stands in the cell or above it.</summary>
    public static bool findeTopNQW(int row, int col) => StandsAtOrAbove("NQW", row, col);

    static bool CanBeHit(Cell cell) => SwapBoard.PieceAt(cell) is { } piece
        ? piece.data.b_RemoveBySkill || SwapBoard.CoverAt(cell)?.b_RemoveBySkill == true
        : SwapBoard.TileAt(cell) is not null;

    static bool StandsAtOrAbove(string key, int row, int col)
    {
        for (; row < SwapBoard.Rows; row++)
        {
            if (SwapBoard.PieceAt(row, col)?.data.key == key)
                return true;
        }
        return false;
    }
}
