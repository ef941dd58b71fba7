/*
 * Scales screens to half size, lays them out with captions in rows of up to five, and saves
 * pictures as PNG. Callers make the cells with Thumbnail and pass them to Write, which ends in
 * Save; Save also serves single screens. The bitmaps passed in stay the caller's to dispose.
 */
using SkiaSharp;

namespace Quorrel.Dev;

/// <summary>Lays several screens out on one picture.</summary>
public static class Sheets
{
    const int Columns = 5;
    const int Gap = 8;
    const int CaptionHeight = 28;
    const int CellWidth = Screen.Width / 2;
    const int CellHeight = Screen.Height / 2;

    /// <summary>As many as can still be made out when a sheet is seen whole.</summary>
    public const int Capacity = 2 * Columns;

    public static SKBitmap Thumbnail(SKBitmap screen) =>
        screen.Resize(new SKSizeI(CellWidth, CellHeight), new SKSamplingOptions(SKFilterMode.Linear));

    public static void Write(string path, IReadOnlyList<(string Caption, SKBitmap Thumbnail)> cells)
    {
        // Rows round up: 7 cells give 5 columns and (7 + 4) / 5 = 2 rows, while 3 cells give a
        // sheet 3 columns wide. There must be at least one cell, or the width below is negative.
        int columns = Math.Min(Columns, cells.Count), rows = (cells.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(columns * (CellWidth + Gap) - Gap, rows * (CellHeight + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 17);
        canvas.Clear(SKColors.White);
        foreach (var (index, (caption, thumbnail)) in cells.Index())
        {
            int left = index % Columns * (CellWidth + Gap), top = index / Columns * (CellHeight + CaptionHeight);
            canvas.DrawText(caption, left + Gap, top + CaptionHeight - Gap, SKTextAlign.Left, font, ink);
            using var image = SKImage.FromBitmap(thumbnail);
            canvas.DrawImage(image, left, top + CaptionHeight, SKSamplingOptions.Default);
        }
        Save(sheet, path);
    }

    public static void Save(SKBitmap picture, string path)
    {
        using SKPixmap pixels = picture.PeekPixels();
        // Replaces a file that already has this name.
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
