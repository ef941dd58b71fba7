/*
 * Registers the popups around a level and builds the screens that a board places in its own scene.
 * Register hands over builder methods, not nodes, for the start, lose, extra moves, leave, pause
 * and in-time panels, and adds the fanfare's skeleton plan to the catalog. The win and lose
 * screens take another path: Over builds the win panel into a board's root and returns it through
 * its out parameter, and LoseScreen returns a node for the caller to place.
 */
namespace Quorrel.Content;

/// <summary>The popups and screens around a level, which serve both boards.</summary>
public sealed partial class LevelScreens : IContentSet
{
    /// <summary>Over the board's flights, under the panels.</summary>
    const int SortingOrder = 900;

    /// <summary>
    /// Ends in a slash because picture names are appended directly, in the other parts of the class
    /// too.
    /// </summary>
    const string Art = "levels/screens/";

    public void Register()
    {
        Kit.AddPanel<PlayPanel>(Start);
        // LosePanel is a kind of PlayPanel, and Lost runs through the same StartPopup as Start, so
        // a change there shows in both.
        Kit.AddPanel<LosePanel>(Lost);
        Kit.AddPanel<LoseBuyStepPanel>(MoreMoves);
        Kit.AddPanel<ExitPanel>(Leave);
        Kit.AddPanel<GamesettingPanel>(Paused);
        Kit.AddPanel<TimewinPanel>(InTime);
        // The key is built from the class name, so renaming winshike changes the name under which
        // the plan is found.
        Catalog.Add(AnimSkel123.Folder + nameof(winshike), Fanfare);
    }

    /// <summary>The root that a board's scene needs for these screens. Its win screen comes up by being activated.</summary>
    public static Node Over<TLevel>(out zdqWinPanel winScreen) where TLevel : PlayedLevel, new() =>
        new Node(nameof(LevelScreens)).With<Canvas>(canvas => canvas.SortingOrder = SortingOrder).With<TLevel>()
            .With(Won().Bind(out winScreen));

    /// <summary>The bubble board's lose screen. The board slides it in, and its own cat comes to sit on the ribbon.</summary>
    public static Node LoseScreen() => new Node("Lose").Sized(Screen.Width, Screen.Height).Holding<LoseUI>(lose =>
    [
        Kit.Backdrop().Named("TapArea").OnClick(lose.TapToContinue),
        Kit.Frame("Level failed", 680).At(0, 44).OnClick(lose.TapToContinue).Bind(out lose.shibaijiesuan).With(
            Kit.Picture(Art + "stage-night").At(0, 148).With(
                BrokenHeart(seconds: 2.2f).At(142, -40).Scaled(0.6f).Set<SkeletonView>(heart => heart.Play("animation"))),
            Kit.Paragraph("", 480, 120, 36).At(0, -50).Bind(out lose.textwenzi),
            Kit.Button("Continue", Tone.Green, lose.TapToContinue, 360, 120).At(0, -204).Pulsing()),
        Kit.Counter("icons/coin", width: 210).At(-224, 584).Hidden().Bind(out lose.GoldObj)
            .Do(counter => counter.Find("Text")!.Name = "GoldNum"),
    ]);

    static Node Cat(string mood) => new Node("Cat").WithUiSkeleton(CatRig.Data, mood);

    static Node MoreMoves() => Kit.Popup<LoseBuyStepPanel>("Out of moves!", 700, MovesForSale, panel => panel.ClickClose);

