namespace Quorrel.Platform;

/// <summary>What the pointer is doing, in screen pixels with y up.</summary>
/// <param name="Delta">The move since the last frame.</param>
/// <param name="PressPosition">Where the current press began.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    /// <summary>Whether the press has travelled more sideways than up or down.</summary>
    public bool IsSideways => MathF.Abs(Position.X - PressPosition.X) > MathF.Abs(Position.Y - PressPosition.Y);
}
