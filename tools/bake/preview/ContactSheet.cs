/*
 * Loads the sprites of one file or of a source's sheets, keeps those whose names contain any of
 * the filters, and paints them in rows, each with its label below, into one picture file. LayOut
 * places every cell before the surface is created, because the picture's height follows from the
 * lowest cell. Cells and symbols are then paired by position, so both lists must keep the same
 * order.
 */
using SkiaSharp;

namespace Quorrel.Bake;

/// <summary>A labelled picture of sprites on the sea colour, drawn straight from their sheets.</summary>
public static class ContactSheet
{
    const int Width = 1500, Gap = 12, LabelHeight = 18;
    const float LongestSide = 620, SmallSpriteZoom = 1.5f;

    public static void Write(ProjectFolder project, string source, string picture, string[] filters)
    {
        var symbols = (File.Exists(source) ? [source] : ArtSheet.FilesIn(project, source))
            .SelectMany(file => ArtSheet.Load(project, file).Symbols)
            .Where(symbol => filters.Length == 0 || filters.Any(symbol.Name.Contains))
            .ToList();
        // An empty list would otherwise make the Max over the cells throw without naming the
        // source.
        if (symbols.Count == 0)
            throw new BakeException(source, 1, "no sprites found");

        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans"), 12);
        var cells = LayOut(symbols, font);
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)cells.Max(cell => cell.Bottom) + LabelHeight + Gap));
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var bounds = new SKPaint { Color = SKColors.Black.WithAlpha(20) };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x14, 0x73, 0xbf));
        foreach (var (symbol, cell) in symbols.Zip(cells))
        {
            canvas.DrawRect(cell, bounds);
            canvas.DrawText(Label(symbol), cell.Left, cell.Bottom + font.Size + 1, SKTextAlign.Left, font, white);
            Draw(canvas, symbol, cell);
        }
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(picture, png.ToArray());
    }

    /// <summary>
    /// Without a slash LastIndexOf gives -1, so the slice starts at 0 and keeps the whole name.
    /// </summary>
    static string Label(ArtSymbol symbol) => symbol.Name[(symbol.Name.LastIndexOf('/') + 1)..];

    static List<SKRect> LayOut(List<ArtSymbol> symbols, SKFont font)
    {
        var cells = new List<SKRect>();
        float x = Gap, y = Gap, bottom = 0;
        foreach (var symbol in symbols)
        {
            float side = Math.Max(symbol.Width, symbol.Height);
            // A side of 80 grows to 120, one of 300 stays as it is, and one of 1240 is halved to
            // 620.
            float zoom = side <= 100 ? SmallSpriteZoom : Math.Min(1, LongestSide / side);
            // A label can be wider than its sprite, and would run into the next one if only the
            // sprite counted.
            float room = Math.Max(symbol.Width * zoom, font.MeasureText(Label(symbol)));
            // The new row starts below the lowest cell so far, with room for that cell's label.
            if (x + room > Width)
                (x, y) = (Gap, bottom + LabelHeight + Gap);
            cells.Add(SKRect.Create(x, y, symbol.Width * zoom, symbol.Height * zoom));
            bottom = Math.Max(bottom, cells[^1].Bottom);
            x += room + Gap;
        }
        return cells;
    }

    static void Draw(SKCanvas canvas, ArtSymbol symbol, SKRect cell)
    {
        using var drawing = symbol.Draw();
        canvas.Save();
        // Keeps art that reaches beyond the symbol's bounds out of the neighbouring cells.
        canvas.ClipRect(cell);
        canvas.Translate(cell.Left, cell.Top);
        // One factor serves both axes, because LayOut scaled width and height alike.
        canvas.Scale(cell.Width / symbol.Width);
        canvas.DrawPicture(drawing.Picture);
        canvas.Restore();
    }
}
