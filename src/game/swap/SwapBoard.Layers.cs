namespace Quorrel.Game;

// Reads the layers of the board. A cell beyond the edge holds nothing, and neither does a destroyed thing count.
public static partial class SwapBoard
{
    public static int Rows => Level.GribVisibleSize.height;

    public static int Cols => Level.GribVisibleSize.width;

    /// <summary>Rows from the bottom, each from the left.</summary>
    public static IEnumerable<Cell> Cells
    {
        get
        {
            for (int row = 0; row < Rows; row++)
            {
                for (int col = 0; col < Cols; col++)
                    yield return new(row, col);
            }
        }
    }

    /// <summary>In the order of <see cref="Cells"/>.</summary>
    public static IEnumerable<Obj> Pieces => Cells.Select(PieceAt).OfType<Obj>();

    public static bool Contains(int row, int col) => row >= 0 && row < Rows && col >= 0 && col < Cols;

    public static bool Contains(Cell cell) => Contains(cell.Row, cell.Col);

    public static Obj? PieceAt(int row, int col) => At(PieceGrid.objArray, row, col);

    public static Obj? PieceAt(Cell cell) => PieceAt(cell.Row, cell.Col);

    public static TopObj? CoverAt(int row, int col) => At(Covers.TopObjArray, row, col);

    public static TopObj? CoverAt(Cell cell) => CoverAt(cell.Row, cell.Col);

    /// <summary>The under-tile.</summary>
    public static DownObj? TileAt(int row, int col) => At(Tiles.downArray, row, col);

    public static DownObj? TileAt(Cell cell) => TileAt(cell.Row, cell.Col);

    public static FloorObj? FloorAt(int row, int col) => At(Floors.floorObjArray, row, col);

    public static bool HasFloor(int row, int col) => FloorAt(row, col) is not null;

    public static bool HasFloor(Cell cell) => HasFloor(cell.Row, cell.Col);

    /// <summary>A cell with a floor tile and no piece.</summary>
    public static bool IsVacant(int row, int col) => HasFloor(row, col) && PieceAt(row, col) is null;

    public static bool IsVacant(Cell cell) => IsVacant(cell.Row, cell.Col);

    static T? At<T>(T?[,] layer, int row, int col) where T : Component =>
        (uint)row < layer.GetLength(0) && (uint)col < layer.GetLength(1) ? layer[row, col].OrNull() : null;
}
