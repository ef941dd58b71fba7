/*
 * Plays the economy as a returning player would, through taps on a lobby that is restarted between
 * actions, so that what counts is what was saved. The long test walks through fourteen days with
 * one missed, and on each visit signs in, takes the gift, wins levels, opens full chests, feeds
 * the fish and claims pet tasks. It gathers what was paid and compares the whole series at the
 * end. The second test goes through the event levels and compares a snapshot of the map's
 * progress. Both replace the level source with a board that one tap decides.
 */
namespace Quorrel.Tests.Economy;

public sealed class FortnightTests
{
    const string Lobby = nameof(SceneType.QuorrelMap);
    /// <summary>
    /// Days count from zero, so day 5 is the sixth. The 13 remaining visits of three wins each take
    /// the level from 41 to 80.
    /// </summary>
    const int Days = 14, MissedDay = 5, WinsADay = 3, FirstLevel = 41;

    /// <summary>Tapping the lower rocket wins. The upper one only uses up the one move.</summary>
    const string OneTapLevel = "moves: 1\ngoals: NMB1=1\nboard:\nA- B C D\n# # # #\nA- C NMB1 B";

    /// <summary>
    /// Rows count from the bottom, so the drawing's last line is row 0 and its first line is row 2.
    /// </summary>
    static Cell Winning => (0, 0);

    static Cell Losing => (2, 0);

    [Fact]
    public void Over_a_fortnight_every_reward_comes_due_and_pays_once()
    {
        using var game = SwapBot.Hurried(TestGame.InLobby(() =>
        {
            (UserDataes.DB_PassLevel, UserDataes.DB_ZdqLevelBoxPassNumber) = (FirstLevel, 50);
            UserDataes.DB_CatClickTaskOne = UserDataes.DB_zdqHaoPing1Pane2 = true;
        }));
        game.TurnTo("Fish").Tap<BuyFishPanel>("Guide").Run(0.5f).Tap<BuyFishWarnPanel>("Buy");
        var (feedingPay, petClaims, chests) = (new List<int>(), 0, new List<(string Chest, int Wins)>());

        foreach (int day in Enumerable.Range(0, Days).Where(day => day != MissedDay))
        {
            // The time away is worked out from the first moment, not from the last visit, so the
            // playing time of a visit does not add up. Each visit begins one minute past the hour
            // of the first.
            Return(game, TestGame.FirstMoment.AddDays(day).AddMinutes(1) - game.Wall.UtcNow);
            // The list holds one entry for each finished visit, so its length counts claims. On
            // day 6 it is 5 and claim 6 is due; on the eighth visit it is 7 and the count is back
            // at 1.
            SignIn(game, expected: (feedingPay.Count % 7) + 1);
            TakeFreeGift(game);
            for (int win = 0; win < WinsADay; win++)
            {
                WinLevel(game);
                OpenIfFull<StarBox, StarBoxPanel>(game, chests);
                OpenIfFull<LevelBox, LevelBoxPanel>(game, chests);
                OpenIfFull<KeyBox, KeyBoxPanel>(game, chests);
            }
            feedingPay.Add(FeedFish(game));
            petClaims += ClaimPetTasks(game);
            AssertNothingIsLeft(game);
        }

        // The fifth and the tenth feeding visit pay more. The missed day leaves no entry, so the
        // tenth entry belongs to day 10.
        Assert.Equal([50, 50, 50, 50, 200, 50, 50, 50, 50, 500, 50, 50, 50], feedingPay);
        // The fish's age includes the missed day, unlike the feeding pay.
        Assert.Equal((80, 14), (UserDataes.DB_PassLevel, new OwnedFish(0, 0).Age));
        // How many tasks can be claimed depends on each day's list, so only bounds are checked
        // here; the next line ties the food to the exact count, two for each claim.
        Assert.InRange(petClaims, Days / 2, Days * 5);
        Assert.Equal(2 * petClaims, UserDataes.DB_CatFoodCount);
        // Nine wins from level 41 reach level 50, the number stored at the start, and then every
        // tenth win fills the chest again.
        Assert.Equal([9, 19, 29, 39], WinsThatFilled<LevelBox>());
        Assert.Equal([7, 14, 21, 28, 35], WinsThatFilled<StarBox>());
        // A key event begins with one key and lasts three days, so the missed day costs the second one.
        Assert.Equal([9, 24, 33], WinsThatFilled<KeyBox>());

        int[] WinsThatFilled<T>() => [.. chests.Where(opened => opened.Chest == typeof(T).Name).Select(opened => opened.Wins)];
    }

