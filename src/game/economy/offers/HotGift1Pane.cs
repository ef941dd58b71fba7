namespace Quorrel.Game;

/// <summary>The popup of the first offer.</summary>
public sealed class HotGift1Pane() : OfferPanel(PayManager.FirstOfferKey)
{
    /// <summary>The price label.</summary>
    public Label moneytext => text;
}
