using System.Runtime.CompilerServices;

namespace Quorrel.Desktop;

/// <summary>A patch of the frame with the shapes that touch it. It is painted again only when those change.</summary>
sealed unsafe class Tile(PixelRect area)
{
    public const int Width = 128;
    public const int Height = 32;

    const int Stride = Width + PixelRows.Step;
    const uint Black = 0xFF000000;

    readonly List<int> touching = [];
    long signature;
    long? painted;

    public PixelRect Area => area;

    public bool Changed => signature != painted;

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
        uint* pixels = stackalloc uint[Stride * Height];
        uint* scratch = stackalloc uint[Stride];
        new Span<uint>(pixels, Stride * Height).Fill(Black);
        foreach (int index in touching)
            Fill(shapes[index], pixels - area.Top * Stride - area.Left, scratch);
        for (int y = area.Top; y < area.Bottom; y++)
            Unsafe.CopyBlock(frame + y * frameStride + area.Left, pixels + (y - area.Top) * Stride, (uint)area.Width * sizeof(uint));
        painted = signature;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(in Shape shape, uint* origin, uint* scratch)
    {
        PixelRect part = shape.Bounds.Intersect(area);
        bool shaded = shape.Shaded;
        if (shape.Upright && !shaded && FillAtOnce(shape, part, origin + part.Top * Stride + part.Left, scratch))
            return;
        for (int y = part.Top; y < part.Bottom; y++)
        {
            int left = part.Left, right = part.Right;
            if (!shape.Upright)
                shape.Narrow(y, ref left, ref right);
            if (right <= left)
                continue;
            PixelRows.Sample(shape.Picture, shape.TexelAt(left, y), shape.TexelAcross, scratch, right - left);
            if (shaded)
                PixelRows.Shade(scratch, right - left, shape.Tint + shape.TintAcross * left + shape.TintDown * y, shape.TintAcross);
            Vector4 tint = shaded ? Vector4.One : shape.Tint;
            PixelRows.Blend(scratch, 0, origin + y * Stride + left, 0, right - left, 1, tint, shape.Additive);
        }
    }

    /// <summary>The quick cases: a plain colour, and art at its own size.</summary>
    static bool FillAtOnce(in Shape shape, PixelRect part, uint* target, uint* scratch)
    {
        Picture picture = shape.Picture;
        if (picture is { Width: 1, Height: 1 })
        {
            new Span<uint>(scratch, Stride).Fill(picture[0, 0]);
            PixelRows.Blend(scratch, 0, target, Stride, part.Width, part.Height, shape.Tint, shape.Additive);
            return true;
        }
        int x = (int)shape.Texel.X + part.Left, y = (int)shape.Texel.Y + part.Top;
        bool inside = x >= 0 && y >= 0 && x + part.Width <= picture.Width && y + part.Height <= picture.Height;
        if (shape.TexelAcross != Vector2.UnitX || shape.TexelDown != Vector2.UnitY || !inside)
            return false;
        uint* source = picture.Pixels + y * picture.Width + x;
        PixelRows.Blend(source, picture.Width, target, Stride, part.Width, part.Height, shape.Tint, shape.Additive);
        return true;
    }
}