    [Fact]
    public void An_event_level_is_won_lost_and_left_and_the_map_stays_as_it_was()
    {
        using var game = TestGame.InLobby(() => UserDataes.DB_PassLevel = UserDataes.DB_SelectLevel = 42);
        UseOneTapLevels();
        var before = MapProgress();

        // The back key must leave the win panel open, or the tap on Continue would find nothing to
        // press.
        Enter().TapCell(Winning).RunUntil(game.IsOpen<huodong100winPanel>).Run(1).Back().Tap<huodong100winPanel>("Continue");
        Assert.Equal((2, 1), (LevelEvent.Progress, UserDataes.DB_CatFoodCount));

        // No Enter is needed here, since Continue has led straight on to the next event level,
        // just as Retry starts the board again for the second loss.
        Lose().Tap<huodong100losePanel>("Retry");
        Lose().Back().Tap<huodong100losePanel>("Leave");
        AssertBackInLobby();

        Enter().Tap<GameUI>("Pause").Run(0.5f).Tap<GameUI>("Leave");
        AssertBackInLobby();

        TestGame Enter() => AwaitBoard(game.Tap<LevelSceneUI>("Event").Run(0.5f).Tap<huodong100Panel>("Play"));

        TestGame Lose() => AwaitBoard(game).TapCell(Losing).RunUntil(game.IsOpen<LoseBuyStepPanel>).Run(1)
            .Tap<LoseBuyStepPanel>("Close").Run(1);

        void AssertBackInLobby()
        {
            game.RunUntil(() => LevelSceneUI.instance.IsAlive()).Run(3);
            Assert.Equal(before, MapProgress());
            Assert.Equal((2, 1, 0), (LevelEvent.Progress, UserDataes.DB_CatFoodCount, MyUiManager.GetUICount()));
        }

        // An array is compared element by element, so any value that an event level changes fails
        // the test. Levels 1 and 42 stand for the event's own number and the map's.
        static int[] MapProgress() =>
        [
            UserDataes.DB_PassLevel, UserDataes.DB_SelectLevel, UserDataes.GetUserLoveCount(), UserDataes.DB_Coin,
            UserDataes.DB_LevelStar(1), UserDataes.DB_LevelStar(42), UserDataes.DB_ZdqStarBoxCount, UserDataes.DB_ZdqKeyBoxCount,
        ];
    }

    /// <summary>
    /// Both settings are static, and WinLevel makes them again before each level because the game
    /// has been restarted since.
    /// </summary>
    static void UseOneTapLevels()
    {
        BoardChoice.OfLevel = _ => BoardKind.Swap;
        MyDataes.SwapLevels = new DrawnLevelSource(new(OneTapLevel));
    }

    /// <summary>
    /// The first three seconds matter on Continue and Retry, where the old board could still
    /// satisfy the condition before the new one has loaded.
    /// </summary>
    static TestGame AwaitBoard(TestGame game) =>
        game.Run(3).RunUntil(() => GameManager123.instance.IsAlive() && LoadingObj.instance.IsGone()).AwaitSwapTurn().Run(2);

    static TestGame Return(TestGame game, TimeSpan away = default) => game.Restart(away, Lobby).Run(0.6f);

    static void SignIn(TestGame game, int expected)
    {
        game.Tap<LevelSceneUI>("Daily gift").Run(0.5f).Tap<SignDayPanel>("Claim");
        Assert.Equal(expected, UserDataes.DB_ZdqSignNumber);
        Return(game);
    }

    static void TakeFreeGift(TestGame game)
    {
        // The index wraps round, so after the last gift the first one is next.
        int next = (UserDataes.DB_ZdqFreeRewardIndex + 1) % FreeRewardPanel.Rewards;
        game.Tap<LevelSceneUI>("Free").Run(0.5f).Tap<FreeRewardPanel>("Watch").WatchVideo();
        // A second tap after a restart must start no video, which shows that the waiting time was
        // saved.
        Return(game).Tap<LevelSceneUI>("Free").Run(0.5f).Tap<FreeRewardPanel>("Watch").Run(0.3f);
        Assert.Equal((false, next), (Native.IsCovered, UserDataes.DB_ZdqFreeRewardIndex));
        game.Back().Run(0.5f);
    }

