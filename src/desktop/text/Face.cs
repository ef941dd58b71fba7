using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorrel.Desktop;

/// <summary>One installed font, standing in for a wanted weight.</summary>
public sealed class Face(SKTypeface typeface, int wantedWeight)
{
    /// <summary>Glyphs are shaped at this size, and scaled from there.</summary>
    const float ShapingSize = 512;

    const float ThickeningPerWeight = 0.00008f;

    readonly SKFont font = new(typeface, ShapingSize) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
    readonly Lazy<SKShaper> shaper = new(() => new SKShaper(typeface));

    /// <summary>The stroke, as a share of the size, that makes a light font match the heavy ones beside it.</summary>
    public float Thickening { get; } = wantedWeight - typeface.FontWeight is > 200 and var lack ? lack * ThickeningPerWeight : 0;

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    public SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    /// <summary>Shapes a stretch of a text; the letters around it still decide how its ends join.</summary>
    public GlyphRun Shape(string text, int start, int length, LetterFormat format, int level)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = level % 2 == 1 ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        SKShaper.Result shaped = shaper.Value.Shape(buffer, At(ShapingSize));
        float scale = format.Size / ShapingSize;
        return new GlyphRun(
            this,
            format,
            level,
            Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(shaped.Points, point => new SKPoint(point.X * scale, point.Y * scale)),
            shaped.Width * scale,
            IsSpace: text[start] == ' ');
    }
}
