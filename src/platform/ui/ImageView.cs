namespace Quorrel.Platform;

/// <summary>
/// A sprite over its node's rectangle. Without a sprite it draws nothing; <see cref="Sprite.Solid"/> is a plain
/// fill.
/// </summary>
public sealed class ImageView : Graphic, IPictured
{
    const int Octants = 8;

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Scales a nine-slice sprite's borders.</summary>
    public float BorderScale { get; set; } = 1f;

    public FillShape FillShape { get; set; }

    /// <summary>
    /// The share that is drawn. A nine-slice bar gets shorter and keeps both its ends; anything else is cut off.
    /// </summary>
    public float FillAmount { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    /// <summary>
    /// The length, in the node's units, below which a bar that shows any share at all is not drawn, so that the smallest share
    /// is still seen.
    /// </summary>
    public float LeastFill { get; set; }

    public Tween FillTo(float amount, float seconds, Ease ease = Tween.DefaultEase) =>
        this.ValueTo(() => FillAmount, value => FillAmount = value, amount, seconds, ease);

    protected internal override Rect? Extent => Node.Rect;

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (Sprite is not { Area.IsEmpty: false } sprite || FillAmount <= 0f)
            return;
        var box = Node.Rect;
        if (Fit == ImageFit.KeepAspect)
            box = Rect.Around(box.Centre, sprite.Size * MathF.Min(box.Width / sprite.Size.X, box.Height / sprite.Size.Y));

        if (FillAmount < 1f && FillShape >= FillShape.Clockwise)
            DrawSector(list, sprite, box);
        else if (Fit == ImageFit.Tile)
            DrawTiles(list, sprite, Filled(box, yUp: true));
        else if (Fit == ImageFit.Stretch && sprite.IsSliced)
            list.AddSliced(sprite, Filled(box, yUp: true), BorderScale);
        else
            list.Add(sprite, Filled(sprite.Area, yUp: false), Filled(box, yUp: true));
    }

    static void DrawTiles(DrawList list, Sprite sprite, Rect box)
    {
        for (float top = box.Max.Y; top > box.Min.Y; top -= sprite.Size.Y)
        {
            for (float left = box.Min.X; left < box.Max.X; left += sprite.Size.X)
            {
                var tile = new Rect(new(left, top - sprite.Size.Y), new(left + sprite.Size.X, top)).Intersect(box);
                list.Add(sprite, new Rect(sprite.Area.Min, sprite.Area.Min + tile.Size), tile);
            }
        }
    }

    Rect Filled(Rect whole, bool yUp)
    {
        var gap = whole.Size * (1 - ShownShare);
        gap = FillShape is FillShape.FromLeft or FillShape.FromRight ? gap with { Y = 0f } : gap with { X = 0f };
        bool keepsMin = FillShape == FillShape.FromLeft || FillShape == (yUp ? FillShape.FromBottom : FillShape.FromTop);
        return keepsMin ? whole with { Max = whole.Max - gap } : whole with { Min = whole.Min + gap };
    }

    /// <summary>The fill amount, raised to the least fill along the bar's length.</summary>
    float ShownShare
    {
        get
        {
            float length = FillShape is FillShape.FromLeft or FillShape.FromRight ? Node.Rect.Width : Node.Rect.Height;
            return FillAmount > 0 && LeastFill > 0 && length > 0 ? MathF.Max(FillAmount, MathF.Min(LeastFill / length, 1)) : FillAmount;
        }
    }

    // One triangle an octant, so that each has its outer edge along one side of the rectangle.
    void DrawSector(DrawList list, Sprite sprite, Rect box)
    {
        float reach = FillAmount * Octants;
        for (int octant = 0; octant < reach; octant++)
        {
            var end = Corner(Rim(MathF.Min(octant + 1, reach)));
            list.Add(sprite, Corner(Vector2.Zero), Corner(Rim(octant)), end, end);
        }

        Vector2 Rim(float octants)
        {
            var ray = Geometry.Direction(90f + octants * 360f / Octants * (FillShape == FillShape.Clockwise ? -1 : 1));
            return ray / (2 * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)));
        }

        Vertex Corner(Vector2 share) =>
            new(box.Centre + share * box.Size, Color.White, sprite.Area.Centre + share with { Y = -share.Y } * sprite.Size);
    }
}
