namespace Quorrel.Platform;

public readonly record struct PlacedGraphic(Graphic Graphic, Placement Placement)
{
    /// <summary>From the graphic's node to the screen.</summary>
    public Matrix3x2 ToScreen => Graphic.Node.WorldMatrix * Placement.WorldToScreen;
}
