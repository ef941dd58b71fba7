/*
 * Runs the baker's art step on a throwaway project and checks the pages and the manifest that it
 * writes. A test writes its sheets with Sheet, calls Bake and reads the outcome through Line,
 * PageOf and Pixel, which look into the files anew on each call. xUnit makes a new instance for
 * each test, so each has its own folder, which starts with the shared sheet and is deleted by
 * Dispose.
 */
using Quorrel.Bake;
using SkiaSharp;

namespace Quorrel.Tests.Bake;

public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// The fill refers to the gradient in the shared sheet, so this sprite depends on a second
    /// file.
    /// </summary>
    const string Square = """<symbol id="a" viewBox="0 0 8 8"><rect width="8" height="8" fill="url(#ink)"/></symbol>""";

    readonly ProjectFolder project = new(Directory.CreateTempSubdirectory("quorrel-bake").FullName);

    public BakeTests() => Share("red");

    public void Dispose() => Directory.Delete(project.Root, recursive: true);

    [Fact]
    public void A_sprite_lies_where_the_manifest_says_at_both_scales_with_clean_edges()
    {
        Sheet("deep/set", """
            <symbol id="tile" viewBox="-4 -6 20 10" data-slice="1 2 3 4"><path d="M-4-6h20v10h-20Z" fill="red"/></symbol>
            <symbol id="dot" viewBox="-8 -8 16 16"><rect x="-4" y="-4" width="8" height="8" fill="lime"/></symbol>
            <symbol id="soft" viewBox="0 0 4 4" data-scale="1"/>
            """);
        Assert.Empty(Bake());

        // For the viewBox "-4 -6 20 10" the manifest has the size 20 10 and the origin with its
        // signs turned, 4 6, followed by the four slice numbers.
        Assert.Equal("20 10 4 6 1 2 3 4 1", string.Join(' ', Line("deep/set/tile")[5..]));
        Assert.Equal("0", Line("deep/set/dot")[^1]);
        Assert.False(File.Exists(PageOf("deep/set/soft", 2)));
        foreach (int scale in (int[])[1, 2])
        {
            // Both points lie just outside the 20 by 10 tile, so its edge colour has to continue
            // beyond it.
            Assert.Equal(SKColors.Red, Pixel("deep/set/tile", -1, -1, scale));
            Assert.Equal(SKColors.Red, Pixel("deep/set/tile", 20, 10, scale));
            Assert.Equal(SKColors.Lime, Pixel("deep/set/dot", 4, 4, scale));
            // The square begins at x = 4, so x = 3 is clear, but must keep the lime in its colour
            // channels.
            Assert.Equal(SKColors.Lime.WithAlpha(0), Pixel("deep/set/dot", 3, 8, scale));
        }
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_a_removed_sheet_leaves_nothing()
    {
        Sheet("one", Square);
        Sheet("two", Square);
        Bake();
        var longAgo = new DateTime(2001, 1, 1);
        // The old date is a marker: it survives only if the page is not written again.
        File.SetLastWriteTime(PageOf("two/a", 1), longAgo);

        Sheet("one", Square.Replace("url(#ink)", "lime"));
        Bake();
        Assert.Equal(SKColors.Lime, Pixel("one/a", 4, 4));
        Assert.Equal(longAgo, File.GetLastWriteTime(PageOf("two/a", 1)));

        // No change is made to the sheet "two" itself; only the ink that it refers to is new.
        Share("blue");
        File.Delete(project.PathOf("assets/art/one.svg"));
        Bake();
        Assert.Equal(SKColors.Blue, Pixel("two/a", 4, 4));
        Assert.Empty(project.Files(project.Content, "one*"));

        // A lost page has to come back although no source has changed.
        File.Delete(PageOf("two/a", 2));
        Bake();
        Assert.True(File.Exists(PageOf("two/a", 2)));
    }

    [Fact]
    public void Equal_shapes_under_one_filter_keep_their_own_colours()
    {
        // The discs have the same shape and filter and differ only in the fill they inherit. Their
        // centres are at x = 10 and 30, and with a radius of 9 they stay apart.
        Sheet("set", """
            <filter id="blur"><feGaussianBlur stdDeviation=".5"/></filter><circle id="disc" cy="10" r="9" filter="url(#blur)"/>
            <symbol id="a" viewBox="0 0 40 20">
              <use href="#disc" x="10" fill="red"/>
              <use href="#disc" x="30" fill="lime"/>
            </symbol>
            """);
        Bake();
        Assert.Equal((SKColors.Red, SKColors.Lime), (Pixel("set/a", 10, 10), Pixel("set/a", 30, 10)));
    }

    [Theory]
    [InlineData("""<symbol id="b" viewBox="0 0 8 8"><g></symbol>""", "'g'")]
    [InlineData("""<symbol id="b"/>""", "viewBox")]
    [InlineData("""<symbol id="a" viewBox="0 0 8 8"/>""", "used twice")]
    [InlineData("""<symbol id="b" viewBox="0 0 8 8" data-slice="5 0 5 0"/>""", "data-slice")]
    [InlineData("""<symbol id="b" viewBox="0 0 8 8"><use href="#gone"/></symbol>""", "\"gone\"")]
    [InlineData("""<symbol id="b" viewBox="0 0 8 8"><use href="#b"/></symbol>""", "itself")]
    public void A_fault_is_named_with_its_line_on_every_build(string secondLine, string reason)
    {
        Sheet("bad", $"{Square}\n{secondLine}");
        // The second build has unchanged input and must still report the fault.
        for (int build = 0; build < 2; build++)
        {
            string message = Assert.Single(Bake()).Message;
            Assert.Contains("bad.svg(2)", message);
            Assert.Contains(reason, message);
        }
    }

    IReadOnlyList<BakeException> Bake() => new Baker(project).Run(new ArtStep());

    /// <summary>
    /// Both stops have one colour, so the gradient paints flat and pixels can be compared exactly.
    /// </summary>
    void Share(string ink) => Sheet("shared", $"""
        <linearGradient id="ink"><stop stop-color="{ink}"/><stop offset="1" stop-color="{ink}"/></linearGradient>
        """);

    void Sheet(string name, string body)
    {
        string path = project.PathOf($"assets/art/{name}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"""<svg xmlns="http://www.w3.org/2000/svg">{body}</svg>""");
    }

    /// <summary>
    /// Single fails the test if the sprite is missing or listed twice.
    /// </summary>
    string[] Line(string sprite) => File.ReadLines(Path.Combine(project.Content, "art/sprites.txt"))
        .Select(line => line.Split('\t')).Single(line => line[0] == sprite);

    string PageOf(string sprite, int scale) => Path.Combine(project.Content, $"art/{Line(sprite)[1]}@{scale}.png");

    /// <summary>
    /// Takes x and y in unscaled pixels from the sprite's corner on its page, and they may lie
    /// outside it. With the corner at 10, x = -1 at scale 2 reads pixel 18.
    /// </summary>
    SKColor Pixel(string sprite, int x, int y, int scale = 1)
    {
        using var codec = SKCodec.Create(PageOf(sprite, scale));
        // Premultiplied pixels would lose their colour at zero alpha, which the edge checks need.
        using var page = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        return page.GetPixel((int.Parse(Line(sprite)[3]) + x) * scale, (int.Parse(Line(sprite)[4]) + y) * scale);
    }
}
