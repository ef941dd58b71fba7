using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using Lanes = System.Runtime.Intrinsics.Vector256<ushort>;
using Pixels = System.Runtime.Intrinsics.Vector256<uint>;

namespace Quorrel.Desktop;

/// <summary>
/// The inner loops of software drawing, eight pixels at a time. Each may touch up to seven pixels past the end of a
/// row: those of the target keep their value, and scratch rows are made that much longer.
/// </summary>
static unsafe class PixelRows
{
    public const int Step = 8;

    const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;
    const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;
    const float FixedOne = 65536;
    const int RowsAhead = 3;

    /// <summary>
    /// Reads a line of the picture with bilinear filtering. Groups of the line that cross only clear texels come out clear
    /// without being filtered: art is often mostly clear around its outline, and the line often crosses it.
    /// </summary>
    public static void Sample(Picture picture, Vector2 start, Vector2 step, uint* row, int count) =>
        Sample(picture, start, step, count, new IntoRow(row));

    /// <summary>Filters a line of the picture as <see cref="Sample(Picture, Vector2, Vector2, uint*, int)"/> does, and lays it
    /// straight over the target.</summary>
    public static void SampleOnto(Picture picture, Vector2 start, Vector2 step, uint* target, int count, in Laying laying) =>
        Sample(picture, start, step, count, new Onto(target, count, laying));

    [MethodImpl(Hot)]
    static void Sample<TGroups>(Picture picture, Vector2 start, Vector2 step, int count, TGroups groups)
        where TGroups : struct, IGroups
    {
        var (u, v) = ((int)(start.X * FixedOne), (int)(start.Y * FixedOne));
        var (du, dv) = ((int)(step.X * FixedOne), (int)(step.Y * FixedOne));
        Vector256<int> firstU = Vector256.CreateSequence(u, du), firstV = Vector256.CreateSequence(v, dv);
        // The texels that filtering weighs for a group lie between its first and last pixels' places, and one beyond.
        var (spanU, spanV, one) = ((Step - 1) * du, (Step - 1) * dv, (int)FixedOne);
        Vector128<int> reach =
            Vector128.Create(Math.Min(spanU, 0), Math.Min(spanV, 0), Math.Max(spanU, 0) + one, Math.Max(spanV, 0) + one);
        Vector128<int> place = Vector128.Create(u, v, u, v) + reach, stepPlace = Vector128.Create(du, dv, du, dv) * Step;
        var (right, bottom) = (picture.Width - 1, picture.Height - 1);
        Vector128<int> last = Vector128.Create(right, bottom, right, bottom);
        for (int i = 0; i < count; i += Step, place += stepPlace)
        {
            if (picture.IsClear(Vector128.Min(Vector128.Max(place >> 16, Vector128<int>.Zero), last)))
                groups.PutClear(i);
            else
                groups.Put(i, SampleGroup(picture, firstU + Vector256.Create(i * du), firstV + Vector256.Create(i * dv)));
        }
    }

    [MethodImpl(Inline)]
    static Pixels SampleGroup(Picture picture, Vector256<int> u, Vector256<int> v)
    {
        int width = picture.Width;
        Vector256<int> x = Vector256.Min(Vector256.Max(u, default), Vector256.Create(width - 1 << 16));
        Vector256<int> y = Vector256.Min(Vector256.Max(v, default), Vector256.Create(picture.Height - 1 << 16));
        Vector256<int> index = (y >> 16) * width + (x >> 16);
        Lanes across = Fraction(x), down = Fraction(y);
        Pixels upper = MixPairs(picture.Pixels, index, across);
        return down == Lanes.Zero ? upper : Mix(upper, MixPairs(picture.Pixels + width, index, across), down);
    }

    /// <summary>Reads along one row of the picture, filtering across only.</summary>
    [MethodImpl(Hot)]
    public static void SampleRow(Picture picture, int y, float start, float step, uint* row, int count)
    {
        Vector256<int> u = Vector256.CreateSequence((int)(start * FixedOne), (int)(step * FixedOne));
        Vector256<int> stepU = Vector256.Create((int)(step * FixedOne) * Step);
        Vector256<int> lastU = Vector256.Create(picture.Width - 1 << 16);
        uint* texels = picture.Pixels + y * picture.Width;
        for (int i = 0; i < count; i += Step, u += stepU)
        {
            Vector256<int> x = Vector256.Min(Vector256.Max(u, default), lastU);
            MixPairs(texels, x >> 16, Fraction(x)).Store(row + i);
        }
    }

