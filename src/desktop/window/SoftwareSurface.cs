using SDL;
using static SDL.SDL3;

namespace Quorrel.Desktop;

/// <summary>Paints into the window's own pixels, and hands the system only the areas that changed.</summary>
public sealed unsafe class SoftwareSurface(SDL_Window* window) : ISurface
{
    /// <summary>
    /// Under an X server, each area handed over costs about as much as this many pixels more: the whole frame shown as one
    /// takes no longer than its changed rows of tiles shown apart.
    /// </summary>
    const int PixelsAnAreaCosts = 1 << 16;

    readonly SoftwarePainter painter = new();
    SDL_Surface* shown;

    /// <summary>Stands between the painter and a window whose pixels have another format.</summary>
    SDL_Surface* converted;
    SDL_Rect[] areas = [];
    List<PixelRect>? painted;

    /// <summary>How many areas the system was handed in the last frame.</summary>
    public int AreasShown { get; private set; }

    public IPainter Begin(out Viewport viewport)
    {
        shown = SDL_GetWindowSurface(window);
        if (shown is null)
            throw new DisplayException();
        bool suits = shown->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        SDL_Surface* target = suits ? shown : Converted();
        painter.Begin((uint*)target->pixels, target->w, target->h, target->pitch / sizeof(uint));
        painted = null;
        viewport = new Viewport(target->w, target->h);
        return painter;
    }

    /// <summary>Paints the frame ahead of <see cref="Present"/>, which would do it otherwise, and tells how many tiles.</summary>
    public int Paint()
    {
        painted ??= painter.Finish();
        return painter.TilesPainted;
    }

    public void Present()
    {
        List<PixelRect> changed = painted ?? painter.Finish();
        painted = null;
        AreasShown = 0;
        if (changed.Count == 0)
            return;
        if (converted is not null)
            SDL_BlitSurface(converted, null, shown, null);
        if (areas.Length < changed.Count)
            areas = new SDL_Rect[changed.Count * 2];
        int count = 0;
        foreach (PixelRect area in changed)
        {
            if (count > 0 && Joined(areas[count - 1], area) is { } joined)
                areas[count - 1] = joined;
            else
                areas[count++] = area.ToSdl();
        }
        fixed (SDL_Rect* first = areas)
            SDL_UpdateWindowSurfaceRects(window, first, count);
        AreasShown = count;
    }

    /// <summary>An area that holds both, where showing the pixels it adds costs less than showing another area.</summary>
    static SDL_Rect? Joined(SDL_Rect last, PixelRect next)
    {
        int left = Math.Min(last.x, next.Left), right = Math.Max(last.x + last.w, next.Right);
        int top = Math.Min(last.y, next.Top), bottom = Math.Max(last.y + last.h, next.Bottom);
        long added = (long)(right - left) * (bottom - top) - (long)last.w * last.h - (long)next.Width * next.Height;
        return added <= PixelsAnAreaCosts ? new SDL_Rect { x = left, y = top, w = right - left, h = bottom - top } : null;
    }

    /// <summary>For when the system has lost what the window showed.</summary>
    public void Invalidate() => painter.Forget();

    public void Dispose()
    {
        painter.Dispose();
        SDL_DestroySurface(converted);
    }

    SDL_Surface* Converted()
    {
        if (converted is null || converted->w != shown->w || converted->h != shown->h)
        {
            SDL_DestroySurface(converted);
            converted = SDL_CreateSurface(shown->w, shown->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        return converted;
    }
}
