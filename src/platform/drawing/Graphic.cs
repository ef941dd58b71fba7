namespace Quorrel.Platform;

/// <summary>A component that is drawn. All of them share one order: by sorting order, then far to near, then by tree.</summary>
public abstract class Graphic : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Blend Blend { get; set; }

    /// <summary>Null takes the order of the canvas or sorting scope above, or else 0.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Whether, inside a canvas, the pointer stops at this graphic's rectangle.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// A rectangle in the node's own space that holds all that <see cref="Draw"/> adds, so that a graphic wholly out of
    /// sight is skipped before it is drawn; null where it cannot tell.
    /// </summary>
    protected internal virtual Rect? Extent => null;

    /// <summary>
    /// Adds quads in the node's own space; the list already applies <see cref="Color"/> and <see cref="Blend"/>.
    /// </summary>
    protected internal abstract void Draw(DrawList list, in Placement placement);
}
