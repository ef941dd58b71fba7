namespace Quorrel.Game;

/// <summary>The popup of the second offer.</summary>
public sealed class HotGift2Pane() : OfferPanel(PayManager.SecondOfferKey);
