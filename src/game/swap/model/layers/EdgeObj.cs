/*
 * Picks a border piece's picture and offset by its kind and direction, then places it from its
 * cell's centre.
 */
namespace Quorrel.Game;

/// <summary>A piece of the board's border.</summary>
public sealed class EdgeObj : CellPicture
{
    /// <summary>Half a cell.</summary>
    const float edgeSzie = DataManageres.gridSize * 0.5f;

    /// <summary>Where a piece lies from its cell's centre, in half cells, by direction.</summary>
    static readonly Vector2[] InnerCorners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)],
        Sides = [new(-1, 0), new(0, 1), new(1, 0), new(0, -1)],
        OuterCorners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

    public void InitEdge(int row, int col, EdgeType cornerType, CornerDirectionType cornerDirectionType, EdgeABType cornerABType)
    {
        // The enum's number indexes the offset tables, so their order must follow its members.
        var (pictures, direction) = (MyResources.instance, (int)cornerDirectionType);
        var side = Sides[direction];
        // Swapping X and Y gives the axis along the side: Top with B yields (0.5, 0), a quarter
        // cell right of the side's middle. Only Line adds this.
        var half = Vector2.Abs(new(side.Y, side.X)) * (cornerABType == EdgeABType.B ? 0.5f : -0.5f);
        (Img.Sprite, var offset) = cornerType switch
        {
            EdgeType.Interior => (pictures.GetInteriorImg(direction), InnerCorners[direction]),
            EdgeType.Line => (pictures.GetLineImg(direction), side + half),
            _ => (pictures.GetOutSidelImg(direction), OuterCorners[direction]),
        };
        Node.LocalPosition = new Cell(row, col).Position + offset.WithZ() * edgeSzie;
    }
}
