using SDL;
using static SDL.SDL3;

namespace Quorrel.Desktop;

/// <summary>
/// The resizable native window. It opens as large as the design size, or as fits the display, or covers the display, and
/// keeps that size to come back to from full screen.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Leaves room for the title bar.</summary>
    const float ShareOfDisplay = 0.92f;

    const int SmallestWidth = 225;
    const int SmallestHeight = 400;

    readonly SDL_Window* window;

    /// <exception cref="DisplayException">There is no display.</exception>
    public GameWindow(bool? useGraphicsCard, bool fullScreen = false)
    {
        bool gpu = useGraphicsCard ?? GpuSurface.CardPresent;
        SetHints(gpu);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException();

        SDL_Rect display;
        float scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? Math.Min(new Viewport(display.w, display.h).Scale * ShareOfDisplay, LargestFirstScale())
            : 1;
        // Multiples of 9 by 16 leave no bars.
        int steps = (int)(scale * Screen.Width / 9);
        // Without a display mode of its own, a full-screen window takes the desktop's and leaves the display alone.
        var coverage = fullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0;
        window = SDL_CreateWindow(
            Host.ProductName, steps * 9, steps * 16,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | coverage);
        if (window is null)
            throw new DisplayException();
        FullScreen = fullScreen;
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        Surface = (gpu ? GpuSurface.TryCreate(window) : null) ?? (ISurface)new SoftwareSurface(window);
    }

    public ISurface Surface { get; }

    /// <summary>What was last asked for, or what the window manager did on its own. It may take a moment to follow.</summary>
    public bool FullScreen { get; internal set; }

    /// <summary>Covers the display or goes back to the window's own size; the game is letterboxed in either.</summary>
    public bool SwitchFullScreen()
    {
        if (SDL_SetWindowFullscreen(window, !FullScreen))
            FullScreen = !FullScreen;
        return FullScreen;
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Whether keys also produce text, which may bring up an input method.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    /// <summary>A pointer event's position on the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void SetIcon(Sprite sprite, AtlasPages pages)
    {
        if (sprite.Page is null)
            return;
        int scale = 1;
        Picture page = pages.Get(sprite.Page, ref scale);
        PixelRect area = PixelRect.Covering(sprite.Area.Min, sprite.Area.Max)
            .Intersect(new PixelRect(0, 0, page.Width, page.Height));
        uint* corner = page.Pixels + area.Top * page.Width + area.Left;
        SDL_Surface* icon = SDL_CreateSurfaceFrom(
            area.Width, area.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)corner, page.Width * sizeof(uint));
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Show(DrawList list, Renderer renderer)
    {
        IPainter painter = Surface.Begin(out Viewport viewport);
        renderer.Draw(list, painter, viewport);
        Surface.Present();
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void SetHints(bool gpu)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_APP_NAME, Host.ProductName);
        if (!OperatingSystem.IsLinux())
            return;
        // Left to itself, SDL would settle for a driver that shows nothing.
        bool wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, wayland ? "x11,wayland"u8 : "x11"u8);
        if (!gpu && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    static float LargestFirstScale() => Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
}
