namespace Quorrel.Harness;

/// <param name="MovesLeft">When the goal was met.</param>
public sealed record BoardResult(bool Won, int MovesLeft, int Score, int Stars);