    static void WinLevel(TestGame game)
    {
        UseOneTapLevels();
        // The panel may not exist yet, and comparing with true makes that count as not ready.
        AwaitBoard(game.Tap<LevelSceneUI>("Level").Run(1).Tap<PlayPanel>("Play")).TapCell(Winning)
            .RunUntil(() => World.Find<zdqWinPanel>()?.btObj.ActiveInTree == true).Run(2).Tap<zdqWinPanel>("Claim");
        Return(game);
    }

    /// <summary>
    /// Does nothing unless the chest's icon shows its open button. Otherwise it opens the chest,
    /// checks that the panel names the exact gain in coins, and restarts to prove that the chest is
    /// empty and pays no more. The number of wins so far is noted with the icon's type name.
    /// </summary>
    static void OpenIfFull<TIcon, TPanel>(TestGame game, List<(string, int)> opened)
        where TIcon : ChestIcon where TPanel : BoxPanelBase
    {
        if (!IsFull())
            return;
        int coins = UserDataes.DB_Coin;
        game.Tap(World.Find<TIcon>()!.Node).Run(1).Tap<TPanel>("Open").Run(4.5f);
        Assert.Contains($"x{UserDataes.DB_Coin - coins}", game.TextsIn<TPanel>());
        coins = UserDataes.DB_Coin;
        Return(game);
        Assert.Equal((false, coins), (IsFull(), UserDataes.DB_Coin));
        opened.Add((typeof(TIcon).Name, UserDataes.DB_PassLevel - FirstLevel));

        static bool IsFull() => World.Find<TIcon>()?.openBt.Active == true;
    }

    /// <returns>The coins that the feeding tasks paid.</returns>
    static int FeedFish(TestGame game)
    {
        int coins = UserDataes.DB_Coin;
        game.Tap<LevelSceneUI>("FeedHungry").Run(0.5f).Tap<fishmanager>("Feed").Tap<fishmanager>("Close").Run(0.5f);
        // The buttons are read one by one as the loop reaches them, so a row whose button is off
        // at that moment is passed over.
        foreach (var row in game.Tap<LevelSceneUI>("Tasks").Run(0.5f).Panel<RenwuPanel>().Myfishrenwu.Where(row => row.ok.Active))
            game.Tap(row.ok).Run(6).TapOver(row.ok);
        game.Back().Run(0.5f);
        return UserDataes.DB_Coin - coins;
    }

    static int ClaimPetTasks(TestGame game)
    {
        game.Tap<LevelSceneUI>("Pet").Run(0.8f).Tap<CatPanel>("Romp").Tap<CatPanel>("Romp").Tap<CatPanel>("Tasks").Run(0.3f);
        // The list is fixed before the first claim. A lazy query would be run again for the count,
        // when claimed rows may have lost their buttons.
        var done = game.Panel<CatPanel>().taskItems.Where(row => row.claimButton.Active).ToList();
        foreach (var row in done)
            game.Tap(row.claimButton).TapOver(row.claimButton);
        // The two romps above and the day's wins complete these two tasks, so on a day that lists
        // them they must be claimed by now.
        string[] alwaysDone = ["8", "9"];
        Assert.All(UserDataes.DB_ToDayCatTask.Intersect(alwaysDone), task => Assert.True(UserDataes.DB_CatTaskGet(task)));
        return done.Count;
    }

    static void AssertNothingIsLeft(TestGame game)
    {
        // The restart makes the lobby set its reminder marks from the saved state.
        var lobby = Return(game).NodeIn<LevelSceneUI>("Lobby").Need<LevelSceneUI>();
        Assert.False(lobby.redPoint_SignObj.Active || lobby.tiphongdianrenwufish.Active || lobby.downweiyutip.Active);
        Assert.DoesNotContain(game.Open<CatPanel>().taskItems, row => row.claimButton.Active);
    }
}
