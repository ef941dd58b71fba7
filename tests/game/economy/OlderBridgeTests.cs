/*
 * Checks the older native bridge by the text lines it sends. A scripted native side records each
 * call and gives preset answers, and messages back to the game go through Market. The tests cover
 * the log lines, the rules for interstitials, the toast for a missing video, and the merging of
 * the cloud save with local records.
 */
namespace Quorrel.Tests.Economy;

public sealed class OlderBridgeTests
{
    readonly ScriptedNativeSide native = new();

    static VelmoraAndroidManager Bridge => VelmoraAndroidManager.Instance;

    /// <summary>
    /// Splitting at both signs puts the type's label and value first, then the word lognames, then
    /// the name at index 3. The calls are read anew each time.
    /// </summary>
    IEnumerable<string> EventNames =>
        native.Calls.Where(call => call.Contains("lognames:")).Select(call => call.Split('|', ':')[3]);

    [Fact]
    public void Lines_go_out_field_for_field_and_one_time_events_once()
    {
        using var game = Market.Start(native.Attach);
        const string fields = "MaxLevel:0|fbid:0|ResTime:19900101|time2:202703101200|";
        Assert.Contains("sorvanealilogmylog(myevent_nocnuser)", native.Calls);
        // Start-up has sent this event already, so after clearing, sending it again must leave no
        // line.
        native.Calls.Clear();
        Bridge.myeventlog("myevent_nocnuser");
        Bridge.haoping1();
        Bridge.haoping1();
        Bridge.UpLevelDataLogin("load");
        Bridge.UpLevelData("Tarnwickfail");
        Bridge.UpFacebook();

        Assert.Equal(
        [
            $"sorvaneUpdataALY(ALIType:MybubbleDate|lognames:haoping1|{fields}logvalue:haoping1|)", "sorvanehaoping1()",
            $"sorvaneUpdataALY(ALIType:load|thisState:load|{fields}Golds:0)",
            $"sorvaneUpdataALY(ALIType:GuankaLog|thislevelid:-1|{fields}thisState:Tarnwickfail|Golds:0NowBubbleCount:0)",
            $"sorvaneUpdataALY(ALIType:load|thisState:facebookload|fbname:0|fbimg:0|fblink:0|{fields})",
        ], native.Calls);
    }

    /// <summary>
    /// Level 20 and the 119th second answer true without an ad. One second later the 120 are full
    /// and the second ad is shown.
    /// </summary>
    [Fact]
    public void Interstitials_wait_for_level_21_and_for_120_seconds_and_spare_a_paying_player()
    {
        using var game = Market.Start(native.Attach);
        native.Answers["sorvanecheckads"] = true;
        Assert.Equal([(true, 0), (true, 1), (true, 1), (true, 2)],
            [Request(20, 0), Request(21, 0), Request(21, 119), Request(21, 1)]);
        native.Answers["sorvanecheckads"] = false;
        Assert.Equal((false, 2), Request(21, 120));
        RecordManager.SaveRecord(UserData.PlayerRecord, "UserIsPay", 1);
        Assert.Equal((false, 2), Request(21, 120));
        // Only three requests get past the level and time rules, and the third finds no ad ready.
        // The paying player's request leaves no event, which tells it from that one, as both
        // answer false.
        Assert.Equal(["chaping0", "chaping", "chaping0", "chaping", "chaping0", "chaping2"], EventNames);

        (bool Answer, int Shown) Request(int level, int secondsLater)
        {
            UserData.iNowPassLevelID = level;
            game.Wall.UtcNow += TimeSpan.FromSeconds(secondsLater);
            // The tuple is evaluated from left to right, so the count includes an ad shown by this
            // very request.
            return (Bridge.ShowInterstitialAd("lose_ins"), native.Calls.Count(call => call == "sorvaneshowadsins()"));
        }
    }

    [Fact]
    public void A_video_that_is_not_ready_shows_the_toast_which_a_second_request_keeps_up()
    {
        using var game = Market.Start(native.Attach);
        var toast = ADSLoadIng.instance!.canvas;
        Bridge.ShowVideoAd("WinFreeVideo");
        game.Run(0.5f);
        Bridge.ShowVideoAd("WinFreeVideo");
        game.Run(1.1f);
        // 1.6 seconds after the first request but 1.1 after the second, the toast is still full.
        // At 1.9 seconds after the second it is gone.
        Assert.Equal(1, toast.Alpha);

        game.Run(0.8f).Message("VideoAdCallBack", to: Market.OlderBridge);
        Assert.Equal(0, toast.Alpha);
        // The last event comes from the callback that carried no text.
        Assert.Equal(["showvideo1", "showvideo0", "showvideo1", "showvideo0", "rewarderror"], EventNames);
    }

    [Fact]
    public void The_cloud_save_holds_the_highest_level_and_never_takes_stars_away()
    {
        using var game = Market.Start(() => UserData.iNowPassLevelID = 2);
        SetStars(1, 1);
        SetStars(2, 2);
        Bridge.clickfacebooklogins();
        Assert.True(Bridge.facebookloginstates());
        Bridge.UpdateDBAll();

        // Local data now differs both ways from the upload: level 1 has more stars, level 2 fewer,
        // and the passed level is lower. The download must keep the higher value of each.
        SetStars(1, 3);
        SetStars(2, 0);
        UserData.iNowPassLevelID = 1;
        Bridge.DownloadAll();
        game.Step();
        Assert.Equal((3, 2, 2), (Stars(1), Stars(2), UserData.iNowPassLevelID));

        game.ExpectError("7,3,many");
        game.Message("downloadstr", "7,3,many", Market.OlderBridge);
        // One unreadable number discards the whole line, so the readable stars for level 7 are not
        // stored either.
        Assert.Equal((0, 2), (Stars(7), UserData.iNowPassLevelID));

        static int Stars(int level) => RecordManager.GetIntRecord(UserData.BoardRecord, "LevelStar_" + level);
        static void SetStars(int level, int stars) => RecordManager.SaveRecord(UserData.BoardRecord, "LevelStar_" + level, stars);
    }

    [Fact]
    public void Without_a_remote_host_the_first_interstitial_level_stays()
    {
        using var game = Market.Start();
        var fetching = Bridge.Run(Bridge.FetchInterstitialLevel());
        game.Step(2);
        // The number is the last level without ads, so they begin at 21.
        Assert.Equal((false, 20), (fetching.IsRunning, Bridge.interstitialAdOpenNumber));
    }
}
