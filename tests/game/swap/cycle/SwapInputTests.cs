/*
 * Checks which drags, taps and keys reach the board and what they cost. Tests send input through
 * the game driver, let the board settle and compare the move counter, the pieces or the state of
 * the controller. OneMove serves as the usual probe: its swap from (0, 3) to (0, 2) is valid, so a
 * count of 0 means that the input was blocked and not merely useless.
 */
namespace Quorrel.Tests.Swap;

public sealed class SwapInputTests : CycleTest
{
    /// <summary>
    /// A drag needs more than 39 units, and its longer axis decides the direction: at (-50, 49) the
    /// piece goes left and makes A A A, at (-50, 51) it goes up, makes no line and returns. The
    /// long drag to the right makes no line either.
    /// </summary>
    [Theory]
    [InlineData(-39, 0, 0)]
    [InlineData(-41, 0, 1)]
    [InlineData(-50, 49, 1)]
    [InlineData(-50, 51, 0)]
    [InlineData(60, 0, 0)]
    public void Only_a_long_enough_drag_that_makes_a_line_costs_a_move(float x, float y, int moves)
    {
        using var game = Start(OneMove);
        string before = SwapBoardText.Pieces;
        var from = TestGame.ScreenPointOf((0, 3));

        game.Drag(from, from + new Vector2(x, y), frames: 1).SettleSwapBoard();

        Assert.Equal((30 - moves).ToString(), Hud.stepText.Text);
        Assert.Equal(moves == 0, SwapBoardText.Pieces == before);
    }

    [Fact]
    public void A_square_is_a_move_too()
    {
        using var game = Start("C D E B\nA A D C\nA B A E");
        // Moving A to (0, 1) completes a two by two block of A in the lower left corner without
        // any line of three.
        game.Swap((0, 2), (0, 1)).Run(0.8f);
        Assert.Contains(SwapBoard.Pieces, piece => piece.data.skillType == SkillType.X_SKILL);
    }

    [Fact]
    public void A_piece_swapped_with_a_special_that_lines_up_is_not_left_frozen()
    {
        using var game = Start("moves: 1\nboard:\nC D E C D\nB C D E C\nA A E A| B");
        // The rocket A| moves to (0, 2), completes A A A and fires, while the E it changed places
        // with stays behind at (0, 3). Were that E left busy, the board would not settle and the
        // offer after this last move would not open.
        game.Swap((0, 2), (0, 3)).SettleSwapBoard(limit: 10);
        game.RunUntil(game.IsOpen<LoseBuyStepPanel>);
    }

    [Fact]
    public void Presses_on_a_popup_and_on_busy_pieces_do_not_reach_the_board()
    {
        using var game = Start(OneMove);
        var panel = game.Open<LanguagePanel>();
        game.Swap((0, 3), (0, 2));
        MyUiManager.CloseUI(panel);

        // The popup is closed by now, so the piece marked as dropping is what has to refuse the
        // second swap.
        SwapBoard.PieceAt(0, 2)!.data.objState = ObjState.Drop;
        game.Run(0.5f).Swap((0, 3), (0, 2));

        Assert.Equal(0, MovesMade);
    }

    [Fact]
    public void Tapping_a_special_costs_a_move_only_when_it_fires()
    {
        using var game = Start(RocketAndCrate);
        // Stamping the special with the current time makes it too fresh to fire; after a second
        // the same tap works.
        SwapBoard.PieceAt(0, 0)!.SkillTime = Ulti.gethaomiao();
        game.TapCell((0, 0));
        Assert.Equal(0, MovesMade);

        game.Run(1).TapCell((0, 0));
        Assert.Equal(1, MovesMade);
    }

    [Fact]
    public void A_booster_costs_one_of_its_stock_and_no_move_not_even_the_last()
    {
        using var game = Start("moves: 1" + RocketAndCrate,
            () => UserDataes.DB_PropsSkill(PropsSkillTypees.PropsSkill_0, true, 2));
        game.UseBooster(0, (0, 2)).Run(1).AwaitSwapTurn();

        Assert.Equal((1, 1, 0),
            (DataManageres.moveStep, UserDataes.DB_PropsSkill(PropsSkillTypees.PropsSkill_0), BoardScan.Count("NMB1")));
    }

    /// <summary>
    /// With no losses the assist rises by 0.3 at 11 moves, 0.39 at 10 and 0.6 at 2. It stops at 2,
    /// or at 3.5 after a streak of three losses.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 0f, 0.3f)]
    [InlineData(10, 0, 0f, 0.39f)]
    [InlineData(2, 0, 0f, 0.6f)]
    [InlineData(20, 0, 1.9f, 2f)]
    [InlineData(20, 3, 3.4f, 3.5f)]
    public void The_drop_assist_grows_faster_near_the_end_up_to_a_cap(int moves, int losses, float before, float after)
    {
        using var game = Start($"moves: {moves}" + OneMove, () => LevelResult.LoseStreak = losses);
        LevelManagerold.DropCreateSkill = before;
        game.Swap((0, 3), (0, 2));
        Assert.Equal(after, LevelManagerold.DropCreateSkill, tolerance: 0.001f);
    }

    [Fact]
    public void A_jellyfish_hops_once_in_a_move()
    {
        // The holes cut the right column off, so the jellyfish can travel just up or down there.
        // It starts at (2, 4); one hop up is (3, 4), and a second would take it away again.
        using var game = Start("""
            goals: NQW=1
            board:
              .  . . # B
              .  . . # C
              .  . . # D
              .  . . # NQW
              A| . . # E
              #  # # # NMB3
            """);
        game.TapCell((1, 0)).Run(6);
        Assert.Equal("NQW", SwapBoard.PieceAt(3, 4)!.data.key);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Developer_keys_need_the_debug_flag(bool debug)
    {
        using var game = Start(OneMove);
        DeveloperKeys.Enabled = debug;
        // The order matters: the last key asks for a loss after the win, and must not get one.
        game.PressKey(Key.Keypad0).PressKey(Key.W).PressKey(Key.Q);
        Assert.Equal((debug, debug, false), (DataManageres.moveStep == 1, Hud.isWin, GameManager123.isLose));
    }

    [Fact]
    public void The_pause_menu_holds_the_board_and_switches_the_music()
    {
        using var game = Start(OneMove);
        game.Tap<GameUI>("Pause").Run(0.4f).Tap<GameUI>("Music");
        Assert.Equal((false, true, false), (AudioManage.orMusic, Hud.pausedERed.Active, Controller.TakesInput));

        game.Back().Swap((0, 3), (0, 2));
        Assert.Equal(1, MovesMade);
    }
}
