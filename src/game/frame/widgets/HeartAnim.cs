namespace Quorrel.Game;

/// <summary>Marks a node as a heart decoration. It has no behaviour.</summary>
public sealed class HeartAnim : Component;
