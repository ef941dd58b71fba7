/*
 * Feeds presses, drags, wheel turns and keys into a small canvas and checks what buttons, lists,
 * sliders and inputs make of them. Each test hangs its nodes under the shared canvas, sends input
 * around the screen's middle and steps the game, since input takes effect in a frame. Listener and
 * the Clickable buttons write into the heard list, whose order and content the tests compare. Box,
 * Scroller and Clickable build the nodes, and the expected figures follow from their sizes.
 */
namespace Quorrel.Tests.Platform;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// Field initializers run from top to bottom, so the game must stay declared above the canvas
    /// that enters its world.
    /// </summary>
    readonly Node canvas = new Node("Canvas").With<Canvas>().Enter();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_within_one_frame_reaches_the_parent_of_what_was_hit_in_order()
    {
        // Only the parent listens, while the child covers the same spot and is hit first, so the
        // events must climb the tree.
        canvas.With(Box("Parent").With(Box("Child")).Do(node => node.Add(new Listener(heard))));

        InputFeed.Press(Middle);
        InputFeed.Release(Middle);
        // The release is held back for a frame when it comes together with its press, so two steps
        // are needed.
        game.Step(2);

        Assert.Equal(["enter", "down", "up", "click", "exit"], heard);
    }

    [Fact]
    public void A_click_needs_a_usable_button_under_both_press_and_release()
    {
        canvas.With(Clickable("Back").Sized(600), Clickable("Front").Bind(out Button front));

        // Front reaches 50 units from the middle and Back 300, so this presses on Front and
        // releases on Back, which is a click for neither.
        game.Drag(Middle, Middle + new Vector2(200, 0));
        // A disabled button still blocks the pointer: the tap must not fall through to Back.
        front.Interactable = false;
        game.Tap(Middle);
        Assert.Empty(heard);

        front.Interactable = true;
        // 40 units is still inside Front, so moving between press and release does not spoil the
        // click.
        game.Drag(Middle, Middle + new Vector2(40, 0));
        Assert.Equal(["Front"], heard);
    }

    [Fact]
    public void Masks_groups_and_sorting_orders_decide_what_is_hit()
    {
        canvas.With(
            Box("Raised").Sized(40).With<SortScope>(scope => scope.SortingOrder = 5),
            new Node().Sized(200).With<ClipMask>().With(Box("Clipped").Sized(600)),
            Box("Ignored").Sized(700).With<Group>(group => group.TakesPointer = false));

        // At 0 the sorting order lifts Raised above its later siblings. At 80 the mask, 100 units
        // to each side, still shows Clipped. At 150 the mask cuts it off, and Ignored lets the
        // pointer through.
        Assert.Equal(["Raised", "Clipped", null],
            new[] { 0, 80, 150 }.Select(x => Pointer.HitAt(Middle + new Vector2(x, 0))?.Name));
    }

    [Fact]
    public void A_list_follows_a_drag_glides_on_and_springs_back_without_clicking()
    {
        canvas.With(Scroller(400, 1000, Clickable("Row").Stretched()).Bind(out ScrollView list));
        list.NormalizedY = 1;

        // The content overhangs the view by 1000 - 400 = 600 units, so dragging up by 120 takes
        // 0.2 off the top position of 1. The range leaves room for gliding.
        game.Drag(Middle, Middle + new Vector2(0, 120));
        float released = list.NormalizedY;
        game.Run(0.2f);
        Assert.InRange(released, 0.75f, 0.85f);
        Assert.True(list.NormalizedY < released - 0.1f);

        list.NormalizedY = 1;
        // Pulling down from the top overshoots 1, and the spring must end at exactly 1. The row
        // lies under both presses, but dragging the list cancels its click.
        game.Drag(Middle, Middle - new Vector2(0, 150));
        Assert.True(list.NormalizedY > 1.05f);
        game.Run(1);
        Assert.Equal(1, list.NormalizedY);
        Assert.Empty(heard);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_changes_are_announced_late()
    {
        canvas.With(Scroller(400, 1000).Bind(out ScrollView list));
        // This frame passes before the handler is attached, so announcements from the first layout
        // are not heard.
        game.Step();
        list.ValueChanged += position => heard.Add($"{position.Y:0.0}");

        list.NormalizedY = 0.9f;
        // Two changes before a frame give one announcement, made during a step and with the last
        // value.
        list.NormalizedY = 0.8f;
        Assert.Empty(heard);
        game.Step(3);
        Assert.Equal(["0.8"], heard);

        game.Wheel(Middle, notches: -20).Run(1);
        Assert.Equal(0, list.NormalizedY);
    }

    [Fact]
    public void A_sideways_drag_on_a_list_moves_the_pager_around_it()
    {
        // The pager can travel 2000 - 400 = 1600 units sideways and the inner list 600 upwards.
        // Both start centred at 0.5, and without inertia the figures stay where the drag leaves
        // them.
        canvas.With(Scroller(2000, 400, Scroller(400, 1000).Bind(out ScrollView list)).Bind(out ScrollView pager));
        (pager.Horizontal, pager.Vertical, pager.Inertia, list.Inertia) = (true, false, false, false);

        // The larger part of the movement picks the view: 160 / 1600 adds 0.1 to the pager, and
        // the 40 upwards are not given to the list.
        game.Drag(Middle, Middle + new Vector2(-160, 40));
        Assert.Equal((0.6f, 0.5f), (MathF.Round(pager.NormalizedX, 2), list.NormalizedY));

        // Now the vertical part is larger, so the list loses 120 / 600 = 0.2 and the pager stays.
        game.Drag(Middle, Middle + new Vector2(30, 120));
        Assert.Equal((0.6f, 0.3f), (MathF.Round(pager.NormalizedX, 2), MathF.Round(list.NormalizedY, 2)));
    }

    [Fact]
    public void A_scrollbar_keeps_a_handle_to_grab_and_moves_its_list()
    {
        // The view shows a hundredth of its content, which would make a handle 4 units long. It is
        // kept at a tenth of the bar, 40 units.
        canvas.With(
            Scroller(400, 40000).With<ScrollbarHandleSize>().Bind(out ScrollView list),
            new Node().Sized(40, 400).At(250, 0).With<Scrollbar>().Bind(out Scrollbar bar));
        list.VerticalBar = bar;

        game.Step().Drag(Middle + new Vector2(250, 0), Middle + new Vector2(250, 90), frames: 3);

        Assert.Equal(0.1f, bar.HandleSize);
        // The handle has 400 - 40 = 360 units to travel, so 90 of them add 0.25 to the starting
        // 0.5.
        Assert.Equal(0.75f, list.NormalizedY, 0.001f);
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends()
    {
        canvas.With(Kit.Slider(400).Bind(out Slider slider));

        // The slider spans 200 units to each side, so this point lies at 300 / 400 of it. The drag
        // below goes past the left end and must stop at 0.
        game.Tap(Middle + new Vector2(100, 0));
        Assert.Equal(0.75f, slider.Fill!.FillAmount, 0.001f);
        game.Drag(Middle, Middle - new Vector2(300, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void Typing_goes_to_the_focused_input_and_silences_developer_keys()
    {
        canvas.With(Kit.InputField("", limit: 4).Bind(out TextInput input));
        int shortcuts = 0;
        game.Stepped += () => shortcuts += DeveloperKeys.Pressed(Key.Space) ? 1 : 0;

        game.PressKey(Key.Space).Type("no");
        DeveloperKeys.Enabled = true;
        // The limit counts the fish as one character although it takes two chars in a string. The
        // space must not count as a shortcut while the input has the focus.
        game.Tap(Middle).Type("Cat🐟fish").PressKey(Key.Space);
        Assert.Equal(("Cat🐟", 0), (input.Text, shortcuts));

        // Backspace removes both chars of the fish at once. The tap outside takes the focus away,
        // so the letters are dropped and the space counts as a shortcut.
        game.PressKey(Key.Backspace).Tap(new Vector2(10, 10)).Type("no").PressKey(Key.Space);
        Assert.Equal(("Cat", 1), (input.Text, shortcuts));
    }

    [Theory]
    [InlineData(FillShape.FromLeft, -50, -50, -25, 50)]
    [InlineData(FillShape.FromTop, -50, 25, 50, 50)]
    [InlineData(FillShape.Clockwise, 0, 0, 50, 50)]
    [InlineData(FillShape.Anticlockwise, -50, 0, 0, 50)]
    public void A_quarter_fill_covers_its_part(FillShape shape, float left, float bottom, float right, float top)
    {
        Node.Create("Gauge", canvas).Sized(100)
            .Add(new ImageView { Sprite = Sprite.Solid, FillShape = shape, FillAmount = 0.25f });
        var list = new DrawList();
        Stage.Draw(list);

        // Drawn vertices have y pointing down, so it is flipped here to compare with the upward
        // coordinates of the cases.
        var corners = list.Vertices.ToArray().Select(vertex => Vector2.Round((vertex.Position - Middle) * new Vector2(1, -1)));
        Assert.Equal(new Rect(new(left, bottom), new(right, top)),
            new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void Dragging_and_drawing_a_list_allocates_nothing()
    {
        canvas.With(Kit.ScrollList(400, 400, 100, Enumerable.Range(0, 30).Select(_ => Kit.Button("Play", Tone.Green))));
        var list = new DrawList();
        game.Press(Middle);
        // The first round lets buffers and caches grow to their size, so that the second measures
        // only the steady state. Whatever is added to the loop falls between the two readings and
        // is counted as well.
        Wiggle();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Wiggle();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Wiggle()
        {
            for (int frame = 0; frame < 60; frame++)
            {
                InputFeed.Move(Middle + new Vector2(0, frame * 2));
                Engine.Step(TestGame.FrameSeconds);
                Stage.Draw(list);
            }
        }
    }

    static Node Box(string name) => new Node(name).Sized(100).Touchable();

    /// <summary>
    /// Makes a square view of 400 units over centred content. The position starts at 0.5 on an axis
    /// where the content is larger, which the drag tests count on.
    /// </summary>
    static Node Scroller(float contentWidth, float contentHeight, params IEnumerable<Node> children) =>
        new Node("Scroller").Sized(400).With<ClipMask>()
            .Holding<ScrollView>(view => [view.Content = new Node().Sized(contentWidth, contentHeight).With(children)]);

    Node Clickable(string name) => Box(name).OnClick(() => heard.Add(name));

    sealed class Listener(List<string> heard) : Component, IPressListener, IClickListener, IHoverListener
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
    }
}
