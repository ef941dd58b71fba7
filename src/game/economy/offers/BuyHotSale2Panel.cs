namespace Quorrel.Game;

/// <summary>Another popup for the second offer, which stays open after a purchase.</summary>
public sealed class BuyHotSale2Panel() : OfferPanel(PayManager.SecondOfferKey);
