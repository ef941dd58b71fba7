namespace Quorrel.Desktop;

/// <summary>What shapes are painted with, and where they may land.</summary>
public readonly record struct Brush(Picture Picture, bool Additive, PixelRect Clip);
