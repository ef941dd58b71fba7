namespace Quorrel.Platform;

/// <summary>The screen as the game sees it, whatever the window's size. (0, 0) is its bottom left corner.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>Design pixels in one world unit, for sprites and for a camera of the default size.</summary>
    public const float PixelsPerUnit = 100f;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(Vector2.Zero, Size);
}
