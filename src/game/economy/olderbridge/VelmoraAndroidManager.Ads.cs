/*
 * Decides when the older bridge shows interstitials and rewarded videos, and pays out the rewards.
 * ShowInterstitialAd passes a request through level, payment, cooldown and readiness checks before
 * it calls the native side. ShowVideoAd stores the reason key in lastid and starts the video. The
 * native side later answers through VideoAdCallBack, which carries no key of its own and picks the
 * reward by lastid, so the key must be stored before the video starts.
 */
namespace Quorrel.Game;

public sealed partial class VelmoraAndroidManager
{
    const int InterstitialCooldown = 120;
    const int VideoStampSeconds = 100;
    const string LastInterstitialField = "InterstitialLastTime", LastVideoKey = "qorldbadLastTime";

    /// <summary>Interstitials are shown only above this bubble level.</summary>
    public int interstitialAdOpenNumber = 20;

    /// <summary>The reason key of the latest request for a rewarded video.</summary>
    public string lastid = "";

    /// <summary>That request found no video ready.</summary>
    public bool rewardfreead;

    /// <summary>
    /// With no native side the answer is yes. In a test build that has one, Call returns null and
    /// the answer is no, which is why checkad looks at testapk first.
    /// </summary>
    public bool SDK_isloadedVideo_My_Velmora_Android() => AskHopefully("sorvanecheckads");

    public bool SDK_isloaded_Ins_My_Velmora_Android() => SDK_isloadedVideo_My_Velmora_Android();

    /// <summary>Whether a rewarded video is ready.</summary>
    public bool checkad() => testapk || SDK_isloadedVideo_My_Velmora_Android();

    /// <summary>Whether an interstitial is ready.</summary>
    public bool checkins() => SDK_isloaded_Ins_My_Velmora_Android();

    /// <returns>False for a paying player, and when one was due but could not be shown.</returns>
    public bool ShowInterstitialAd(string insname)
    {
        // True here means that no interstitial was due: with the starting value of 20, level 20
        // stops here and level 21 goes on.
        if (UserData.iNowPassLevelID <= interstitialAdOpenNumber)
            return true;
        if (IsRecorded("PaySuccessMy") || IsRecorded("UserIsPay"))
            return false;
        long now = Util.GetNowTime();
        if (now - RecordManager.GetMomentRecord(UserData.PlayerRecord, LastInterstitialField) < InterstitialCooldown)
            return true;
        // The cooldown starts before readiness is known, so an attempt that finds nothing loaded
        // uses it up too. After an attempt at 1000, one at 1119 returns true without an advert and
        // one at 1120 goes on.
        RecordManager.SaveRecord(UserData.PlayerRecord, LastInterstitialField, now);
        Upmylog("chaping0", insname);
        if (!SDK_isloaded_Ins_My_Velmora_Android())
        {
            Upmylog("chaping2", insname);
            return false;
        }
        Upmylog("chaping", insname);
        Call("sorvaneshowadsins");
        // Without a native side the readiness check has said yes although Call did nothing, so the
        // result is settled here.
        return ReachesNative;
    }

    public void ShowVideoAd(string zoneId)
    {
        lastid = zoneId;
        // A test build pays at once; what follows then only logs, since checkad is true and Call
        // does nothing.
        if (testapk)
            VideoAdCallBack();
        Upmylog("showvideo1", zoneId);
        rewardfreead = !checkad();
        if (rewardfreead)
        {
            Upmylog("showvideo0", zoneId);
            ADSLoadIng.instance?.Show();
            return;
        }
        Upmylog("showvideo2", zoneId);
        Call("sorvaneshowv");
    }

    /// <summary>A routine that takes <see cref="interstitialAdOpenNumber"/> from the remote host, if there is one.</summary>
    public IEnumerator<Wait> FetchInterstitialLevel()
    {
        var download = RemoteFiles.Read("ins.txt");
        yield return Wait.Until(() => download.IsCompleted);
        // Text that is not a whole number leaves the current threshold in place.
        if (int.TryParse(download.Result, out int level))
            interstitialAdOpenNumber = level;
    }

    // The native side's own tests of its advertising, for developers.
    public void testinsad() => Call("sorvaneshowinstest");

    public void testadmobvideo() => Call("sorvanetestv");

    public void testadmobins() => Call("sorvanetestins");

    public void sdkadmob() => Call("sorvaneSDKADMOB_admobtest");

    [NativeMessage]
    public void VideoAdCallBack()
    {
        long now = Util.GetNowTime();
        // The stamp moves only after 100 or more: from 1000, a video at 1060 leaves it and one at
        // 1100 moves it.
        if (!rewardfreead && now - StoredMoment.Get(LastVideoKey) >= VideoStampSeconds)
            StoredMoment.Set(LastVideoKey, now);
        Upmylog(rewardfreead ? "rewarderror" : "rewardok", lastid);
        // A key without a case here is logged but starts no reward.
        switch (lastid)
        {
            case "PlayVideo":
                StartLevelWithBonus();
                break;
            case "LevelBoxVideo":
                LevelBoxPanel.instance?.RewardRefreshData(false);
                break;
            case "KeyBoxVideo":
                KeyBoxPanel.instance?.RewardRefreshData(false);
                break;
        }
    }

    [NativeMessage]
    public void VideoAdCallBackTest(string testid)
    {
        lastid = testid;
        VideoAdCallBack();
    }

    /// <summary>A video has been loaded.</summary>
    [NativeMessage]
    public void loadmyvideo(string ss) => Prefs.SetInt("qorldbmyvideo", 1);

    /// <summary>An interstitial has been loaded.</summary>
    [NativeMessage]
    public void loadmyins(string ss)
    {
        Journal.Info("tarnwick - insad-------------1-------set--------------loadmyins=true");
        Prefs.SetInt("qorldbloadmyins", 1);
    }

    static bool IsRecorded(string field) => RecordManager.GetBoolRecord(UserData.PlayerRecord, field);

    static void StartLevelWithBonus()
    {
        // The day is part of the field's name, so each day has its own count, kept only for
        // players recorded as paying.
        string playsToday = "PlayCount" + Util.GetNowTime_Day();
        if (IsRecorded("UserIsPay"))
            RecordManager.SaveRecord(UserData.PlayerRecord, playsToday,
                RecordManager.GetIntRecord(UserData.PlayerRecord, playsToday) + 1);
        GameEntry.ChangeScene(GameEntry.GameScene);
        UserData.Instance.PlaySkillUseViedo = true;
    }
}
