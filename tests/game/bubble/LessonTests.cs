/*
 * Checks what the guide lets a player do during the lessons of the early levels. The tests load
 * shipped levels, try an input that the lesson holds back, and then give the one it waits for. A
 * blocked input shows as an unchanged move count, ready bubble or popup, and a shot that got
 * through shows in the moves, the combo or the guide's own flags.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Tests.Bubble;

public class LessonTests
{
    static readonly Vector2 Above = new(360, 800);

    [Fact]
    public void The_first_level_allows_only_a_shot_until_there_was_one()
    {
        using var game = TestGame.AtLevel(1);

        game.SwapBubbles().Back();
        Assert.Equal("A", Launcher.ReadyBubble1!.key);
        Assert.False(game.IsOpen<ExitPanel>());
        // The same Back that did nothing before the shot must now open the exit popup.
        game.Tap(Above).SettleBubbleBoard().Back();

        Assert.Equal(1, Grid.iCombo);
        Assert.Null(World.Find("LevelGuidShouzhi"));
        Assert.True(game.IsOpen<ExitPanel>());
    }

    [Fact]
    public void The_second_level_allows_only_the_swap()
    {
        using var game = TestGame.AtLevel(2, moves: 9);

        game.Tap(Above).Run(1);
        Assert.Equal(9, Director.iMoveNum);
        game.SwapBubbles().Tap(Above).SettleBubbleBoard();

        Assert.Equal((8, 1), (Director.iMoveNum, Grid.iCombo));
    }

    [Fact]
    public void The_press_that_closes_the_third_lesson_does_not_shoot()
    {
        using var game = TestGame.AtLevel(3, moves: 9);

        // Press and release fall in different frames, so a release that was still taken for a shot
        // would cost a move here.
        game.Press(Above).Run(0.2f).Release().Run(1);
        Assert.Equal((9, false), (Director.iMoveNum, Guide!.guidGameObj.Active));
        game.Tap(Above).SettleBubbleBoard();

        Assert.Equal(8, Director.iMoveNum);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(16)]
    [InlineData(18)]
    [InlineData(20)]
    public void A_dialogue_stays_until_the_first_shot(int level)
    {
        using var game = TestGame.AtLevel(level);
        Assert.True(Guide!.duihuaText.IsRunning);

        game.Tap(Above).SettleBubbleBoard();

        Assert.True(Guide.usePause && Guide.changeBubble && !Guide.duihuaText.IsRunning);
    }

    [Fact]
    public void The_finger_on_the_colour_ball_leaves_when_the_first_shot_arrives()
    {
        using var game = TestGame.AtLevel(20);
        Assert.True(Guide!.level_20_1Finger.Active);

        game.Tap(Above).SettleBubbleBoard();

        Assert.Equal((false, true), (Guide.level_20_1Finger.Active, Guide.CaiQiujiantou.Active));
    }

    [Fact]
    public void The_second_part_of_a_lesson_allows_only_its_shot()
    {
        using var game = TestGame.AtLevel(15);
        // Jumps straight to the later part of the lesson, without playing the steps that lead up
        // to it.
        Guide!.InitLevel15_5();
        Assert.Equal((true, false, false), (Guide.GetShootBubble(), Guide.GetChangeBubble(), Guide.GetUseSkill1()));

        game.Tap(Above).SettleBubbleBoard();

        Assert.Equal((6, true), (Guide.steps, Guide.GetChangeBubble()));
    }
}
