/*
 * Draws rich text line by line, each line with its own alignment, and hands other text to the draw
 * list in one call. Draw calls LayOut only when the text, style or width has changed. LayOut
 * strips the tags with WithoutTags, finds each break with EndOfLine, and fills the lines that Draw
 * then stacks downwards.
 */
namespace Quorrel.Game;

/// <summary>An interface text whose lines can each be aligned by a tag. The first tag in a line counts.</summary>
public sealed class TextPro : Graphic
{
    public const string alignRightString = "<align=\"right\">";
    public const string alignLeftString = "<align=\"left\">";
    public const string alignCenterString = "<align=\"center\">";

    const float LineSpacing = 1.22f;

    /// <summary>In the order of <see cref="AlignType"/>.</summary>
    static readonly (string Tag, TextAlign Align)[] Tags =
        [(alignRightString, TextAlign.End), (alignLeftString, TextAlign.Start), (alignCenterString, TextAlign.Middle)];

    readonly List<(string Text, TextStyle Style)> lines = [];
    (string, TextStyle, float) laidOut;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    /// <summary>The tags that counted when the text was last drawn.</summary>
    public List<AlignData> alignDatas { get; } = [];

    protected override void Draw(DrawList list, in Placement placement)
    {
        var box = Node.Rect;
        if (!Style.Rich)
        {
            alignDatas.Clear();
            list.AddText(Text, Style, box);
            return;
        }
        if (laidOut != (Text, Style, box.Width))
            LayOut(box.Width);
        float height = Style.Size * LineSpacing + 2 * Style.OutlineWidth;
        // Vertical shares out the spare height: 0 leaves it below the lines, 1 halves it, 2 puts
        // it above. With a box 100 high and two lines of 30, the spare 40 lowers the top by 0, 20
        // or 40.
        float top = box.Max.Y - (box.Height - lines.Count * height) * (int)Style.Vertical / 2;
        foreach (var (text, style) in lines)
        {
            list.AddText(text, style, new Rect(new(box.Min.X, top - height), new(box.Max.X, top)));
            top -= height;
        }
    }

    static string WithoutTags(string text, List<(AlignType Type, int Index)> found)
    {
        for (int i = 0; i < text.Length;)
        {
            int kind = Array.FindIndex(Tags, known => text.AsSpan(i).StartsWith(known.Tag));
            if (kind < 0)
            {
                i++;
                continue;
            }
            // The tag is cut out and i stays, so the index fits the text without tags: a right tag
            // between "a" and "b" leaves "ab" and index 1. Tags in a row share one index.
            found.Add(((AlignType)kind, i));
            text = text.Remove(i, Tags[kind].Tag.Length);
        }
        return text;
    }

    void LayOut(float width)
    {
        laidOut = (Text, Style, width);
        lines.Clear();
        alignDatas.Clear();
        List<(AlignType Type, int Index)> tags = [];
        string plain = WithoutTags(Text, tags);
        // Start may equal the length, so an empty text, or one that ends in a line feed, still
        // gets an empty last line. The step of 1 skips the feed or space at the break.
        for (int start = 0, end; start <= plain.Length; start = end + 1)
        {
            end = EndOfLine(plain, start, width);
            var align = Style.Horizontal;
            // The end is included, so a tag just before the line feed rules this line and one just
            // after it the next.
            if (tags.FindIndex(tag => tag.Index >= start && tag.Index <= end) is >= 0 and var first)
            {
                alignDatas.Add(new AlignData(tags[first].Type, tags[first].Index, end, start, lines.Count));
                align = Tags[(int)tags[first].Type].Align;
            }
            lines.Add((plain[start..end], Style with { Horizontal = align, Wrap = false }));
        }
    }

    /// <summary>The index of the line feed or space at which the line breaks, or the text's length.</summary>
    int EndOfLine(string text, int start, float width)
    {
        int end = text.IndexOf('\n', start) is >= 0 and var feed ? feed : text.Length;
        // Drops one word at a time until the rest fits: "one two three" goes from end 13 to 7. A
        // single word that is too wide stays whole, as an empty line would not help.
        while (Style.Wrap && TextMeasure.Measure(text[start..end], Style).X > width
            && text[start..end].LastIndexOf(' ') is > 0 and var space)
            end = start + space;
        return end;
    }
}
