/*
 * Tests what a draw list looks like once it is rendered, and how text is broken into lines. The
 * constructor opens the list with a plain pose, a test adds sprites or text, and Ink has the
 * camera take a picture and finds the bounds of what is lit. Positions in the list have y pointing
 * up, while pixels count from the top, so expected rectangles are turned over.
 */
using Quorrel.Desktop;
using SkiaSharp;

namespace Quorrel.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    static readonly Rect Box = new(new Vector2(100, 1000), new Vector2(300, 1080));

    readonly StillCamera camera = new();
    readonly DrawList list = new();

    public RendererTests() => list.Begin(Matrix3x2.Identity, Screen.Rect, Color.White);

    public void Dispose() => camera.Dispose();

    [Theory]
    [InlineData(1000, 640, 320, 0, 680, 640)]
    [InlineData(360, 1000, 0, 180, 360, 820)]
    public void The_screen_is_letterboxed_and_the_pointer_follows(int width, int height, int left, int top, int right, int bottom)
    {
        // Three times the screen's size, so it would spill into the black bars if it were not cut
        // off. At 360 × 1000 the screen is 640 high, which leaves 180 above and below.
        list.Add(Sprite.Solid, Rect.Around(Screen.Rect.Centre, 3 * Screen.Size));

        Assert.Equal(new PixelRect(left, top, right, bottom), Ink(width, height));
        // The top left pixel of the picture is the point at x 0 and full height, since y points
        // up.
        Assert.Equal(new Vector2(0, Screen.Height), new Viewport(width, height).ToScreen(new Vector2(left, top)));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(1e20f)]
    [InlineData(1e9f)]
    [InlineData(-1e5f)]
    [InlineData(1e-7f)]
    public void A_wild_pose_does_not_end_the_game(float wild)
    {
        var sprite = Sprite.Named("decor/clownfish");
        Matrix3x2[] poses = [Matrix3x2.CreateScale(wild), Matrix3x2.CreateScale(wild, 1), Matrix3x2.CreateTranslation(wild, 0)];
        // Each pose is tried straight and rotated, as rotation spreads a wild number into the
        // other terms of the matrix.
        foreach (var pose in poses.SelectMany(pose => new[] { pose, pose * Matrix3x2.CreateRotation(0.5f) }))
        {
            list.Begin(pose * Matrix3x2.CreateTranslation(Screen.Size / 2), Screen.Rect, Color.White);
            list.Add(sprite, sprite.Rect);
            list.AddText("Fish", new TextStyle(), sprite.Rect);
        }

        // There is nothing to compare: the test passes if taking the picture throws nothing.
        camera.Take(list).Dispose();
    }

    [Theory]
    [InlineData("A line that is far too long", false)]
    [InlineData("Many words that have to wrap and then to shrink as well", true)]
    [InlineData("Unbreakablelongword", true)]
    [InlineData("ONE\nTWO\nTHREE", false)]
    public void Text_shrinks_to_fit_its_box_but_no_further(string text, bool wrap)
    {
        list.AddText(text, new TextStyle { Size = 50, Wrap = wrap }, Box);

        PixelRect ink = Ink(Screen.Width, Screen.Height);
        // The box from y 1000 to 1080 lies in pixel rows 200 to 280 of a screen 1280 high. The
        // limits allow 3 pixels more above and below and 1 at the sides.
        Assert.Equal(ink, ink.Intersect(new PixelRect(99, 197, 301, 283)));
        // The text must nearly fill the box of 200 by 80 in one direction, or it has shrunk more
        // than it had to.
        Assert.True(ink.Width > 180 || ink.Height > 60, $"Too small: {ink}");
    }

    /// <summary>
    /// A bar in the second text marks each place where a break is allowed. Whether the text is
    /// Japanese is decided from the whole of it, not from the two letters beside the gap.
    /// </summary>
    [Theory]
    [InlineData("このレベルの進行状況は失われます。", "この|レベルの|進行状況は|失われます。")]
    [InlineData("救出小鱼！", "救|出|小|鱼！")]
    [InlineData("За победу — корона", "За |победу — |корона")]
    public void Lines_break_only_where_the_language_allows(string text, string parted) =>
        Assert.Equal(parted, string.Concat(text.Select((letter, i) =>
            i > 0 && Scripts.MayBreakBetween(text[i - 1], letter, Scripts.IsJapanese(text)) ? $"|{letter}" : $"{letter}")));

    [Fact]
    public void Wrapped_lines_are_of_even_length()
    {
        var style = new TextStyle { Size = 20, Wrap = true };
        float WidthOf(string text) => TextBlock.Measure(text, style).X;

        // Three words would fit on the first line and leave one alone on the second. Even lines
        // hold two each, so the block is as wide as two words.
        var block = new TextBlock("fish fish fish fish", style, new Vector2(WidthOf("fish fish fish") + 5, 0));

        Assert.Equal(WidthOf("fish fish"), block.Size.X, tolerance: 1);
    }

    [Theory]
    [InlineData("\n")]
    [InlineData(" ")]
    [InlineData("<b></b>")]
    public void Text_without_letters_draws_nothing(string text)
    {
        list.AddText(text, new TextStyle { Wrap = true }, Box);
        Assert.True(Ink(Screen.Width, Screen.Height).IsEmpty);
    }

    [Fact]
    public void Art_keeps_its_place_whichever_of_its_sizes_the_window_takes()
    {
        list.Add(Sprite.Named("icons/star"), Matrix3x2.CreateTranslation(200, 400), Color.White);

        PixelRect plain = Ink(Screen.Width, Screen.Height);
        foreach (float scale in new[] { 0.5f, 2f })
        {
            PixelRect ink = Ink((int)(Screen.Width * scale), (int)(Screen.Height * scale));
            // Divides by the scale to compare in the pixels of the plain size. The limit of 6
            // below is for the four edges together, as the length of one vector.
            var error = new Vector4(ink.Left, ink.Top, ink.Right, ink.Bottom) / scale
                - new Vector4(plain.Left, plain.Top, plain.Right, plain.Bottom);
            Assert.True(error.Length() < 6, $"At {scale}: {ink} against {plain}");
        }
    }

    PixelRect Ink(int width, int height)
    {
        using SKBitmap picture = camera.Take(list, width, height);
        // The index runs row by row, so the remainder gives x and the quotient y. Red above 60
        // counts as lit, which leaves out the background and faint edges.
        var lit = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 60)
            .Select(pixel => (X: pixel.Index % width, Y: pixel.Index / width));
        // In row order the first lit pixel has the smallest y and the last one the largest, but x
        // has to be searched for. Right and bottom are exclusive, hence the + 1; with nothing lit
        // the result is empty.
        return lit.ToList() is [var first, ..] and var all
            ? new PixelRect(all.Min(at => at.X), first.Y, all.Max(at => at.X) + 1, all[^1].Y + 1)
            : default;
    }
}
