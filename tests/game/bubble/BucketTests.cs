/*
 * Plays shots and falls on drawn boards to check what the buckets give: points for caught bubbles,
 * skills for the next shot, and progress in their lesson. Fill stands in for earning a bucket: it
 * fills the bucket directly and taps it, after which ShootAt uses the skill.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Tests.Bubble;

public class BucketTests
{
    static string Wall => DrawnBoard.Roof + string.Join('/', Enumerable.Repeat("s s s s s s s s s s", 8));

    /// <summary>
    /// Read afresh on each use. Fill numbers the buckets from 1 in this order.
    /// </summary>
    static FZDownBorder[] Buckets => [.. World.All<FZDownBorder>()];

    [Theory]
    [InlineData(1, 4, 100)]
    [InlineData(1, 5, 200)]
    [InlineData(5, 10, 2400)]
    public void A_catch_is_worth_more_with_the_combo_and_on_some_older_levels(int olderLevel, int combo, int points)
    {
        // The empty row under the y leaves both r bubbles without support, so two fall and the
        // score is twice the points of one catch.
        using var game = DrawnBoard.Open("y//r . . . . . . . . . r", prepare: () => Level.iNowSelectLevelIndex = olderLevel);
        Grid.iCombo = combo;

        Resolver.FallBubble();
        game.LetFall();

        Assert.Equal(2 * points, Director.gameScore);
        Assert.All(Buckets, bucket => Assert.False(bucket.skill.Active));
    }

    [Fact]
    public void The_blue_bucket_gives_three_ice_shots_that_pop_together_for_one_move()
    {
        using var game = DrawnBoard.Open(Wall);
        Fill(game, 4);

        game.ShootAt(9, 0).ShootAt(9, 4);
        // Two ice shots leave the moves at 20; the third brings them to 19 and sets off the pop,
        // so the three cost one move.
        Assert.Equal((20, 93), (Director.iMoveNum, Grid.GetBubbleArray().Count));
        game.ShootAt(9, 8);

        Assert.Equal((19, 85, 1), (Director.iMoveNum, Grid.GetBubbleArray().Count, Grid.iCombo));
        Assert.False(Launcher.ReadyBubble1!.GetUseSkill());
    }

    /// <summary>
    /// The first number is the deepest row left, the rest are the buckets to fill. Three skills
    /// leave row 5 as the deepest, all four leave row 0.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 2, 3)]
    [InlineData(0, 1, 2, 3, 4)]
    public void Several_skills_on_one_shot_clear_whole_rows(int deepestRowLeft, params int[] buckets)
    {
        using var game = DrawnBoard.Open(Wall);
        Fill(game, buckets);

        game.ShootAt(9, 4);

        Assert.Equal((deepestRowLeft, 0), (Scroller.GetMaxRow(), Grid.iSkill4Count));
    }

    [Fact]
    public void A_bucket_lesson_holds_its_lock_until_every_taught_bucket_is_used()
    {
        using var game = DrawnBoard.Open(Wall, level: 10);
        Assert.False(Guide!.guidGameObj.Active);
        Guide.InitMinGuid();
        game.ShootAt(9, 0);
        Assert.False(Guide.changeBubble);

        Fill(game, 1, 2);
        // Two buckets were filled, but only one skill flag is set on the ready bubble.
        Assert.Equal((false, true, false, false), Launcher.ReadyBubble1!.Skills);
        game.Run(2);
        // Bucket 3 is still unused, so shooting stays locked even after two seconds.
        Assert.False(Guide.shootBubble);
        Fill(game, 3);
        game.Run(1.4f);

        Assert.True(Guide.shootBubble && !Guide.guidGameObj.Active);
    }

    static void Fill(TestGame game, params int[] numbers)
    {
        Level.G1 = Level.G2 = Level.G4 = Level.G5 = 1;
        foreach (var bucket in numbers.Select(number => Buckets[number - 1]))
        {
            // The bucket is reset, filled and only then tapped, as the tap is what uses a full
            // one.
            bucket.InitFZ();
            bucket.Full();
            game.TapOver(bucket.Node);
        }
    }
}
