/*
 * Checks the launcher's queue of bubbles together with the moves, boosters and gauges that change
 * it. A test draws a board with DrawnBoard.Open, whose prepare callback hands out boosters or
 * gifts while the level is set up, and then acts through taps and shots. Launcher, Director and
 * Grid are static and belong to the running game, so they are read only after Open and before the
 * game is disposed.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Tests.Bubble;

public class LauncherTests
{
    const string Stones = DrawnBoard.Roof + "s s s s s s s s s s/r s s s s s s s s s y";

    static int Queued => Launcher.Queue.Count(bubble => bubble is not null);

    static void OwnBoosters()
    {
        foreach (var booster in Enum.GetValues<PropsSkillTypees>())
            UserDataes.DB_PropsSkill(booster, isAddSave: true, 2);
    }

    static TestGame Tap(TestGame game, string button) => game.Tap(World.Find(button)!);

    /// <summary>
    /// The bomb costs no move, so the moves stay where they started, and the launcher holds the
    /// smaller of slots and moves: 3 bubbles for 5 slots and 3 moves.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 3)]
    [InlineData(5, 9)]
    public void After_a_free_shot_the_launcher_is_as_full_as_the_moves_allow(int slots, int moves)
    {
        using var game = DrawnBoard.Open(Stones, moves, prepare: OwnBoosters);
        if (slots > 2)
            (slots == 3 ? Launcher.InitReadyBubble3 : (Action)Launcher.InitReadyBubble5_1)();

        Tap(game, "Bomb").ShootAt(3, 4);

        Assert.Equal((moves, Math.Min(slots, moves)), (Director.iMoveNum, Queued));
        Assert.Equal(1, UserDataes.DB_PropsSkill(PropsSkillTypees.PropsSkill_0));
        Assert.Null(Grid.BubbleAt(new(1, 4)));
    }

    /// <summary>
    /// The shot costs one move and the popped bubble changes the rest: 1 - 1 + 3 = 3, and 8 - 1 - 3
    /// = 4. In the last case 2 - 1 - 3 would give -2, yet 3 moves are left, enough for the three
    /// slots.
    /// </summary>
    [Theory]
    [InlineData("r+", 1, false, 3)]
    [InlineData("r-", 8, false, 4)]
    [InlineData("r-", 2, true, 3)]
    public void Move_bubbles_change_the_moves_and_the_launcher_follows(string bubble, int moves, bool threeSlots, int left)
    {
        using var game = DrawnBoard.Open($"r {bubble} . y", moves);
        if (threeSlots)
            Launcher.InitReadyBubble3();

        game.Shoot("A", 1, 0).Run(2);

        Assert.Equal((left, Launcher.Size), (Director.iMoveNum, Queued));
        Assert.False(game.IsOpen<LoseBuyStepPanel>());
    }

    [Fact]
    public void A_tap_swaps_the_bubbles_and_colours_that_left_the_board_are_replaced()
    {
        using var game = DrawnBoard.Open("r r . y");
        var (first, second) = (Launcher.Queue[0], Launcher.Queue[1]);

        game.SwapBubbles();
        Assert.Equal([second, first], Launcher.Queue.Take(2));
        // The waiting bubble is made red too. The shot then clears the only reds, so both bubbles
        // in the queue must turn to B, the colour of the y that is left.
        Launcher.Queue[1]!.Become("A");
        game.Shoot("A", 1, 0);

        Assert.All(Launcher.Queue.Take(2), bubble => Assert.Equal("B", bubble!.key));
    }

    [Fact]
    public void The_arrow_pierces_to_the_top_for_no_move_and_cannot_be_fired_twice()
    {
        using var game = DrawnBoard.Open(Stones, prepare: OwnBoosters);

        // The target is a roof cell that is still filled, because the arrow goes through the
        // stones to reach it.
        Tap(game, "Arrow").ShootAt(0, 5).LetFall();
        game.Tap(new Vector2(60, 230)).Run(1);

        Assert.All(new Point[] { new(0, 5), new(1, 4), new(2, 5) }, cell => Assert.Null(Grid.BubbleAt(cell)));
        Assert.Equal((20, 1), (Director.iMoveNum, Grid.iCombo));
    }

    [Fact]
    public void The_colour_ball_takes_the_colour_that_it_strikes_and_a_second_booster_is_kept()
    {
        using var game = DrawnBoard.Open("y r y r s r s y/. . . . . r", prepare: OwnBoosters);

        // The ball strikes the red at (1, 5), and the reds of the top row go with it although they
        // are not neighbours. Lightning is tapped while the ball is loaded, so its count stays at
        // 2.
        Tap(Tap(game, "ColourBall"), "Lightning").ShootAt(2, 6);

        Assert.Equal("y . y . s . s y", DrawnBoard.Picture());
        Assert.Equal(2, UserDataes.DB_PropsSkill(PropsSkillTypees.PropsSkill_3));
    }

    [Fact]
    public void Fallen_bubbles_fill_the_gauge_that_gives_a_bomb()
    {
        string load = string.Concat(Enumerable.Repeat("/s s s s s s s s", 4));
        using var game = DrawnBoard.Open($"y . . . . . . r r r{load}");
        Tap(game.Run(0.3f), "BombGauge");
        Assert.False(Launcher.ReadyBubble1!.isProp1);
        // Without the y the stones hang from the reds alone, so the shot drops all 4 * 8 = 32 of
        // them, and the gauge stops at 30.
        Grid.BubbleAt(new(0, 0))!.RemoveBubble();

        game.Shoot("A", 1, 9);
        Assert.Equal("30/30", Director.GameSkilllinetext2.Text);
        Tap(game, "BombGauge");

        Assert.Equal(("BB", "0/30"), (Launcher.ReadyBubble1!.key, Director.GameSkilllinetext2.Text));
    }

    [Fact]
    public void Gifts_that_arrive_while_the_player_shoots_wait_for_the_launcher()
    {
        using var game = DrawnBoard.Open(Stones, prepare: () =>
        {
            UserDataes.DB_ZdqCrownNumber = 3;
            DataManageres.playUsePropsList = [PlayPropsSkillType.PlayPropsSkill_2, PlayPropsSkillType.PlayPropsSkill_0];
        });

        game.Run(1.3f).ShootAt(3, 4).Run(2);

        Assert.Equal((20, 5), (Director.iMoveNum, Queued));
        // Counting the objects under the launcher's node, not just the slots, would reveal a spare
        // bubble left behind by a gift.
        Assert.Equal(5, Launcher.Node.AllInTree<BubbleObj>().Count());
        Assert.True(Launcher.ReadyBubble1!.isSkill1);
        Assert.Equal("100/100", Director.GameSkilllinetext1.Text);
    }

    [Fact]
    public void The_older_boosters_fly_in_one_after_the_other()
    {
        using var game = DrawnBoard.Open(Stones,
            prepare: () =>
                UserData.Instance.PlaySkillUse2 = UserData.Instance.PlaySkillUse3 = UserData.Instance.PlaySkillUseViedo = true);

        game.Run(2.5f);
        Assert.Equal((20, 3), (Director.iMoveNum, Queued));
        game.Run(5);

        Assert.Equal("32", Director.moveText.Text);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 4)]
    public void A_tap_turns_the_whole_queue_and_only_three_slots_keep_the_skill_in_front(int slots, int skillAt)
    {
        using var game = DrawnBoard.Open(Stones);
        (slots == 3 ? Launcher.InitReadyBubble3 : (Action)Launcher.InitReadyBubble5_1)();
        Launcher.BuyMove();
        Launcher.ChangeToProp4();
        var before = Launcher.Queue.Take(slots).ToList();

        game.SwapBubbles();

        Assert.Equal([.. before.Skip(1), before[0]], Launcher.Queue.Take(slots));
        // With three slots the skill passes to the new front bubble. With five it stays on its own
        // bubble and goes with it to the back, index 4.
        Assert.Same(Launcher.Queue[skillAt], Assert.Single(before, bubble => bubble!.isSkill1));
    }
}
