namespace Quorrel.Platform;

/// <summary>A picture on an atlas page. All measures are design pixels, and those on the page count y downwards.</summary>
/// <param name="Page">The page's name under "art"; null for a plain fill.</param>
/// <param name="MaxScale">The largest scale at which the page was baked.</param>
/// <param name="Area">Where it lies on the page.</param>
/// <param name="Pivot">From the picture's top left corner.</param>
/// <param name="Slice">The nine-slice borders: left, top, right, bottom.</param>
public sealed record Sprite(string Name, string? Page, int MaxScale, Rect Area, Vector2 Pivot, Vector4 Slice, bool IsOpaque)
{
    /// <summary>A white fill, for tinting.</summary>
    public static Sprite Solid => SpriteIndex.Solid;

    /// <summary>Draws nothing.</summary>
    public static Sprite Blank => SpriteIndex.Blank;

    public static IEnumerable<Sprite> All => SpriteIndex.ByName.Values;

    public Vector2 Size => Area.Size;

    public bool IsSliced => Slice != Vector4.Zero;

    /// <summary>The picture's rectangle around its pivot, y up.</summary>
    public Rect Rect => new(new(-Pivot.X, Pivot.Y - Area.Height), new(Area.Width - Pivot.X, Pivot.Y));

    public static bool Exists(string name) => SpriteIndex.ByName.ContainsKey(name);

    /// <summary>The sprite, or a blank one after reporting it missing.</summary>
    public static Sprite Named(string name)
    {
        if (SpriteIndex.ByName.TryGetValue(name, out var sprite))
            return sprite;
        Catalog.ReportMissing(nameof(Sprite), name);
        return Blank;
    }

    /// <summary>A piece of this picture, measured from its top left corner, with its pivot in the middle.</summary>
    public Sprite Cut(Rect piece) =>
        this with { Area = new(Area.Min + piece.Min, Area.Min + piece.Max), Pivot = piece.Size / 2, Slice = default };
}
