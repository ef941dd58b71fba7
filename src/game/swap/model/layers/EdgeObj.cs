namespace Quorrel.Game;

/// <summary>A piece of the board's border.</summary>
public sealed class EdgeObj : CellPicture
{
    /// <summary>Half a cell.</summary>
    const float edgeSzie = DataManageres.gridSize * 0.5f;

    /// <param name="offset">From the cell's centre, in half cells.</param>
    public void InitEdge(Cell cell, EdgeType cornerType, CornerDirectionType cornerDirectionType, Vector2 offset)
    {
        int direction = (int)cornerDirectionType;
        Node.LocalPosition = cell.Position + offset.WithZ() * edgeSzie;
        Img.Sprite = cornerType switch
        {
            EdgeType.Interior => MyResources.instance.GetInteriorImg(direction),
            EdgeType.Line => MyResources.instance.GetLineImg(direction),
            _ => MyResources.instance.GetOutSidelImg(direction),
        };
    }
}
