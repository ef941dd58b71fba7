/*
 * Follows text from markup to laid-out glyphs: RichText separates letters from formats, Directions
 * reorders mixed scripts, and ShapedText breaks lines and yields glyph runs in visual order. The
 * joining, coverage and line tests share Break, and Glyphs flattens its one line into glyph
 * numbers.
 */
using Quorrel.Desktop;
using SkiaSharp;

namespace Quorrel.Tests.Desktop;

public sealed class TextShapingTests
{
    static readonly LetterFormat Plain = new(Size: 40, Bold: false);

    [Fact]
    public void Tags_nest_and_anything_else_stays_as_written()
    {
        // The colour closes while bold is still open, so 'c' loses the red but stays bold.
        var text = new RichText("<color=#ff000080>a<b><size=20>b</size></color>c</b>1<2<size=x>", Plain);

        Assert.Equal("abc1<2<size=x>", text.Letters);
        // The last two hex digits are the alpha: 80 is 128.
        var red = new SKColor(255, 0, 0, 128);
        Assert.Equal([new(40, false, red), new(20, true, red), new(40, true), Plain], text.Formats.Take(4));
    }

    [Theory]
    [InlineData("Level 12", "Level 12")]
    [InlineData("اب 12:05 جد", "دج 12:05 با")]
    [InlineData("اب Go on 2!", "!Go on 2 با")]
    [InlineData("50% اب", "با 50%")]
    public void Numbers_and_latin_words_keep_their_order_in_right_to_left_text(string text, string leftToRight)
    {
        var line = text.Zip(Directions.Levels(text)).ToList();
        Directions.Reorder(line, letter => letter.Second);
        Assert.Equal(leftToRight, string.Concat(line.Select(letter => letter.First)));
    }

    [Fact]
    public void Arabic_letters_join_even_across_a_change_of_colour()
    {
        // One letter three times gives three glyphs, since Arabic shapes differ at the start,
        // middle and end of a word.
        Assert.Equal(3, Glyphs("ببب").Distinct().Count());
        Assert.Equal(Glyphs("ببب"), Glyphs("ب<color=#ff0000>ب</color>ب"));
    }

    /// <summary>
    /// Glyph 0 is what a font returns for a character it lacks.
    /// </summary>
    [Fact]
    public void Every_language_finds_its_letters() => Assert.DoesNotContain((ushort)0, Glyphs("Größe Жизнь مرحبا 设置关卡 レベル 설정 ★"));

    /// <summary>
    /// The space at a break is not counted, an empty line stays as 0 glyphs, and a word too wide
    /// for the line stays whole. In the last case the full stop may not start a line, so it takes
    /// the letter before it along: 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("one two three", 200, new[] { 7, 5 })]
    [InlineData("a\n\nb", 200, new[] { 1, 0, 1 })]
    [InlineData("unbreakable", 100, new[] { 11 })]
    [InlineData("消除所有。泡泡", 165, new[] { 3, 4 })]
    public void Lines_break_between_words_and_never_before_a_full_stop(string text, float width, int[] glyphsPerLine) =>
        Assert.Equal(glyphsPerLine, Break(text, width).Select(line => line.LeftToRight().Sum(run => run.Glyphs.Length)));

    static List<TextLine> Break(string text, float width) => new ShapedText(new RichText(text, Plain)).Break(width);

    /// <summary>
    /// Single throws if the text holds a line break, so pass one line only.
    /// </summary>
    static ushort[] Glyphs(string text) => [.. Break(text, float.MaxValue).Single().LeftToRight().SelectMany(run => run.Glyphs)];
}
