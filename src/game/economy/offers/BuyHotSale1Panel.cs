namespace Quorrel.Game;

/// <summary>Another popup for the first offer, which stays open after a purchase.</summary>
public sealed class BuyHotSale1Panel() : OfferPanel(PayManager.FirstOfferKey);
