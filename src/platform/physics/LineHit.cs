namespace Quorrel.Platform;

/// <param name="Share">How far along the line, from 0 to 1.</param>
public readonly record struct LineHit(Shape Shape, Vector2 Point, float Share);
