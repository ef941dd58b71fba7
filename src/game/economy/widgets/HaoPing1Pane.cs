namespace Quorrel.Game;

/// <summary>The rating prompt. It asks for a review the first time, and leads to the store's page afterwards.</summary>
public sealed class HaoPing1Pane : MyUIBase
{
    const string EventName = "HaoPingPane";

    /// <summary>The preference that is 1 once the prompt has been shown today.</summary>
    public static string ShownTodayKey => "qorldbtodayHaoping" + Ulti.GetNowTime_Day();

    static quorrelpindleSDK Bridge => quorrelpindleSDK.Instance;

    public override void Show(object[] objs)
    {
        base.Show(objs);
        Bridge.readPay();
        Prefs.SetInt(ShownTodayKey, 1);
        Bridge.clog(EventName, "show");
    }

    public override void Click()
    {
        AudioManage.Bt();
        if (UserDataes.DB_zdqHaoPing1Pane)
        {
            UserDataes.DB_zdqHaoPing1Pane2 = true;
            Bridge.haoping2();
            Bridge.clog(EventName, "CLick2");
        }
        else
        {
            UserDataes.DB_zdqHaoPing1Pane = true;
            Bridge.haoping1();
            Bridge.clog(EventName, "CLick1");
        }
        Des();
        MyUiManager.OpenUI<PlayPanel>();
    }

    // The win screen under the prompt has no buttons left, so every way out must lead on.
    public override void Close()
    {
        AudioManage.Bt();
        Des();
    }

    public override void Des()
    {
        base.Des();
        MyUiManager.OpenUI<PlayPanel>();
    }
}
