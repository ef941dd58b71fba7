namespace Quorrel.Desktop;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, centred between bars.</summary>
public readonly struct Viewport
{
    public const int DesignWidth = 720;
    public const int DesignHeight = 1280;

    public Viewport(int windowWidth, int windowHeight)
    {
        Scale = Math.Min(Math.Max(1f, windowWidth) / DesignWidth, Math.Max(1f, windowHeight) / DesignHeight);
        int width = (int)MathF.Round(DesignWidth * Scale), height = (int)MathF.Round(DesignHeight * Scale);
        int left = (windowWidth - width) / 2, top = (windowHeight - height) / 2;
        Area = new PixelRect(left, top, left + width, top + height);
    }

    /// <summary>Window pixels for one design pixel.</summary>
    public float Scale { get; }

    public PixelRect Area { get; }

    public Vector2 ToWindow(Vector2 screen) => new(Area.Left + screen.X * Scale, Area.Bottom - screen.Y * Scale);

    public Vector2 ToScreen(Vector2 window) => new Vector2(window.X - Area.Left, Area.Bottom - window.Y) / Scale;
}
