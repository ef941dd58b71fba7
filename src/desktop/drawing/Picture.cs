using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Threading;
using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>Premultiplied ARGB pixels outside the managed heap, so that dropping a picture frees its memory at once.</summary>
public sealed unsafe class Picture : IDisposable
{
    const int BlockSize = 16;

    /// <summary>The side of the squares by which <see cref="IsClear"/> judges: filtering a shrunk or turned line of a
    /// picture reads a strip a texel or two high, and clear texels lie close to ink around the outlines of art.</summary>
    const int SquareSize = 1 << SquareShift;

    const int SquareShift = 2;

    const int SquaresAWord = 64;

    static long lastId;

    // The frame and the decoding in the background may both ask for the half; only one is made and kept.
    readonly Lock halving = new();
    Coverage[]? blocks;

    /// <summary>For each block, the column at which the run of equal blocks it begins in its row ends.</summary>
    int[]? runEnds;

    /// <summary>For each row of squares, a bit for each square that holds only clear texels.</summary>
    ulong[]? clearSquares;

    int squareWords;

    Picture? half;

    public Picture(int width, int height)
    {
        (Width, Height) = (width, height);
        // Drawing reads a little past the last row and column, and gives what it finds there no weight.
        Pixels = PixelMemory.Allocate(width * (height + 1) + 2 * PixelRows.Step);
    }

    /// <summary>Raised before the pixels go, for whoever keeps a copy of them.</summary>
    public event Action<Picture>? Disposing;

    public long Id { get; } = Interlocked.Increment(ref lastId);

    public int Width { get; }

    public int Height { get; }

    /// <summary>For a text, where its box begins, in pixels from the picture's top left corner.</summary>
    public Vector2 Origin { get; init; }

    public uint* Pixels { get; private set; }

    public long Bytes => (long)Width * Height * sizeof(uint) + (half?.Bytes ?? 0);

    public SKImageInfo Info => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>The picture at half its size, which stays smooth where this one would be shrunk enough to shimmer.</summary>
    public Picture Half => Volatile.Read(ref half) ?? MakeHalf();

    int BlocksAcross => Width / BlockSize + 1;

    public uint this[int x, int y] => Pixels[y * Width + x];

    public static Picture Filled(int width, int height, uint argb)
    {
        var picture = new Picture(width, height);
        new Span<uint>(picture.Pixels, width * height).Fill(argb);
        picture.SurveyBlocks();
        return picture;
    }

    public static Picture Load(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new IOException($"Cannot read the picture {path}");
        var picture = new Picture(codec.Info.Width, codec.Info.Height);
        codec.GetPixels(picture.Info, (nint)picture.Pixels);
        picture.SurveyBlocks();
        return picture;
    }

    /// <summary>A Skia surface that draws straight into the pixels.</summary>
    public SKSurface OpenSurface() => SKSurface.Create(Info, (nint)Pixels, Width * sizeof(uint));

    /// <summary>Judged by whole blocks, so it errs towards <see cref="Coverage.Mixed"/>.</summary>
    /// <remarks>
    /// Every block holds at least one flag, so an area is <see cref="Coverage.Mixed"/> as soon as two of its blocks differ.
    /// It is asked for each tile of each shape in every frame, and a row of blocks is judged by its runs at one look.
    /// </remarks>
    public Coverage CoverageOf(PixelRect area)
    {
        area = area.Intersect(new PixelRect(0, 0, Width, Height));
        if (blocks is not { } known || runEnds is not { } ends || area.IsEmpty)
            return Coverage.Mixed;
        int across = BlocksAcross, left = area.Left / BlockSize, right = (area.Right - 1) / BlockSize;
        Coverage found = known[area.Top / BlockSize * across + left];
        for (int row = area.Top / BlockSize; row * BlockSize < area.Bottom && found != Coverage.Mixed; row++)
        {
            int start = row * across + left;
            if (known[start] != found || ends[start] <= right)
                return Coverage.Mixed;
        }
        return found;
    }

    /// <summary>
    /// Whether all the texels between two corners inside the picture, both included, are clear: judged by whole squares.
    /// The corners are given as left, top, right and bottom.
    /// </summary>
    /// <remarks>It is asked for every eight pixels that are filtered, and most often finds its squares in one word.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsClear(Vector128<int> corners)
    {
        if (clearSquares is not { } clear)
            return false;
        Vector128<uint> squares = corners.AsUInt32() >> SquareShift;
        uint first = squares.ToScalar(), upper = squares[1], last = squares[2], lower = squares[3];
        if (first / SquaresAWord != last / SquaresAWord || lower - upper > 1)
            return IsClear(clear, first, last, upper, lower);
        ulong mask = ulong.MaxValue >> (int)(SquaresAWord - 1 - (last - first)) << (int)(first % SquaresAWord);
        int at = (int)(upper * squareWords + first / SquaresAWord);
        return (clear[at] & clear[at + (int)(lower - upper) * squareWords] & mask) == mask;
    }

