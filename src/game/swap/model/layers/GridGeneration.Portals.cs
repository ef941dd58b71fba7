using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

public sealed partial class GridGeneration
{
    /// <summary>Holds the portals' marks.</summary>
    public Node chuansongParent = null!;

    /// <summary>The marks of an exit and of an entrance.</summary>
    public Template chuansongPrefab_Up = null!, chuansongPrefab_Down = null!;

    /// <summary>The exits and the entrances of each portal number, rows bottom up.</summary>
    readonly Dictionary<int, List<Cell>> portal_Dic_A = [], portal_Dic_B = [];

    /// <summary>The portal number on exits and on entrances; 0 elsewhere.</summary>
    int[,] portal_Data_A = { }, portal_Data_B = { };

    /// <summary>The cell is an exit with no piece on it.</summary>
    public bool PD_portal_A(int row, int col) => portal_Data_A[row, col] > 0 && SwapBoard.PieceAt(row, col) is null;

    /// <summary>The first free exit of the portal numbered <paramref name="index"/> + 1, or <see cref="Cell.None"/>.</summary>
    public Cell Get_PortalPosA(int index) =>
        portal_Dic_A.GetValueOrDefault(index + 1)?.FirstOrDefault(exit => SwapBoard.PieceAt(exit) is null, Cell.None)
            ?? Cell.None;

    /// <summary>The cell above this one is an entrance with a free exit.</summary>
    public bool PD_portal_B(int row, int col) => row + 1 < SwapBoard.Rows && PD_IsPortal(row + 1, col, out _);

    /// <summary>The cell is an entrance with a free exit.</summary>
    public bool PD_IsPortal(int row, int col, out Cell portalPos)
    {
        portalPos = portal_Data_B[row, col] > 0 ? Get_PortalPosA(portal_Data_B[row, col] - 1) : Cell.None;
        return portalPos != Cell.None;
    }

    /// <summary>
    /// The exit has run dry: a piece over one of its entrances has already come out of it, and will not pass again.
    /// </summary>
    public bool PD_portal_B_UpObjCanDrop(int a_row, int a_col)
    {
        foreach (var entrance in portal_Dic_B.GetValueOrDefault(portal_Data_A[a_row, a_col]) ?? [])
        {
            for (var cell = entrance; cell.Row < SwapBoard.Rows; cell = cell.Shifted(1, 0))
            {
                if (SwapBoard.CoverAt(cell) is null
                    && SwapBoard.PieceAt(cell)?.data.portalEnds.Contains(new(a_row, a_col)) == true)
                    return true;
            }
        }
        return false;
    }

    void BuildPortals()
    {
        (portal_Data_A, portal_Data_B) = (new int[SwapBoard.Rows, SwapBoard.Cols], new int[SwapBoard.Rows, SwapBoard.Cols]);
        foreach (var cell in SwapBoard.Cells)
        {
            string text = Level.chuansong[cell.Row, cell.Col];
            int Number() => int.Parse(LevelManagerold.GetPortalKey_1(cell.Row, cell.Col));
            if (text.Contains('A') && floorKeys[cell.Row, cell.Col] == "W")
                AddALand(Number(), cell);
            if (text.Contains('B'))
                AddBLand(Number(), cell);
        }
    }

    /// <summary>Adds an exit.</summary>
    void AddALand(int num, Cell pos) => AddPortalEnd(num, pos, portal_Data_A, portal_Dic_A, chuansongPrefab_Up);

    /// <summary>Adds an entrance.</summary>
    void AddBLand(int num, Cell pos) => AddPortalEnd(num, pos, portal_Data_B, portal_Dic_B, chuansongPrefab_Down);

    void AddPortalEnd(int number, Cell cell, int[,] numbers, Dictionary<int, List<Cell>> ends, Template mark)
    {
        numbers[cell.Row, cell.Col] = number;
        ends.TryAdd(number, []);
        ends[number].Add(cell);
        mark.Spawn(chuansongParent, cell.Position).Need<PortalMark>().Show(number);
    }
}