    /// <summary>Mixes two rows, as filtering down between them, and lays the mix over the target.</summary>
    [MethodImpl(Hot)]
    public static void MixRowsOnto(uint* upper, uint* lower, float share, uint* target, int count, in Laying laying)
    {
        var onto = new Onto(target, count, laying);
        Lanes down = Vector256.Create((ushort)(share * 256));
        for (int i = 0; i < count; i += Step)
            onto.Put(i, Mix(Vector256.Load(upper + i), Vector256.Load(lower + i), down));
    }

    /// <summary>Multiplies by a tint that changes along the row, in place.</summary>
    [MethodImpl(Hot)]
    public static void Shade(uint* row, int count, Vector4 start, Vector4 step)
    {
        for (int i = 0; i < count; i += Step)
        {
            Vector256<float> at = Vector256.CreateSequence(i, 1f);
            Pixels blueRed = Weight(at, start.Z, step.Z) | Weight(at, start.X, step.X) << 16;
            Pixels greenAlpha = Weight(at, start.Y, step.Y) | Weight(at, start.W, step.W) << 16;
            Scale(Vector256.Load(row + i), blueRed.AsUInt16(), greenAlpha.AsUInt16()).Store(row + i);
        }
    }

    /// <summary>Lays tinted rows over the target, or adds them to it.</summary>
    [MethodImpl(Hot)]
    public static void Blend(uint* source, int stride, uint* target, int targetStride, int count, int rows, in Laying laying)
    {
        for (; rows > 0; rows--, source += stride, target += targetStride)
        {
            var onto = new Onto(target, count, laying);
            for (int i = 0; i < count; i += Step)
            {
                // A tile's rows lie too far apart in a large picture for the processor to see them coming.
                if (Sse.IsSupported)
                    Sse.Prefetch0(source + RowsAhead * stride + i);
                onto.Put(i, Vector256.Load(source + i));
            }
        }
    }

