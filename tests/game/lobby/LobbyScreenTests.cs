/*
 * Looks at the lobby as a whole: turning pages, tabs, locked scenes, the cat, signs, flying
 * rewards, lives and counters. Most tests store values such as the passed level in the callback
 * given to TestGame.InLobby, so that the lobby opens with them, and then read what it shows. Where
 * a value has to survive or time has to pass outside the game, the test restarts into the lobby
 * scene with Restart.
 */
namespace Quorrel.Tests.Lobby;

public sealed class LobbyScreenTests
{
    static LevelSceneUI Lobby => LevelSceneUI.instance!;

    /// <summary>
    /// 60 pixels are too few to turn the page and 160 are enough. Even 640 pixels turn one page and
    /// not two.
    /// </summary>
    [Theory]
    [InlineData(-60, LobbyPage.Home)]
    [InlineData(-160, LobbyPage.LevelMap)]
    [InlineData(640, LobbyPage.Scenes)]
    public void A_drag_turns_one_page_or_springs_back(float pixels, int page)
    {
        using var game = TestGame.InLobby();
        // The drag is centred on x = 360: for -160 it runs from 440 to 280.
        var grip = new Vector2(360 - pixels / 2, 560);

        game.Drag(grip, grip + new Vector2(pixels, 0), frames: 20).Run(1);

        Assert.Equal(page, Lobby.levelScrollView.GetPageNum);
        // Five pages give four steps, so page 2 lies at 0.5 of the scroll range.
        Assert.Equal(page / 4f, Lobby.levelScrollView.scrollRect.NormalizedX, 4);
    }

