/*
 * Opens, closes and taps panels through MyUiManager in a simulated game and checks what they were
 * told and what input got past them. The constructor builds a scene whose canvas counts the clicks
 * that reach it and registers four panel kinds; a test then opens panels, feeds taps and back
 * presses, and steps time. Panels derived from Recorder write their callbacks into Calls, so a
 * test can compare the whole order of events. The two counters belong to the scene behind the
 * panels and must stay at zero while a panel ought to take the input.
 */
namespace Quorrel.Tests.Frame;

public sealed class PanelTests : IDisposable
{
    readonly TestGame game;
    int clicksBehind, backPressesSeenByScene;

    public PanelTests()
    {
        game = TestGame.InScene(() => [new Node().With<Canvas>().OnClick(() => clicksBehind++)], () =>
        {
            Kit.AddPanel<First>(Offer<First>);
            Kit.AddPanel<Second>(Offer<Second>);
            Kit.AddPanel<Awaited>(Offer<Awaited>);
            // Toasts have no backdrop and sit on the _Mul layer, which lets two of them be open at
            // once, unlike the other three kinds.
            Kit.AddPanel<Toast>(() => Kit.Panel<Toast>(_ => [], backdrop: false)
                .Set<Toast>(toast => toast.myUILayer = MyUILayer._Mul));
        });
        // Counts the steps after which Escape still reads as pressed, so a press that a panel has
        // used up must be gone from Input by then.
        game.Stepped += () => backPressesSeenByScene += Input.KeyPressed(Key.Escape) ? 1 : 0;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_panel_is_made_once_and_reused_until_it_is_destroyed()
    {
        var other = game.Open<Second>();
        var panel = game.Open<First>();
        game.Tap<First>("Close").Run(0.3f);
        // Second is the one panel left, and the closing of First has refreshed it once.
        Assert.Equal((1, 1), (MyUiManager.GetUICount(), other.Refreshes));

        Assert.Same(panel, game.Open<First>());
        // "open" and "start" occur once although the panel was opened twice: a reused panel gets
        // just another "show".
        Assert.Equal(["open", "show", "start", "last close", "show"], panel.Calls);
        Assert.Equal(Vector3.Zero, panel.rect.LocalPosition);

        // Des, unlike closing, takes the panel out of the manager, so the next opening has to
        // build a new object.
        panel.Des();
        Assert.Null(MyUiManager.GetUI(nameof(First)));
        Assert.NotSame(panel, game.Open<First>());
    }

    [Fact]
    public void A_panel_shows_with_its_dimming_and_wobble_in_steps_and_comes_to_rest_on_time()
    {
        var dimming = new List<float>();
        var sizes = new List<float>();
        // Samples the dimming of the backdrop and the size of the panel once per step; the panel
        // must exist by the first step, or the lookup fails on null.
        void Watch()
        {
            var panel = World.Find<First>();
            dimming.Add(panel!.bg!.Node.GetOrAdd<Group>().Alpha);
            sizes.Add(panel.rect.Scale.X);
        }

        MyUiManager.OpenUI<First>();
        game.Stepped += Watch;
        game.Run(0.3f);
        game.Stepped -= Watch;

        // A fade of 0.3 s in six steps, and a wobble up and down that ends at rest as the fade does.
        Assert.Equal(7, dimming.Distinct().Count());
        Assert.Equal((1f, 1f), (dimming[^1], sizes[^1]));
        // The wobble reaches half a percent to either side of full size.
        Assert.InRange(sizes.Max(), 1.0049f, 1.0051f);
        Assert.InRange(sizes.Min(), 0.9949f, 0.9951f);
        Assert.True(sizes.Distinct().Count() <= 6, string.Join(" ", sizes));
    }

    [Fact]
    public void A_closing_panel_takes_no_second_click_or_back_press_and_lets_none_through()
    {
        var panel = game.Open<First>();
        // The point is looked up while the panel is still at rest, so that the later taps hit the
        // same place while it moves away.
        var claim = Stage.ScreenPointOf(game.NodeIn<First>("Claim"));
        // A second button, placed beside the panel's own rect under the same parent, also calls
        // Click; a tap that got through to it would add another "click" to the log.
        panel.rect.Parent!.With(Kit.Button("OK", Tone.Green, panel.Click).At(0, 500));

        // The first tap starts the closing through Recorder.Click; the other two taps and the back
        // press arrive while it is under way.
        game.Tap(claim).Tap(claim).Tap(new Vector2(360, 1140)).Back().Run(0.3f);

        Assert.Equal(["open", "show", "start", "click", "last close"], panel.Calls);
        Assert.Equal(0, clicksBehind);
        game.Open<First>();
        game.Tap<First>("Claim");
    }

    [Fact]
    public void The_back_key_goes_to_the_top_popup_alone()
    {
        var awaited = game.Open<Awaited>();
        var first = game.Open<First>();
        // With canEesClose off, the top panel still uses up the back press: neither it nor the
        // panel below closes.
        first.canEesClose = false;
        game.Back();
        Assert.Equal((true, true), (game.IsOpen<First>(), game.IsOpen<Awaited>()));

        first.canEesClose = true;
        game.Back().Run(0.3f);
        // Had the press that closed First also reached Awaited, its OnBackKey would have logged a
        // click.
        Assert.DoesNotContain("click", awaited.Calls);
        game.Back().Run(0.3f);
        Assert.Contains("click", awaited.Calls);
        // Three presses so far, one refused and two that closed a panel, and the scene has seen
        // none of them.
        Assert.Equal((0, 0), (MyUiManager.GetUICount(), backPressesSeenByScene));

        game.Back();
        Assert.Equal(1, backPressesSeenByScene);
    }

    [Fact]
    public void The_back_key_is_swallowed_during_a_scene_switch()
    {
        game.Open<First>();
        Transition.LoadLevel(SceneType.QuorrelMap, isLoad: false);

        // The step lets the switch get under way before the key is pressed; then neither the panel
        // nor the scene may react.
        game.Step().Back();

        Assert.True(game.IsOpen<First>());
        Assert.Equal(0, backPressesSeenByScene);
    }

    [Fact]
    public void Toasts_multiply_only_while_all_are_shown()
    {
        var (first, second) = (game.Open<Toast>(), game.Open<Toast>());
        MyUiManager.CloseUI(first);

        Assert.NotSame(first, second);
        // A closed toast is used again before a third one is made.
        Assert.Same(first, game.Open<Toast>());
        // Toasts cannot be looked up by name, even with two of them showing.
        Assert.Null(MyUiManager.GetUI(nameof(Toast)));
    }

    [Fact]
    public void Panels_outlive_a_scene_that_brings_its_own_manager()
    {
        game.Open<First>();
        // The recipe of the new scene builds a manager too, so for a moment there are two
        // candidates; the one that already holds First must win, or the tap below finds no panel.
        Catalog.AddScene("Next", () => [PanelManagerContent.Build()]);
        World.LoadScene("Next");

        game.Step(2).Tap<First>("Claim");

        Assert.Single(World.All<MyUiManager>());
    }

    [Fact]
    public void A_panel_interrupted_while_closing_opens_in_its_place()
    {
        var panel = game.Open<First>();
        panel.Close();
        game.Step(2);
        // Cuts the closing short two steps after it began, so the panel is caught part of the way
        // out when it is opened again.
        MyUiManager.CloseUI<First>();

        game.Open<First>();

        game.Tap<First>("Claim");
    }

    [Fact]
    public void A_missing_template_or_text_id_is_reported()
    {
        game.ExpectError("zintNowhere");
        game.ExpectError("text id: No such text");

        Assert.Throws<KeyNotFoundException>(() => MyUiManager.OpenUIWindow("Nowhere"));
        Kit.Caption("No such text");
        // Neither raw text nor "+5" is looked up as a text id, so no error is announced for these
        // two captions.
        Kit.Caption(Kit.Raw("Ginger"));
        Kit.Caption("+5");
    }

    /// <summary>
    /// The Claim button calls the panel's own Click, which is how a tap in a test ends up in Calls.
    /// </summary>
    static Node Offer<T>() where T : Recorder, new() =>
        Kit.Popup<T>("Free", 500, panel => [Kit.Button("Claim", Tone.Green, panel.Click)]);

    abstract class Recorder : MyUIBase
    {
        public List<string> Calls { get; } = [];

        public int Refreshes { get; private set; }

        public override void Open(object[] args)
        {
            Calls.Add("open");
            base.Open(args);
        }

        public override void Show(object[] args)
        {
            Calls.Add("show");
            base.Show(args);
        }

        public override void Click()
        {
            Calls.Add("click");
            Close();
        }

        /// <summary>
        /// Counted apart from Calls, so that refreshes caused by other panels don't disturb the
        /// expected sequences.
        /// </summary>
        public override void ResetUI() => Refreshes++;

        public override void LastClose() => Calls.Add("last close");

        protected override void OnStart() => Calls.Add("start");
    }

    sealed class First : Recorder;

    sealed class Second : Recorder;

    sealed class Awaited : Recorder
    {
        /// <summary>
        /// Routes the back key through Click, which leaves a "click" in the log before the panel
        /// closes and so shows who got the key.
        /// </summary>
        public override void OnBackKey() => Click();
    }

    sealed class Toast : MyUIBase;
}