    /// <summary>
    /// The pair with the video button and the single wide button share the height -222. The pair,
    /// bt1, is visible at first and bt2 hidden, so they should be swapped together.
    /// </summary>
    static IEnumerable<Node> MovesForSale(LoseBuyStepPanel panel)
    {
        List<Label> prices = [];
        // Besides making the button, this adds its price label to the list, so the order of the
        // calls decides the order in coinTexts: the narrow button first, then the wide one.
        Node Buy(Action buy, float width) =>
            Kit.Button("", "icons/coin", Tone.Green, buy, width, 112).Named("Buy").Set<Label>(prices.Add);

        // An array, so that both Buy calls have run before the prices are copied below.
        Node[] content =
        [
            Kit.Picture(Art + "stage-dusk", 520, 280).At(0, 116),
            Kit.Rays(330).At(100, 120),
            Cat("worried").At(-128, -8).Scaled(0.68f),
            Kit.Picture(Art + "moves").At(100, 120).Pulsing()
                .With(Kit.Text($"+{LoseBuyStepPanel.Moves}", Tone.Pink, 84, 140).At(-2, 6)),
            Kit.Paragraph("Play on with 5 more moves!", height: 100, size: 34).At(0, -92),
            Kit.Box("WithVideo",
                Buy(panel.ClickBuyStep, 268).At(-126, 0),
                Kit.Button("Free", "ui/video", Tone.Blue, panel.ClickLookStepAds, 240, 112).At(140, 0)).At(0, -222)
                    .Bind(out panel.bt1),
            Buy(panel.ClickBuyStep2, 360).At(0, -222).Hidden().Bind(out panel.bt2),
            Kit.Counter("icons/coin", width: 220).At(8, 460).Bind(out panel.MycoinTexts),
        ];
        // Copying any earlier would give the panel an empty list.
        panel.coinTexts = [.. prices];
        return content;
    }

    static Node Leave() => Kit.Popup<ExitPanel>("Leave the level?", 660, panel =>
    [
        Kit.Picture(Art + "stage-dusk", 520, 260).At(0, 108),
        Cat("worried").At(0, -8).Scaled(0.64f),
        Kit.Paragraph("Your progress in this level will be lost.", height: 96).At(0, -86),
        Kit.Button("Leave", Tone.Pink, panel.Exit).At(-132, -208),
        Kit.Button("Play on", Tone.Green, panel.Close).At(132, -208),
    ]);

    /// <summary>
    /// The 2 must equal the number of buttons given to Column, which counts for itself. Two buttons
    /// give a height of 598, switches at 139 and buttons at -29 and -165. With a third button and
    /// the 2 left as it is, the first would rise to 39 and run into the switches.
    /// </summary>
    static Node Paused() => Kit.Popup<GamesettingPanel>("Taking a break", PauseLayout.Height(buttons: 2), cat: PauseLayout.Cat,
        content: panel =>
        [
            Switch("ui/music", isMusic: true).At(-PauseLayout.SwitchX, PauseLayout.SwitchY(buttons: 2)),
            Switch("ui/sound", isMusic: false).At(PauseLayout.SwitchX, PauseLayout.SwitchY(buttons: 2)),
            .. PauseLayout.Column(
                PauseLayout.Button("Play on", "ui/play", Tone.Green, panel.Close),
                PauseLayout.Button("Leave", "ui/exit", Tone.Pink, panel.ClickExit)),
        ]);

    /// <summary>
    /// The flag is used twice, for the toggle's name and for the component's isMusic field, which
    /// tells the two otherwise equal switches apart.
    /// </summary>
    static Node Switch(string icon, bool isMusic) => Kit.SwitchWell<AudioSwitch>(icon,
            audio => Kit.Toggle(audio.Flip, out audio.on, out audio.off).Named(isMusic ? "Music" : "Sounds"))
        .Set<AudioSwitch>(audio => audio.isMusic = isMusic);

    /// <summary>
    /// Passes no close action, so Continue is the only way out wired here.
    /// </summary>
    static Node InTime() => Kit.Popup<TimewinPanel>("Just in time!", 660, onClose: _ => null, content: panel =>
    [
        Kit.Picture(Art + "stage-day", 520, 280).At(0, 98),
        Kit.Rays(330).At(110, 100),
        Cat("cheer").At(-110, -26).Scaled(0.66f),
        Kit.Icon("ui/clock", 170).At(110, 100).Playing(Motions.Wobble()),
        Kit.Caption("You beat the clock!", 34).At(0, -92),
        Kit.Button("Continue", Tone.Green, panel.clickcontinues, 360, 112).At(0, -204).Pulsing(),
        Fx.Confetti().At(0, 100),
    ]);
}
