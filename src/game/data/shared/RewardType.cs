namespace Quorrel.Game;

/// <summary>A reward's kind and amount.</summary>
public record struct RewardType(int type, float num);
