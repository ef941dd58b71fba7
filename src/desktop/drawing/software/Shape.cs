using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quorrel.Desktop;

/// <summary>A triangle or parallelogram prepared for filling row by row.</summary>
struct Shape
{
    /// <summary>A step this close to one texel a pixel drifts by less than half a texel across the whole screen.</summary>
    const float OneToOne = 0.0004f;

    public Picture Picture;
    public PixelRect Bounds;
    public bool Additive;

    /// <summary>An upright rectangle, which fills its whole <see cref="Bounds"/>.</summary>
    public bool Upright;

    /// <summary>The texel under pixel (0, 0), whole at texel centres, and its change for each pixel across and down.</summary>
    public Vector2 Texel, TexelAcross, TexelDown;

    public Vector4 Tint, TintAcross, TintDown;

    /// <summary>The same for two shapes that paint the same pixels.</summary>
    public long Signature;

    Outline outline;

    public readonly bool Shaded => TintAcross != Vector4.Zero || TintDown != Vector4.Zero;

    /// <summary>An evenly tinted rectangle whose rows are rows of the picture.</summary>
    public readonly bool IsLevel => Upright && !Shaded && TexelAcross.Y == 0 && TexelDown.X == 0;

    public readonly bool IsStretched => IsLevel && !IsOneToOne && Picture is not { Width: 1, Height: 1 };

    readonly bool IsOneToOne => TexelAcross == Vector2.UnitX && TexelDown == Vector2.UnitY;

    /// <summary>False when the shape covers no pixel.</summary>
    public bool Set(in Brush brush, in Corner a, in Corner b, in Corner c, bool parallelogram)
    {
        Vector2 first = a.Position - b.Position, second = c.Position - b.Position;
        Vector2 last = parallelogram ? a.Position + second : c.Position;
        float area = first.X * second.Y - first.Y * second.X;
        Vector2 min = Vector2.MinNative(Vector2.MinNative(a.Position, b.Position), Vector2.MinNative(c.Position, last));
        Vector2 max = Vector2.MaxNative(Vector2.MaxNative(a.Position, b.Position), Vector2.MaxNative(c.Position, last));
        Bounds = PixelRect.Covering(min, max).Intersect(brush.Clip);
        if (Bounds.IsEmpty || !(Math.Abs(area) > 1e-4f))
            return false;

        (Picture, Additive) = (brush.Picture, brush.Additive);
        (outline[0], outline[1], outline[2], outline[3]) = (a.Position, b.Position, c.Position, last);
        Upright = parallelogram
            && Math.Min(Math.Abs(first.X) + Math.Abs(second.Y), Math.Abs(first.Y) + Math.Abs(second.X)) < 0.01f;

        // How much of each side one pixel across, or down, amounts to.
        Vector2 across = new Vector2(second.Y, -first.Y) / area, down = new Vector2(-second.X, first.X) / area;
        Vector2 toOrigin = new Vector2(0.5f) - b.Position, size = new(Picture.Width, Picture.Height);
        TexelAcross = ((a.Uv - b.Uv) * across.X + (c.Uv - b.Uv) * across.Y) * size;
        TexelDown = ((a.Uv - b.Uv) * down.X + (c.Uv - b.Uv) * down.Y) * size;
        if (Upright)
            SnapSteps();
        Texel = b.Uv * size - new Vector2(0.5f) + TexelAcross * toOrigin.X + TexelDown * toOrigin.Y;
        if (Upright)
            SnapTexel();
        TintAcross = (a.Tint - b.Tint) * across.X + (c.Tint - b.Tint) * across.Y;
        TintDown = (a.Tint - b.Tint) * down.X + (c.Tint - b.Tint) * down.Y;
        Tint = b.Tint + TintAcross * toOrigin.X + TintDown * toOrigin.Y;
        return true;
    }

    /// <summary>Takes another picture, texel for pixel, with its top left corner on a whole pixel.</summary>
    public void ShowUnscaled(Picture picture, Vector2 corner) =>
        (Picture, Texel, TexelAcross, TexelDown) = (picture, -corner, Vector2.UnitX, Vector2.UnitY);

    /// <summary>Takes a copy of the piece of the picture that starts at <paramref name="offset"/>, read the same way.</summary>
    public void ShowPiece(Picture piece, Vector2 offset) => (Picture, Texel) = (piece, Texel - offset);

    /// <summary>Works out the <see cref="Signature"/>, once nothing more will change.</summary>
    /// <remarks>Asked for every shape in every frame, so it is made from the bits of the fields, a word at a time.</remarks>
    public void Sign()
    {
        ulong signature = Mixed((ulong)Picture.Id, ((ulong)(uint)Bounds.Left << 32 | (uint)Bounds.Top) ^ (Additive ? 1UL << 63 : 0));
        signature = Mixed(Mixed(signature, (ulong)(uint)Bounds.Right << 32 | (uint)Bounds.Bottom), Bits(Texel));
        signature = Mixed(Mixed(signature, Bits(TexelAcross)), Bits(TexelDown));
        signature = Mixed(Mixed(Mixed(signature, Tint), TintAcross), TintDown);
        if (!Upright)
        {
            signature = Mixed(Mixed(Mixed(signature, Bits(outline[0])), Bits(outline[1])), Bits(outline[2]));
            // A triangle's last corner is its third; a parallelogram's lies beyond, and may still share its bounds.
            signature = Mixed(signature, Bits(outline[3]));
        }
        Signature = (long)WordHash.Finished(signature);
    }

