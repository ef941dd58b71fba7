/*
 * Checks a SkeletonView with a two-joint arm and two clips, one that turns the elbow and one that
 * shifts the root. Arm enters a new skeleton; the tests play or queue clips on it, run the game
 * and look at the drawn centres, the clock or the order of events.
 */
namespace Quorrel.Tests.Platform;

public class SkeletonTests
{
    /// <summary>
    /// The hand hangs 100 pixels from the elbow and the elbow 50 from the root, hence 150 at rest.
    /// A part may name a parent that is listed after it.
    /// </summary>
    static SkeletonView Arm() => new Node().WithSkeleton(new SkeletonPlan()
        .Part("hand", "fx/dot", 100, 0, "elbow").Part("elbow", null, 50, 0)
        .With(new Clip("lift", 1f).Turn("elbow", 90).Event(0.5f, "half"), new Clip("walk", 0.5f).X("", 20))).Enter()
        .Need<SkeletonView>();

    [Fact]
    public void Parts_follow_their_joints_and_tracks_add_up()
    {
        using var game = TestGame.Empty();
        var arm = Arm();
        Assert.Equal([new(150, 0)], Seen.Centres());
        arm.Play("lift");
        arm.Play("walk", track: 1);
        game.Run(2f);
        // The turned elbow puts the hand at (50, 100), and the second track adds 20 to x.
        Assert.Equal([new(70, 100)], Seen.Centres());
        arm.Reset();
        Assert.Equal([new(150, 0)], Seen.Centres());
        arm.Skin = new Skin("bare").Put("hand", Sprite.Blank);
        Assert.Empty(Seen.Quads());
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(2f, 2f)]
    public void A_queued_clip_follows_at_the_end_or_after_its_delay(float delay, float expectedAt)
    {
        using var game = TestGame.Empty();
        var arm = Arm();
        arm.Play("lift");
        arm.Queue("walk", loop: true, delay);
        game.RunUntil(() => arm.Current()?.Name == "walk");
        Assert.Equal(expectedAt, Clock.Time, tolerance: 0.02f);
    }

    [Fact]
    public void Events_come_in_order_and_a_completion_may_start_the_next_clip()
    {
        using var game = TestGame.Empty();
        var arm = Arm();
        List<string> heard = [];
        arm.Event += (_, name) => heard.Add(name);
        arm.Completed += entry => heard.Add(entry.Name);
        // "lift" completes at 1 second, then the looping "walk" at 1.5 and 2, just before the run
        // ends at 2.1.
        arm.Play("lift").Completed += _ => arm.Play("walk", loop: true);
        game.Run(2.1f);
        arm.TimeScale = 0f;
        game.Run(2f);
        Assert.Equal(["half", "lift", "walk", "walk"], heard);
    }
}
