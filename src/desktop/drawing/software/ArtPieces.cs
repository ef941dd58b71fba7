namespace Quorrel.Desktop;

/// <summary>
/// Copies of the pieces of large pictures that shapes fill by filtering, texel for texel. In a large picture each row of
/// a piece lies in a memory page of its own, far from the next; a turned or moving piece is read row after row in every
/// frame, and reads much faster from a small picture of its own.
/// </summary>
sealed unsafe class ArtPieces : IKeepsPictures, IDisposable
{
    const long BudgetBytes = 6 << 20;

    /// <summary>Texels copied around a piece, beyond any that filtering the pixels at its edge can reach.</summary>
    const int Margin = 4;

    /// <summary>A piece larger than this share of its picture gains little from being copied.</summary>
    const int MostShare = 4;

    readonly PictureCache<(long Picture, PixelRect Texels)> copies = new(BudgetBytes);

    public void BeginFrame() => copies.Trim();

    /// <summary>Lets a shape that is filled by filtering read its piece of the picture from a copy.</summary>
    /// <param name="token">For <see cref="Touch"/>, when the shape was given a copy.</param>
    public void Serve(ref Shape shape, Vector2 minUv, Vector2 maxUv, out object? token)
    {
        token = null;
        Picture picture = shape.Picture;
        Vector2 size = new(picture.Width, picture.Height), min = minUv * size - new Vector2(Margin);
        Vector2 max = maxUv * size + new Vector2(Margin);
        var texels = new PixelRect((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X),
            (int)MathF.Ceiling(max.Y)).Intersect(new PixelRect(0, 0, picture.Width, picture.Height));
        if (texels.IsEmpty || (long)texels.Width * texels.Height * MostShare > (long)picture.Width * picture.Height)
            return;
        var key = (picture.Id, texels);
        Picture piece = copies.Find(key, out token) ?? copies.Add(key, Cut(picture, texels), out token);
        shape.ShowPiece(piece, new Vector2(texels.Left, texels.Top));
    }

    public bool Touch(object token) => copies.Touch(token);

    public void Dispose() => copies.Dispose();

    static Picture Cut(Picture picture, PixelRect texels)
    {
        var piece = new Picture(texels.Width, texels.Height);
        for (int y = 0; y < texels.Height; y++)
        {
            new Span<uint>(picture.Pixels + (texels.Top + y) * picture.Width + texels.Left, texels.Width)
                .CopyTo(new Span<uint>(piece.Pixels + y * piece.Width, piece.Width));
        }
        piece.SurveyBlocks();
        return piece;
    }
}
