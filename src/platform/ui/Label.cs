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
