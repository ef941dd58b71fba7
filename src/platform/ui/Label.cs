namespace Quorrel.Platform;

/// <summary>A text in its node's rectangle, which it shrinks to fit. A node without a size gets all the room it needs.</summary>
public sealed class Label : Graphic
{
    static readonly TextStyle Plain = new();

    Vector2? preferredSize;

    public string Text
    {
        get;
        set => (preferredSize, field) = (field == value ? preferredSize : null, value);
    } = "";

    public TextStyle Style
    {
        get;
        set => (preferredSize, field) = (null, value);
    } = Plain;

    /// <summary>
    /// For a label among sprites: its box and its style stay in design pixels, though its node counts world units.
    /// </summary>
    public bool InWorldUnits { get; set; }

    /// <summary>The size of the text on unbroken lines.</summary>
    public Vector2 PreferredSize => preferredSize ??= TextMeasure.Measure(Text, Style);

    /// <summary>The part of its box that the text covers, once shrunk to fit, in design pixels.</summary>
    public Rect ShownRect
    {
        get
        {
            var box = Box;
            var size = PreferredSize;
            if (size.X <= 0 || size.Y <= 0)
                return Rect.Around(box.Centre, Vector2.Zero);
            var shown = size * MathF.Min(1, MathF.Min(box.Width / size.X, box.Height / size.Y));
            // The vertical alignment counts from the top, and the box from the bottom.
            var corner = new Vector2(
                Along(Style.Horizontal, box.Min.X, box.Width - shown.X), Along(Style.Vertical, box.Max.Y - shown.Y, shown.Y - box.Height));
            return new Rect(corner, corner + shown);

            static float Along(TextAlign align, float start, float room) =>
                start + align switch { TextAlign.Start => 0, TextAlign.End => room, _ => room / 2 };
        }
    }

    protected internal override Rect? Extent =>
        InWorldUnits ? Box.Bounds(Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit)) : Box;

    /// <summary>In design pixels.</summary>
    Rect Box
    {
        get
        {
            var size = Node.Rect.IsEmpty ? PreferredSize + new Vector2(2 * Style.OutlineWidth + 2) : Node.Size;
            return new Rect(-Node.Pivot * size, (Vector2.One - Node.Pivot) * size);
        }
    }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (InWorldUnits)
        {
            list.Begin(Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * Node.WorldMatrix * placement.WorldToScreen,
                placement.Clip, Color.WithAlpha(MathF.Min(Alpha * placement.Alpha, 1f)));
        }
        list.AddText(Text, Style, Box);
    }
}