    public readonly Vector2 TexelAt(int x, int y) => Texel + TexelAcross * x + TexelDown * y;

    /// <summary>The first texel under an area, if the picture lies on it texel for pixel; otherwise null.</summary>
    public readonly unsafe uint* UnscaledSource(PixelRect area)
    {
        int x = (int)Texel.X + area.Left, y = (int)Texel.Y + area.Top;
        bool inside = x >= 0 && y >= 0 && x + area.Width <= Picture.Width && y + area.Height <= Picture.Height;
        return inside && IsOneToOne ? Picture.Pixels + y * Picture.Width + x : null;
    }

    /// <summary>What the shape lays over an area: <see cref="Coverage.Ink"/> alone hides all that was painted there.</summary>
    public readonly Coverage CoverageOf(PixelRect area)
    {
        PixelRect part = Bounds.Intersect(area);
        if (!Upright && Misses(part))
            return Coverage.SeeThrough;
        Vector2 across = TexelAcross * (part.Width - 1) / 2, down = TexelDown * (part.Height - 1) / 2;
        Vector2 centre = TexelAt(part.Left, part.Top) + across + down, reach = Vector2.Abs(across) + Vector2.Abs(down);
        Vector2 min = centre - reach, max = centre + reach;
        Coverage coverage = Picture.CoverageOf(new PixelRect((int)min.X, (int)min.Y, (int)max.X + 2, (int)max.Y + 2));
        return Upright && !Additive && Tint.W >= 1 && part == area ? coverage : coverage | Coverage.SeeThrough;
    }

    /// <summary>Narrows a row to the pixels inside the outline. Adjoining shapes neither overlap nor leave a gap.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly void Narrow(int y, ref int left, ref int right)
    {
        float centre = y + 0.5f, min = float.MaxValue, max = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            Vector2 top = outline[i], bottom = outline[(i + 1) & 3];
            if (top.Y > bottom.Y)
                (top, bottom) = (bottom, top);
            if (centre < top.Y || centre >= bottom.Y)
                continue;
            float x = top.X + (bottom.X - top.X) * (centre - top.Y) / (bottom.Y - top.Y);
            (min, max) = (float.MinNative(min, x), float.MaxNative(max, x));
        }
        (left, right) = (Math.Max(left, PixelRect.Edge(min)), Math.Min(right, PixelRect.Edge(max)));
    }

    /// <summary>Whether an area lies wholly beyond one of the outline's sides.</summary>
    readonly bool Misses(PixelRect area)
    {
        Vector2 half = new Vector2(area.Width, area.Height) / 2, centre = new Vector2(area.Left, area.Top) + half;
        float winding = Vector2.Cross(outline[1] - outline[0], outline[2] - outline[1]) > 0 ? 1 : -1;
        for (int i = 0; i < 4; i++)
        {
            Vector2 side = outline[(i + 1) & 3] - outline[i], inward = new Vector2(-side.Y, side.X) * winding;
            if (Vector2.Dot(inward, centre - outline[i]) + Vector2.Dot(Vector2.Abs(inward), half) < 0)
                return true;
        }
        return false;
    }

    static ulong Mixed(ulong signature, ulong word) => WordHash.Mixed(signature, word);

    static ulong Bits(Vector2 pair) => WordHash.Bits(pair);

    static ulong Mixed(ulong signature, Vector4 four)
    {
        Vector128<ulong> words = (four + Vector4.Zero).AsVector128().AsUInt64();
        return Mixed(Mixed(signature, words.GetElement(0)), words.GetElement(1));
    }

    // Art shown at its own size is laid on whole pixels: it stays crisp, and needs no filtering. Each axis is taken
    // by itself so that the stretched edges of a nine-slice picture stay in line with its corners.
    void SnapSteps()
    {
        if (Math.Abs(TexelAcross.X - 1) < OneToOne)
            TexelAcross = Vector2.UnitX;
        if (Math.Abs(TexelDown.Y - 1) < OneToOne)
            TexelDown = Vector2.UnitY;
    }

    void SnapTexel()
    {
        const float JustUnderHalf = 0.499f;
        if (TexelAcross == Vector2.UnitX)
            Texel.X = MathF.Ceiling(Texel.X - JustUnderHalf);
        if (TexelDown == Vector2.UnitY)
            Texel.Y = MathF.Ceiling(Texel.Y - JustUnderHalf);
    }

    [InlineArray(4)]
    struct Outline
    {
        Vector2 corner;
    }
}
