namespace Quorrel.Game;

/// <summary>The lobby's button for one of the two offers, shown with a countdown while that offer runs.</summary>
public sealed class HotIcon : Component
{
    public Label text = null!;

    /// <summary>Which offer: 1 or 2.</summary>
    public int hotType;

    bool OfferRuns => hotType == 2 ? UserDataes.DB_Hot2_OpenState : hotType == 1 && UserDataes.DB_Hot1_OpenState;

    public void Click() => MyUiManager.OpenUIWindow(hotType == 1 ? nameof(HotGift1Pane) : nameof(HotGift2Pane));

    protected override void OnStart()
    {
        if (OfferRuns)
            Run(CountDown());
        else
            Node.Active = false;
    }

    // The countdown dies whenever the page that holds the icon is switched off.
    protected override void OnActivate()
    {
        if (text.Text != "")
            Run(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        while ((text.Text = OfferPanel.TimeLeft) != "" && OfferRuns)
            yield return Wait.Seconds(1f);
        if (text.Text == "")
            UserDataes.ClearHot();
        Node.Active = false;
    }
}
