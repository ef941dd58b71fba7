namespace Quorrel.Tests.Economy;

public sealed class BridgeTests
{
    readonly ScriptedNativeSide native = new();

    static quorrelpindleSDK Bridge => quorrelpindleSDK.Instance;

    [Fact]
    public void A_dialog_of_the_stand_in_freezes_the_game_hides_input_from_it_and_outlives_a_scene_load()
    {
        // Level 20 is the lowest at which an interstitial is shown, so without it no dialog would
        // cover the game.
        using var game = Market.Start(() => UserDataes.DB_PassLevel = 20);
        game.Open<BuyLovePanelUI>();
        var close = game.NodeIn<BuyLovePanelUI>("Close");
        float time = Clock.Time;
        PayManager.instance.ShowInterstitialAd(GameEndStatees.Win);
        World.LoadScene(nameof(TestGame));
        game.Run(1).TapOver(close);
        Assert.Equal((time, true, true), (Clock.Time, Native.IsCovered, PayManager.adexit));

        game.Back().Run(0.5f);
        Assert.Equal((true, false, false), (game.IsOpen<BuyLovePanelUI>(), Native.IsCovered, PayManager.adexit));
    }

    [Fact]
    public void Interstitials_wait_for_level_20_and_for_80_seconds_and_spare_exits_after_four_a_day()
    {
        using var game = Market.Start(native.Attach);
        (int Level, int SecondsLater, GameEndStatees End, bool Shown)[] requests =
        [
            (19, 0, GameEndStatees.Win, false), (20, 0, GameEndStatees.Win2, false), (20, 0, GameEndStatees.Win, true),
            (20, 79, GameEndStatees.Lose, false), (20, 1, GameEndStatees.Lose, true), (20, 80, GameEndStatees.Restart, true),
            (20, 80, GameEndStatees.Exit, true), (20, 80, GameEndStatees.Exit, false), (20, 0, GameEndStatees.Win, true),
            (20, 86400, GameEndStatees.Exit, true),
        ];
        // Each request depends on the earlier ones, so ToArray runs them exactly once and in
        // order. The wait counts from the last one shown: 79 + 1 seconds suffice although the
        // request at 79 was refused. The second Exit would be the fifth that day and is refused,
        // yet the Win right after it is shown, so the limit binds only exits and a refusal starts
        // no new wait.
        Assert.Equal(requests.Select(request => request.Shown), requests.Select(request =>
        {
            native.Calls.Clear();
            UserDataes.DB_PassLevel = request.Level;
            game.Wall.UtcNow += TimeSpan.FromSeconds(request.SecondsLater);
            PayManager.instance.ShowInterstitialAd(request.End);
            return native.Calls.Contains("playinsqorr()");
        }).ToArray());
    }

    [Fact]
    public void A_ready_video_is_remembered_until_it_is_played()
    {
        using var game = Market.Start(native.Attach);
        native.Answers["checkvglaucorin"] = true;
        Assert.True(Bridge.checkad(""));
        // The earlier yes has to be enough for one showing; the second call finds it used up and
        // plays nothing.
        native.Answers["checkvglaucorin"] = false;
        Bridge.ShowVideoAd("");
        Bridge.ShowVideoAd("");
        Assert.Single(native.Calls, "playvideoqorr()");
    }

    [Fact]
    public void Without_a_native_side_nothing_is_sold_or_shown_and_the_developer_tools_are_on()
    {
        using var game = Market.Start(() => Native.Side = null);
        PayManager.instance.Pay("Coin_1");
        game.Run(1);
        Assert.Equal((2000, "", false), (UserDataes.DB_Coin, PayManager.instance.PriceOfShopKey("Coin_1"), Bridge.checkad("")));
        Assert.Equal((1, 1, true), (Bridge.getDebug(), VelmoraAndroidManager.Instance.GetCDK(), DeveloperKeys.Enabled));
    }

