/*
 * Strips markup into plain letters and records a format for each one kept, so an index into
 * Letters fits Formats too. The constructor does the work in one pass: TakeTag keeps the list of
 * open tags, and after each tag taken the current format is built anew by running that list
 * through Apply.
 */
using System.Text;
using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>A text without its tags, and the format of each character. What is not a known tag stays as it was written.</summary>
public sealed class RichText
{
    const float LargestSize = 400;

    readonly List<LetterFormat> formats = [];
    readonly List<(string Name, string Value)> open = [];
    readonly LetterFormat plain;

    public RichText(string markup, LetterFormat plain, bool readTags = true)
    {
        this.plain = plain;
        var letters = new StringBuilder();
        LetterFormat format = plain;
        for (int i = 0; i < markup.Length; i++)
        {
            if (readTags && markup[i] == '<' && markup.IndexOf('>', i) is > 0 and var end && TakeTag(markup[(i + 1)..end]))
            {
                // Starting from the plain format lets tags close in any order: with b and then
                // size=20 open, closing b leaves 20 in force. Apply cannot give null here, as
                // TakeTag lists a tag only once Apply has accepted it.
                format = open.Aggregate(plain, (outer, tag) => Apply(outer, tag.Name, tag.Value)!.Value);
                i = end;
            }
            else if (markup[i] != '\r')
            {
                letters.Append(markup[i] == '\t' ? ' ' : markup[i]);
                formats.Add(format);
            }
        }
        Letters = letters.ToString();
    }

    public string Letters { get; }

    public IReadOnlyList<LetterFormat> Formats => formats;

    static LetterFormat? Apply(LetterFormat format, string name, string value) => name switch
    {
        "b" => format with { Bold = true },
        "size" when float.TryParse(value, out float size) && size is > 0 and <= LargestSize => format with { Size = size },
        "color" when ParseColor(value) is { } color => format with { Color = color },
        _ => null,
    };

    /// <summary>
    /// A name must be a known colour. With eight digits, #11223380 is handed to Skia as 80112233.
    /// </summary>
    static SKColor? ParseColor(string value)
    {
        if (!value.StartsWith('#'))
            return System.Drawing.Color.FromName(value) is { IsKnownColor: true } named ? (uint)named.ToArgb() : (SKColor?)null;
        // Tags put the alpha last, and Skia reads it first.
        return SKColor.TryParse(value.Length == 9 ? value[7..] + value[1..7] : value, out SKColor color) ? color : null;
    }

    bool TakeTag(string tag)
    {
        if (tag is "/b" or "/size" or "/color")
        {
            // The latest tag of that name closes, even if others were opened after it; with none
            // open, the closing tag still vanishes from the text.
            if (open.FindLastIndex(opened => opened.Name == tag[1..]) is >= 0 and var index)
                open.RemoveAt(index);
            return true;
        }
        string[] parts = tag.Split('=', 2);
        string value = parts.Length > 1 ? parts[1].Trim('"') : "";
        if (Apply(plain, parts[0], value) is null)
            return false;
        open.Add((parts[0], value));
        return true;
    }
}
