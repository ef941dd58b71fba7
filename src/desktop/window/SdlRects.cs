/*
 * Copies a pixel area's corner and size into SDL's rectangle, for clipping and window updates.
 */
using SDL;

namespace Quorrel.Desktop;

static class SdlRects
{
    public static SDL_Rect ToSdl(this PixelRect area) => new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
}
