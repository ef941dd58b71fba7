/*
 * Holds pixels as one uint each and takes them from a vector picture to an encoded PNG. Of draws a
 * picture and bleeds its colours outwards, Paste copies one raster into a larger one, and ToPng
 * encodes the result. Skia reaches the array only through Pinned, which keeps it from moving
 * meanwhile.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Bake;

/// <summary>RGBA pixels with straight alpha.</summary>
public sealed class Raster(int width, int height)
{
    /// <summary>
    /// The bytes lie in the order R, G, B, A, so on a little-endian machine alpha is the top byte
    /// of the uint. Any value below this one is therefore not fully opaque.
    /// </summary>
    const uint Alpha = 0xFF000000;
    const int BleedReach = 3;

    readonly uint[] pixels = new uint[width * height];

    int Width => width;

    int Height => height;

    public bool IsOpaque => !pixels.AsSpan().ContainsAnyInRange(0u, Alpha - 1);

    SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Raster Of(SKPicture picture, int width, int height, int scale)
    {
        var raster = new Raster(width * scale, height * scale);
        // Skia draws with premultiplied alpha; ReadPixels converts to the straight alpha of the
        // array.
        using var surface = SKSurface.Create(raster.Format.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        raster.Pinned(address => surface.ReadPixels(raster.Format, address, raster.Format.RowBytes, 0, 0));
        raster.Bleed();
        return raster;
    }

    /// <summary>Copies a sprite in and repeats its outermost pixels around it, so filtering reads no neighbour.</summary>
    public void Paste(Raster sprite, int left, int top, int margin)
    {
        for (int y = -margin; y < sprite.Height + margin; y++)
        {
            // Clamping makes the rows in the margin read the nearest edge row: with a margin of 2,
            // y = -2 and y = -1 both copy row 0.
            var source = sprite.pixels.AsSpan(Math.Clamp(y, 0, sprite.Height - 1) * sprite.Width, sprite.Width);
            var target = pixels.AsSpan((top + y) * width + left - margin, sprite.Width + 2 * margin);
            target[..margin].Fill(source[0]);
            source.CopyTo(target[margin..]);
            target[^margin..].Fill(source[^1]);
        }
    }

    public byte[] ToPng() => Pinned(address =>
    {
        using var pixmap = new SKPixmap(Format, address);
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2));
        return png!.ToArray();
    });

    /// <summary>Gives clear pixels the colour of the nearest drawn ones; or filtering would mix black into edges.</summary>
    void Bleed()
    {
        for (int pass = 0; pass < BleedReach && pixels.Contains(0u); pass++)
        {
            // Each pass reads a copy, so colour spreads by one pixel a pass. Reading the live
            // array would smear it along a whole row at once.
            uint[] before = [.. pixels];
            for (int y = 0, at = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++, at++)
                {
                    if (before[at] != 0)
                        continue;
                    // As alpha is the top byte, the largest value is the most opaque neighbour.
                    // Its colour is kept and its alpha masked off, so the pixel stays clear.
                    uint across = Math.Max(x > 0 ? before[at - 1] : 0, x < width - 1 ? before[at + 1] : 0);
                    uint along = Math.Max(y > 0 ? before[at - width] : 0, y < height - 1 ? before[at + width] : 0);
                    pixels[at] = Math.Max(across, along) & ~Alpha;
                }
            }
        }
    }

    T Pinned<T>(Func<nint, T> use)
    {
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            return use(handle.AddrOfPinnedObject());
        }
        finally
        {
            handle.Free();
        }
    }
}
