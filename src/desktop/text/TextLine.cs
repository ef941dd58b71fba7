/*
 * Gathers words of glyph runs in the order they are added, keeping the full advance apart from the
 * width up to the last run that is no space.
 */
namespace Quorrel.Desktop;

public sealed class TextLine
{
    readonly List<GlyphRun> runs = [];
    float advance;

    /// <summary>Without the spaces at its end.</summary>
    public float Width { get; private set; }

    /// <summary>The size of its largest letters.</summary>
    public float Size { get; private set; }

    /// <summary>
    /// Measures without adding. At width 100, a space of 10 and a run of 40 give 150; the space
    /// alone leaves 100.
    /// </summary>
    public float WidthWith(List<GlyphRun> word)
    {
        float end = advance, width = Width;
        foreach (GlyphRun run in word)
        {
            end += run.Width;
            width = run.IsSpace ? width : end;
        }
        return width;
    }

    public void Add(List<GlyphRun> word, float size)
    {
        Width = WidthWith(word);
        Size = Math.Max(Size, size);
        foreach (GlyphRun run in word)
        {
            runs.Add(run);
            advance += run.Width;
            Size = Math.Max(Size, run.Format.Size);
        }
    }

    public List<GlyphRun> LeftToRight()
    {
        // End spaces go before the reordering, which could move them away from the end.
        List<GlyphRun> ordered = runs[..(runs.FindLastIndex(run => !run.IsSpace) + 1)];
        Directions.Reorder(ordered, run => run.Level);
        return ordered;
    }
}
