namespace Quorrel.Platform;

/// <summary>A bone in its setup pose, with the slot that it carries.</summary>
sealed record SkeletonPart(string Name, string? Parent, Vector2 Position, float Turn, Vector2 Scale, Color Color, Blend Blend,
    bool Hidden);
