/*
 * Turns a string and a style into a picture. The constructor shapes the text, breaks it into lines
 * and settles one scale, share. Paint then places the glyph runs in unshrunk units and lets the
 * canvas apply share. Size already includes share and the outlines, and both the fitting and the
 * aligning rely on it. Lines and share stay fixed after construction, so measuring and painting
 * can be repeated.
 */
using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>A text set in a box: broken into lines, shrunk until it fits, and aligned.</summary>
public sealed class TextBlock
{
    const float LineSpacing = 1.22f;

    /// <summary>How far the baseline lies below the middle of a line, so that capitals and digits look centred.</summary>
    const float BaselineDrop = 0.365f;

    const float ShrinkStep = 0.95f;
    /// <summary>
    /// Wrapped text stops being broken anew once share is no longer above this. That takes 28 steps
    /// at most, as 0.95 to the 27th is still about 0.2503; the last scaling then does the rest.
    /// </summary>
    const float SmallestWrappedShare = 0.25f;
    const float BalancePrecision = 4;
    const int LargestPicture = 4096;

    readonly TextStyle style;
    readonly Vector2 box;
    readonly List<TextLine> lines;
    readonly float share = 1;

    /// <param name="box">A side of no length sets no limit.</param>
    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        (this.style, this.box) = (style, box);
        var plain = new LetterFormat(style.Size, Bold: Outline > 0, Font: style.Font);
        var shaped = new ShapedText(new RichText(text, plain, style.Rich));
        // An infinite side fails each "too large" test and gives an infinite ratio, so Math.Min
        // falls back on 1.
        var room = new Vector2(box.X > 0 ? box.X : float.PositiveInfinity, box.Y > 0 ? box.Y : float.PositiveInfinity);
        lines = shaped.Break(style.Wrap ? room.X - 2 * Outline : float.PositiveInfinity);
        while (style.Wrap && lines.Count > 1 && share > SmallestWrappedShare && (Size.X > room.X || Size.Y > room.Y))
        {
            share *= ShrinkStep;
            // Lines are measured unshrunk, so the room grows as share falls: at 0.5, a box 200
            // wide holds lines of 400, less the outlines.
            lines = shaped.Break(room.X / share - 2 * Outline);
        }
        // Balancing comes before the last scaling because it can change the width that Size
        // reports.
        if (style.Wrap && lines.Count > 1)
            lines = Balanced(shaped, lines);
        // Size already contains share, so the ratio is only what is still missing: 250 wide in a
        // room of 200 multiplies share by 0.8.
        share *= Math.Min(1, Math.Min(room.X / Size.X, room.Y / Size.Y));
    }

    /// <summary>From the top of the first line's letters to the bottom of the last one's, and as wide as the outlines.</summary>
    public Vector2 Size => lines.Count == 0
        ? Vector2.Zero
        : share * new Vector2(
            lines.Max(line => line.Width) + 2 * Outline, lines.Sum(line => line.Size) * LineSpacing - 2 * EndMargin);

    /// <summary>
    /// Half the spacing around a line, averaged over the first and last. One line of size 100 takes
    /// 122, has a margin of 11 and so measures 100. There must be at least one line.
    /// </summary>
    float EndMargin => (lines[0].Size + lines[^1].Size) * (LineSpacing - 1) / 4;

    float Outline => style.Outline.A > 0 ? style.OutlineWidth : 0;

    public static Vector2 Measure(string text, TextStyle style) => new TextBlock(text, style, Vector2.Zero).Size;

    /// <summary>Sets and paints a text, and throws the picture away.</summary>
    public static void Rehearse(string text, TextStyle style) => new TextBlock(text, style, Vector2.Zero).Paint(1).Dispose();

    /// <param name="scale">Pixels for each unit of the box.</param>
    public Picture Paint(float scale)
    {
        // Accents, tails and the shadow reach beyond the lines.
        float reach = lines.Count == 0 ? 0 : lines.Max(line => line.Size);
        Vector2 margin = new Vector2(0.12f * reach, 0.25f * reach + Outline + style.ShadowDrop) * share;
        var corner = new Vector2(Align(style.Horizontal, box.X - Size.X), Align(style.Vertical, box.Y - Size.Y));
        // Where the box's corner falls in the picture, in whole pixels. With corner 10, margin 4
        // and scale 2 it is -11, and the text starts at pixel 9: the margin of 8 and one spare.
        Vector2 origin = -Vector2.Round((corner - margin) * scale - Vector2.One);
        // The three extra pixels make up for the spare one, the rounding and the cut to whole
        // numbers. Beyond the largest picture the text is cut off, not shrunk.
        Vector2 extent = Vector2.Min((Size + 2 * margin) * scale + new Vector2(3), new Vector2(LargestPicture));
        var picture = new Picture((int)extent.X, (int)extent.Y) { Origin = origin };

        using SKSurface surface = picture.OpenSurface();
        surface.Canvas.Translate(origin.X + corner.X * scale, origin.Y + corner.Y * scale);
        surface.Canvas.Scale(scale * share);
        var runs = PlaceRuns();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // Layers cover one another, so the order is shadow, outline, letters. The blobs serve all
        // of them and are disposed of only afterwards.
        if (style.ShadowDrop > 0 && style.Outline.A > 0)
            PaintLayer(style.ShadowDrop, Outline, _ => ToSkia(style.Outline));
        if (Outline > 0)
            PaintLayer(0, Outline, _ => ToSkia(style.Outline));
        PaintLayer(0, 0, format => format.Color ?? ToSkia(style.Color));
        runs.ForEach(placed => placed.Blob.Dispose());
        return picture;

        void PaintLayer(float drop, float outline, Func<LetterFormat, SKColor> colorOf)
        {
            foreach (var (run, blob, at) in runs)
            {
                // A stroke lies half inside the letter's edge, so it needs twice the outline's
                // width.
                paint.StrokeWidth = 2 * outline + run.Face.Thickening * run.Format.Size;
                paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                paint.Color = colorOf(run.Format);
                surface.Canvas.DrawText(blob, at.X, at.Y + drop, paint);
            }
        }
    }

    /// <summary>The same number of lines at the narrowest width, so that no word is left alone on the last one.</summary>
    static List<TextLine> Balanced(ShapedText shaped, List<TextLine> lines)
    {
        float tooNarrow = 0, wideEnough = lines.Max(line => line.Width);
        while (wideEnough - tooNarrow > BalancePrecision)
        {
            // Halves the range while lines always holds a break that fits wideEnough without
            // adding a line. A start of 300 takes seven breaks to get within 4.
            float width = (tooNarrow + wideEnough) / 2;
            var narrower = shaped.Break(width);
            if (narrower.Count > lines.Count)
                tooNarrow = width;
            else
                (lines, wideEnough) = (narrower, width);
        }
        return lines;
    }

    /// <summary>
    /// Without a box side the spare is negative: a text 80 wide in the middle starts at -40,
    /// centred on the point.
    /// </summary>
    static float Align(TextAlign align, float spare) => align switch
    {
        TextAlign.Start => 0,
        TextAlign.Middle => spare / 2,
        _ => spare,
    };

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    List<(GlyphRun Run, SKTextBlob Blob, Vector2 At)> PlaceRuns()
    {
        List<(GlyphRun, SKTextBlob, Vector2)> placed = [];
        float top = lines.Count == 0 ? 0 : -EndMargin, width = Size.X / share - 2 * Outline;
        using var builder = new SKTextBlobBuilder();
        foreach (TextLine line in lines)
        {
            // For one line of size 100, top is -11 and the baseline lies at -11 + 61 + 36.5 =
            // 86.5.
            var pen = new Vector2(
                Outline + Align(style.Horizontal, width - line.Width), top + line.Size * (LineSpacing / 2 + BaselineDrop));
            foreach (GlyphRun run in line.LeftToRight())
            {
                builder.AddPositionedRun(run.Glyphs, run.Face.At(run.Format.Size), run.Places);
                // A run that yields no blob still moves the pen.
                if (builder.Build() is { } blob)
                    placed.Add((run, blob, pen));
                pen.X += run.Width;
            }
            top += line.Size * LineSpacing;
        }
        return placed;
    }
}
