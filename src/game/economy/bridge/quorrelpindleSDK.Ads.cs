namespace Quorrel.Game;

public sealed partial class quorrelpindleSDK
{
    public const string AdsLoadingText = "ADS is loading...";

    const string PlayVideo = "playvideoqorr", PlayInterstitial = "playinsqorr";
    const string LastInterstitialKey = "qorldbadtimelastime";
    const int InterstitialCooldown = 80;
    const int DailyCountThatSparesExits = 4;

    /// <summary>The reason key of the latest request for a rewarded video.</summary>
    public static string lastid = "a";

    /// <summary>A video is known to be ready. That it is not is never remembered.</summary>
    public bool isvideo;

    bool requestIsUnpaid;

    /// <summary>Whether a rewarded video is ready, whatever the name.</summary>
    public bool checkad(string vname) => isvideo = isvideo || androidjava?.Call("checkvglaucorin") is true;

    public void ShowVideoAd(string zoneId)
    {
        (lastid, requestIsUnpaid) = (zoneId, true);
        if (androidjava is null || !HasVideoOrSaysSo(zoneId))
            return;
        isvideo = false;
        PayManager.adexit = true;
        Call(PlayVideo);
    }

    /// <summary>Shows an interstitial at this place, unless the pacing refuses it.</summary>
    public void ShowInterstitialAd(string local)
    {
        if (getDebug() == 1)
            return;
        string countKey = "qorldbtodayIns" + Ulti.GetNowTime_Day();
        int count = Prefs.GetInt(countKey);
        if (UserDataes.DB_PassLevel <= PayManager.interstitialAdOpenNumber)
            return;
        if (local == "Exit" && count >= DailyCountThatSparesExits)
            return;
        long now = Ulti.GetNowTime();
        if (now - StoredMoment.Get(LastInterstitialKey) < InterstitialCooldown)
            return;
        StoredMoment.Set(LastInterstitialKey, now);
        Prefs.SetInt(countKey, count + 1);
        PayManager.adexit = true;
        Call(PlayInterstitial);
    }

    /// <summary>For developers: an interstitial without pacing.</summary>
    public void debugins() => Call(PlayInterstitial);

    /// <inheritdoc cref="debugins"/>
    public void addebug() => debugins();

    /// <summary>For developers: a video, ready or not.</summary>
    public void debugvideo() => Call(PlayVideo);

    /// <summary>For developers: a video, if one is ready.</summary>
    public void debugv()
    {
        if (androidjava is not null && HasVideoOrSaysSo("debug"))
            debugvideo();
    }

    /// <summary>A video was watched to its end. However often this is said, a request is paid once.</summary>
    [NativeMessage]
    public void VideoAdCallBack()
    {
        if (!requestIsUnpaid)
            return;
        requestIsUnpaid = false;
        PayManager.instance.VideoCallBack(lastid);
    }

    /// <summary>A request for this reason and its finished video in one.</summary>
    [NativeMessage]
    public void VideoAdCallBackTest(string testid)
    {
        (lastid, requestIsUnpaid) = (testid, true);
        VideoAdCallBack();
    }

    bool HasVideoOrSaysSo(string reason)
    {
        if (checkad(reason))
            return true;
        MyUiManager.OpenUI<zdqWarnUI>(DataMathLangauge.Instance.GetKeyAndType(AdsLoadingText));
        return false;
    }
}