    [Fact]
    public void The_chosen_tab_takes_two_slots_and_the_icon_bar_waits_for_flights()
    {
        using var game = TestGame.InLobby().TurnTo("Scenes");
        MainBtn[] tabs = [Lobby.shopBtn, Lobby.soldiersBtn, Lobby.mainBtn, Lobby.skillBtn, Lobby.settingBtn];
        // The bar is six slots of 120. The chosen second tab covers two of them, from -240 to 0,
        // so its centre is -120 and the others keep single slots.
        Assert.Equal([-300, -120, 60, 180, 300], tabs.Select(tab => tab.Node.LocalPosition.X));
        // The lines stand on the borders between tabs, with none inside the double slot.
        Assert.Equal([-240, 0, 120, 240], Lobby.lineList.Select(line => line.LocalPosition.X));
        Assert.Equal([0, 1, 0, 0, 0], tabs.Select(tab => tab.name.Alpha));
        Assert.Equal(0.1f, Lobby.slider.Value, 3);
        Assert.Equal([false, true, true], World.All<MapOpenBtn>().Select(card => card.suoObj.Active));

        // Setting the flag by hand imitates a running flight; the icon must do nothing until it is
        // cleared.
        Lobby.isAnimIng = true;
        game.Tap<LevelSceneUI>("HomeIcon");
        Assert.Equal(LobbyPage.Scenes, Lobby.levelScrollView.GetPageNum);
        Lobby.isAnimIng = false;
        game.Tap<LevelSceneUI>("HomeIcon");
        Assert.Equal(LobbyPage.Home, Lobby.levelScrollView.GetPageNum);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void A_locked_scene_says_why_it_does_not_open(int card, bool locked)
    {
        using var game = TestGame.InLobby().TurnTo("Scenes");

        game.Tap(World.All<MapOpenBtn>().ElementAt(card).Node).Run(0.1f);

        Assert.Equal(locked ? [MapOpenBtn.LockedText] : [], game.TextsIn<zdqWarnUI>());
    }

    /// <summary>
    /// The sleeping figure and the notice must change at the same level, 21.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void The_lobby_cat_sleeps_just_as_long_as_its_page_says(int passLevel, bool awake)
    {
        using var game = TestGame.InLobby(() => UserDataes.DB_PassLevel = passLevel);
        Assert.Equal((awake, !awake), (Lobby.mappeticon.Node.ActiveInTree, Lobby.sleepingPet.ActiveInTree));

        game.Tap<LevelSceneUI>("Pet").Run(0.5f);

        Assert.Equal((awake, !awake), (game.IsOpen<CatPanel>(), game.IsOpen<CatWarnPanel>()));
    }

    [Fact]
    public void The_notice_of_the_sleeping_cat_names_the_level_at_which_it_wakes_in_every_language()
    {
        using var game = TestGame.InLobby();
        // Key is not a language to be shown, so it is left out.
        foreach (var language in Enum.GetValues<DataLangaugeType>().Where(language => language != DataLangaugeType.Key))
        {
            // The notice spells out the level in its text, so a change of CatOpenLevel needs a
            // change of the translations too.
            DataMathLangauge.Instance.SetLanguageKey(language);
            Assert.Contains(UserDataes.CatOpenLevel().ToString(),
                DataMathLangauge.Instance.GetKeyAndType("Shh! Your cat wakes up at level 21."));
        }
    }

    [Fact]
    public void A_wide_screen_gets_wider_pages()
    {
        using var game = TestGame.InLobby();

        Lobby.InitUIScale(0.75f);

        // At a ratio of 0.75 a page is 0.75 × 1280 = 960 wide, and five pages make 4800.
        Assert.Equal(new Vector2(4800, 1280), Lobby.content.Size);
        // These positions are whole pages as well: -2880 is three pages to the left and 1920 is
        // two to the right.
        Assert.Equal((-2880, 1920, 960), (Lobby.leftBG.LocalPosition.X, Lobby.settingObj.LocalPosition.X, Lobby.mainBG.Size.X));
    }

    /// <summary>
    /// Free rewards start at level 15. The event is there at level 20 while its own level is 300
    /// and gone at 301.
    /// </summary>
    [Theory]
    [InlineData(14, 1, false, false)]
    [InlineData(15, 1, true, false)]
    [InlineData(20, 300, true, true)]
    [InlineData(20, 301, true, false)]
    public void Free_rewards_and_the_event_appear_at_their_levels(int level, int eventLevel, bool free, bool hasEvent)
    {
        using var game = TestGame.InLobby(() =>
        {
            UserDataes.DB_PassLevel = level;
            Prefs.SetInt("qorldbmyhdlevelindex", eventLevel);
        });

        Assert.Equal((free, hasEvent), (Lobby.freeObj.Active, Lobby.hd100obj.Active));
        Assert.Equal($"Level {level}", Lobby.levelText.Text);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void The_crown_button_comes_when_wins_begin_to_earn_crowns(int level, bool shown)
    {
        using var game = TestGame.InLobby(() => UserDataes.DB_PassLevel = level);
        Assert.Equal(shown, Lobby.crownButton.Active);
    }

    [Fact]
    public void Signs_go_when_they_have_been_heeded()
    {
        using var game = TestGame.InLobby(() => Prefs.SetInt("qorldbfishrenwudb5", 5));
        Assert.True(Lobby.fishtips.Active && Lobby.tiphongdianrenwufish.Active);

        game.TurnTo("Fish");
        // The key ends in the current day, so this entry counts for today.
        Prefs.SetInt("qorldbtodayfishrenwudb5" + Ulti.GetNowTime_Day(), 1);
        // The signs are read after a restart, which shows that the heeding was stored.
        game.Restart(scene: nameof(SceneType.QuorrelMap)).Run(0.5f);

        Assert.False(Lobby.fishtips.Active || Lobby.tiphongdianrenwufish.Active);
    }

    [Theory]
    [InlineData(4, 3, 3)]
    [InlineData(0, 500, 1)]
    [InlineData(7, 0, 0)]
    public void Boosters_fly_singly_and_coins_together_each_with_its_icon(int type, int count, int flights)
    {
        using var game = TestGame.InLobby();
        var home = Lobby.propObj.Home!;
        HashSet<Node> seen = [];
        // Flights remove their nodes when they end, so active slots are collected at each step.
        // The set counts a node once however long it flies.
        game.Stepped += () => seen.UnionWith(home.Children.SelectMany(group => group.Children).Where(slot => slot.Active));

        Lobby.FlySkillReward(type, count);
        game.Run(3);

        // Three boosters make three flights, 500 coins make one, and a count of zero makes none.
        Assert.Equal(flights, seen.Count);
        Assert.Empty(home.Children);
    }

    [Fact]
    public void Lives_count_down_come_back_and_give_way_to_unlimited_ones()
    {
        using var game = TestGame.InLobby();
        Assert.Equal(["5", "Full", "2000", "0"], game.TextsIn<TopUIPanel>());

        UserDataes.DelLoveCount(2);
        Assert.Equal(["3", "30:00"], game.TextsIn<TopUIPanel>().Take(2));
        // 1795 s away and 8 s in the lobby exceed the 30 minutes for one life, so 3 becomes 4.
        game.Restart(TimeSpan.FromSeconds(1795), nameof(SceneType.QuorrelMap)).Run(8);
        Assert.Equal("4", game.TextsIn<TopUIPanel>()[0]);

        UserDataes.AddLoveInfinite(93784);
        // 93784 s are 26 hours (93600 s), 3 minutes and 4 seconds; hours run on past 24.
        Assert.Equal("26:03:04", game.TextsIn<TopUIPanel>()[0]);
        // 93781 + 7 s is just past the end of the unlimited time. That day also refilled the
        // ordinary lives, so the counter is back at 5.
        game.Restart(TimeSpan.FromSeconds(93781), nameof(SceneType.QuorrelMap)).Run(7);
        Assert.Equal(["5", "Full"], game.TextsIn<TopUIPanel>().Take(2));
        Assert.False(TopUIPanel.instance!.addobj.Active);
    }

    [Theory]
    [InlineData("Level")]
    [InlineData("Stars")]
    public void The_level_button_and_the_stars_offer_the_next_level(string button)
    {
        using var game = TestGame.InLobby(() => UserDataes.DB_PassLevel = 12);

        game.Tap<LevelSceneUI>(button).Run(0.5f);

        Assert.Equal((12, true), (UserDataes.DB_SelectLevel, game.IsOpen<PlayPanel>()));
    }

    [Fact]
    public void The_counters_open_the_shops_and_count_up()
    {
        using var game = TestGame.InLobby();
        game.Tap<TopUIPanel>("Coins").Run(0.5f);
        Assert.True(game.IsOpen<BuyGoldPanel>());
        game.Back().Run(0.5f).Tap<TopUIPanel>("MoreLives").Run(0.5f);
        Assert.True(game.IsOpen<BuyLovePanelUI>());

        UserDataes.DB_Coin = 2500;
        TopUIPanel.instance!.RefreshAnim(1);
        game.Run(0.5f);
        // Halfway through the one-second count the text must be neither the old nor the new
        // amount, which proves that it moves gradually.
        Assert.DoesNotContain(TopUIPanel.instance.coinText.Text, (string[])["2000", "2500"]);
        // 0.5 + 0.6 s is past the end of the count, so the exact amount must stand there.
        game.Run(0.6f);
        Assert.Equal("2500", TopUIPanel.instance.coinText.Text);
    }
}
