/*
 * Covers the life of nodes and scenes, routines, the clock, raw input, draw order and the harness
 * itself. Tests build nodes, enter them into the static World and step the game, which is when
 * scene loads, starts and delayed destruction happen. Probed nodes write their callbacks into the
 * shared calls list, so that most lifecycle tests compare one expected order. Stage.Arrange shows
 * what would be drawn, and Holder and Faulty are components for single tests.
 */
namespace Quorrel.Tests.Platform;

public sealed class WorldTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The node stays outside the world until it is entered or its scene loads, and gets no
    /// callbacks before that.
    /// </summary>
    Node Probed(string name) => new Node(name).Do(node => node.Add(new Probe(calls)));

    [Fact]
    public void A_scene_load_waits_for_the_next_frame_and_creates_everything_before_any_start()
    {
        Catalog.AddScene("next", () => [Probed("a").With(Probed("asleep").Hidden()), Probed("b")]);
        var old = Probed("old").Enter();
        var kept = Probed("kept").Enter();
        kept.KeepAcrossScenes();
        kept.MoveXTo(5, 0.5f);
        game.Step();
        // Drops the creation and start of the old nodes, so the list begins with the load.
        calls.Clear();

        World.LoadScene("next");
        // LoadScene only asks for the load; the old scene lives on until the next frame.
        Assert.True(old.IsAlive());
        game.Run(0.5f);
        // A node that loads inactive is created only now, during the assignment, and therefore
        // before the entry below. Its start waits for a frame.
        World.Find("a")!.Find("asleep")!.Active = true;
        calls.Add("activated");
        game.Step(3);

        Assert.Equal(["destroy old", "create a", "create b", "start a", "start b", "create asleep", "activated", "start asleep"],
            calls);
        // The tween started before the load has run to its end, so keeping a node also keeps its
        // tweens.
        Assert.Equal(5, kept.Position.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_built_ahead_is_the_tree_that_loads_unless_another_scene_loads_first(bool anotherFirst)
    {
        int builds = 0;
        List<Node> made = [];
        Catalog.AddScene("ahead", Recipe);
        Catalog.AddScene("another", () => []);
        var ahead = World.BuildAhead("ahead")!;
        // Advances the recipe by one root, so only "a" exists, and without callbacks. Loading the
        // scene takes over that node and builds the rest.
        Assert.True(ahead.BuildNext());
        game.Step();
        Assert.Empty(calls);
        if (anotherFirst)
        {
            // Loading another scene discards the tree begun ahead, so the recipe runs a second
            // time.
            World.LoadScene("another");
            game.Step();
        }

        World.LoadScene("ahead");
        game.Step();
        Assert.Equal(anotherFirst ? 2 : 1, builds);
        // After a discarded build the list holds a, a, b, so the last two are the ones that must
        // stand in the world.
        Assert.Equal(made[^2..], World.Roots.Where(root => root.Name is "a" or "b"));
        Assert.Equal(["create a", "create b", "start a", "start b"], calls);

        IEnumerable<Node> Recipe()
        {
            builds++;
            foreach (string name in new[] { "a", "b" })
            {
                made.Add(Probed(name));
                yield return made[^1];
            }
        }
    }

    [Fact]
    public void A_scene_whose_building_ahead_failed_is_built_afresh_at_its_load()
    {
        int builds = 0;
        Catalog.AddScene("ahead", Recipe);
        var ahead = World.BuildAhead("ahead")!;
        Assert.Throws<InvalidOperationException>(() => ahead.BuildNext());
        // The failed recipe is over: asking again reports nothing left to build and does not run
        // it anew. Only the load does that.
        Assert.False(ahead.BuildNext());

        World.LoadScene("ahead");
        game.Step();
        Assert.NotNull(World.Find("a"));

        IEnumerable<Node> Recipe()
        {
            // True for the first run only, so the build ahead fails and the one at the load
            // succeeds.
            if (builds++ == 0)
                throw new InvalidOperationException("The first build fails.");
            yield return Probed("a");
        }
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_its_frame_and_then_counts_as_none()
    {
        var child = Probed("child");
        var parent = new Node().With(child).Enter();
        // This is the Probe and not its node, so destroying it below must leave the node alive.
        var lone = Probed("lone").Enter().Need<Probe>();
        parent.Destroy(0.5f);
        lone.Destroy();
        // Destruction is only noted here and carried out at the end of a frame.
        Assert.True(lone.IsAlive());

        game.Run(0.4f);
        // At 0.4 seconds the parent's delay of 0.5 is not over, so its child still lives.
        Assert.True(lone.IsGone() && lone.Node.IsAlive() && child.IsAlive());
        Assert.Null(lone.Node.Get<Probe>());

        game.Run(0.2f);
        Assert.Null(child.OrNull());
        // A destroyed node counts as none, but its plain data can still be read.
        Assert.Equal("child", child.Name);
    }

    [Fact]
    public void A_destroyed_node_takes_late_children_with_it_and_cannot_enter_again()
    {
        var gone = Node.Create("gone");
        gone.DestroyNow();
        // One child is created under the destroyed node and one is moved there. Both must share
        // its fate, and the endless tween on the first must stop with it.
        Node made = Node.Create("made", gone), moved = Node.Create("moved");
        moved.SetParent(gone);
        var spin = made.RotateTo(360, 1f).Repeat();
        gone.Enter();
        game.Step(2);

        Assert.True(made.IsGone() && moved.IsGone());
        Assert.False(spin.IsPlaying);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void A_failing_scope_or_drag_question_does_not_end_the_frame()
    {
        // An error that is not announced like this makes a step fail, so both failures are named
        // before they occur.
        game.ExpectError(nameof(Scope));
        game.ExpectError(nameof(IDragListener));
        new Node().With<Canvas>().With(new Node().Sized(400).With<Faulty>().Touchable()).Enter();

        // The drag makes the pointer ask TakesDrag, and the drawing enters the scope. The test
        // passes if neither exception gets out.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(100));
        Stage.Draw(new DrawList());
    }

    [Fact]
    public void A_copy_is_created_with_references_into_itself()
    {
        // The recipe runs for each copy, and Bind sets the field before the creation callback. A
        // copy therefore finds its own face there and not that of another copy.
        var template = new Template("Coin", () => new Node().Holding<Holder>(holder => [new Node("face").Bind(out holder.face)]));
        Node first = template.Spawn(), second = template.Spawn();

        Assert.Equal("Coin(Clone)", second.Name);
        Assert.Same(first.Children[0], first.Need<Holder>().FaceAtCreation);
        Assert.Same(second.Children[0], second.Need<Holder>().FaceAtCreation);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_layout()
    {
        var parent = new Node().At(10, 0).Scaled(2).Turned(90).Sized(100, 40).Enter();
        var kept = new Node().At(10, 4).Enter();
        var laidOut = new Node().Anchored(1, 1).At(-5, 0).Enter();
        // Keeping the world pose means undoing the parent's scale of 2, which leaves a local scale
        // of 0.5.
        kept.SetParent(parent);
        laidOut.SetParent(parent, keepWorldPose: false);

        Assert.Equal(2, parent.ChildCount);
        Assert.True(Vector3.Distance(new(10, 4, 0), kept.Position) < 1e-4f);
        Assert.Equal(0.5f, kept.Scale.X);
        // The anchor (1, 1) is the parent's upper right corner at (50, 20), and the offset of -5
        // gives 45.
        Assert.Equal(new Vector3(45, 20, 0), laidOut.LocalPosition);
        parent.Size = new(200, 40);
        // The wider parent moves the corner to (100, 20), so the node is at (95, 20). Scaled by 2
        // that is (190, 40), turned by 90 degrees (-40, 190), and the parent's position adds 10.
        Assert.True(Vector3.Distance(new(-30, 190, 0), laidOut.Position) < 1e-3f);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_run()
    {
        game.ExpectError("broken");
        Probed("a").Enter().Need<Probe>().EachFrame = () => throw new InvalidOperationException("broken");
        Probed("b").Enter().Need<Probe>().EachFrame = () => calls.Add("frame");
        game.Step(2);

        // One entry for each of the two frames shows that the exception thrown before it in the
        // same frame did not stop the round.
        Assert.Equal(2, calls.Count(call => call == "frame"));
        Assert.Contains(nameof(Probe), game.Log[0].StackTrace);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_dies_with_deactivation()
    {
        var owner = Probed("owner").Enter().Need<Probe>();
        var frames = new List<long>();
        IEnumerator<Wait> Steps()
        {
            for (; ; )
            {
                frames.Add(Clock.Frame);
                yield return Wait.EndOfFrame;
            }
        }

        // Run goes up to the first wait before it returns, which records frame 0. The two steps
        // add 1 and 2.
        var routine = owner.Run(Steps());
        game.Step(2);
        owner.Node.Active = false;
        // On an inactive node the routine does not even begin, or frame 2 would be recorded twice.
        // Activating the node again does not revive the first one.
        Assert.False(owner.Run(Steps()).IsRunning);
        owner.Node.Active = true;
        game.Step(2);

        Assert.Equal([0, 1, 2], frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_can_stop_itself()
    {
        Routine? routine = null;
        int steps = 0;
        IEnumerator<Wait> Steps()
        {
            for (; ; steps++)
            {
                // Still null during the first pass, because Run returns only after reaching the
                // wait. The second pass, after steps became 1, stops the routine from inside, and
                // the wait it then yields is not resumed.
                routine?.Stop();
                yield return Wait.Seconds(0.1f);
            }
        }

        routine = Probed("owner").Enter().Need<Probe>().Run(Steps());
        game.Run(1f);
        Assert.Equal(1, steps);
    }

    [Fact]
    public void A_stall_counts_as_a_tenth_of_a_second_and_milliseconds_never_run_backwards()
    {
        game.Run(2f);
        long before = Clock.Milliseconds;
        Assert.Equal((Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds, before, tolerance: 1);
        // The wall clock goes back a day, yet the milliseconds must advance by the capped frame of
        // 0.1 seconds, about 100, and not by the 5 seconds of the stall.
        game.Wall.UtcNow -= TimeSpan.FromDays(1);
        game.StepBy(5f);

        Assert.Equal(0.1f, Clock.Delta);
        Assert.InRange(Clock.Milliseconds - before, 99, 101);
    }

    [Fact]
    public void A_click_within_one_frame_is_held_for_a_frame()
    {
        InputFeed.Press(new(10, 10));
        InputFeed.Release(new(10, 10));
        game.Step();
        // The release arrived in the same frame but is reported in the next, so code that polls
        // Held does not miss a short click.
        Assert.True(Input.Pressed && Input.Held && !Input.Released);
        game.Step();
        Assert.True(Input.Released && !Input.Held);
    }

    [Fact]
    public void Everything_shares_one_draw_order()
    {
        static Node Dot(string name, int? order, float z) =>
            new Node(name).At(0, 0, z).With<SpriteView>(view => view.SortingOrder = order);
        Dot("above", 101, 9).Enter();
        // Inside a canvas the order of the children counts and not their depth, which would put
        // "second" first.
        new Node().With<Canvas>(canvas => canvas.SortingOrder = 100).With(Dot("first", null, -5), Dot("second", null, 5)).Enter();
        // A scale of 0 in depth flattens the node but must not drop it. "far" has no order of its
        // own, ranks with order 0 and is drawn first for its greater depth.
        Dot("near", 0, -1).Enter().Scale = new(1, 1, 0);
        Dot("far", null, 1).Enter();

        Assert.Equal(["far", "near", "first", "second", "above"],
            Stage.Arrange().ToArray().Select(placed => placed.Graphic.Node.Name));
    }

    [Fact]
    public void The_stage_finds_every_graphic_as_the_tree_around_it_changes()
    {
        string[] Drawn() => Stage.Arrange().ToArray().Select(placed => placed.Graphic.Node.Name).ToArray();
        var empty = Node.Create("empty");
        var deep = Node.Create("deep", Node.Create("middle", empty));
        var other = Node.Create("other");
        Assert.Empty(Drawn());

        var dot = deep.Add<SpriteView>();
        Assert.Equal(["deep"], Drawn());
        new Node("late").With<SpriteView>().Enter(other);
        deep.SetParent(other);
        // "late" entered this parent before "deep" was moved in, and siblings are drawn in that
        // order.
        Assert.Equal(["late", "deep"], Drawn());
        // Moved under the node that is switched off next, so it vanishes while "deep", no longer
        // below that node, stays.
        other.Find("late")!.SetParent(empty);
        empty.Active = false;
        Assert.Equal(["deep"], Drawn());

        dot.DestroyNow();
        empty.Active = true;
        Assert.Equal(["late"], Drawn());
        // Takes "late" with it. "deep" then gets a new graphic after its first one was removed,
        // and must be found again.
        empty.DestroyNow();
        deep.Add<SpriteView>();
        Assert.Equal(["deep"], Drawn());
    }

    [Fact]
    public void A_restart_forgets_the_statics_and_keeps_the_save()
    {
        // Set to something other than its starting value, or the check after the restart would
        // prove nothing.
        Transition.currentSceneType = SceneType.QuorrelHome;
        var store = UserData.Instance;
        var node = Node.Create("old");
        Prefs.SetInt("kept", 3);
        game.Restart();

        Assert.Equal(SceneType.QuorrelMap, Transition.currentSceneType);
        Assert.NotSame(store, UserData.Instance);
        Assert.DoesNotContain(node, World.Roots);
        Assert.Equal(3, Prefs.GetInt("kept"));
    }

    [Fact]
    public void The_harness_fails_on_an_unexpected_error_and_on_missing_content()
    {
        Journal.Error("unexpected");
        Assert.Throws<GameFailure>(() => game.Step());
        // Asking for missing content does not throw here; the harness reports it at the next step.
        Sprite.Named("no/such");
        Assert.Throws<GameFailure>(() => game.Step());
    }

    sealed class Holder : Component
    {
        /// <summary>
        /// A field and not a property, because Bind fills it through an out argument.
        /// </summary>
        public Node face = null!;

        public Node? FaceAtCreation { get; private set; }

        protected override void OnCreate() => FaceAtCreation = face;
    }

    /// <summary>
    /// The messages repeat the names that the test announces with ExpectError, so each failure is
    /// matched to its cause.
    /// </summary>
    sealed class Faulty : Scope, IDragListener
    {
        public bool TakesDrag(PointerEvent pointer) => throw new InvalidOperationException(nameof(IDragListener));

        protected override void Enter(ref Placement placement) => throw new InvalidOperationException(nameof(Scope));
    }
}
