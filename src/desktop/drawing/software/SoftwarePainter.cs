namespace Quorrel.Desktop;

/// <summary>
/// Paints without a graphics card. SDL's own software renderer does not filter turned pictures, and an emulated card is
/// slow to start and to run; this one filters everything, skips what is hidden and repaints only the tiles that changed.
/// </summary>
/// <param name="threads">How many threads deal a frame's shapes to its tiles and paint them, this one among them.</param>
public sealed unsafe class SoftwarePainter(int threads) : IPainter, IDisposable
{
    /// <summary>The size of the patches that are painted again only when what touches them changed.</summary>
    public const int TileWidth = Tile.Width, TileHeight = Tile.Height;

    const int TilesWorthSharing = 16, ShapesWorthSharing = 64;

    /// <summary>
    /// Corners are laid on a grid this fine, far finer than filtering tells apart. It hides the rounding noise of a moving
    /// camera, which would otherwise change every shape that rides along with it, and so repaint the whole screen.
    /// </summary>
    const float StepsAPixel = 16;

    static readonly Comparison<Tile> DearestFirst = (one, other) => other.Cost.CompareTo(one.Cost);

    readonly TileCrew crew = new(threads);
    readonly List<Tile> changed = [];

    /// <summary>The changed tiles, dearest first, so that no thread is left with a dear one when the others are done.</summary>
    readonly List<Tile> order = [];

    readonly List<PixelRect> changedAreas = [];
    readonly ResizedArt resized = new();
    readonly ArtPieces pieces = new();
    Action<int>? paintTile, dealRow;
    Shape[] shapes = new Shape[1024];

    /// <summary>
    /// What each shape was made from. A frame mostly draws what the last one did, in the same order, and a shape made from
    /// the same as the one in its place is that shape again, with the same copies of art, if they are still kept. A shape
    /// that may yet earn a copy of its art is not kept.
    /// </summary>
    Made[] made = new Made[1024];

    Tile[] tiles = [];

    /// <summary>For each row of tiles, the shapes that reach it, bottom first. Each row is dealt to its own tiles alone, so
    /// rows can be dealt on threads of their own.</summary>
    List<int>[] shapesByRow = [];

    int shapeCount, columns, stride;
    PixelRect frameArea;
    uint* frame;

    public SoftwarePainter()
        : this(Math.Clamp(Environment.ProcessorCount - 2, 1, 6))
    {
    }

    /// <summary>The pixels must still hold the last frame, unless they moved, changed size or were forgotten.</summary>
    public void Begin(uint* pixels, int width, int height, int pixelsPerRow)
    {
        if (pixels != frame || frameArea != new PixelRect(0, 0, width, height))
            LayTiles(width, height);
        frame = pixels;
        stride = pixelsPerRow;
        shapeCount = 0;
        resized.BeginFrame();
        pieces.BeginFrame();
        foreach (List<int> row in shapesByRow)
            row.Clear();
    }

    public int TilesPainted => changed.Count;

    /// <summary>Makes the next frame paint everything.</summary>
    public void Forget() => frame = null;

    public void Triangle(in Brush brush, in Corner a, in Corner b, in Corner c) =>
        Add(brush, Snapped(a), Snapped(b), Snapped(c), parallelogram: false);

    public void Parallelogram(in Brush brush, in Corner a, in Corner b, in Corner c) =>
        Add(brush, Snapped(a), Snapped(b), Snapped(c), parallelogram: true);

    /// <summary>Paints the frame and returns the areas that differ from the last one.</summary>
    public List<PixelRect> Finish()
    {
        // Which shapes touch a tile, and whether one hides the others there, is asked of most shapes over many tiles.
        if (shapeCount >= ShapesWorthSharing && threads > 1)
            crew.Run(shapesByRow.Length, dealRow ??= DealRow);
        else
        {
            for (int row = 0; row < shapesByRow.Length; row++)
                DealRow(row);
        }
        changed.Clear();
        changedAreas.Clear();
        foreach (Tile tile in tiles)
        {
            if (tile.Changed)
                changed.Add(tile);
        }
        if (changed.Count >= TilesWorthSharing && threads > 1)
        {
            order.Clear();
            order.AddRange(changed);
            order.Sort(DearestFirst);
            crew.Run(order.Count, paintTile ??= PaintTile);
        }
        else
        {
            foreach (Tile tile in changed)
                tile.Paint(shapes, frame, stride);
        }
        // Shapes may change and still leave every pixel as it was; the system is not asked to show those again.
        foreach (Tile tile in changed)
        {
            if (tile.Differs)
                MarkChanged(tile.Area);
        }
        return changedAreas;
    }

