namespace Quorrel.Game;

/// <summary>Something of a board layer that lies still on a cell and shows one picture.</summary>
public abstract class CellPicture : Component
{
    public SpriteView Img = null!;

    /// <summary>Sets the picture's sorting order.</summary>
    public void SetOrerinLayer(int i) => Img.SortingOrder = i;
}
