/*
 * Covers what surrounds the game proper: cameras and their shake, backgrounds, skeleton
 * animations, aligned text, model previews, and two small helpers for angles and strings. Most
 * tests build a tiny scene with just the component in question, let it enter or step, and read the
 * resulting state. Where the effect exists only in the picture, they draw the stage and inspect
 * the commands or quads.
 */
using Quorrel.Tests.Platform;

namespace Quorrel.Tests.Frame;

public class SceneryTests
{
    /// <summary>
    /// Either dimension can push the camera back: 7 by 9 and 8 by 5 both need 7.77, while 7 by 5
    /// gets by with 6.77.
    /// </summary>
    [Theory]
    [InlineData(7, 9, 7.77f)]
    [InlineData(8, 5, 7.77f)]
    [InlineData(7, 5, 6.77f)]
    [InlineData(6, 6, 6.2f)]
    public void The_swap_camera_draws_back_for_larger_boards(int width, int height, float size)
    {
        using var game = TestGame.InScene(() => [new Node().With<Camera>().With<CameraTr>().With<LevelManagerold>()]);
        // The board's size has to be known before Init, which derives the camera size from it.
        LevelManagerold.instance.GribVisibleSize = new(width, height);
        CameraTr.instance!.Init();
        Assert.Equal(size, Camera.Main!.Size);
    }

    [Fact]
    public void A_fitted_camera_shows_its_bounds_with_a_margin()
    {
        using var game = TestGame.InScene(() =>
            [new Node().At(0, 0, -10).With<Camera>().With<CameraSize>(fit => fit.bounds = Rect.Around(new(1, 2), new(18, 11)))]);
        Assert.Equal(17.6f, Camera.Main!.Size, 3);
        // The camera moves to the centre of the bounds but keeps its own depth of -10.
        Assert.Equal(new Vector3(1, 2, -10), Camera.Main.Node.Position);
    }

    [Fact]
    public void A_shake_gives_way_to_the_next_and_ends_with_its_node()
    {
        using var game = TestGame.InScene();
        var (first, second) = (Node.Create("First").At(1, 1), Node.Create("Second"));
        CameraTool.shake(first, 0.5f, 1f);
        game.Step(5);
        Assert.NotEqual(new Vector3(1, 1, 0), first.Position);

        // Starting a second shake must first put the node of the running one back to where it
        // stood.
        CameraTool.shake(second, 0.5f, 0.2f);
        // _lock reads true when no shake is running, so this waits for the end.
        game.RunUntil(() => CameraTool._lock);
        Assert.Equal((new Vector3(1, 1, 0), Vector3.Zero), (first.Position, second.Position));

        CameraTool.shake(second, 1f, 60f);
        // The shake must notice that its node is gone and release the lock, or the wait for a free
        // lock would never end.
        second.DestroyNow();
        game.Step(2);
        Assert.True(CameraTool._lock);
    }

    [Fact]
    public void Backgrounds_come_round_again()
    {
        using var game = TestGame.InScene();
        var views = Enumerable.Range(0, 9)
            .Select(_ => new Node().With<SpriteView>().With<BgControl>().Enter().Need<SpriteView>()).ToList();
        UserDataes.DB_SelectLevel = 99;
        var ofLevel = Backgrounds.OfLevel().Enter().Need<ImageView>();
        game.Step();
        // There are eight pictures for nine views, so the ninth view repeats the first.
        Assert.Equal(8, views.DistinctBy(view => view.Sprite).Count());
        Assert.Equal((views[0].Sprite, views[1].Sprite), (views[8].Sprite, ofLevel.Sprite));
    }

