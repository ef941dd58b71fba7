/*
 * Reads one symbol of an SVG sheet into checked measurements, and draws it on request. The
 * constructor takes its values from the attributes through Numbers and throws at the first bad
 * one, so a finished instance has sides within the limit and borders that fit inside them. Draw
 * then has the sheet isolate the element in a document of its own, shifted to the viewBox, and
 * loads that with Svg.Skia.
 */
using System.Xml.Linq;
using Svg.Skia;

namespace Quorrel.Bake;

/// <summary>One sprite of a sheet. Sizes are design pixels, and y runs down as in SVG.</summary>
public sealed class ArtSymbol
{
    const int LongestSide = 4000;

    readonly ArtSheet sheet;
    readonly XElement element;

    public ArtSymbol(ArtSheet sheet, string sheetName, XElement element)
    {
        this.sheet = sheet;
        this.element = element;
        Name = $"{sheetName}/{element.Attribute("id")?.Value ?? throw Fault("a symbol needs an id")}";

        float[] box = Numbers("viewBox", 4) ?? throw Fault("a symbol needs a viewBox");
        // A viewBox that starts at -20 -30 puts the pivot at (20, 30), the drawing's origin seen
        // from the corner. Subtracting from 0 avoids the -0 that negation gives.
        Pivot = new Vector2(0 - box[0], 0 - box[1]);
        Width = (int)MathF.Ceiling(box[2]);
        Height = (int)MathF.Ceiling(box[3]);
        if (Math.Min(Width, Height) < 1 || Math.Max(Width, Height) > LongestSide)
            throw Fault($"a sprite's sides are 1 to {LongestSide} pixels long");

        // Without the attribute all four borders are 0. The cast drops fractions, so 3.9 counts as
        // 3.
        Slice = [.. (Numbers("data-slice", 4) ?? new float[4]).Select(border => (int)border)];
        if (Slice.Min() < 0 || Slice[0] + Slice[2] > Width || Slice[1] + Slice[3] > Height)
            throw Fault("the borders of data-slice do not fit the viewBox");

        // Twice a very long side would pass the texture size that every graphics card takes.
        MaxScale = Numbers("data-scale", 1) is [1] || Math.Max(Width, Height) > LongestSide / 2 ? 1 : 2;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>From the top left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Nine-slice borders: left, top, right, bottom.</summary>
    public int[] Slice { get; }

    public int MaxScale { get; }

    public SKSvg Draw()
    {
        string document = sheet.Isolate(element, -Pivot.X, -Pivot.Y, Width, Height);
        var drawing = new SKSvg();
        try
        {
            drawing.FromSvg(document);
        }
        catch (Exception failure)
        {
            throw Fault($"{Name} cannot be drawn: {failure.Message}");
        }
        return drawing.Picture is null ? throw Fault($"{Name} cannot be drawn") : drawing;
    }

    BakeException Fault(string reason) => ArtSheet.Fault(element, reason);

    /// <summary>
    /// Returns null only for a missing attribute, which lets the caller choose between a default
    /// and a fault. A word that does not parse becomes NaN, so it fails the same test as an
    /// infinite value.
    /// </summary>
    float[]? Numbers(string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        float[] numbers = [.. words.Select(word => float.TryParse(word, out float number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault($"{attribute} takes {count} number(s)");
    }
}