    public void Dispose()
    {
        crew.Dispose();
        resized.Dispose();
        pieces.Dispose();
    }

    static Corner Snapped(in Corner corner) =>
        corner with { Position = Vector2.Round(corner.Position * StepsAPixel) / StepsAPixel };

    void PaintTile(int index) => order[index].Paint(shapes, frame, stride);

    /// <summary>Gives each tile of a row the shapes that touch it.</summary>
    void DealRow(int row)
    {
        Span<Tile> rowTiles = tiles.AsSpan(row * columns, columns);
        foreach (Tile tile in rowTiles)
            tile.Clear();
        foreach (int index in shapesByRow[row])
        {
            ref readonly Shape shape = ref shapes[index];
            PixelRect bounds = shape.Bounds.Intersect(frameArea);
            for (int column = bounds.Left / Tile.Width; column * Tile.Width < bounds.Right; column++)
                rowTiles[column].Add(index, shape);
        }
    }

    void MarkChanged(PixelRect area)
    {
        if (changedAreas is [.., var last] && last.Top == area.Top && last.Right == area.Left)
            changedAreas[^1] = last with { Right = area.Right };
        else
            changedAreas.Add(area);
    }

    void Add(in Brush brush, in Corner a, in Corner b, in Corner c, bool parallelogram)
    {
        if (shapeCount == shapes.Length)
        {
            Array.Resize(ref shapes, shapeCount * 2);
            Array.Resize(ref made, shapeCount * 2);
        }
        ref Shape shape = ref shapes[shapeCount];
        var wanted = new Made(brush, a, b, c, parallelogram);
        if (!made[shapeCount].Repeats(wanted) && !Make(ref shape, ref made[shapeCount], wanted))
            return;
        // A shape kept from a larger frame may lie outside this one.
        PixelRect bounds = shape.Bounds.Intersect(frameArea);
        if (bounds.IsEmpty)
            return;
        for (int row = bounds.Top / Tile.Height; row * Tile.Height < bounds.Bottom; row++)
            shapesByRow[row].Add(shapeCount);
        shapeCount++;
    }

    /// <returns>False for a shape that covers no pixel of the frame, which is left out.</returns>
    bool Make(ref Shape shape, ref Made kept, in Made wanted)
    {
        kept = default;
        if (!shape.Set(wanted.Brush, wanted.A, wanted.B, wanted.C, wanted.Parallelogram) || shape.Bounds.Intersect(frameArea).IsEmpty)
            return false;
        bool settled = resized.Serve(ref shape, wanted.A, wanted.C, out object? token);
        IKeepsPictures? keeper = token is null ? null : resized;
        if (!shape.IsLevel || shape.IsStretched)
        {
            var (a, b, c) = (wanted.A.Uv, wanted.B.Uv, wanted.C.Uv);
            Vector2 last = wanted.Parallelogram ? a + c - b : c;
            pieces.Serve(ref shape, Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, last)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, last)),
                out object? piece);
            (keeper, token) = piece is null ? (keeper, token) : (pieces, piece);
        }
        shape.Sign();
        if (settled)
            kept = wanted with { Keeper = keeper, Token = token };
        return true;
    }

    void LayTiles(int width, int height)
    {
        frameArea = new PixelRect(0, 0, width, height);
        columns = (width + Tile.Width - 1) / Tile.Width;
        int rows = (height + Tile.Height - 1) / Tile.Height;
        tiles = new Tile[columns * rows];
        shapesByRow = [.. Enumerable.Range(0, rows).Select(_ => new List<int>())];
        for (int i = 0; i < tiles.Length; i++)
        {
            int left = i % columns * Tile.Width, top = i / columns * Tile.Height;
            tiles[i] = new Tile(new PixelRect(left, top, left + Tile.Width, top + Tile.Height).Intersect(frameArea));
        }
    }

    /// <summary>The brush and corners a shape was made from, and the copy of art it was given, with what keeps it.</summary>
    readonly record struct Made(Brush Brush, Corner A, Corner B, Corner C, bool Parallelogram)
    {
        public IKeepsPictures? Keeper { get; init; }

        public object? Token { get; init; }

        /// <summary>Whether a shape made from this would be the one made before, whose copy is now kept for this frame too.</summary>
        public bool Repeats(in Made other) =>
            Brush.Picture is not null && Brush == other.Brush && A == other.A && B == other.B && C == other.C
            && Parallelogram == other.Parallelogram && (Keeper is null || Keeper.Touch(Token!));
    }
}
