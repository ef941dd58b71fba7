/*
 * Drives a ClipPlayer through short clips in an empty TestGame and checks the pose, the current
 * clip and the events that result. Started enters a node with the given clips and steps one frame,
 * so the player already runs when a test sets parameters. The tests then advance time themselves,
 * as the expected values depend on exact frame counts.
 */
namespace Quorrel.Tests.Platform;

public class ClipPlayerTests
{
    /// <summary>
    /// Positions count 100 pixels as one unit, so after 0.3 seconds the node has moved by 0.3.
    /// </summary>
    static Clip Slide => new Clip("slide", 1f).X("", Curve.Line(0, 100));

    static ClipPlayer Started(TestGame game, ClipSet clips, params Node[] children)
    {
        new Node().With(children).Playing(clips).Bind(out ClipPlayer player).Enter();
        game.Step();
        return player;
    }

    [Fact]
    public void A_clip_keeps_its_last_pose_until_it_is_left()
    {
        using var game = TestGame.Empty();
        var door = new Node("Door").At(2, 0).Scaled(2).With<SpriteView>().Hidden();
        var open = new Clip("open", 0.5f).X("Door", [0, 50]).Scale("Door", [1, 3]).Show("Door", 0.5f)
            .Frames("Door", "fx/dot", "fx/star");
        var player = Started(game, ClipSet.AtRest(open).While("open", "open"), door);

        player.SetBool("open", true);
        // The clip ends at 0.5 seconds and is then held, on top of the node's own pose: 2 + 50 /
        // 100 = 2.5 and 2 * 3 = 6.
        game.Run(1f);
        Assert.Equal((2.5f, 6f, true, "fx/star"), Look());

        player.SetBool("open", false);
        // No frame has passed, so leaving the clip must itself restore the pose.
        Assert.Equal((2f, 2f, false, null), Look());

        (float, float, bool, string?) Look() =>
            (door.Position.X, door.Scale.X, door.Active, door.Need<SpriteView>().Sprite?.Name);
    }

    [Fact]
    public void A_node_that_is_moved_during_a_clip_comes_to_rest_at_its_new_place()
    {
        using var game = TestGame.Empty();
        var player = Started(game, new ClipSet(Slide));
        game.Run(0.3f);
        player.Node.At(7, 0);
        game.Run(0.3f);
        player.DestroyNow();
        Assert.Equal(7f, player.Node.Position.X, 3);
    }

    [Fact]
    public void Parameters_and_sequels_choose_the_clip()
    {
        using var game = TestGame.Empty();
        // From rest only the second "Hit" rule fits; during "up" both do, and the first wins.
        var clips = ClipSet.AtRest(Slide.As("up"), Slide.As("hit"), Slide.As("fall"))
            .On("dir", 0, "up").On("Hit", "fall", from: "up").On("Hit", "hit").After("hit");
        var player = Started(game, clips);

        player.SetTrigger("Hit");
        Assert.Equal("hit", player.Current?.Name);
        game.Run(1f);
        Assert.Equal(ClipSet.Rest, player.Current?.Name);
        player.SetInt("dir", 0);
        player.SetTrigger("Hit");
        Assert.Equal("fall", player.Current?.Name);
    }

    [Fact]
    public void Long_frames_skip_no_cue_and_a_cue_may_end_the_clip()
    {
        using var game = TestGame.Empty();
        var heard = "";
        // One frame of 0.1 seconds spans two and a half rounds of 0.04: a at 0, b and a at 0.04, b
        // and a at 0.08. The call at 0.01 switches the node off before "never" is due.
        var player = Started(game, ClipSet.AtRest(new Clip("tick", 0.04f).Loop().Event(0.04f, "b").Event(0, "a"),
            new Clip("leave", 0.05f).Call(0.01f, node => node.Active = false).Event(0.02f, "never")));
        player.Event += name => heard += name;

        player.Play("tick");
        game.StepBy(0.1f);
        player.Play("leave");
        game.StepBy(0.1f);
        Assert.Equal("ababa", heard);
    }

    [Fact]
    public void Disabling_freezes_and_reactivating_starts_over()
    {
        using var game = TestGame.Empty();
        var player = Started(game, new ClipSet(Slide));
        // With the frame that Started stepped, this makes 30 frames or half a second.
        game.Step(29);
        player.Enabled = false;
        game.Run(1f);
        Assert.Equal(0.5f, player.Node.Position.X, 2);

        player.Enabled = true;
        player.Node.Active = false;
        player.Node.Active = true;
        // Going on from the frozen pose would give 0.6 here instead of 0.1.
        game.Step(6);
        Assert.Equal(0.1f, player.Node.Position.X, 2);
    }
}