    /// <summary>Makes <see cref="Half"/> ahead of its first use, on any thread. A picture already let go is left alone.</summary>
    public void PrepareHalf()
    {
        lock (halving)
        {
            if (Pixels is not null)
                half ??= Shrink();
        }
    }

    public void Dispose()
    {
        Disposing?.Invoke(this);
        lock (halving)
        {
            half?.Dispose();
            PixelMemory.Free(Pixels);
            Pixels = null;
        }
    }

    /// <summary>Lets <see cref="CoverageOf"/> know the pixels, once they are all there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SurveyBlocks()
    {
        const uint Opaque = 0xFF000000;
        var surveyed = new Coverage[BlocksAcross * (Height / BlockSize + 1)];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x += BlockSize)
            {
                ref Coverage block = ref surveyed[y / BlockSize * BlocksAcross + x / BlockSize];
                if (block == Coverage.Mixed)
                    continue;
                var run = new ReadOnlySpan<uint>(Pixels + y * Width + x, Math.Min(BlockSize, Width - x));
                block |= (run.ContainsAnyExcept(0u) ? Coverage.Ink : Coverage.None)
                    | (run.ContainsAnyInRange(0u, Opaque - 1) ? Coverage.SeeThrough : Coverage.None);
            }
        }
        runEnds = RunEnds(surveyed);
        blocks = surveyed;
        clearSquares = ClearSquares();
    }

    /// <summary>The blocks past the last column and row cover no texel, and are left out of the runs.</summary>
    int[] RunEnds(Coverage[] surveyed)
    {
        int columns = (Width + BlockSize - 1) / BlockSize, rows = columns == 0 ? 0 : (Height + BlockSize - 1) / BlockSize;
        var ends = new int[surveyed.Length];
        for (int row = 0; row < rows; row++)
        {
            int first = row * BlocksAcross;
            ends[first + columns - 1] = columns;
            for (int column = columns - 2; column >= 0; column--)
            {
                int at = first + column;
                ends[at] = surveyed[at] == surveyed[at + 1] ? ends[at + 1] : column + 1;
            }
        }
        return ends;
    }

    bool IsClear(ulong[] clear, uint first, uint last, uint upper, uint lower)
    {
        uint firstWord = first / SquaresAWord, lastWord = last / SquaresAWord;
        ulong firstMask = ulong.MaxValue << (int)(first % SquaresAWord);
        ulong lastMask = ulong.MaxValue >> (int)(SquaresAWord - 1 - last % SquaresAWord);
        for (uint row = upper; row <= lower; row++)
        {
            for (uint word = firstWord; word <= lastWord; word++)
            {
                ulong mask = (word == firstWord ? firstMask : ulong.MaxValue) & (word == lastWord ? lastMask : ulong.MaxValue);
                if ((clear[row * squareWords + word] & mask) != mask)
                    return false;
            }
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    ulong[] ClearSquares()
    {
        squareWords = (Width + SquareSize * SquaresAWord - 1) / (SquareSize * SquaresAWord);
        var clear = new ulong[squareWords * ((Height + SquareSize - 1) / SquareSize)];
        clear.AsSpan().Fill(ulong.MaxValue);
        for (int y = 0; y < Height; y++)
        {
            uint* row = Pixels + y * Width;
            Span<ulong> bits = clear.AsSpan(y / SquareSize * squareWords, squareWords);
            for (int x = 0; x < Width; x += SquareSize)
            {
                bool inked = x + SquareSize <= Width
                    ? Vector128.Load(row + x) != Vector128<uint>.Zero
                    : new ReadOnlySpan<uint>(row + x, Width - x).ContainsAnyExcept(0u);
                if (inked)
                    bits[x / (SquareSize * SquaresAWord)] &= ~(1UL << x / SquareSize % SquaresAWord);
            }
        }
        return clear;
    }

    Picture MakeHalf()
    {
        lock (halving)
            return half ??= Shrink();
    }

    Picture Shrink()
    {
        var small = new Picture(Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        using var from = new SKPixmap(Info, (nint)Pixels);
        using var to = new SKPixmap(small.Info, (nint)small.Pixels);
        from.ScalePixels(to, new SKSamplingOptions(SKFilterMode.Linear));
        small.SurveyBlocks();
        return small;
    }
}
