namespace Quorrel.Content;

/// <summary>
/// The pieces that every screen is made of, in design pixels around their centres. Their insides are anchored, so any of
/// them can be resized with <c>Sized</c>, and <c>Bind</c> reaches the label, image or button within.
/// </summary>
public static partial class Kit
{
    /// <summary>A sprite at its own size, around its own pivot.</summary>
    public static Node Picture(string sprite)
    {
        var art = Sprite.Named(sprite);
        var pivot = art.Area.IsEmpty ? new Vector2(0.5f) : -art.Rect.Min / art.Size;
        return Picture(sprite, art.Size.X, art.Size.Y).Pivoted(pivot.X, pivot.Y);
    }

    /// <summary>A sprite stretched over a rectangle; a nine-slice one keeps its borders.</summary>
    public static Node Picture(string sprite, float width, float height) =>
        new Node(sprite[(sprite.LastIndexOf('/') + 1)..]).Sized(width, height)
            .With<ImageView>(image => image.Sprite = Sprite.Named(sprite));

    /// <summary>A plain white rectangle, for tinting. However large, it is cheap to draw.</summary>
    public static Node Fill(float width, float height) =>
        new Node("Fill").Sized(width, height).With<ImageView>(image => image.Sprite = Sprite.Solid);

    /// <summary>A square in which this sprite, or any that replaces it, fits undistorted.</summary>
    public static Node Icon(string sprite, float side) =>
        Picture(sprite, side, side).Set<ImageView>(image => image.Fit = ImageFit.KeepAspect);

    /// <summary>Draws nothing: for children that move, show or hide together.</summary>
    public static Node Box(string name, params IEnumerable<Node> children) => new Node(name).With(children);

    /// <summary>Keeps its active children side by side, centred.</summary>
    public static Node Row(float spacing, params IEnumerable<Node> children) =>
        Box("Row", children).With<CellLayout>(layout => layout.Cell = new(spacing, 0));

    /// <summary>Keeps its active children in rows from the top, centred.</summary>
    public static Node Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node> children) =>
        Box("Grid", children).With<CellLayout>(layout => (layout.Columns, layout.Cell) = (columns, new(cellWidth, cellHeight)));

    static string ArtOf(string family, Tone tone) => $"ui/{family}-{tone.ToString().ToLowerInvariant()}";
}
