/*
 * Runs tweens on one node and checks their timing, chaining, stopping and easing. A tween is
 * started on the node, the game is stepped for a set time, and then the node's pose or the calls
 * list, filled by the tween's callbacks, is compared. Several expected values name the exact frame
 * of completion, so they depend on the harness's fixed frame length of a sixtieth of a second.
 */
namespace Quorrel.Tests.Platform;

public sealed class TweenTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly Node node = Node.Create("moved");
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Start_values_are_read_after_the_delay_even_on_an_inactive_node()
    {
        node.Active = false;
        node.MoveXTo(20, 1f, Ease.Linear).Delay(0.5f);
        game.Run(0.25f);
        // Moved during the delay, so the tween must start from 10. After one second it is halfway,
        // at 10 + (20 - 10) / 2 = 15; starting from 0 would give 10.
        node.Position = new(10, 0, 0);
        game.Run(0.75f);
        Assert.Equal(15f, node.Position.X, 0.01f);
    }

    [Fact]
    public void A_chain_takes_the_sum_of_its_times()
    {
        // The times add up to 0.5 seconds, which is 30 frames. Rounding each link up to whole
        // frames would give 1 + 17 + 14 = 32, so leftover time must pass to the next link.
        node.ScaleTo(2f, 0.01f).Then().Hold(0.27f).Then().ScaleTo(3f, 0.22f)
            .OnDone(() => calls.Add($"{Clock.Frame} {node.Scale.X}"));
        // A tween without duration still completes in a frame, the first one, and not at once.
        node.RotateTo(90, 0f).OnDone(() => calls.Add($"{Clock.Frame} {node.Rotation}"));
        game.Run(1f);
        Assert.Equal(["1 90", "30 3"], calls);
    }

    [Theory]
    [InlineData("kill", "")]
    [InlineData("pause", "paused")]
    [InlineData("destroy", "")]
    public void A_stopped_tween_and_its_sequel_never_complete(string stop, string expected)
    {
        // The sequel hangs on another node, so it would still play after the first node is
        // destroyed if it did not depend on its predecessor.
        node.MoveXTo(1, 0.5f).OnDone(() => calls.Add("done")).OnPause(() => calls.Add("paused"))
            .Then(Node.Create("other")).After(0.1f, () => calls.Add("sequel"));
        game.Step(3);
        Action halt = stop switch { "kill" => node.KillTweens, "pause" => node.PauseTweens, _ => () => node.Destroy() };
        halt();
        game.Run(1f);
        Assert.Equal(expected, string.Concat(calls));
    }

    [Fact]
    public void A_stepped_tween_holds_each_step_from_the_nearest_frame_and_eases_the_step()
    {
        var seen = new List<float>();
        // Twenty steps a second over 0.3 seconds make six steps of three frames. Frame 1 is a
        // third of a step and rounds to 0, frame 2 is two thirds and rounds to 1.
        node.MoveXTo(6, 0.3f).Stepped(20).OnUpdate(() => seen.Add(node.Position.X)).OnDone(() => calls.Add($"{Clock.Frame}"));
        game.Run(0.5f);

        // Six steps over eighteen frames, each taken at the frame nearest to it.
        int[] steps = [0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5, 6, 6];
        Assert.Equal(steps.Select(step => 6 * Tween.DefaultEase.At(step / 6f)), seen, new ToleranceComparer(1e-4f));
        Assert.Equal(["18"], calls);
    }

    [Fact]
    public void A_tween_started_by_a_pause_callback_plays()
    {
        // The callback runs while the node's tweens are being paused, and the tween it adds must
        // not be paused with them.
        node.MoveXTo(1, 0.5f).OnPause(() => node.MoveYTo(2, 0.1f));
        node.PauseTweens();
        game.Run(0.2f);
        Assert.Equal(new Vector3(0, 2, 0), node.Position);
    }

    [Theory]
    [InlineData(PathShape.Straight)]
    [InlineData(PathShape.Curved)]
    public void Paths_are_travelled_at_constant_speed(PathShape shape)
    {
        var steps = new List<float>();
        var last = node.Position;
        // The straight parts are 3 and about 6.3 units long. Giving each the same time would make
        // the second twice as fast, far outside the allowed tenth.
        node.MoveAlong([new(3, 0, 0), new(9, 2, 0)], shape, 1f, Ease.Linear).OnUpdate(() =>
        {
            steps.Add(Vector3.Distance(last, node.Position));
            last = node.Position;
        });
        game.Run(1f);
        Assert.Equal(new Vector3(9, 2, 0), node.Position);
        Assert.InRange(steps.Max() / steps.Min(), 1f, 1.1f);
    }

    [Fact]
    public void Every_ease_runs_from_nothing_to_all_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // No thousandth of the way may change the value by 0.05 or more, which leaves room for
            // steep eases but not for a break between two pieces.
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} jumps at {i}");
        }
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
