namespace Quorrel.Platform;

public readonly record struct PlacedGraphic(Graphic Graphic, Placement Placement)
{
    /// <summary>From the graphic's node to the screen, as it stood when the graphic was placed.</summary>
    public Matrix3x2 ToScreen { get; } = Graphic.Node.WorldMatrix * Placement.WorldToScreen;
}
