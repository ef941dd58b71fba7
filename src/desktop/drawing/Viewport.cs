namespace Quorrel.Desktop;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, centred between bars.</summary>
public readonly struct Viewport
{
    public Viewport(int windowWidth, int windowHeight)
    {
        Scale = Math.Min(Math.Max(1f, windowWidth) / Screen.Width, Math.Max(1f, windowHeight) / Screen.Height);
        int width = (int)MathF.Round(Screen.Width * Scale), height = (int)MathF.Round(Screen.Height * Scale);
        int left = (windowWidth - width) / 2, top = (windowHeight - height) / 2;
        Area = new PixelRect(left, top, left + width, top + height);
    }

    /// <summary>Window pixels for one design pixel.</summary>
    public float Scale { get; }

    public PixelRect Area { get; }

    /// <summary>From a point of a draw list, where y counts downwards.</summary>
    public Vector2 ToWindow(Vector2 drawn) => new Vector2(Area.Left, Area.Top) + drawn * Scale;

    /// <summary>To the game's screen, where y counts upwards.</summary>
    public Vector2 ToScreen(Vector2 window) => new Vector2(window.X - Area.Left, Area.Bottom - window.Y) / Scale;
}
