using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>An animal that lies buried under the ice of one or more cells.</summary>
public sealed class CollectObj : CellPicture
{
    public collectData ice;

    /// <param name="Position">Its top left cell.</param>
    /// <param name="i_Num">How many cells it covers.</param>
    /// <param name="direction">1 when it stands upright.</param>
    public readonly record struct collectData(string Key, Cell Position, int i_Num, int direction, int imgIndex);

    /// <summary>The cells that it covers.</summary>
    public List<Cell> pos => GetPosList(ice.i_Num, ice.direction);

    /// <summary>The rows and columns of an animal of so many cells.</summary>
    public static (int Rows, int Cols) Extent(int i_Num, int direction) => i_Num switch
    {
        2 => direction == 1 ? (2, 1) : (1, 2),
        4 => (2, 2),
        6 => direction == 1 ? (3, 2) : (2, 3),
        9 => (3, 3),
        _ => (1, 1),
    };

    public void InitCollectCream(int row, int col, string key)
    {
        int Number(DataGameCollectType column) => DataGameCollect.Instance.GetKeyAndType_Int(key, column);
        ice = new(key, new(row, col), Number(DataGameCollectType.i_Num),
            Number(DataGameCollectType.i_Direction), Number(DataGameCollectType.type));
        Node.LocalPosition = ice.Position.Position;
        Img.Sprite = MyResources.instance.GetCollectImg(ice.imgIndex);
        foreach (var cell in pos)
            Floors.collectArray[cell.Row, cell.Col] = this;
        Img.Node.LocalPosition = GetImgPostion();
    }

    public List<Cell> GetPosList(int i_Num, int direction)
    {
        var (rows, cols) = Extent(i_Num, direction);
        return [.. Enumerable.Range(0, rows * cols).Select(index => ice.Position.Shifted(-(index / cols), index % cols))];
    }

    /// <summary>The middle of its cells, from the centre of the top left one.</summary>
    public Vector3 GetImgPostion()
    {
        var (rows, cols) = Extent(ice.i_Num, ice.direction);
        return new Vector3(cols - 1, 1 - rows, 0) * DataManageres.gridSize / 2;
    }

    /// <summary>No ice is left over it.</summary>
    public bool PD_IsClear() => !pos.Exists(cell => SwapBoard.TileAt(cell)?.down.Key.Contains("IC") == true);
}
