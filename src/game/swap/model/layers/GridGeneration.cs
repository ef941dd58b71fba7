using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The swap board's lowest layers: floor tiles, buried animals, portals and the border.</summary>
public sealed partial class GridGeneration : Component
{
    const string SpawnerKey = "D";

    public Node floorParent = null!, collectParent = null!, edgeParent = null!;
    public Template floorPrefab = null!, collectPrefab = null!, edgePrefab = null!;

    /// <summary>The pipe that stands on a spawner's cell.</summary>
    public Template spawnerPrefab = null!;

    /// <summary>Dims the whole board but its highlighted cells.</summary>
    public Node maskObj = null!;

    public FloorObj?[,] floorObjArray = { };

    /// <summary>The buried animals; a big one is on every cell that it covers.</summary>
    public CollectObj?[,] collectArray = { };

    // Gravity asks these for every piece in every pass.
    string[,] floorKeys = { };
    bool[,] letsPiecesDown = { };

    public static GridGeneration instance { get; private set; } = null!;

    public void Init()
    {
        var (rows, cols) = (SwapBoard.Rows, SwapBoard.Cols);
        (floorObjArray, collectArray) = (new FloorObj?[rows, cols], new CollectObj?[rows, cols]);
        (floorKeys, letsPiecesDown) = (new string[rows, cols], new bool[rows, cols]);
        foreach (var (row, col) in SwapBoard.Cells)
        {
            string key = floorKeys[row, col] = LevelManagerold.GetfloorKey_0(row, col);
            letsPiecesDown[row, col] = DataGameFloor.Instance.GetKeyAndType(key, DataGameFloorType.ismovedown) == "Y";
            Level.IsDownFloorHasD |= key == SpawnerKey;
            floorInstantiate(row, col, key);
        }
        BuildPortals();
        EdgeInit();
        Build_H();
    }

    /// <summary>The cell has no floor tile.</summary>
    public bool CheckFloorNull(int row, int col) => !SwapBoard.HasFloor(row, col);

    /// <summary>The cell is a gap that pieces fall through.</summary>
    public bool CheckFloorIs_MoveDown(int row, int col) => CheckFloorNull(row, col) && letsPiecesDown[row, col];

    /// <summary>Pieces fall through the cell, whether or not it has a tile.</summary>
    public bool CheckFloorIs_MoveDown_(int row, int col) => letsPiecesDown[row, col];

    /// <summary>The cell is a spawner.</summary>
    public bool checkD(int row, int col) =>
        SwapBoard.Contains(row, col) && CheckFloorNull(row, col) && floorKeys[row, col] == SpawnerKey;

    /// <summary>The cell is a spawner with room below it.</summary>
    public bool checkDiaoluoD(int row, int col) => checkD(row, col) && SwapBoard.IsVacant(row - 1, col);

    /// <summary>Puts a refill request for each vacant cell from this one downwards at the front of the list.</summary>
    public void addDownList(int row, int col, List<string> list, int istate)
    {
        for (; SwapBoard.IsVacant(row, col); row--)
            list.Insert(0, $"{row},{col},{istate}");
    }

    /// <summary>Lifts everything on a cell above the tutorial's mask.</summary>
    public void SetGridHightLayer(int row, int col) => Highlight(row, col, true);

    public void ClearGridHightLayer(int row, int col) => Highlight(row, col, false);

    public void OpenMask() => maskObj.Active = true;

    public void CloseMask() => maskObj.Active = false;

    protected override void OnCreate() => instance = this;

    static void Highlight(int row, int col, bool isLifted)
    {
        int Order(int usual) => isLifted ? BoardOrder.Highlighted : usual;
        SwapBoard.FloorAt(row, col)?.SetOrerinLayer(Order(BoardOrder.Floor));
        SwapBoard.TileAt(row, col)?.SetOrerinLayer(Order(BoardOrder.Tile));
        SwapBoard.PieceAt(row, col)?.ShowStillSpecial(isLifted);
        SwapBoard.PieceAt(row, col)?.SetOrderLayer(false, Order(BoardOrder.NotHighlighted));
        SwapBoard.CoverAt(row, col)?.SetOrerinLayer(Order(BoardOrder.Cover));
    }

    void floorInstantiate(int row, int col, string key)
    {
        if (DataGameFloor.Instance.GetKeyAndType(key, DataGameFloorType.isnull) != "Y")
            (floorObjArray[row, col] = floorPrefab.Spawn(floorParent).Need<FloorObj>()).InitFloorObj(row, col, key);
        else if (key == SpawnerKey)
            spawnerPrefab.Spawn(floorParent, new Cell(row, col).Position);
        if (Level.collect[row, col].Split('#') is [not LevelManagerold.Nothing and var animal, "0", ..])
            collectPrefab.Spawn(collectParent).Need<CollectObj>().InitCollectCream(row, col, animal);
    }

    /// <summary>Puts the water along the bottom row of a fish level.</summary>
    void Build_H()
    {
        if (LevelManagerold.levelsType != LevelsType._4)
            return;
        var wave = MyResources.instance.h_Wave.Spawn(floorParent);
        wave.LocalPosition = new(0, new Cell(0, 0).Position.Y, wave.Z - 0.1f);
    }
}
