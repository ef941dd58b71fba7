/*
 * Tests the interactive parts of the interface: animated buttons, a recycling list, localised
 * labels and the events sent for clicks and long presses. Place puts a component on a touchable
 * node in the canvas, where presses at Middle reach it, and the tests then press, release and run
 * time to see what the component reports.
 */
namespace Quorrel.Tests.Frame;

public sealed class WidgetTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly TestGame game = TestGame.InScene();
    /// <summary>
    /// Fields are set up in the order they are written, and this one must follow game, since Enter
    /// needs a world to put the canvas into.
    /// </summary>
    readonly Node canvas = new Node("Canvas").With<Canvas>().Enter();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_animated_button_clicks_once_after_popping_back_and_never_keeps_the_latch()
    {
        int clicks = 0;
        var button = Place<ButtonAnimation>();
        button.m_OnClick += () => clicks++;

        game.Tap(Middle).Tap(Middle);
        // The click waits for the button's animation, and the second tap falls into it, so both
        // taps together make one click.
        Assert.Equal(0, clicks);
        game.Run(0.3f).Drag(Middle, Middle + new Vector2(200, 0)).Run(0.3f);
        Assert.Equal((1, Vector3.One), (clicks, button.Node.Scale));

        game.Press(Middle);
        Assert.True(GameEntrys.Instance.isButtonDown);
        // Switching the button off while it is held means it may miss the release. The latch must
        // still come free, or the next tap would do nothing.
        button.Node.Active = false;
        game.Release();
        button.Node.Active = true;
        game.Tap(Middle).Run(0.3f);
        button.ChangeStates(BtnState.Disabled);
        game.Tap(Middle).Run(0.3f);
        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1.1f)]
    public void A_stretching_button_rests_or_breathes_after_a_press(bool breathes, float heightLater)
    {
        var button = Place<BtClickAnim>(anim => anim.orHx = breathes);

        game.Press(Middle).Run(0.5f);
        // Held for half a second, the button is stretched more in height than in width.
        Assert.Equal(new Vector3(1.075f, 1.15f, 1), button.Node.Scale);
        game.Release().Run(1.45f);
        Assert.Equal(heightLater, button.Node.Scale.Y, 0.005f);
    }

    /// <summary>
    /// Rows are 100 high and the view 400, so four show at a time. Offset 1000 keeps row 10 first;
    /// 4600 is the end of 50 rows and stays at the end of 60, from row 56; with 20 rows, 3000 is
    /// too far and falls back to 1600, row 16.
    /// </summary>
    [Theory]
    [InlineData(1000, 120, 10)]
    [InlineData(4600, 60, 56)]
    [InlineData(3000, 20, 16)]
    public void A_recycling_list_stays_filled_when_its_count_changes(int offset, int newCount, int firstShown)
    {
        var rows = new Template("Row", () => new Node().Sized(300, 100).Anchored(0.5f, 0).Pivoted(0.5f, 0).With<Row>());
        var content = new Node().Sized(300, 0).Anchored(0.5f, 0).Pivoted(0.5f, 0);
        canvas.With(new Node().Sized(400).With(content).With<ScrollView>(view => view.Content = content)
            .With<DynamicVScrollView>(list => (list.itemPrototype, list.totalItemCount) = (rows, 50))
            .Bind(out DynamicVScrollView list));
        list.Init(offset, 0);

        list.totalItemCount = newCount;
        game.Step(2);

        var shown = World.All<Row>().Where(row => MathF.Abs(Stage.ScreenPointOf(row.Node).Y - Middle.Y) < 200);
        // Rows are reused for new positions, so the nodes come in no useful order and are sorted
        // by index first.
        Assert.Equal(Enumerable.Range(firstShown, 4), shown.Select(row => row.Index).Order());
        // Seven nodes serve the list whatever its count, which shows that rows are recycled.
        Assert.Equal(7, content.ChildCount);
    }

    [Fact]
    public void The_module_localizer_fills_placeholders_and_follows_the_language_while_it_lives()
    {
        var localizer = Place<LanguageComponent>(component => component.languageKey = "default/level");
        var label = localizer.Node.Add<Label>();
        game.Step();
        Assert.Equal("[3 of 5]", LanguageManager.GetContentByKey("board/goal/progress", 3, 5));

        LanguageManager.SetLanguage("zh");
        // Once the localizer is destroyed, its label no longer follows the language and keeps the
        // Chinese text.
        localizer.DestroyNow();
        LanguageManager.SetLanguage("tlh");

        Assert.Equal("[第{0}关]", label.Text);
        // Under "tlh" the English text comes back, so an unknown language has a fallback.
        Assert.Equal("[Level 2]", LanguageManager.GetContent("level", [2]));
        game.ExpectError("contentID: ->lost<-");
        game.ExpectError("格式错误");
        Assert.Equal("Dont find language : ->lost<-", LanguageManager.GetContentByKey("default/lost"));
        // GetContent has just found "level", but HaveKey expects a module before a slash, as in
        // "default/level".
        Assert.False(LanguageManager.HaveKey("level"));
    }

    [Fact]
    public void A_keyed_click_reaches_every_kind_of_listener_despite_one_that_throws()
    {
        List<string> heard = [];
        // The parts of the key are joined by dots, so the empty third one leaves two dots in
        // "Shop.Buy..Click".
        var record = InputUIEventProxy.GetOnClickListener(Place<Button>(), "Shop", "Buy", "", _ => throw new Exception("broken"));
        record.AddListener();
        InputManager.AddAllEventListener(nameof(InputUIOnClickEvent), (key, _) => heard.Add(key));
        InputManager.GetDispatcher<InputUIOnClickEvent>().OnEventDispatch +=
            click => heard.Add(click.Analysis(click.Serialize()).EventKey);
        game.ExpectError("broken");

        game.Tap(Middle);
        record.RemoveListener();
        game.Tap(Middle);

        // One tap reached both remaining listeners despite the exception; the second tap added
        // nothing, as the record had been removed.
        Assert.Equal(["Shop.Buy..Click", "Shop.Buy..Click"], heard);
        Assert.Throws<InvalidOperationException>(() => InputManager.GetDispatcher(nameof(MyUIBase)));
    }

    /// <summary>
    /// The threshold lies between 0.9 and 4 seconds, and holding on past it must not repeat the
    /// report.
    /// </summary>
    [Theory]
    [InlineData(0.9f, "PressDown PressUp")]
    [InlineData(4f, "PressDown LongPress PressUp")]
    public void A_long_press_is_reported_once(float seconds, string expected)
    {
        List<InputUIEventType> phases = [];
        InputUIEventProxy.GetLongPressListener(Place<LongPressAcceptor>(), "Map", "Cat", "", press => phases.Add(press.m_type))
            .AddListener();

        game.Press(Middle).Run(seconds).Release();

        Assert.Equal(expected, string.Join(' ', phases));
    }

    /// <summary>
    /// The component is set up before its node enters the canvas, so it starts with its final
    /// settings.
    /// </summary>
    T Place<T>(Action<T>? setUp = null) where T : Component, new() =>
        new Node().Sized(100).Touchable().With(setUp).Enter(canvas).Need<T>();

    sealed class Row : Component, IDynamicScrollViewItem
    {
        public int Index { get; private set; }

        /// <summary>
        /// The list calls this whenever it gives the row a new position, so Index tells which entry
        /// the node stands for now.
        /// </summary>
        public void onUpdateItem(int index, int mapCount, bool isInitScrollView) => Index = index;
    }
}
