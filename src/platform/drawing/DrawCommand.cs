namespace Quorrel.Platform;

/// <summary>Either a run of quads from one atlas page, or one text. Screen measures count y downwards.</summary>
public struct DrawCommand
{
    public Rect Clip;
    public Blend Blend;

    /// <summary>The first sprite of the run, which tells the page and whether the run is opaque; null for a text.</summary>
    public Sprite? Sprite;

    /// <summary>Each quad is four vertices: top left, top right, bottom right and bottom left of its source.</summary>
    public int FirstVertex;

    public int VertexCount;

    public string? Text;
    public TextStyle? Style;
    public Vector2 BoxSize;

    /// <summary>From the text's box, with (0, 0) at its top left corner and y down, to the screen.</summary>
    public Matrix3x2 BoxToScreen;

    public Color Tint;
}
