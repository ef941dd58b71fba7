namespace Quorrel.Platform;

/// <summary>A corner of a quad: its place on the screen and on the atlas page, both in design pixels with y down.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Source);