    [Fact]
    public void A_price_list_skips_short_items_and_stops_at_one_without_a_price()
    {
        using var game = Market.Start(native.Attach);
        game.ExpectError("broken");
        // Items are split at '|' and their parts at '#'. "abc" gets $1 and its third part is
        // ignored, "ab#1" is skipped as too short, and "broken" has no price and ends the reading,
        // so "def" keeps the placeholder although its price is there.
        game.Message("GoogleReadPrices", "|abc#$1#x||ab#1|broken|def#$2");
        Assert.Equal(["$1", "$...", "$..."], new[] { "abc", "ab", "def" }.Select(Bridge.GetPayPrice));
    }

    [Theory]
    [InlineData("DestroyNow", null)]
    [InlineData("setjiage", null)]
    [InlineData("readPay", "")]
    public void Anything_but_a_whole_message_is_logged_and_ignored(string method, string? text)
    {
        using var game = Market.Start(native.Attach);
        game.ExpectError(method);
        game.Message(method, text);
        Assert.Equal((true, "gui"), (Bridge.IsAlive(), quorrelpindleSDK.myjiage));
    }

    [Fact]
    public void The_level_line_the_player_id_and_the_leaderboard_outlast_the_run_but_its_switches_do_not()
    {
        using var game = Market.Start().Message("levelline", "A").Message("setjiage", "pianyi").Message("fishdd", "1,Ann,,7");
        game.Message("dbgiosfish", "ignored");
        string id = Bridge.useriddb;
        Assert.Matches(@"^desktop_\d{3}$", id);
        Assert.True(DeveloperKeys.Enabled);

        // The new run keeps the stored id even when another is sent, while the price setting
        // returns to "gui" and the developer keys are off again.
        game.Restart().Message("setfishid", "other");
        Assert.Equal(("A", id, "1,Ann,,7"), (quorrelpindleSDK.LevelLineStr, Bridge.useriddb, UserDataes.DB_PhbWorldData));
        Assert.Equal(("gui", false), (quorrelpindleSDK.myjiage, DeveloperKeys.Enabled));
    }

    [Fact]
    public void Level_lines_and_milestones_go_out_field_for_field_and_keep_the_date_of_the_run()
    {
        using var game = Market.Start(native.Attach);
        const long noon = 1804680000, nextNoon = noon + 86400;
        (UserDataes.DB_SelectLevel, UserDataes.DB_PassLevel) = (5, 9);
        native.Calls.Clear();
        PayManager.instance.EnterGame();
        PayManager.instance.GameLose();
        game.Wall.UtcNow += TimeSpan.FromDays(1);
        (UserDataes.DB_SelectLevel, LevelManagerold.hd100) = (6, true);
        // A day later and with hd100 set, the line is of type LevelDatahd and no "googleanaslv5()"
        // goes with it.
        PayManager.instance.GameWin();
        Bridge.murlelogs("3", "17", "42");

        // The run id differs from run to run, so it is taken from the first line, where it stands
        // between the first two underscores, after "ifid:1".
        string run = native.Calls[0].Split('_')[1];
        Assert.Equal(
        [
            $"glaucorinlog(Type1:LevelData|State:进|level:5|{Base(1, noon)})", "googleanaslv5()",
            "googleanaslv5()", $"glaucorinlog(Type1:LevelData|State:失|level:5|{Base(2, noon)})",
            $"glaucorinlog(Type1:LevelDatahd|State:过|level:6|{Base(3, nextNoon)})",
            $"glaucorinlog(Type1:ExitCustomize|level:42|names:3|{Base(4, nextNoon)}values:17|)",
        ], native.Calls);

        // Builds the fields that the lines share. The number after "ifid:" counts log lines only,
        // not the other calls, and follows the run from 1 to 4. "thisdtime" stays 20270310 even
        // for the lines sent a day later, while "zdqtime2" moves with the clock.
        string Base(int line, long now) => $"ifid:{line}_{run}_{now}|zdqMaxLevel:9|zdqregtime:{noon}|thisdtime:20270310|"
            + $"zdqregday:20270310|passLevelold1:0|zdqtime2:{now}|Line:C|";
    }
}