    /// <summary>Lays one colour, tinted, over rows of the target, or adds it to them.</summary>
    /// <remarks>The colour's share and what it leaves of the pixels under it are worked out once, not for every eight.</remarks>
    [MethodImpl(Hot)]
    public static void BlendColour(uint colour, uint* target, int targetStride, int count, int rows, in Laying laying)
    {
        Pixels over = Vector256.Create(colour);
        if (laying.Tinted)
            over = Scale(over, laying.BlueRed, laying.GreenAlpha);
        if (over == Pixels.Zero)
            return;
        int whole = count & ~(Step - 1);
        // Past the count, a group lays nothing and keeps all it covers.
        Pixels overEnd = over & Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count - whole)).AsUInt32();
        Pixels clear = ~over >> 24;
        Lanes kept = KeptUnder(clear), keptEnd = KeptUnder(~overEnd >> 24);
        bool opaque = !laying.Additive && clear == Pixels.Zero;
        for (; rows > 0; rows--, target += targetStride)
        {
            for (int i = 0; i < whole; i += Step)
                (opaque ? over : Laid(over, Vector256.Load(target + i), kept, laying.Additive)).Store(target + i);
            if (whole < count)
                Laid(overEnd, Vector256.Load(target + whole), keptEnd, laying.Additive).Store(target + whole);
        }
    }

    /// <summary>What is kept of the pixels under a group, from how clear each of its pixels is (255 - alpha).</summary>
    [MethodImpl(Inline)]
    static Lanes KeptUnder(Pixels clear) => Spread(clear + (clear >> 7));

    [MethodImpl(Inline)]
    static Pixels Laid(Pixels over, Pixels under, Lanes kept, bool additive) =>
        Vector256.AddSaturate(over.AsByte(), (additive ? under : Scale(under, kept, kept)).AsByte()).AsUInt32();

    [MethodImpl(Inline)]
    static Pixels Weight(Vector256<float> at, float start, float step) => Vector256.ConvertToInt32Native(
        Vector256.ClampNative((at * step + Vector256.Create(start)) * 256, default, Vector256.Create(256f))).AsUInt32();

    [MethodImpl(Inline)]
    static Lanes Spread(Pixels weight) => (weight | weight << 16).AsUInt16();

    [MethodImpl(Inline)]
    static Lanes Fraction(Vector256<int> position) => Spread(position.AsUInt32() << 16 >> 24);

    [MethodImpl(Inline)]
    static Lanes Low(Pixels pixels) => pixels.AsUInt16() & Vector256.Create((ushort)0xFF);

    [MethodImpl(Inline)]
    static Lanes High(Pixels pixels) => pixels.AsUInt16() >> 8;

    [MethodImpl(Inline)]
    static Pixels Join(Lanes low, Lanes high) => (low >> 8 | high & Vector256.Create((ushort)0xFF00)).AsUInt32();

    [MethodImpl(Inline)]
    static Pixels Scale(Pixels pixels, Lanes blueRed, Lanes greenAlpha) => Join(Low(pixels) * blueRed, High(pixels) * greenAlpha);

    [MethodImpl(Inline)]
    static Pixels Mix(Pixels from, Pixels to, Lanes share)
    {
        Lanes rest = Vector256.Create((ushort)256) - share;
        return Join(Low(from) * rest + Low(to) * share, High(from) * rest + High(to) * share);
    }

    /// <summary>Mixes each indexed texel with its right-hand neighbour.</summary>
    [MethodImpl(Inline)]
    static Pixels MixPairs(uint* texels, Vector256<int> index, Lanes share)
    {
        if (!Avx2.IsSupported)
            return Mix(Gather(texels, index), Gather(texels + 1, index), share);

        // A row that is not shrunk or turned much finds all its texels in one load.
        Pixels offset = (index - Vector256.Create(index[0])).AsUInt32();
        if (offset >> 3 == Pixels.Zero)
        {
            uint* first = texels + index[0];
            Pixels left = Avx2.PermuteVar8x32(Vector256.Load(first), offset);
            return Mix(left, Avx2.PermuteVar8x32(Vector256.Load(first + 1), offset), share);
        }
        const byte Lefts = 0b10_00_10_00, Rights = 0b11_01_11_01;
        Vector256<float> some = Vector256.Create(Pairs(texels, index[0], index[1]), Pairs(texels, index[4], index[5]));
        Vector256<float> others = Vector256.Create(Pairs(texels, index[2], index[3]), Pairs(texels, index[6], index[7]));
        return Mix(Avx.Shuffle(some, others, Lefts).AsUInt32(), Avx.Shuffle(some, others, Rights).AsUInt32(), share);
    }

    [MethodImpl(Inline)]
    static Vector128<float> Pairs(uint* texels, int first, int second) =>
        Sse2.LoadHigh(Sse2.LoadScalarVector128((double*)(texels + first)), (double*)(texels + second)).AsSingle();

    [MethodImpl(Inline)]
    static Pixels Gather(uint* texels, Vector256<int> index) => Vector256.Create(
        texels[index[0]], texels[index[1]], texels[index[2]], texels[index[3]],
        texels[index[4]], texels[index[5]], texels[index[6]], texels[index[7]]);

    /// <summary>Where groups of eight pixels go as they are made.</summary>
    interface IGroups
    {
        void Put(int at, Pixels group);

        /// <summary>Takes a group that is wholly clear.</summary>
        void PutClear(int at);
    }

    readonly struct IntoRow(uint* row) : IGroups
    {
        [MethodImpl(Inline)]
        public void Put(int at, Pixels group) => group.Store(row + at);

        [MethodImpl(Inline)]
        public void PutClear(int at) => Pixels.Zero.Store(row + at);
    }

    /// <summary>Lays groups over a row of the target, whose pixels past the count keep their value.</summary>
    readonly struct Onto(uint* target, int count, Laying laying) : IGroups
    {
        [MethodImpl(Inline)]
        public void Put(int at, Pixels over)
        {
            if (at + Step > count)
                over &= Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count - at)).AsUInt32();
            if (over == Pixels.Zero)
                return;
            if (laying.Tinted)
                over = Scale(over, laying.BlueRed, laying.GreenAlpha);
            Pixels clear = ~over >> 24;
            if (laying.Additive || clear != Pixels.Zero)
                over = Laid(over, Vector256.Load(target + at), KeptUnder(clear), laying.Additive);
            over.Store(target + at);
        }

        [MethodImpl(Inline)]
        public void PutClear(int at)
        {
        }
    }
}