    /// <summary>
    /// The row's five cells follow the order of DataSkelType. The same row gives a world item
    /// sorting order 7 and a change from "rise" to "idle", while a UI item has no order and stays
    /// on "rise". With the animation cell empty, nothing plays.
    /// </summary>
    [Theory]
    [InlineData("Buoy|buoy|rise|0|7", false, "rise", 7, "idle")]
    [InlineData("Buoy|buoy|rise|0|7", true, "rise", null, "rise")]
    [InlineData("Buoy|buoy||1|7", false, null, null, null)]
    public void A_skeleton_item_follows_the_row_of_its_template(string row, bool isUi, string? first, int? order, string? later)
    {
        using var game = TestGame.InScene();
        Catalog.Add("zintSkelAnim/buoy", () => new SkeletonPlan().With(new Clip("rise", 0.5f), new Clip("idle", 1f)));
        // Zip pairs each enum value with a cell; the row must be stored before the template is
        // spawned, as the item reads it on entering.
        DataSkel.Instance.dDataObj["Buoy"] = Enum.GetValues<DataSkelType>().Zip(row.Split('|')).ToDictionary();

        var view = new Template("Buoy", () => new Node().With<SkelAnimItem>(item => (item.isUi, item.dijiStr) = (isUi, "idle")))
            .Spawn().Need<SkeletonView>();
        Assert.Equal((first, order, isUi), (view.Current()?.Name, view.SortingOrder, view.InPixels));
        // One second is longer than the 0.5 s of "rise", so a follow-up clip has had time to
        // start.
        game.Run(1f);
        Assert.Equal(later, view.Current()?.Name);
        // Two views of the same skeleton name share one data object.
        Assert.Same(view.Data, AnimSkel123.AttachSkeleton_UI(Node.Create("Other"), "buoy").Data);
    }

    [Fact]
    public void The_first_tag_of_a_line_aligns_it()
    {
        using var game = TestGame.Empty();
        // The first line holds two tags, right and then left, and the first wins; the second line
        // has none and is centred. Tags are cut from the text that is drawn.
        Node.Create("Text").Sized(400, 300).Scaled(0.01f)
            .Add(new TextPro { Text = $"a{TextPro.alignRightString}b{TextPro.alignLeftString}\nc\n{TextPro.alignLeftString}d" });
        var list = new DrawList();
        Stage.Draw(list);
        Assert.Equal([("ab", TextAlign.End), ("c", TextAlign.Middle), ("d", TextAlign.Start)],
            list.Commands.ToArray().Select(line => (line.Text, line.Style!.Horizontal)));
    }

    [Fact]
    public void A_previewed_model_is_seen_only_in_its_picture()
    {
        using var game = TestGame.Empty();
        Catalog.AddTemplate("model", () => new Node()
            .With<SpriteView>(view => (view.Sprite, view.Size) = (Sprite.Solid, new(0.72f))));
        CameraFeed? feed = null;
        UIModelShowTool.Create("model", ref feed);
        // The model exists by now, but the ordinary view must not show it before a CameraFeedView
        // displays the feed.
        Assert.Empty(Seen.Quads());
        new Node().With<Canvas>().With<CameraFeedView>(view => view.Feed = feed).Enter();
        Assert.Equal([512f, 256f], Seen.Quads().Select(quad => quad.Width));
    }

    [Fact]
    public void Smoothed_angles_go_the_short_way_round()
    {
        using var game = TestGame.Empty().Step();
        Vector3 angles = new(350, 0, 90), velocity = default;
        for (int frame = 0; frame < 120; frame++)
            angles = CameraUtilities.SmoothDampEuler(angles, new(10, 350, 0), ref velocity, 0.2f);
        // From 350 to 10 the short way is up by 20, to 370, and from 0 to 350 it is down to -10.
        // The result is left unwrapped, so the angles may lie outside 0 to 360.
        Assert.Equal(new Vector3(370, -10, 0), Vector3.Round(angles));
    }

    /// <summary>
    /// An empty pair gives an empty text and an unclosed "{d" gives nothing. With equal marks they
    /// are used up in pairs, so "b", between two pairs, is skipped. Empty marks find nothing.
    /// </summary>
    [Theory]
    [InlineData("a{b}c{}{d", "{", "}", "b", "")]
    [InlineData("%a%b%c%", "%", "%", "a", "c")]
    [InlineData("abc", "", "")]
    public void Enclosed_texts_are_found_in_order(string text, string start, string end, params string[] expected) =>
        Assert.Equal(expected, text.SplitExtend(start, end));
}
