namespace Quorrel.Game;

/// <summary>A popup that sells one of the one-hour offers, even after its time is up.</summary>
public abstract class OfferPanel(string shopKey) : MyUIBase
{
    /// <summary>The price label.</summary>
    public Label text = null!;

    public Label timetext = null!;

    Routine? countdown;

    /// <summary>The time that the running offer has left; empty when it is over.</summary>
    public static string TimeLeft =>
        UserDataes.DB_HotPackLastTime - Ulti.GetCurrentSecond() is > 0 and var seconds ? NumberLabels.TimeLeft(seconds) : "";

    public string ShopKey => shopKey;

    public override void Show(object[] objs)
    {
        base.Show(objs);
        text.Text = PayManager.instance.PriceOfShopKey(shopKey);
        countdown?.Stop();
        countdown = Run(CountDown());
    }

    public override void Click() => ClickBuy();

    public void ClickBuy()
    {
        AudioManage.Bt();
        PayManager.instance.Pay(shopKey);
    }

    public override void Close()
    {
        base.Close();
        if (Transition.currentSceneType == SceneType.HollinGameBubble)
            MyUiManager.OpenUI<PlayPanel>();
    }

    IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            timetext.Text = TimeLeft;
            yield return Wait.Seconds(1f);
        }
    }
}
