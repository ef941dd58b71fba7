namespace Quorrel.Game;

/// <summary>Explains the win streak.</summary>
public sealed class VictoryGiftPanel : MyUIBase;
