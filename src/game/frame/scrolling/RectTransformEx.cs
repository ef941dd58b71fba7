namespace Quorrel.Game;

/// <summary>Reads and sets the size of a node's rectangle, which grows around its pivot.</summary>
public static class RectTransformEx
{
    public static Vector2 getSize(this Node rect) => rect.Size;

    public static void setSize(this Node rect, Vector2 newSize) => rect.Size = newSize;
}
