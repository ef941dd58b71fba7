/*
 * Follows the scripted lessons of the first levels and checks that they guide, restrict and then
 * release the board. AtSwapLevel starts a real level, AwaitLessonStep waits until a step is shown,
 * and Follow does what it asks. GuideUI.isGuideIng is static and outlives a scene, so several
 * tests end by checking that it was cleared.
 */
namespace Quorrel.Tests.Swap;

public sealed class SwapTutorialTests : CycleTest
{
    public static TheoryData<int> Lessons => [.. SwapLesson.ByLevel.Keys];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Every_lesson_can_be_followed_whatever_the_other_colours(int level)
    {
        // Cells that a lesson leaves open are filled by the seed, so several seeds show that
        // chance colours do not spoil the steps.
        for (int seed = 1; seed <= 8; seed++)
        {
            using var game = TestGame.AtSwapLevel(level, seed: seed);
            var lesson = SwapLesson.ByLevel[level];
            Assert.Empty(new LevelDrawing(lesson.Drawing).Flaws());
            // TakeWhile is evaluated lazily, so the win is checked again before each step and a
            // lesson stops once the level is won.
            foreach (var step in lesson.Steps.TakeWhile(_ => !Hud.isWin))
            {
                game.AwaitLessonStep();
                Assert.Contains(step.Text, DataMathLangauge.Instance.dDataObj.Keys);
                Assert.Equal(step.Text, GuideUI.instance!.guiWarnText.Text);
                game.Follow(step);
            }

            Assert.False(GuideUI.isGuideIng);
            // Steps that free or light cells stand for one move each; those with neither are just
            // read.
            Assert.Equal(lesson.Steps.Count(step => step.Movable.Length + step.Lit.Length > 0), MovesMade);
        }
    }

    [Fact]
    public void No_move_but_the_shown_one_is_taken_and_none_before_it_is_shown()
    {
        using var game = TestGame.AtSwapLevel(4);
        // The first swap comes before any step is shown, the second during a step that asks for
        // something else; neither may count.
        game.Run(1).Swap((6, 3), (6, 4)).AwaitLessonStep().Swap((1, 3), (0, 3));
        Assert.Equal((0, 2), (MovesMade, GuideUI.instance!.stepNumber));
    }

    /// <summary>
    /// Level 4 again must not bring its lesson back; the plain level must take moves both on the
    /// map and in the event.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(Level, false)]
    [InlineData(Level, true)]
    public void A_lesson_that_is_left_halfway_neither_returns_nor_blocks_the_next_level(int next, bool inEvent)
    {
        using var game = TestGame.AtSwapLevel(4, NativeSide.Attach);
        game.AwaitLessonStep().Tap<GameUI>("Pause").Run(0.4f).Tap<GameUI>("Leave").Run(0.5f).Tap<ExitPanel>("Leave");
        game.RunUntil(() => Hud.IsGone()).Run(2);

        (UserDataes.DB_PassLevel, UserDataes.DB_SelectLevel, LevelManagerold.hd100) = (next, next, inEvent);
        Transition.LoadLevel(SceneType.HollinGameBubble);
        // A hinted move that counts proves that nothing left over from the lesson still blocks
        // input.
        game.RunUntil(() => Hud.IsAlive()).Run(1).PlayHintedMove().Run(3);

        Assert.Equal((next, 1, false), (Hud.nowplaylevel, MovesMade, GuideUI.isGuideIng));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(8, true)]
    [InlineData(19, false)]
    public void Closing_the_guides_spares_those_of_the_board_boosters(int level, bool shows)
    {
        // With closeguide set, level 8 still shows its guide, while those of levels 4 and 19 stay
        // away.
        using var game = TestGame.AtSwapLevel(level, () => PayManager.closeguide = true).Run(3);
        Assert.Equal(shows, GuideUI.isGuideIng);
    }

    [Fact]
    public void A_win_ends_the_lesson()
    {
        using var game = TestGame.AtSwapLevel(13, NativeSide.Attach).AwaitLessonStep();
        // The win comes while a step is open, and the Skip button must still be reachable.
        Controller.ForceWin();
        game.RunUntil(() => Hud.skipAnim.Active).Run(0.5f).Tap<GameUI>("Skip");
        Assert.False(GuideUI.isGuideIng);
    }

    [Fact]
    public void A_tutorial_that_cannot_be_read_lets_the_level_be_played()
    {
        string tooSmall = "";
        // The lesson is written for a two by two board, and its scene is disposed before the game
        // starts. It does not fit the four by five board, so it must be dropped and the swap
        // accepted.
        using (TestGame.InScene())
            tooSmall = LessonStep.Json(2, 2, LessonStep.Tap("Play", (0, 0)));
        using var game = TestGame.OnSwapBoard(OneMove, tutorial: tooSmall);
        game.Run(2).Swap((0, 3), (0, 2));
        Assert.Equal(1, MovesMade);
    }
}
