using System.Runtime.InteropServices;

namespace Quorrel.Desktop;

/// <summary>
/// Copies of upright art at the size it is being shown in. Art that keeps its size is filtered once, and from then on costs
/// no more than art at its own size.
/// </summary>
sealed unsafe class ResizedArt : IKeepsPictures, IDisposable
{
    const long BudgetBytes = 16 << 20;

    /// <summary>Places and sizes are told apart to this fraction of a pixel, which is finer than the eye follows.</summary>
    const float StepsAPixel = 4;

    /// <summary>Art that grows or pulses is not seen this often at one size before the count begins anew.</summary>
    const int FramesToEarnCopy = 4, FramesBetweenRecounts = 32;

    const int FewestPixels = 256;
    const int MostPixels = 3 << 20;

    /// <summary>No further copy is begun in a frame that has made this many pixels.</summary>
    const int PixelsAFrame = 1 << 18;

    readonly PictureCache<Look> copies = new(BudgetBytes);
    readonly Dictionary<Look, (int Frames, int Latest)> seen = [];
    int frame, pixelsMade;

    public void BeginFrame()
    {
        copies.Trim();
        pixelsMade = 0;
        if (++frame % FramesBetweenRecounts == 0)
            seen.Clear();
    }

    /// <summary>Gives a stretched shape its copy, if it has earned one. The corners are two opposite ones.</summary>
    /// <param name="token">For <see cref="Touch"/>, when the shape was given a copy.</param>
    /// <returns>False for a shape that may yet earn a copy, and so must be served again.</returns>
    public bool Serve(ref Shape shape, in Corner a, in Corner c, out object? token)
    {
        token = null;
        Vector2 min = Vector2.MinNative(a.Position, c.Position), size = Vector2.Abs(a.Position - c.Position);
        if (!shape.IsStretched || (size.X + 2) * (size.Y + 2) is not (>= FewestPixels and <= MostPixels))
            return true;
        Vector2 origin = new(MathF.Floor(min.X), MathF.Floor(min.Y));
        var look = new Look(shape.Picture.Id, a.Uv, c.Uv, InSteps(a.Position - origin), InSteps(c.Position - origin));
        if ((copies.Find(look, out token) ?? Earn(look, shape, origin, out token)) is not { } copy)
            return false;
        shape.ShowUnscaled(copy, origin);
        return true;
    }

    public bool Touch(object token) => copies.Touch(token);

    public void Dispose() => copies.Dispose();

    static Vector2 InSteps(Vector2 place) => Vector2.Round(place * StepsAPixel) / StepsAPixel;

    Picture? Earn(in Look look, in Shape shape, Vector2 origin, out object? token)
    {
        token = null;
        ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, look, out _);
        if (count.Latest != frame)
            count = (count.Frames + 1, frame);
        if (count.Frames < FramesToEarnCopy || pixelsMade >= PixelsAFrame)
            return null;
        Vector2 extent = Vector2.Max(look.From, look.To);
        var copy = new Picture((int)extent.X + 1, (int)extent.Y + 1);
        // Each row runs over into the next one, which is written after it.
        for (int y = 0; y < copy.Height; y++)
        {
            Vector2 start = shape.TexelAt((int)origin.X, (int)origin.Y + y);
            PixelRows.Sample(shape.Picture, start, shape.TexelAcross, copy.Pixels + y * copy.Width, copy.Width);
        }
        copy.SurveyBlocks();
        pixelsMade += copy.Width * copy.Height;
        return copies.Add(look, copy, out token);
    }

    /// <summary>A part of a picture, and where its corners lie from the whole pixel at its top left.</summary>
    /// <remarks>Asked for every stretched shape in every frame, so it is compared and hashed as plain words.</remarks>
    readonly record struct Look(long Picture, Vector2 FromUv, Vector2 ToUv, Vector2 From, Vector2 To)
    {
        public bool Equals(Look other) => Picture == other.Picture && FromUv == other.FromUv && ToUv == other.ToUv
            && From == other.From && To == other.To;

        public override int GetHashCode()
        {
            ulong hash = (ulong)Picture;
            foreach (Vector2 pair in (ReadOnlySpan<Vector2>)[FromUv, ToUv, From, To])
                hash = WordHash.Mixed(hash, WordHash.Bits(pair));
            return (int)WordHash.Finished(hash);
        }
    }
}
