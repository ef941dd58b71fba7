/*
 * Tests the painter that draws without a graphics card, along with the pictures and the cache it
 * draws from. A frame runs from Begin, which names the target pixels, through the shapes to
 * Finish, which returns the areas that changed; pixels are read only after that. The painter
 * remembers the last frame, so tests either paint several frames with the shared painter and look
 * at what was repainted, or use a fresh or forgetful one as the standard. Paint, Rectangle and
 * Turned wrap these steps.
 */
using Quorrel.Desktop;

namespace Quorrel.Tests.Desktop;

public sealed class SoftwarePainterTests : IDisposable
{
    /// <summary>
    /// Colours are packed as alpha, red, green and blue, from the highest byte down.
    /// </summary>
    const uint Black = 0xFF000000, Red = 0xFFFF0000;

    /// <summary>
    /// Colour already multiplied by alpha: 0.25 in each channel at half cover is a grey of 0.5.
    /// </summary>
    static readonly Vector4 Grey = new(0.25f, 0.25f, 0.25f, 0.5f);

    readonly Picture frame = new(300, 100);
    readonly Picture white = Picture.Filled(1, 1, uint.MaxValue);
    readonly Picture red = Picture.Filled(300, 100, Red);
    readonly SoftwarePainter painter = new();

    /// <summary>
    /// As a brush's clip, this cuts nothing off.
    /// </summary>
    PixelRect Whole => new(0, 0, frame.Width, frame.Height);

    IEnumerable<uint> Pixels =>
        Enumerable.Range(0, frame.Width * frame.Height).Select(i => frame[i % frame.Width, i / frame.Width]);

    public void Dispose() => Array.ForEach<IDisposable>([frame, white, red, painter], owned => owned.Dispose());

    [Fact]
    public void A_half_made_ahead_on_another_thread_is_the_one_drawn_and_a_picture_let_go_gets_none()
    {
        var worker = new System.Threading.Thread(red.PrepareHalf);
        worker.Start();
        worker.Join();
        // Read before Half is touched, so that a half made only on demand would not pass: 30000 +
        // 7500 texels of 4 bytes are 150000.
        Assert.Equal((300 * 100 + 150 * 50) * sizeof(uint), red.Bytes);
        Picture half = red.Half;
        Assert.Same(half, red.Half);
        Assert.Equal((150, 50, Red), (half.Width, half.Height, half[70, 20]));

        var gone = Picture.Filled(8, 8, Red);
        gone.Dispose();
        gone.PrepareHalf();
        // Preparing a half after Dispose must add nothing, so the size stays at 64 texels, or 256
        // bytes.
        Assert.Equal(8 * 8 * sizeof(uint), gone.Bytes);
    }

    /// <summary>
    /// Over red, the grey adds 63 to each channel. Blending first halves the red, giving 127.5 +
    /// 63.75 = 191 or BF; adding keeps it whole, and it stops at FF.
    /// </summary>
    [Theory]
    [InlineData(false, 0xFFBF3F3F)]
    [InlineData(true, 0xFFFF3F3F)]
    public void A_see_through_shape_blends_inside_its_clip_only(bool additive, uint expected)
    {
        Paint(() =>
        {
            Rectangle(new Brush(red, false, Whole), 0, 0, 300, 100, Vector4.One);
            Rectangle(new Brush(white, additive, new PixelRect(10, 10, 141, 50)), 0, 0, 300, 100, Grey);
        });

        // The last pixel inside the clip, whose right and bottom edges are exclusive. Its alpha is
        // set to full first, so only the colour is compared.
        Assert.Equal(expected, frame[140, 49] | Black);
        // The clip is 141 - 10 = 131 wide and 50 - 10 = 40 high, and no pixel outside it may
        // change.
        Assert.Equal(131 * 40, Pixels.Count(pixel => pixel != Red));
    }

