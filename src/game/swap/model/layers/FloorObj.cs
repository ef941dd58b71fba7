/*
 * Names and places a floor tile by its cell.
 */
namespace Quorrel.Game;

/// <summary>A floor tile: where a piece can be.</summary>
public sealed class FloorObj : CellPicture
{
    public Floor floor;

    public readonly record struct Floor(string Key, Cell Position);

    public void InitFloorObj(int row, int col, string key)
    {
        Node.Name = $"{key}_{row}_{col}";
        floor = new(key, new(row, col));
        Node.LocalPosition = floor.Position.Position;
        // The parity alternates two pictures like a chessboard: (0, 0) gives 0, (0, 1) gives 1.
        Img.Sprite = MyResources.instance.GetFloorImg((row + col) & 1);
    }
}
