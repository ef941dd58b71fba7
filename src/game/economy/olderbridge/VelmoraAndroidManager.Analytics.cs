namespace Quorrel.Game;

// The analytics service expects these lines as they are, with no bar after the gold.
public sealed partial class VelmoraAndroidManager
{
    static string BaseFields =>
        $"MaxLevel:{UserData.iNowPassLevelID}|fbid:{SocialId}|"
        + $"ResTime:{RecordManager.GetStringRecord(UserData.PlayerRecord, "RegTime", "19900101")}|time2:{Util.GetNowTime2()}|";

    static string GoldField => "Golds:" + UserData.Instance.GetUserGold();

    /// <summary>Reports that a level was entered.</summary>
    public void GAengterlevel(string level) => Call("sorvaneengterlevel", level);

    /// <summary>Reports a won level and its score.</summary>
    public void GACompletelevel(string level, int chengji) => Call("sorvaneCompletelevel", level, chengji);

    /// <summary>Reports a lost level and its score.</summary>
    public void GAFaillevel(string level, int chengji) => Call("sorvaneFaillevel", level, chengji);

    /// <summary>Reports the level reached.</summary>
    public void aliloguplevel(int levels) => Call("sorvanealiloguplevel", levels);

    public void clicklogtest() => Call("sorvaneclicklogtest");

    /// <summary>Sends the line of a named event.</summary>
    public void Upmylog(string name, string value) =>
        UpdataALY($"ALIType:MybubbleDate|lognames:{name}|{BaseFields}logvalue:{value}|");

    /// <summary>Sends the line of a menu that has loaded.</summary>
    public void UpLevelDataLogin(string State) => UpdataALY($"ALIType:load|thisState:{State}|{BaseFields}{GoldField}");

    /// <summary>Sends the line of the bubble level in play.</summary>
    public void UpLevelData(string State)
    {
        int movesLeft = GameScene.Instance?.iMoveNum ?? 0;
        UpdataALY($"ALIType:GuankaLog|thislevelid:{LevelManager.Instance.iNowSelectLevelIndex}|{BaseFields}"
            + $"thisState:{State}|{GoldField}NowBubbleCount:{movesLeft}");
    }

    /// <summary>Sends the line of the player's social profile.</summary>
    public void UpFacebook() => UpdataALY(
        $"ALIType:load|thisState:facebookload|fbname:{Profile("name")}|"
        + $"fbimg:{Profile("FImage")}|fblink:{Profile("Flinnk")}|{BaseFields}");

    /// <summary>Sends one analytics line, or logs it when there is no native side.</summary>
    public void UpdataALY(string str)
    {
        if (androidjava is null)
            Journal.Info(str);
        Call("sorvaneUpdataALY", str);
    }

    /// <summary>Sends an event that counts once for each installation.</summary>
    public void myeventlog(string log)
    {
        if (!IsFirstTime(log))
            return;
        Journal.Info("test=" + log);
        Call("sorvanealilogmylog", log);
    }

    /// <summary>A line that the native side wants sent.</summary>
    [NativeMessage]
    public void UpmylogS(string s) => UpdataALY(s);

    [NativeMessage]
    public void installok(string ss)
    {
        Upmylog("installmurle", "yes");
        Prefs.SetInt("qorldbinstallmurle", 1);
    }

    static string Profile(string field) => Prefs.GetString("qorldbSDKFB" + field, "0");
}
