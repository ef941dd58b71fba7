using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorrel.Desktop;

/// <summary>A patch of the frame with the shapes that touch it. It is painted again only when those change.</summary>
sealed unsafe class Tile(PixelRect area)
{
    public const int Width = 128;
    public const int Height = 32;

    const int Stride = Width + PixelRows.Step;
    const int ScratchRows = 2;
    const uint Black = 0xFF000000;

    readonly List<int> touching = [];

    /// <summary>The signatures of the shapes last painted, bottom first.</summary>
    readonly List<long> shown = [];

    /// <summary>
    /// The tile as it stood after the first <see cref="keptLayers"/> of those shapes. Layers that stayed put are likely
    /// to stay put again, and need not be painted afresh when something over them moves.
    /// </summary>
    uint[]? kept;

    int keptLayers;
    long signature;
    long? painted;

    public PixelRect Area => area;

    public bool Changed => signature != painted;

    /// <summary>Whether the last painting changed any pixel of the frame.</summary>
    public bool Differs { get; private set; }

    /// <summary>How long the last painting took, in the ticks of <see cref="Stopwatch"/>.</summary>
    public long Cost { get; private set; }

    public void Clear()
    {
        touching.Clear();
        signature = 0;
    }

    public void Add(int index, in Shape shape)
    {
        Coverage coverage = shape.Bounds.Width >= area.Width ? shape.CoverageOf(area) : Coverage.Mixed;
        if (coverage == Coverage.SeeThrough)
            return;
        if (coverage == Coverage.Ink)
            Clear();
        touching.Add(index);
        signature = signature * 1_000_003 + shape.Signature;
    }

    /// <summary>Works on the stack, where the pixels stay in the cache and no other thread's tile can be touched.</summary>
    [SkipLocalsInit]
    public void Paint(Shape[] shapes, uint* frame, int frameStride)
    {
        long start = Stopwatch.GetTimestamp();
        uint* pixels = stackalloc uint[Stride * Height];
        uint* scratch = stackalloc uint[ScratchRows * Stride];
        int unchanged = UnchangedLayers(shapes);
        for (int layer = Resume(pixels, unchanged); layer < touching.Count; layer++)
        {
            if (layer == unchanged)
                Keep(pixels, layer);
            Fill(shapes[touching[layer]], pixels, scratch);
        }
        // A tile never painted must be shown even where the frame happens to hold its pixels already.
        Differs = painted is null;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            var row = new Span<uint>(pixels + (y - area.Top) * Stride, area.Width);
            var target = new Span<uint>(frame + y * frameStride + area.Left, area.Width);
            if (row.SequenceEqual(target))
                continue;
            row.CopyTo(target);
            Differs = true;
        }
        shown.Clear();
        foreach (int index in touching)
            shown.Add(shapes[index].Signature);
        painted = signature;
        Cost = Stopwatch.GetTimestamp() - start;
    }

    /// <summary>How many of the shapes, from the bottom, are those painted last time.</summary>
    int UnchangedLayers(Shape[] shapes)
    {
        int layers = Math.Min(touching.Count, shown.Count), same = 0;
        while (same < layers && shapes[touching[same]].Signature == shown[same])
            same++;
        return same;
    }

    /// <returns>The first layer still to paint.</returns>
    int Resume(uint* pixels, int unchanged)
    {
        var whole = new Span<uint>(pixels, Stride * Height);
        if (keptLayers > 0 && keptLayers <= unchanged)
        {
            kept.AsSpan().CopyTo(whole);
            return keptLayers;
        }
        whole.Fill(Black);
        keptLayers = 0;
        return 0;
    }

    void Keep(uint* pixels, int layers)
    {
        if (layers == keptLayers)
            return;
        kept ??= new uint[Stride * Height];
        new Span<uint>(pixels, kept.Length).CopyTo(kept);
        keptLayers = layers;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(in Shape shape, uint* pixels, uint* scratch)
    {
        PixelRect part = shape.Bounds.Intersect(area);
        uint* target = pixels + (part.Top - area.Top) * Stride + part.Left - area.Left;
        Picture picture = shape.Picture;
        uint* source = shape.UnscaledSource(part);
        var laying = new Laying(shape.Shaded ? Vector4.One : shape.Tint, shape.Additive);
        if (!shape.IsLevel)
            FillFreely(shape, part, target, scratch, laying);
        else if (picture is { Width: 1, Height: 1 })
            PixelRows.BlendColour(picture[0, 0], target, Stride, part.Width, part.Height, laying);
        else if (source is not null)
            PixelRows.Blend(source, picture.Width, target, Stride, part.Width, part.Height, laying);
        else
            FillStretched(shape, part, target, scratch, laying);
    }

    /// <summary>Each row of the picture is filtered across once, however many rows of the frame it serves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void FillStretched(in Shape shape, PixelRect part, uint* target, uint* scratch, in Laying laying)
    {
        // Neighbouring rows differ in parity, so each parity keeps its latest.
        Span<int> kept = [-1, -1];
        uint* Kept(int row) => scratch + (row & 1) * Stride;
        Vector2 start = shape.TexelAt(part.Left, part.Top);
        for (int y = 0; y < part.Height; y++, target += Stride)
        {
            float v = float.ClampNative(start.Y + y * shape.TexelDown.Y, 0, shape.Picture.Height - 1);
            int upper = (int)v, lower = v > upper ? upper + 1 : upper;
            for (int row = upper; row <= lower; row++)
            {
                if (kept[row & 1] != row)
                    PixelRows.SampleRow(shape.Picture, kept[row & 1] = row, start.X, shape.TexelAcross.X, Kept(row), part.Width);
            }
            PixelRows.MixRowsOnto(Kept(upper), Kept(lower), v - upper, target, part.Width, laying);
        }
    }

    /// <summary>A tint that changes across the shape is laid on each row as it is filtered, before the row is laid down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void FillFreely(in Shape shape, PixelRect part, uint* target, uint* scratch, in Laying laying)
    {
        for (int y = part.Top; y < part.Bottom; y++, target += Stride)
        {
            int left = part.Left, right = part.Right;
            if (!shape.Upright)
                shape.Narrow(y, ref left, ref right);
            int count = right - left;
            if (count <= 0)
                continue;
            Vector2 start = shape.TexelAt(left, y);
            if (!shape.Shaded)
            {
                PixelRows.SampleOnto(shape.Picture, start, shape.TexelAcross, target + left - part.Left, count, laying);
                continue;
            }
            PixelRows.Sample(shape.Picture, start, shape.TexelAcross, scratch, count);
            PixelRows.Shade(scratch, count, shape.Tint + shape.TintAcross * left + shape.TintDown * y, shape.TintAcross);
            PixelRows.Blend(scratch, 0, target + left - part.Left, 0, count, 1, laying);
        }
    }
}
