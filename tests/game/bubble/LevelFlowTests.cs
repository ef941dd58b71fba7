/*
 * Plays levels from the first shot to the win screen, the lose screen or the lobby, and checks
 * what is saved, offered or reset on the way. Some tests load shipped levels and let a bot or
 * random taps play them, while others draw a tiny board that one shot decides. Director.IsWinSaved
 * tells that a win has been booked, so tests wait for it before they read the results. Static
 * state outlives a scene, which is why some tests load the scene again and look at what remains.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Tests.Bubble;

public class LevelFlowTests
{
    /// <summary>
    /// One win among the seeds 1, 2 and 3 is enough, so a level may be lost with the other two.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(22)]
    [InlineData(45)]
    public void The_bot_wins_a_shipped_level(int level) =>
        Assert.Contains(Enumerable.Range(1, 3), seed => new BubbleBot().Try(level, seed).Won);

    [Fact]
    public void A_slow_machine_plays_a_level_through_to_the_win_screen()
    {
        using var game = TestGame.AtLevel(1);
        game.SecondsPerFrame = Clock.LongestFrame;

        Assert.True(game.PlayBoard().Won);
        game.RunUntil(game.IsOpen<zdqWinPanel>);
    }

    [Theory]
    [InlineData(22)]
    [InlineData(35)]
    [InlineData(91)]
    public void Hasty_random_taps_with_every_booster_never_jam_the_board(int level)
    {
        using var game = TestGame.AtLevel(level, moves: 25, seed: level, prepare: () =>
        {
            UserDataes.DB_ZdqCrownNumber = level % 4;
            DataManageres.playUsePropsList = [(PlayPropsSkillType)(level % 3)];
            Array.ForEach(Enum.GetValues<PropsSkillTypees>(), booster => UserDataes.DB_PropsSkill(booster, isAddSave: true, 999));
        });
        // The fixed seed repeats the same taps on each run, so a failure can be played again.
        var chance = new Random(level);
        Node[] controls =
            [Launcher.Node, .. "Bomb Arrow ColourBall Lightning BombGauge ArrowGauge".Split().Select(name => World.Find(name)!)];

        for (int taps = 0; !Director.HasEnded && !game.IsOpen<LoseBuyStepPanel>(); taps++)
        {
            Assert.True(taps < 3000, "The level never ended");
            // About one tap in twelve goes to the launcher, a booster or a gauge, and the rest go
            // to random points on the board. The pause of 0 to 19 frames lets taps land while a
            // shot still flies or a chain still runs.
            game.Tap(chance.Next(12) == 0 ? Stage.ScreenPointOf(controls[chance.Next(controls.Length)])
                : new Vector2(chance.Next(720), chance.Next(420, 1150))).Step(chance.Next(20));
        }

        // The grid may only be judged at rest. After a win this waits for the booking; if the
        // offer of moves stopped the loop before the level ended, the first condition holds at
        // once. Falling and popping bubbles are waited for as well.
        game.RunUntil(() => Director.IsWinSaved || !Director.HasEnded).LetFall().RunUntil(() => !Grid.IsPopping);
        Assert.All(Grid.GetBubbleArray(), bubble => Assert.Same(bubble, Grid.BubbleAt(bubble.point)));
        // Nothing may be left on the board that has lost its hold.
        Assert.Empty(RemoveControl.checkFallBubbleGuadian(RemoveControl.checkFallBubble()));
    }

    [Fact]
    public void Freeing_more_fish_than_asked_wins_and_the_moves_left_are_shot_out_and_booked_once()
    {
        using var game = DrawnBoard.Open("R R R . s", moves: 4, fish: 1, level: 1);

        game.Shoot("A", 1, 0).RunUntil(() => Director.IsWinSaved);
        // A second save after the win was booked must not move the player on again: the passed
        // level stays 1 and the next one stays 2.
        Director.SaveUserData();
        game.RunUntil(() => World.Find<zdqWinPanel>() is not null);

        Assert.Equal("1/1", Director.targetText.Text);
        // Five bubbles pay 10 each, and the 3 moves left of 4 pay 1000, 2000 and 3000, which makes
        // 6050. The target text stops at 1/1 although three R were popped.
        Assert.Equal(5 * 10 + 1000 + 2000 + 3000, Director.gameScore);
        Assert.Equal((1, 2, 2), (UserData.iNowPassLevelID, Level.iNowSelectLevelIndex, UserDataes.DB_PassLevel));
        Assert.Equal(3, RecordManager.GetIntRecord(UserData.BoardRecord, "LevelStar_1"));
    }

    [Fact]
    public void Once_the_goal_is_met_nothing_can_be_lost_or_spent()
    {
        using var game = DrawnBoard.Open("R r . y", fish: 1,
            prepare: () => UserDataes.DB_PropsSkill(PropsSkillTypees.PropsSkill_0, isAddSave: true, 1));
        game.Load("A").ShootAt(1, 0);

        game.Back().Tap(World.Find("Pause")!).Tap(World.Find("Settings")!).Tap(World.Find("Bomb")!).Run(0.2f);

        Assert.False(game.IsOpen<MyUIBase>());
        Assert.Equal(1, UserDataes.DB_PropsSkill(PropsSkillTypees.PropsSkill_0));
    }

    [Fact]
    public void A_long_chain_on_the_last_move_wins_without_an_offer()
    {
        // An f clears two rows upwards, so the shot under row 8 sets off the ones in rows 8, 6, 4
        // and 2 in turn, and the last reaches the R in row 0. The moves are at zero all that time.
        using var game = DrawnBoard.Open("s R s/s s/s f s/s s/s f s/s s/s f s/s s/s f", moves: 1, fish: 1);
        // Checked after each step, since an offer that opened and closed again during the chain
        // would not show at the end.
        game.Stepped += () => Assert.False(game.IsOpen<LoseBuyStepPanel>());

        game.Load("B").ShootAt(9, 1).RunUntil(() => Director.IsWinSaved);
    }

    [Fact]
    public void Moves_can_be_bought_and_refusing_them_leads_to_the_start_popup()
    {
        using var game = DrawnBoard.Open("r y", moves: 1);
        game.ShootAt(0, 5).Run(1).Tap<LoseBuyStepPanel>("Buy").Run(1);
        Assert.Equal((5, true), (Director.iMoveNum, Director.AwaitsShot));
        // Leaves one move, so that the next miss brings the offer back and Back can refuse it.
        Director.SetMoves(1);

        game.ShootAt(0, 8).Run(1).Back().Run(2.5f);
        // The one Back must only refuse the offer, and not open the exit popup as well.
        Assert.False(game.IsOpen<ExitPanel>());
        game.Tap<LoseUI>("Continue").Run(0.5f);

        Assert.True(game.IsOpen<PlayPanel>());
        Assert.Equal(1, Prefs.GetInt("qorldblosegame"));
    }

    [Fact]
    public void A_level_lost_without_a_fish_freed_is_not_called_a_near_miss()
    {
        using var game = DrawnBoard.Open("r f y f", moves: 1, fish: 2);
        game.ShootAt(0, 8).Run(1).Back().Run(2.5f);

        Assert.Equal(0, Director.GoalShare);
        Assert.Contains("Not this time. Give it another try?", game.TextsIn<LoseUI>());
    }

    /// <summary>
    /// The hint changes above 0.7 and at 0.75 at the latest; any share from 0.2 to 0.7 tried here
    /// gets the middle one.
    /// </summary>
    [Theory]
    [InlineData(0, "LoseUILevelRestartNone")]
    [InlineData(0.2f, "LoseUILevelRestartSome")]
    [InlineData(0.7f, "LoseUILevelRestartSome")]
    [InlineData(0.75f, "LoseUILevelRestartText")]
    [InlineData(0.9f, "LoseUILevelRestartText")]
    public void The_lose_screen_tells_how_near_the_goal_came(float goalShare, string hint) =>
        Assert.Equal(hint, LoseUI.HintFor(goalShare));

    [Fact]
    public void Leaving_in_the_middle_of_a_chain_leaves_nothing_behind_for_the_next_level()
    {
        using var game = DrawnBoard.Open("y y y/y f");
        // Stops two frames into the removal, with the chain unfinished, and gives the static
        // counters values that only a reset can bring back to 0.
        game.Load("A").AimAt(2, 2).Release().RunUntil(() => Resolver.GetCheckRemove()).Step(2);
        (LoseBuyStepPanel.showCount, GameUI.lookads) = (2, 1);

        World.LoadScene(nameof(SceneType.HollinGameBubble));
        game.Step(2).RunUntil(() => Director.AwaitsShot);

        Assert.Equal(("y y y/y f", 0), (DrawnBoard.Picture(), Director.gameScore));
        Assert.Equal((0, 0), (LoseBuyStepPanel.showCount, GameUI.lookads));
    }

    [Fact]
    public void The_older_way_out_hands_the_board_back_to_the_pools()
    {
        using var game = DrawnBoard.Open("r R y(");
        Grid.ExitGame();

        World.LoadScene(nameof(SceneType.HollinGameBubble));
        // The second board must play like a new one: the two reds match the shot, and the y keeps
        // its top.
        game.Step(2).Shoot("A", 1, 0);

        Assert.Equal(". . y(", DrawnBoard.Picture());
    }

    [Fact]
    public void A_level_that_cannot_be_loaded_gives_the_life_back_and_returns_to_the_lobby()
    {
        using var game = TestGame.InLobby(() => LevelManager.Source = _ => "");
        game.ExpectError("无效卡");
        // Takes the life by hand that entering the level costs, so that the 5 lives at the end
        // prove it was given back.
        UserDataes.DelLoveCount(1);

        World.LoadScene(nameof(SceneType.HollinGameBubble));
        game.Step(2).RunUntil(() => World.SceneName == nameof(SceneType.QuorrelMap));

        Assert.Equal((5, 1), (UserDataes.GetUserLoveCount(), UserDataes.DB_PassLevel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_developer_keys_need_the_debug_switch(bool debug)
    {
        using var game = DrawnBoard.Open("r y");
        DeveloperKeys.Enabled = debug;
        Prefs.SetInt("kept", 1);

        game.PressKey(Key.W).PressKey(Key.Space);

        // With the switch on, the two keys win the level and wipe the stored value; with it off,
        // both stay as they were.
        Assert.Equal((debug, !debug), (Director.isPlayGameWin, Prefs.Has("kept")));
        Assert.Null(World.Find("DeveloperTools"));
    }

    [Fact]
    public void A_winning_shot_closes_the_exit_popup_that_was_opened_during_its_flight()
    {
        using var game = DrawnBoard.Open("R r . y", fish: 1);
        // Back comes right after the release, while the bubble is still in the air and the level
        // is not yet won.
        game.Load("A").AimAt(1, 0).Release().Back();
        Assert.True(game.IsOpen<ExitPanel>());

        game.RunUntil(() => Director.IsWinSaved);

        Assert.False(game.IsOpen<ExitPanel>());
    }

    [Fact]
    public void A_flying_coin_pays_and_a_flying_star_reports_only_on_arrival()
    {
        using var game = DrawnBoard.Open("r y");
        var (coin, star, counter) = (Node.Create("Coin"), Node.Create("Star"), Node.Create("Counter").At(200, 400));
        int gold = UserData.Instance.GetUserGold(), arrivals = 0;
        coin.Add<CoinFly>().Init(counter, time: 0.5f);
        star.Add<StarFly>().Init(counter, time: 0.5f, () => arrivals++);

        // The time of 0.5 is not the whole trip: both arrive between 1.2 and 1.5 seconds, so the
        // first check is still too early for the 20 gold and the callback.
        game.Run(1.2f);
        Assert.Equal((gold, 0), (UserData.Instance.GetUserGold(), arrivals));
        game.Run(0.3f);

        Assert.Equal((gold + 20, 1, false, false), (UserData.Instance.GetUserGold(), arrivals, coin.IsAlive(), star.IsAlive()));
    }
}
