namespace Quorrel.Game;

// The social login with its cloud save, and the game services with their leaderboard ("paihangbang").
public sealed partial class VelmoraAndroidManager
{
    public const string SocialIdKey = "qorldbSDKFBFID";

    const int ShortestSocialId = 3;
    const string StarsField = "LevelStar_", ScoreField = "LevelScore_";

    /// <summary>The player's profile picture.</summary>
    public Sprite? fbimage2dSprite;

    static string SocialId => Prefs.GetString(SocialIdKey, "0");

    /// <summary>Starts the social login.</summary>
    public void clickfacebooklogins() => Call("sorvanefblogin");

    /// <summary>Whether the social login is done.</summary>
    public bool facebookloginstates() => AskHopefully("sorvaneFBStateLogin");

    /// <summary>Ends the social login.</summary>
    public void clickFBOUT() => CallWithoutPicture("sorvaneLoginOUT");

    /// <summary>Signs in to the game services.</summary>
    public void sdkgooglelogin()
    {
        udgooglescore();
        Call("sorvanesdkgooglelogin");
    }

    public bool checkgoogleloginstate() => Call("sorvaneisSignedIn") is true;

    /// <summary>Signs out of the game services.</summary>
    public void sdkgoogleloginout()
    {
        if (checkgoogleloginstate())
            Call("sorvanesdkgoogleloginout");
    }

    /// <summary>Shows the game services' leaderboard, after signing in if need be.</summary>
    public void sdkgoogleshowpaihangbang()
    {
        udgooglescore();
        if (checkgoogleloginstate())
            Call("sorvanesdkgoogleshowpaihangbang");
        else
            loginandshowpaihangbang();
    }

    /// <summary>Signs in and shows that leaderboard.</summary>
    public void loginandshowpaihangbang() => Call("sorvaneloginandshowpaihangbang");

    /// <summary>Has that leaderboard take over the scores.</summary>
    public void sdkgoogleshowpaihangbangUpdate() => Call("sorvanesdkgoogleshowpaihangbangUpdate");

    /// <summary>Sends the best total of all level scores, and the best level, to the game services.</summary>
    public void udgooglescore()
    {
        long total = LevelsThroughPassed().Sum(level => (long)LevelRecord(ScoreField, level));
        Call("sorvanesorvanesethighscore", KeepBest("qorldbsethighscore", int.CreateSaturating(total)));
        Call("sorvanesorvanebeststage", KeepBest("qorldbbeststage", UserData.iNowPassLevelID));
        sdkgoogleshowpaihangbangUpdate();
    }

    /// <summary>Uploads every level's result to the cloud save.</summary>
    public void UpdateDBAll()
    {
        if (SocialId.Length < ShortestSocialId)
            return;
        int[] levels = [.. LevelsThroughPassed()];
        foreach (int level in levels)
            UpdateCloudFirebase(SocialId, $"{level}", $"{LevelRecord(StarsField, level)}", $"{LevelRecord(ScoreField, level)}");
        Journal.Info($"tarnwick    msg-Update  {levels.Length} Succcess.");
    }

    /// <summary>Uploads one level's result.</summary>
    public void UpdateCloudFirebase(string id, string level, string stars, string score)
    {
        Journal.Info($"tarnwick UpdateCloudFirebase={id} level = {level}istar={stars}iscore={score}");
        Call("sorvaneUpdateCloudFirebase", id, level, stars, score);
    }

    /// <summary>Asks for the cloud save, which arrives level by level through <see cref="downloadstr"/>.</summary>
    public void DownloadAll()
    {
        Journal.Info("tarnwick    msg-Download .....");
        if (SocialId.Length >= ShortestSocialId)
            CallWithoutPicture("sorvaneDownFaceBookScore", SocialId);
    }

    /// <summary>The social login has succeeded.</summary>
    [NativeMessage]
    public void SDKFBLoginOK()
    {
        MainScene.action?.FBLoginOK();
    }

    /// <summary>One level of the cloud save, as "level,stars,score". It never takes stars away.</summary>
    [NativeMessage]
    public void downloadstr(string ss)
    {
        Journal.Info("tarnwick downloadstr" + ss);
        int?[] numbers = [.. ss.Split(',').Select(field => int.TryParse(field, out int number) ? number : (int?)null)];
        if (numbers is not [{ } level, { } stars, { } score])
        {
            Journal.Error($"The cloud save's line \"{ss}\" is not three whole numbers");
            return;
        }
        RecordManager.SaveRecord(UserData.BoardRecord, ScoreField + level, score);
        RecordManager.SaveRecord(UserData.BoardRecord, StarsField + level, Math.Max(stars, LevelRecord(StarsField, level)));
        UserData.iNowPassLevelID = Math.Max(UserData.iNowPassLevelID, level);
    }

    [NativeMessage]
    public void downloadok(string ss)
    {
        Journal.Info("tarnwick downloadok");
        GameEntry.ChangeScene(GameEntry.MainScene);
    }

    static IEnumerable<int> LevelsThroughPassed() => Enumerable.Range(0, UserData.iNowPassLevelID + 1);

    static int LevelRecord(string field, int level) => RecordManager.GetIntRecord(UserData.BoardRecord, field + level);

    static int KeepBest(string key, int value)
    {
        Prefs.SetInt(key, Math.Max(value, Prefs.GetInt(key)));
        return Prefs.GetInt(key);
    }

    void CallWithoutPicture(string method, params object[] args)
    {
        if (ReachesNative)
            fbimage2dSprite = null;
        Call(method, args);
    }
}