    [Fact]
    public void Triangles_that_share_an_edge_leave_no_gap_and_do_not_overlap()
    {
        Corner At(float x, float y) => new(new Vector2(x, y), default, new Vector4(0.25f));
        // The rim lies outside the frame on every side, so the five triangles around the inner
        // point cover the frame completely.
        Corner[] rim = [At(-20, -7), At(171.5f, -30), At(340, -3), At(310, 133), At(-9, 110)];
        Paint(() =>
        {
            for (int i = 0; i < rim.Length; i++)
                painter.Triangle(new Brush(white, true, Whole), At(140.5f, 41.5f), rim[i], rim[(i + 1) % rim.Length]);
        });

        // Adding a quarter once gives 3F. A gap would leave 00 and an overlap would give 7E or so,
        // so a single colour proves that each pixel was painted once.
        Assert.Equal(0xFF3F3F3F, Assert.Single(Pixels.Distinct()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public unsafe void A_stretched_or_turned_picture_is_filtered(float lean)
    {
        using var halves = Picture.Filled(2, 2, Black);
        // Texels 1 and 3 are the right column, so the picture goes from black on the left to red
        // on the right.
        halves.Pixels[1] = halves.Pixels[3] = Red;
        Paint(() => painter.Parallelogram(
            new Brush(halves, false, Whole),
            new Corner(new Vector2(40 - lean, 70), Vector2.UnitY, Vector4.One),
            new Corner(new Vector2(40, 0), Vector2.Zero, Vector4.One),
            new Corner(new Vector2(240, lean), Vector2.UnitX, Vector4.One)));

        uint[] row = [.. Enumerable.Range(40, 180).Select(x => frame[x, 40])];
        // Red is the larger number, so a row in rising order never steps back towards black.
        Assert.Equal(row.Order(), row);
        // Two texels over 200 pixels blend for about 100 of them, between the texels' centres.
        // Without filtering there would be just two colours.
        Assert.True(row.Distinct().Count() > 80);
        Assert.Equal((Black, Red), (row[0], row[^1]));
    }

    [Theory]
    [InlineData(10.3f, 171.4f)]
    [InlineData(260.6f, -171.4f)]
    [InlineData(-40.2f, 400f)]
    public unsafe void Stretched_art_looks_the_same_once_it_is_kept_at_its_size_wherever_it_then_goes(float x, float width)
    {
        using var art = new Picture(64, 64);
        for (uint i = 0; i < 64 * 64; i++)
            art.Pixels[i] = Black | i % 64 * 4 << 16 | i / 64 * 4;
        byte[] Shown(float left)
        {
            Paint(() => Rectangle(new Brush(art, false, Whole), left, 7.6f, width, 80.2f, Vector4.One));
            return [.. Pixels.SelectMany(BitConverter.GetBytes)];
        }

        byte[] filtered = Shown(x);
        // A move by whole pixels keeps the fraction of the position, so a copy kept from these
        // frames also fits at x. It also makes the last call a changed frame, whose pixels cannot
        // simply be left over from the one before.
        for (int frames = 0; frames < 10; frames++)
            Shown(x + 9);
        // Spoilt, so that only a kept copy can still look right.
        new Span<uint>(art.Pixels, 64 * 64).Clear();

        // The kept copy may differ from direct filtering by 2 steps of 255 in a channel.
        Assert.InRange(filtered.Zip(Shown(x), (before, after) => Math.Abs(before - after)).Max(), 0, 2);
    }

    /// <summary>
    /// Scale and turn, the turn in radians. The list is public because xUnit requires that of
    /// member data.
    /// </summary>
    public static TheoryData<float, float> Turns => new() { { 0.7f, 0.05f }, { 1, 0.6f }, { 1.6f, -0.3f }, { 0.45f, 1.2f } };

    /// <summary>
    /// Turns of a picture so narrow that a row of its squares' bits fits one word, and of a piece of a wider one whose
    /// rows span two words, and too large a share of it to be copied out.
    /// </summary>
    public static TheoryData<float, float, int, int, int> TurnsOfPieces => new()
    {
        { 0.7f, 0.05f, 64, 0, 64 }, { 1, 0.6f, 64, 0, 64 }, { 1.6f, -0.3f, 64, 0, 64 }, { 0.45f, 1.2f, 64, 0, 64 },
        { 0.7f, 0.05f, 300, 200, 100 }, { 1.6f, -0.3f, 300, 200, 100 },
    };

    /// <summary>
    /// Two pictures get the same texels, but only one is surveyed. The survey lets the painter pass
    /// over clear texels, so the picture without one gives the result that must be met, byte for
    /// byte.
    /// </summary>
    [Theory]
    [MemberData(nameof(TurnsOfPieces))]
    public unsafe void Clear_texels_that_are_not_filtered_leave_the_pixels_that_filtering_gives(
        float scale, float turn, int width, int left, int span)
    {
        // Ink on the edges of the squares that clearness is judged by, where a neighbour missed would show; in the wider
        // picture, also on both sides of where its rows of bits go on into a second word.
        (int X, int Y)[] ink = [(15, 15), (16, 31), (47, 0), (0, 63), (63, 32), (31, 47), (32, 48), (3, 8), (36, 23), (44, 59),
            (55, 5), (56, 12), (64, 40), (99, 20), (80, 63)];
        using var surveyed = new Picture(width, 64);
        using var unsurveyed = new Picture(width, 64);
        foreach (var picture in (Picture[])[surveyed, unsurveyed])
        {
            new Span<uint>(picture.Pixels, width * 64).Clear();
            // Ink beyond the piece is left out: with a span of 64, the points at x 64, 80 and 99
            // are not set.
            foreach (var (x, y) in ink.Where(texel => texel.X < span))
                picture.Pixels[y * width + left + x] = 0xFFFFC040;
        }
        surveyed.SurveyBlocks();

        // The piece as shares of the picture's width: 200 to 300 of 300 gives 2/3 to 1.
        Vector2 from = new((float)left / width, 0), to = new((float)(left + span) / width, 1);
        byte[] filtered = Turned(unsurveyed, from, to, 64 * 3 * scale, turn);
        Assert.Contains(filtered, channel => channel > 0x20);
        Assert.Equal(filtered, Turned(surveyed, from, to, 64 * 3 * scale, turn));
    }

    [Theory]
    [MemberData(nameof(Turns))]
    public unsafe void A_turned_piece_of_a_large_picture_looks_as_it_does_in_a_picture_of_its_own(float scale, float turn)
    {
        // The picture of its own is too small for the piece to be copied out of it, whatever the margin of a copy.
        const int Size = 256, Piece = 40, PieceAt = 100, Around = 19, Own = Piece + 2 * Around;
        using var large = new Picture(Size, Size);
        for (uint i = 0; i < Size * Size; i++)
            large.Pixels[i] = i % Size is >= 110 and < 118 ? 0 : Black | (i * 2654435761) >> 8;
        large.SurveyBlocks();
        using var own = new Picture(Own, Own);
        for (int y = 0; y < Own; y++)
        {
            for (int x = 0; x < Own; x++)
                own.Pixels[y * Own + x] = large[PieceAt - Around + x, PieceAt - Around + y];
        }
        own.SurveyBlocks();

        byte[] alone = Turned(own, new Vector2(Around) / Own, new Vector2(Around + Piece) / Own, Piece * scale, turn);
        byte[] cut = Turned(large, new Vector2(PieceAt) / Size, new Vector2(PieceAt + Piece) / Size, Piece * scale, turn);
        // The two use different texture coordinates for the same texels, so rounding may move a
        // channel by one.
        Assert.InRange(alone.Zip(cut, (one, other) => Math.Abs(one - other)).Max(), 0, 1);
    }

    [Fact]
    public unsafe void A_frame_of_many_tiles_shared_out_among_threads_is_painted_whole_in_every_frame()
    {
        const int Width = 1000, Height = 300;
        using var painter = new SoftwarePainter(threads: 4);
        using var large = new Picture(Width, Height);
        using var background = Picture.Filled(Width, Height, Red);
        var area = new PixelRect(0, 0, Width, Height);
        for (int step = 0; step < 12; step++)
        {
            // The square moves, and every other frame the background changes under all the tiles.
            var square = new PixelRect(40 + step * 70, 20 + step * 20, 140 + step * 70, 120 + step * 20);
            float shade = step % 2 == 0 ? 1 : 0.5f;
            painter.Begin(large.Pixels, Width, Height, Width);
            Corner At(float x, float y, Vector2 uv, float tint) => new(new Vector2(x, y), uv, new Vector4(tint, tint, tint, 1));
            painter.Parallelogram(new Brush(background, false, area),
                At(0, Height, Vector2.UnitY, shade), At(0, 0, Vector2.Zero, shade), At(Width, 0, Vector2.UnitX, shade));
            painter.Parallelogram(new Brush(white, false, area), At(square.Left, square.Bottom, Vector2.Zero, 1),
                At(square.Left, square.Top, Vector2.Zero, 1), At(square.Right, square.Top, Vector2.Zero, 1));
            painter.Finish();

            // Half of FF is 127.5, which is cut to 7F.
            uint red = step % 2 == 0 ? Red : 0xFF7F0000;
            for (int y = 0; y < Height; y++)
            {
                for (int x = 0; x < Width; x++)
                {
                    bool inside = x >= square.Left && x < square.Right && y >= square.Top && y < square.Bottom;
                    uint expected = inside ? uint.MaxValue : red;
                    Assert.True(large[x, y] == expected, $"{large[x, y]:x} at {x}, {y} in frame {step}");
                }
            }
        }

        // A painter let go before it ever shared out a frame says so, rather than starting threads that fail unheard.
        var unused = new SoftwarePainter(threads: 4);
        unused.Dispose();
        unused.Begin(large.Pixels, Width, Height, Width);
        unused.Parallelogram(new Brush(background, false, area), new Corner(new Vector2(0, Height), Vector2.UnitY, Vector4.One),
            new Corner(Vector2.Zero, Vector2.Zero, Vector4.One), new Corner(new Vector2(Width, 0), Vector2.UnitX, Vector4.One));
        Assert.Throws<ObjectDisposedException>(() => unused.Finish());
    }

    [Fact]
    public unsafe void Many_shapes_dealt_to_their_tiles_by_several_threads_paint_what_one_thread_paints()
    {
        const int Width = 700, Height = 400;
        using var shared = new SoftwarePainter(threads: 4);
        using var alone = new SoftwarePainter(threads: 1);
        using var sharedFrame = new Picture(Width, Height);
        using var aloneFrame = new Picture(Width, Height);
        var area = new PixelRect(0, 0, Width, Height);
        for (int step = 0; step < 6; step++)
        {
            // Both painters get the same shapes in the same order, because see-through shapes give
            // other colours when their order changes.
            foreach (var (painter, target) in (ReadOnlySpan<(SoftwarePainter, Picture)>)[(shared, sharedFrame), (alone, aloneFrame)])
            {
                painter.Begin(target.Pixels, Width, Height, Width);
                Corner At(float x, float y, float alpha) => new(new Vector2(x, y), Vector2.Zero, new Vector4(alpha));
                // Overlapping see-through squares that lean and move, under an opaque band that hides some of them and
                // moves down, and over which more are laid.
                for (int i = 0; i < 120; i++)
                {
                    // The remainders scatter the squares over the frame in a fixed pattern, and
                    // alpha takes five values from 0.2 to 0.8.
                    float x = i * 37 % 650 + step * 3, y = i * 53 % 360 + step, alpha = 0.2f + i % 5 * 0.15f;
                    if (i == 60)
                    {
                        painter.Parallelogram(new Brush(red, false, area),
                            At(0, 150 + step * 20, 1), At(0, 50 + step * 20, 1), At(Width, 50 + step * 20, 1));
                    }
                    painter.Parallelogram(new Brush(white, i % 7 == 0, area), At(x, y + 40, alpha), At(x + 5, y, alpha),
                        At(x + 45, y + 3, alpha));
                    // Some upright bands wider than a tile, for which it is asked whether they hide it.
                    if (i % 20 == 10)
                    {
                        painter.Parallelogram(new Brush(white, false, area),
                            At(x - 100, y + 30, alpha), At(x - 100, y, alpha), At(x + 160, y, alpha));
                    }
                }
                painter.Finish();
            }

            var sharedPixels = new Span<uint>(sharedFrame.Pixels, Width * Height);
            // No tolerance: dealing the work to threads may not change a single bit.
            Assert.True(sharedPixels.SequenceEqual(new Span<uint>(aloneFrame.Pixels, Width * Height)), $"frame {step}");
        }
    }

    [Fact]
    public void A_triangle_that_becomes_the_parallelogram_on_the_same_corners_is_painted_again()
    {
        // The parallelogram's fourth corner lies inside the triangle's bounds, so the two differ in their outline alone.
        Corner At(float x, float y) => new(new Vector2(x, y), Vector2.Zero, Vector4.One);
        // The parallelogram's missing corner is the first plus the third minus the second: (0, 0)
        // + (11, 11) - (10, 1) = (1, 10). Pixel 2, 8 lies on that side of the diagonal, outside
        // the triangle.
        Paint(() => painter.Triangle(new Brush(white, false, Whole), At(0, 0), At(10, 1), At(11, 11)));
        Assert.Equal(Black, frame[2, 8]);

        // The corners are the same in both frames, so a comparison of corners alone would take the
        // shape for unchanged and report no area.
        Assert.NotEmpty(Paint(() => painter.Parallelogram(new Brush(white, false, Whole), At(0, 0), At(10, 1), At(11, 11))));
        Assert.Equal(uint.MaxValue, frame[2, 8]);
    }

    [Fact]
    public void Only_what_visibly_changed_is_painted_again_and_no_trail_is_left()
    {
        List<PixelRect> Frame(float x, float hiddenX) => Paint(() =>
        {
            // Painted first and then covered completely by the opaque red, so where it lies can
            // never be seen.
            Rectangle(new Brush(white, false, Whole), hiddenX, 70, 10, 10, Vector4.One);
            Rectangle(new Brush(red, false, Whole), 0, 0, 300, 100, Vector4.One);
            Rectangle(new Brush(white, false, Whole), x, 5, 10, 10, Vector4.One);
        });

        Frame(5, hiddenX: 0);
        // Moving the hidden square alone must report nothing.
        Assert.Empty(Frame(5, hiddenX: 200));
        // Moving the visible one may repaint its old and new surroundings, but less than a third
        // of the frame.
        Assert.True(Frame(150, hiddenX: 200).Sum(area => area.Width * area.Height) < 300 * 100 / 3);
        // The old place must be red again and the new one white.
        Assert.Equal((Red, uint.MaxValue), (frame[8, 8], frame[155, 8]));
    }

    [Fact]
    public unsafe void Layers_kept_from_the_last_frame_give_the_pixels_that_painting_afresh_gives()
    {
        using var afresh = new Picture(frame.Width, frame.Height);
        using var other = new SoftwarePainter();
        Corner At(float x, float y, float alpha) => new(new Vector2(x, y), new Vector2(x, y) / 300, new Vector4(alpha));
        void Shapes(SoftwarePainter on, float middle, float top, bool under)
        {
            if (under)
                on.Parallelogram(new Brush(white, false, Whole), At(0, 100, 1), At(0, 0, 1), At(300, 0, 1));
            on.Parallelogram(new Brush(red, false, Whole), At(0, 100, 0.8f), At(0, 0, 0.8f), At(300, 0, 0.8f));
            on.Triangle(new Brush(white, false, Whole), At(middle, 90, 0.5f), At(middle + 40, 3, 0.5f), At(middle + 170, 60, 0.5f));
            on.Parallelogram(new Brush(white, true, Whole), At(top, 40, 0.3f), At(top, 20, 0.3f), At(top + 25, 20, 0.3f));
        }

        // The top moves, then the middle, then a layer comes and goes under both.
        (float Middle, float Top, bool Under)[] frames =
            [(10, 5, false), (10, 50, false), (10, 95, false), (60, 95, false), (60, 140, false), (60, 140, true), (60, 185, false)];
        foreach (var (middle, top, under) in frames)
        {
            Paint(() => Shapes(painter, middle, top, under));
            // Forgetting before each frame makes this painter start from nothing, while the shared
            // one may reuse layers from the frame before.
            other.Forget();
            other.Begin(afresh.Pixels, afresh.Width, afresh.Height, afresh.Width);
            Shapes(other, middle, top, under);
            other.Finish();

            Assert.True(new Span<uint>(afresh.Pixels, 300 * 100).SequenceEqual(new Span<uint>(frame.Pixels, 300 * 100)));
        }
    }

    [Fact]
    public void Shapes_that_change_no_pixel_are_not_shown_again_until_the_frame_is_forgotten()
    {
        void Frame(float alpha, float jitter) => Rectangle(new Brush(white, false, Whole), jitter, 0, 300, 100, new Vector4(alpha));

        Paint(() => Frame(0.5f, 0));
        // A shift this small must not even lead to painting. The tuple is evaluated from left to
        // right, so TilesPainted is read after this frame is finished.
        Assert.Equal((0, 0), (Paint(() => Frame(0.5f, 1e-4f)).Count, painter.TilesPainted));
        // Too faint to move a pixel, but a change of shape all the same.
        Paint(() => Frame(0.001f, 0));
        // Here tiles are painted, since the tint differs, but the result equals what is already
        // there, so no area is reported.
        Assert.Empty(Paint(() => Frame(0.002f, 0)));
        Assert.NotEqual(0, painter.TilesPainted);

        painter.Forget();
        // After Forget the whole frame counts as changed, though its pixels come out the same.
        Assert.Equal(300 * 100, Paint(() => Frame(0.002f, 0)).Sum(area => area.Width * area.Height));
    }

    [Fact]
    public void The_cache_drops_the_longest_unused_but_never_what_is_on_show_or_marked_again()
    {
        // Room for two pictures of one texel, 4 bytes each.
        using var cache = new PictureCache<string>(budgetBytes: 2 * sizeof(uint));
        object Added(string key)
        {
            cache.Add(key, new Picture(1, 1), out object token);
            return token;
        }

        Added("a");
        object b = Added("b"), c = Added("c");
        // The three pictures were added since the last trim and count as on show, so they stay
        // although 12 bytes exceed the budget of 8.
        cache.Trim();
        Assert.Equal(3 * sizeof(uint), cache.Bytes);

        // Finding "a" marks it as used. Of the two left unmarked, "b" has gone unused longer, and
        // dropping it alone brings the cache down to 8 bytes.
        cache.Find("a");
        cache.Trim();
        Assert.Equal((true, false, true), (cache.Contains("a"), cache.Contains("b"), cache.Contains("c")));

        // Marked again by its token, "c" outlives "a" even over the budget; the token of a picture let go marks nothing.
        Assert.Equal((true, false), (cache.Touch(c), cache.Touch(b)));
        Added("d");
        Added("e");
        // Only "a" was neither added nor marked since the last trim, so it is the one to go. The
        // other three stay, at 12 bytes.
        cache.Trim();
        Assert.Equal((false, true, true, true), (cache.Contains("a"), cache.Contains("c"), cache.Contains("d"), cache.Contains("e")));
        Assert.Equal(3 * sizeof(uint), cache.Bytes);
    }

    [Fact]
    public unsafe void A_shape_kept_from_a_larger_frame_is_left_out_where_it_lies_outside_the_smaller_one()
    {
        Paint(() => Rectangle(new Brush(white, false, Whole), 205, 10, 20, 10, Vector4.One));
        Assert.Equal(uint.MaxValue, frame[210, 15]);

        // Blackened by hand, so that anything the painter still writes at the old place shows up.
        new Span<uint>(frame.Pixels, frame.Width * frame.Height).Fill(Black);
        // Now only 200 pixels of each row belong to the frame, while rows still lie 300 apart in
        // memory. The shape at 205 would land in the part beyond the edge.
        painter.Begin(frame.Pixels, 200, frame.Height, frame.Width);
        Rectangle(new Brush(white, false, Whole), 205, 10, 20, 10, Vector4.One);
        painter.Finish();
        Assert.All(Pixels, pixel => Assert.Equal(Black, pixel));
    }

    /// <summary>A part of a picture, turned about the frame's middle, as a fresh painter paints it.</summary>
    unsafe byte[] Turned(Picture picture, Vector2 minUv, Vector2 maxUv, float size, float turn)
    {
        using var fresh = new SoftwarePainter();
        // The second side is the first turned by a right angle, so the piece is drawn as a square
        // whatever its shape in the picture.
        Vector2 across = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * size, down = new(-across.Y, across.X);
        // Half of both sides back from 150, 50, so that the square turns about its centre.
        Vector2 corner = new Vector2(150, 50) - (across + down) / 2;
        fresh.Begin(frame.Pixels, frame.Width, frame.Height, frame.Width);
        fresh.Parallelogram(new Brush(picture, false, Whole), new Corner(corner + down, new Vector2(minUv.X, maxUv.Y), Vector4.One),
            new Corner(corner, minUv, Vector4.One), new Corner(corner + across, new Vector2(maxUv.X, minUv.Y), Vector4.One));
        fresh.Finish();
        // Copied out at once, because the next call paints into the same frame.
        return [.. Pixels.SelectMany(BitConverter.GetBytes)];
    }

    unsafe List<PixelRect> Paint(Action shapes)
    {
        painter.Begin(frame.Pixels, frame.Width, frame.Height, frame.Width);
        shapes();
        return painter.Finish();
    }

    /// <summary>
    /// A parallelogram is given by its bottom left, top left and top right corners, here with the
    /// whole picture stretched over it. A negative width puts the last corner to the left and so
    /// mirrors the picture.
    /// </summary>
    void Rectangle(Brush brush, float x, float y, float width, float height, Vector4 tint) => painter.Parallelogram(
        brush,
        new Corner(new Vector2(x, y + height), Vector2.UnitY, tint),
        new Corner(new Vector2(x, y), Vector2.Zero, tint),
        new Corner(new Vector2(x + width, y), Vector2.UnitX, tint));
}
