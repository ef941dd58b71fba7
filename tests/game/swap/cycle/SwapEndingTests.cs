/*
 * Plays levels to their end and checks what is shown and what is saved: win screen, stars,
 * progress, the offer of more moves, the boss clock and the event panels. Most tests build a level
 * as text, fire the rocket at (0, 0) with one tap, and wait for a panel or screen. Several then
 * keep running for some seconds, so that a second panel or a late booking would show in the final
 * figures. Progress lives in static user data, which the tests set through the prepare callback
 * before the board starts.
 */
namespace Quorrel.Tests.Swap;

public sealed class SwapEndingTests : CycleTest
{
    /// <summary>
    /// Two empty rows. Above puts three of them under a board heading and Clear repeats the three
    /// without it, so a case adds just its bottom row and the sections line up cell by cell.
    /// </summary>
    const string Water = ". . . . .\n. . . . .\n";
    const string Above = "\nboard:\n" + Water + ". . . . .\n";
    const string Clear = Water + ". . . . .\n";

    static bool ShowsWinScreen => Hud.zdqWinPanel.Node.Active;

    /// <summary>
    /// In nearly all cases the item to collect lies in the rocket's row; the fish H stands one row
    /// higher and has to come down once the row under it is cleared.
    /// </summary>
    [Theory]
    [InlineData("kind: sand\ngoals: 4" + Above + "A- . . . .\ntiles:\n" + Clear + "NDD1 . . . .")]
    [InlineData("kind: buried" + Above + "A- . . . .\ntiles:\n" + Clear + ". . ICE1 . .\nburied:\n" + Clear + ". . C1 . .")]
    [InlineData("kind: captives" + Above + "A- . J . .\ncovers:\n" + Clear + ". . B . .")]
    [InlineData("kind: fish\nboard:\n" + Water + ". . H . .\nA- . . . .")]
    [InlineData("kind: chests" + Above + "A- . S4 . .")]
    [InlineData("kind: berries\nboard:\n" + Water + ". . . CM CM\nA- . . CM CM")]
    [InlineData("kind: bowls" + Above + "A- . YU1 . .")]
    [InlineData("kind: buoys" + Above + "A- . MB . .")]
    [InlineData("goals: NMB1=1" + RocketAndCrate)]
    [InlineData("kind: boss\ngoals: NMB1=1" + RocketAndCrate)]
    [InlineData("kind: doubloons\nmoves: 1\ngoals: NGB=1" + Above + "A- . NGB . .")]
    public void Every_kind_of_level_is_won_and_booked_once(string level)
    {
        // Cases without a move count get 4; the doubloons case brings its own single move. The
        // nine boosters are stock for the loop below.
        using var game = Start(level.Contains("moves:") ? level : "moves: 4\n" + level,
            () => UserDataes.DB_PropsSkill(PropsSkillTypees.PropsSkill_0, true, 9));
        // A boss level opens a guide panel first, and the tap on the board has to wait until Play
        // has closed it.
        if (GameUI.IsBossLevel)
            game.Tap<TimeGuidePanel>("Play").Run(0.5f);

        game.TapCell((0, 0)).Run(4);
        // One rocket need not finish a level of this type, so boosters strike (0, 3) until it is
        // won, each after the board is ready for a turn.
        while (LevelManagerold.levelsType == LevelsType._6 && !Hud.isWin)
            game.AwaitSwapTurn().UseBooster(0, (0, 3)).Run(3);
        if (GameUI.IsBossLevel)
            game.RunUntil(game.IsOpen<TimewinPanel>).Run(0.5f).Tap<TimewinPanel>("Continue");
        // The five extra seconds leave room for a second booking, which the exact figures below
        // would reveal.
        game.RunUntil(() => ShowsWinScreen).Run(5);

        Assert.Equal((Level + 1, 1, 200),
            (UserDataes.DB_PassLevel, UserDataes.DB_ZdqKeyWinCount, UserDataes.DB_JingZhuCoinCount));
        Assert.Equal(0, MyUiManager.GetUICount());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leftover_moves_earn_the_same_stars_whether_or_not_they_are_skipped(bool skips)
    {
        using var game = Start("moves: 5\nstars: 100 1000 1100\ngoals: NMB1=1" + RocketAndCrate);
        // The tap leaves 4 of the 5 moves. Waiting for 2 puts the skip in the middle of the
        // payout, so the moves not yet paid must still be credited. Both ways end at 1000 points,
        // which reaches the second threshold but not the 1100 of the third: two stars.
        game.TapCell((0, 0)).RunUntil(() => Hud.skipAnim.Active).RunUntil(() => DataManageres.moveStep == 2);
        if (skips)
            game.Tap<GameUI>("Skip");
        game.RunUntil(() => ShowsWinScreen);

        Assert.Equal((1000, 2, 0), (DataManageres.score, UserDataes.DB_LevelStar(Level), UserDataes.DB_LevelStar(Level + 1)));
    }

    [Fact]
    public void Winning_a_passed_level_again_leaves_the_progress_alone()
    {
        using var game = TestGame.InScene(prepare: () => (UserDataes.DB_PassLevel, UserDataes.DB_SelectLevel) = (9, 5));
        UserDataes.DB_LevelStar(5, isSave: true, 3);
        // Booking one star must not lower the three already saved, and the selection jumps from
        // the replayed level 5 to the furthest level, 9.
        LevelResult.BookWin(stars: 1);

        Assert.Equal((9, 9, 3), (UserDataes.DB_PassLevel, UserDataes.DB_SelectLevel, UserDataes.DB_LevelStar(5)));
        Assert.Equal(GameEndStatees.Win2, GameManager123.gameEndState);
    }

    [Fact]
    public void Bought_moves_can_be_played_and_refusing_more_loses_the_level()
    {
        using var game = Start("moves: 1" + RocketAndCrate, () => UserDataes.DB_Coin = 1000);
        // The tap spends the one move without winning, so the offer opens; buying puts five moves
        // on the counter.
        game.TapCell((0, 0)).RunUntil(game.IsOpen<LoseBuyStepPanel>).Run(0.5f).Tap<LoseBuyStepPanel>("Buy").Run(0.5f);
        Assert.Equal("5", Hud.stepText.Text);

        for (int move = 0; move < 5; move++)
            game.PlayHintedMove();
        // The back key on the second offer counts as refusing it. One tap and five hinted moves
        // make the 6 asserted below.
        game.RunUntil(game.IsOpen<LoseBuyStepPanel>).Run(0.5f).Back().RunUntil(game.IsOpen<LosePanel>);

        Assert.Equal((6, 1, Level), (MovesMade, GameManager123.isLoseCount, UserDataes.DB_PassLevel));
    }

    [Fact]
    public void A_last_move_that_wins_is_never_met_by_the_offer()
    {
        // The rocket clears the row under the fish with the last move, so the counter is at zero
        // before the fish has landed. A showCount of 0 proves that the offer was not opened even
        // briefly.
        using var game = Start("moves: 1\nkind: fish\nboard:\n" + Water + Water + Water + ". . H . .\nA- . . . .");
        game.TapCell((0, 0)).RunUntil(() => ShowsWinScreen);
        Assert.Equal(0, LoseBuyStepPanel.showCount);
    }

    [Fact]
    public void An_anchor_with_no_free_cell_waits_for_one_without_holding_back_the_offer()
    {
        using var game = Start("moves: 1\ngoals: NXN=9\nA- # NST2\n# # NST2\n# # NST2");
        var cell = new Cell(2, 2);
        // Asks for an anchor while the NST2 pieces fill the right column. It has to wait under
        // flyParent, with its sprite, and the offer must open regardless.
        SkillManager.insance.XNArray[2, 0] = true;
        SkillManager.insance.XNFlyTOp(default);

        game.TapCell((2, 0)).RunUntil(game.IsOpen<LoseBuyStepPanel>, limit: 10);
        Assert.Equal((3, 0), (FlyGeneration.instance.flyParent.ChildCount, BoardScan.Count("NXN")));
        Assert.NotNull(FlyGeneration.instance.flyParent.GetInTree<SpriteView>()!.Sprite);

        // Removing the piece at (2, 2) and starting a drop check frees a cell, where the waiting
        // anchor must then appear.
        RemoveManager.instance.KillObj(SwapBoard.PieceAt(cell)!);
        DropManager.instance.StartDetectDrop();
        game.RunUntil(() => SwapBoard.PieceAt(cell)?.data.key == "NXN", limit: 5);
    }

    [Fact]
    public void The_boss_clock_starts_with_the_back_key_too_and_its_loss_is_final()
    {
        using var game = Start("kind: boss\ngoals: NMB1=1" + RocketAndCrate);
        game.Back().Run(52.5f);
        Assert.Equal(("00:08", 4), (Hud.timetext.Text, Hud.fish10obj.index));

        // This brings the clock to 60.92 seconds after the back key, so the tap on the rocket
        // comes just before the loss. The crate it would clear must not count, and eight more
        // seconds must not turn the loss into a win.
        game.Run(8.42f).TapCell((0, 0)).RunUntil(game.IsOpen<LosePanel>, limit: 0.5f).Run(8);
        Assert.Equal((0, false, Level), (Hud.bosstargetCount, Hud.isWin, UserDataes.DB_PassLevel));
    }

    /// <summary>
    /// The first rocket hits three crates for a goal of one, and the surplus must not open a second
    /// panel. The second board holds no NGB at all and is still won when its single move is spent.
    /// </summary>
    [Theory]
    [InlineData("goals: NMB1=1" + Above + "A- NMB1 . NMB1 NMB1")]
    [InlineData("kind: doubloons\nmoves: 1\ngoals: NGB=1" + RocketAndCrate)]
    public void An_event_level_opens_its_own_win_panel_once_and_books_nothing(string level)
    {
        using var game = Start(level, () => LevelManagerold.hd100 = true);
        game.TapCell((0, 0)).RunUntil(game.IsOpen<huodong100winPanel>, limit: 5);
        MyUiManager.CloseUI<huodong100winPanel>();
        game.Run(5);

        Assert.Equal((0, false, Level), (MyUiManager.GetUICount(), Controller.TakesInput, UserDataes.DB_PassLevel));
    }

    [Fact]
    public void Surplus_items_do_not_fill_the_boss_bar_and_a_raised_goal_counts_again()
    {
        using var game = Start("kind: boss\ngoals: NMB1=1 F=1" + RocketAndCrate);
        var crates = Hud.newtargetObjList[0];
        // Two crates arrive for a goal of one. The bar has two units, one for each goal, and must
        // stop at 1/2 instead of letting the extra crate stand in for F.
        Hud.RefreshTargetNumber_FlyEnd(default, "NMB1");
        Hud.RefreshTargetNumber_FlyEnd(default, "NMB1");
        game.Run(2);
        Assert.Equal(("1/2", true, false), (Hud.bosstargetCountText.Text, crates.yesObj.Active, Hud.bosswin));
        Assert.Equal(0, FlyGeneration.instance.flyParent.ChildCount);

        // The surplus is remembered: 1 wanted plus 3 added, less 2 delivered, leaves 2, and the
        // number replaces the tick.
        Hud.TargetAdd("NMB1", 3);
        Assert.Equal(("2", true, false), (crates.numberText.Text, crates.numObj.Active, crates.yesObj.Active));
    }

    [Theory]
    [InlineData("kind: sand\ngoals: 15" + Above + "A- . . . .\ntiles:\n" + Clear + "NDD1 . . . .", 11)]
    [InlineData("kind: chests\ngoals: 15" + Above + "A- . . . .\ncovers:\n" + Clear + ". B2 B2 B2 .", 15)]
    public void A_single_goal_counts_nothing_but_its_own_items(string level, int left)
    {
        using var game = Start(level);
        game.TapCell((0, 0)).Run(3);
        // The rocket spreads the sand from one tile to the five of its row, so four new ones bring
        // 15 down to 11. Pieces that fall in may spread more, and each tile past five takes one
        // off: 7 tiles leave 9. The chest board has no tiles, and its B2 covers must leave 15
        // untouched.
        int laid = SwapBoard.Cells.Count(cell => SwapBoard.TileAt(cell) is not null);
        Assert.Equal(left - Math.Max(laid - 5, 0), Hud.currentTarget!.value);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(17)]
    public void Following_the_hints_always_brings_a_level_to_an_end(int level)
    {
        for (int seed = 1; seed <= 3; seed++)
        {
            using var game = TestGame.AtSwapLevel(level,
                () => { NativeSide.Attach(); quorrelpindleSDK.guideflag = false; }, seed);
            while (!Hud.isWin && DataManageres.moveStep > 0)
                game.PlayHintedMove();
            game.RunUntil(() => ShowsWinScreen || game.IsOpen<LoseBuyStepPanel>(), limit: 60);
            // Progress must move past the level exactly when the win screen shows, so running out
            // of moves may not book anything.
            Assert.Equal(ShowsWinScreen, UserDataes.DB_PassLevel > level);
        }
    }

    [Fact]
    public void A_level_that_cannot_be_loaded_gives_the_life_back_and_leaves()
    {
        using var game = Start(OneMove);
        game.ExpectError("No source of swap levels");
        // Brings the lives up to date before they are read, so that the difference of one can be
        // put down to the life given back.
        UserDataes.RegenerateLives();
        int lives = UserDataes.ZdqLoveCount;
        MyDataes.SwapLevels = null;
        GameManager123.ReloadBoard();
        game.RunUntil(() => World.SceneName == nameof(SceneType.QuorrelMap));
        Assert.Equal(lives + 1, UserDataes.ZdqLoveCount);
    }
}
