/*
 * Compares the picture's block survey with a plain count over its texels. The test fills a picture
 * with clear, see-through, opaque and mixed blocks, surveys it, and asks CoverageOf about areas
 * with many combinations of edges. Expected works out the same answer slowly, by widening an area
 * to whole blocks and looking at each texel in them.
 */
using Quorrel.Desktop;

namespace Quorrel.Tests.Desktop;

public sealed class PictureTests
{
    /// <summary>
    /// Expected rounds to this size, so it has to equal the block size that Picture surveys by.
    /// </summary>
    const int BlockSize = 16;

    /// <summary>
    /// Blocks of every kind side by side, on a picture whose last column and row of blocks are cut short, so that runs
    /// begin and end everywhere an area may.
    /// </summary>
    [Fact]
    public unsafe void Coverage_is_what_the_texels_of_the_blocks_under_an_area_hold()
    {
        // 75 = 4 × 16 + 11 and 53 = 3 × 16 + 5, so the last column is 11 texels wide and the last
        // row 5 high.
        const int Width = 75, Height = 53;
        uint[] kinds = [0xFF204080, 0, 0x80102040, 0xFF204080, 0xFF204080];
        using var picture = new Picture(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int column = x / BlockSize, row = y / BlockSize;
                uint texel = kinds[(column + (row == 2 ? 0 : row * 3)) % kinds.Length];
                // This block would be opaque; clearing every third column makes it hold ink and
                // gaps at once.
                picture.Pixels[y * Width + x] = row == 1 && column == 2 && x % 3 == 0 ? 0 : texel;
            }
        }
        // The survey comes after the last texel is written, since it describes the texels as they
        // are now.
        picture.SurveyBlocks();

        // Edges on block borders, just beside them, inside blocks and outside the picture.
        int[] edges = [-5, 0, 7, 15, 16, 17, 31, 32, 40, 48, 52, 53, 64, 70, 75, 90];
        foreach (int left in edges)
        {
            foreach (int right in edges.Where(right => right > left))
            {
                foreach (int top in edges)
                {
                    foreach (int bottom in edges.Where(bottom => bottom > top))
                    {
                        var area = new PixelRect(left, top, right, bottom);
                        Assert.True(Expected(picture, area) == picture.CoverageOf(area), $"{area}");
                    }
                }
            }
        }
    }

    static Coverage Expected(Picture picture, PixelRect area)
    {
        area = area.Intersect(new PixelRect(0, 0, picture.Width, picture.Height));
        // An area that misses the picture counts as Mixed, not as None.
        if (area.IsEmpty)
            return Coverage.Mixed;
        // Rounds outwards to whole blocks: 17 to 40 becomes 16 to 48. The second cut is needed
        // because a right edge of 75 becomes 80.
        var blocks = new PixelRect(area.Left / BlockSize * BlockSize, area.Top / BlockSize * BlockSize,
            (area.Right + BlockSize - 1) / BlockSize * BlockSize, (area.Bottom + BlockSize - 1) / BlockSize * BlockSize)
            .Intersect(new PixelRect(0, 0, picture.Width, picture.Height));
        Coverage found = Coverage.None;
        for (int y = blocks.Top; y < blocks.Bottom; y++)
        {
            for (int x = blocks.Left; x < blocks.Right; x++)
            {
                uint texel = picture[x, y];
                // Below 0xFF000000 the alpha is less than full. A texel of 0 adds only SeeThrough,
                // a half-clear one adds both flags.
                found |= (texel != 0 ? Coverage.Ink : Coverage.None) | (texel < 0xFF000000 ? Coverage.SeeThrough : Coverage.None);
            }
        }
        return found;
    }
}
