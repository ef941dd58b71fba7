namespace Quorrel.Game;

/// <summary>The inside of the lives shop: lives for coins or for a video, and the time until the next free one.</summary>
public sealed class BuyLovePanel : Component
{
    public const int Price = 900, LivesSold = 5;
    public const string VideoReason = "FreeLive";

    public BuyLovePanelUI? panelUI;

    /// <summary>The buttons that sell lives.</summary>
    public Button[] bts = [];

    /// <summary>Those buttons can be used just now.</summary>
    public bool o;

    public Label timeText = null!;

    Routine? refreshing;

    public void BeginRefreshing()
    {
        refreshing?.Stop();
        refreshing = Run(RefreshEverySecond());
    }

    /// <summary>Buys lives with coins.</summary>
    public void ClickBuyLive1()
    {
        AudioManage.Bt();
        if (!BuyGoldPanel.SpendOrOpen(Price))
            return;
        UserDataes.AddLoveCount(LivesSold);
        LevelSceneUI.instance?.toppanelthis.RefreshAnim(1);
        panelUI?.Close();
    }

    /// <summary>Refills the lives with a video.</summary>
    public void ClickBuyLive3()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd(VideoReason);
    }

    protected override void OnStart() => BeginRefreshing();

    // The countdown is worked out as the top bar does it, since over a board there is no top bar to copy it from.
    IEnumerator<Wait> RefreshEverySecond()
    {
        while (true)
        {
            o = !UserDataes.LiveIsFull();
            foreach (var button in bts)
                button.Interactable = o;
            int seconds = UserDataes.RegenerateLives();
            timeText.Text = o ? NumberLabels.TimeLeft(seconds) : DataMathLangauge.Instance.GetKeyAndType("Full");
            yield return Wait.Seconds(1f);
        }
    }
}
