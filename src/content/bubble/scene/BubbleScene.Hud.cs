/*
 * Builds the bubble board's HUD as one tree and, on the way, fills the fields of the GameScene
 * director and the GameGuid guide through Bind and out arguments. The director's methods are wired
 * to the buttons here, and it later changes the labels, pictures and meters it was given. Whatever
 * depends on the level waits for the director's Started event, as in GoalCard and DeveloperTools.
 * Parts that appear only at times are built hidden or placed beyond the screen's edge.
 */
namespace Quorrel.Content;

public sealed partial class BubbleScene
{
    /// <summary>
    /// Sets both the meter's width and the places of the stars on it, so the two cannot drift
    /// apart.
    /// </summary>
    const float ScoreBarWidth = 250;
    /// <summary>
    /// With the first at -280, the four boosters stand at -280, -166, -52 and 62, which leaves room
    /// for the settings button at 200.
    /// </summary>
    const float PropSpacing = 114;
    const float FirstPropX = -280;

    /// <summary>The bottom controls hang from this height, so that the lose display's slide takes them off the screen.</summary>
    const float ControlsY = 320;

    /// <summary>
    /// The common height of the boosters, settings and pause; the teaching hand is placed from it
    /// too.
    /// </summary>
    const float BarButtonY = 52;

    /// <summary>
    /// Indexed by the number given to PropButton, so the order must match the buttons in Controls:
    /// bomb, arrow, colour ball, lightning. Each entry must have a bubble picture in BoosterLooks.
    /// </summary>
    static readonly RewardTypees[] PropBoosters =
        [RewardTypees.Reward01, RewardTypees.Reward02, RewardTypees.Reward03, RewardTypees.Reward044];

    /// <summary>
    /// Both arguments must exist already, as the builders write into their fields while the tree is
    /// made.
    /// </summary>
    static Node Hud(GameScene director, GameGuid guide) => Screenful("Hud", HudOrder).With(
        new Node("Scores").Bind(out director.scoreParent),
        Kit.Picture("fx/glow", 1500, 2200).Tinted(Palette.PaleGold).Named("Flash").Hidden().Bind(out director.HSBJ),
        TopBar(director),
        Controls(director, guide),
        TenMovesBanner().Bind(out director.only10Trs),
        new Node("ComboLane").Stretched().At(0, 130).With(ComboBanner(director).Bind(out director.comboTrs)),
        GoalCard(director),
        FlyIns(director),
        Lessons(guide),
        DeveloperTools(director));

    /// <summary>
    /// The order decides what covers what: the endings use HudOrder + 20 and so lie above this HUD
    /// and above its flying stars at + 10 and + 11.
    /// </summary>
    static Node Screenful(string name, int order) => new Node(name).With<Canvas>(canvas => canvas.SortingOrder = order);

    /// <summary>
    /// The outer box is anchored to the top edge and the inner one holds the contents. The win
    /// animation finds the inner box by its name "Bar" and moves it, so the name and the nesting
    /// must stay.
    /// </summary>
    static Node TopBar(GameScene director) => Kit.Box("Top", Kit.Box("Bar",
            Kit.TopBar(),
            Kit.GoalPlate(),
            Kit.Text("", Tone.Blue, 36, 92).Named("Goal").At(-224, 7).Bind(out director.targetText),
            Kit.Icon("bubble/board/goal-fish", 160).Scaled(GameScene.TargetIconScale).At(-304, 6).Bind(out director.targetImg),
            // Reaches under the score's box, whose digits keep to its right end.
            Kit.Text("", 22, 160).Named("Level").Aligned(TextAlign.Start).Tinted(Palette.Foam).At(-65, 27)
                .Bind(out director.levelText),
            Kit.Text("0", 27, 130).Named("Score").Aligned(TextAlign.End).At(62, 27).Bind(out director.scoreText),
            ScoreBar(director).At(-18, -14),
            Kit.MovesPlate(),
            Kit.Text("", Tone.Pink, 50, 130).Named("Moves").At(260, 7).Bind(out director.moveText))
        .At(0, -50).Bind(out director.topUI)).Anchored(0.5f, 1).Bind(out director.GameOverMoveUITop);

    static Node ScoreBar(GameScene director)
    {
        // The star is drawn one order above its effect, so the trail stays behind it.
        director.fx_ui_goalStarObj = new Template("FlyingStar",
            () => Fx.Of(HudOrder + 10, Fx.Trail(Palette.Gold, 26), View("icons/star", HudOrder + 11).Scaled(0.4f)));
        director.fx_goalstar_lightObj = new Template("StarLight",
            () => Fx.Of(HudOrder + 10, Fx.Flash(Palette.Gold, 110), Fx.Sparkles(Palette.Gold, 150)));
        // An empty star is laid down for every share first, then the three filled ones go on the
        // same spots and cover them. StarShares must therefore have at least three entries.
        return Kit.Box("ScoreBar",
                Kit.Picture("ui/rounded", ScoreBarWidth + 6, 30).Tinted(Palette.Sea),
                Kit.Meter(ScoreBarWidth, 24).Bind(out director.scoreProgressSlider))
            .With(GameScene.StarShares.Select((_, index) => Star("icons/star-empty", index)))
            .With(
                Star("icons/star", 0).Bind(out director.startImg1),
                Star("icons/star", 1).Bind(out director.startImg2),
                Star("icons/star", 2).Bind(out director.startImg3));

        // A share of the meter becomes an offset from its middle: with a width of 250, a share of
        // 0.5 gives 0 and a share of 1 gives 125, the right end.
        static Node Star(string sprite, int index) =>
            Kit.Icon(sprite, 46).At((GameScene.StarShares[index] - 0.5f) * ScoreBarWidth, 0);
    }

    static Node Controls(GameScene director, GameGuid guide)
    {
        (director.SkillAdd, director.SkillNOAdd) = (Sprite.Named("bubble/board/badge-add"), Sprite.Named("ui/badge"));
        // The outer box is raised by 320 and the inner one lowered by as much, so the bar rests on
        // the bottom edge. Moving only one of the two would shift the controls, and the win slide
        // reckons with the same constant.
        return Kit.Box("Controls", Kit.Box("Bar", [
                Kit.Bar(730, 150).At(0, 31).Touchable(),
                PropButton("Bomb", 0, director.UseProps1, out director.BombImage, out director.BombText),
                PropButton("Arrow", 1, director.UseProps2, out director.ArrowImage, out director.ArrowText),
                PropButton("ColourBall", 2, director.UseProps3, out director.CaiQiuImage, out director.CaiQiuText),
                PropButton("Lightning", 3, director.UseProps4, out director.CaiQiuImage2, out director.CaiQiuText2),
                Kit.IconButton("ui/gear", Tone.Blue, director.OpenSettings, 80).Named("Settings").At(200, BarButtonY),
                Kit.IconButton("ui/pause", Tone.Blue, director.OpenPauseUI, 80).Named("Pause").At(296, BarButtonY),
                Gauge("bomb", Palette.Orange, director.ClickGameSkill2, out director.GameSkillline2,
                    out director.GameSkilllinetext2)
                    .Named("BombGauge").At(172, 272),
                Gauge("rocket", Palette.Pink, director.ClickGameSkill1, out director.GameSkillline1,
                    out director.GameSkilllinetext1)
                    .Named("ArrowGauge").At(286, 272),
                PropPointer(0).Bind(out guide.Bombjiantou),
                PropPointer(1).Bind(out guide.Arrowjiantou),
                PropPointer(2).Bind(out guide.CaiQiujiantou),
                Kit.Picture("ui/hand").Scaled(0.7f).At(PropX(2) + 18, BarButtonY + 12).Turned(80).Bobbing(6, 0.7f)
                    .Hidden().Bind(out guide.level_20_1Finger),
            ]).At(0, -ControlsY)).Anchored(0.5f, 0).At(0, ControlsY).Bind(out director.GameOverMoveUIDown);

        // Stands over the booster of the same index, as both take their place from PropX.
        static Node PropPointer(int index) => Kit.Picture("ui/pointer").At(PropX(index), 104).Bobbing(10, 0.7f).Hidden();
    }

    /// <summary>
    /// For example, index 2 gives -280 + 2 * 114 = -52.
    /// </summary>
    static float PropX(int index) => FirstPropX + index * PropSpacing;

    /// <summary>It shows the bubble that it loads, and no picture of another board's booster.</summary>
    static Node PropButton(string name, int index, Action use, out ImageView badge, out Label count)
    {
        // The badge is made first because the button below takes it as a child. Its label lies
        // inside it and is looked up in the tree, so the director gets the picture and the count
        // separately.
        count = Kit.Badge("").Anchored(1, 0).At(-4, 26).Scaled(0.88f).Bind(out badge).GetInTree<Label>()!;
        return Kit.IconButton(BoosterLooks.AsBubble(PropBoosters[index])!, Tone.Gold, use, 84).Named(name)
            .At(PropX(index), BarButtonY).With(badge.Node);
    }

    /// <summary>
    /// The fill picture is a ring that is revealed clockwise. GaugeShine is added last, once the
    /// children exist, and looks the fill up by name, because C# does not let a lambda use an out
    /// parameter; the shine and the icon are locals and can be captured.
    /// </summary>
    static Node Gauge(string kind, Color color, Action use, out ImageView fill, out Label points) =>
        Kit.Picture("bubble/board/gauge-back").Pressable(use).With(
            Kit.Picture("bubble/board/gauge-fill").Tinted(color).Bind(out fill)
                .Set<ImageView>(ring => ring.FillShape = FillShape.Clockwise),
            Kit.Box("Ready", Fx.Glow(Palette.Gold, 190, 0.9f), Fx.Twinkles(Palette.PaleGold, 110, 110)).Hidden()
                .Bind(out var shine),
            Kit.Icon($"icons/{kind}", 64).Bind(out ImageView icon),
            Kit.Text("", 23, 104).At(0, -52).Bind(out points))
            .Do(gauge =>
                gauge.Add(new GaugeShine { Shine = shine, Icon = icon, Fill = gauge.Find("gauge-fill")!.Need<ImageView>() }));

    /// <summary>
    /// Rests 300 beyond the left edge. At a width of 280 nothing of it shows until it is moved in.
    /// </summary>
    static Node TenMovesBanner() => Kit.Picture("ui/button-pink", 280, 84).Named("TenMoves").Anchored(0, 1).At(-300, -248)
        .With(Kit.Text("BubbleTenMoves", Tone.Pink, 30).Inset(34, 6, 16, 16));

    /// <summary>
    /// The counterpart on the right: it rests 300 beyond the edge of ComboLane, and the director
    /// writes the number into its second label.
    /// </summary>
    static Node ComboBanner(GameScene director) =>
        Kit.Picture("ui/button-gold", 280, 84).Named("Combo").Anchored(1, 0).At(300, 320).With(
            Kit.Text("BubbleCombo", Tone.Gold, 34, 140).At(-50, 5),
            Kit.Text("", Tone.Pink, 50, 80).At(66, 6).Bind(out director.comboText));

    /// <summary>Tells the goal while the camera travels.</summary>
    static Node GoalCard(GameScene director)
    {
        var card = Kit.Sheet(560, 170).Named("GoalCard").At(0, -250).Hidden().With(
            Kit.Icon("bubble/board/goal-fish", 120).At(-190, 4).Bind(out ImageView icon),
            Kit.Caption("", 36, 360).At(66, 38).Bind(out Label words),
            Kit.Title("", 60, 360).At(66, -28).Bind(out Label count));
        // The level's goal is read only when the director starts, not while the tree is built. The
        // flag count2 picks the picture, the words and the number together, so a new kind of goal
        // must be handled in all three places.
        director.Started += () =>
        {
            var level = LevelManager.Instance;
            // The same picture goes to the card and to the goal in the top bar, which keep showing
            // the same target.
            icon.Sprite = director.targetImg.Sprite =
                Sprite.Named(level.count2 ? "bubble/board/goal-bubbles" : "bubble/board/goal-fish");
            words.Text = DataMathLangauge.Instance.GetKeyAndType(level.count2 ? "BubbleGoalClear" : "BubbleGoalFish");
            count.Text = (level.count2 ? level.iLevelCount2 : level.iLevelCount).ToString();
            card.Active = true;
            card.Scaled(0).ScaleTo(1, 0.35f, Ease.OutBack);
            director.Run(Dismiss());
        };
        return card;

        IEnumerator<Wait> Dismiss()
        {
            // The card stays for as long as the director takes to set initEnd, with no time limit
            // of its own. It is switched off only when the shrinking is done, as doing so at once
            // would cut the animation short.
            yield return Wait.Until(() => director.initEnd);
            card.ScaleTo(0, 0.18f, Ease.InQuad).OnDone(() => card.Active = false);
        }
    }

    /// <summary>
    /// The six pictures fill a grid of three columns and two rows, at -190, 0 and 190 across and at
    /// 60 and -110 in height, so that they do not overlap when several show together.
    /// </summary>
    static Node FlyIns(GameScene director)
    {
        return Kit.Box("FlyIns",
            Icon("board/slots-3", -190, 60).Bind(out director.playProp1),
            Icon("board/slots-5", 0, -110).Bind(out director.playProp2),
            Icon("board/extra-moves", 190, 60).Bind(out director.playProp3),
            Icon("kinds/lightning", 0, 60).Bind(out director.playProp4),
            Icon("kinds/arrow", -190, -110).Bind(out director.playProp5),
            Icon("kinds/bomb", 190, -110).Bind(out director.playProp6)).At(0, -60);

        static Node Icon(string sprite, float x, float y) => Kit.Icon($"bubble/{sprite}", 140).At(x, y).Hidden();
    }

    /// <summary>
    /// Hidden when built and shown at the start only if DeveloperKeys.Enabled is true. Both step
    /// buttons pass 1; the direction lies in the method that each calls.
    /// </summary>
    static Node DeveloperTools(GameScene director) => Kit.Box("DeveloperTools",
        Tool("-1", () => director.ClickGoLevel111111(1)).At(-110, 0),
        Kit.Text("", 26, 90).At(0, 0).Bind(out director.levelid),
        Tool("+1", () => director.ClickGoLeve222222(1)).At(110, 0),
        Tool("<<", director.Test1).Named("Older").At(0, -128),
        Cheat("ui/tick", cheat => cheat.Click1).At(-55, -64),
        Cheat("ui/minus", cheat => cheat.Click2).At(55, -64)).At(190, -130).Hidden()
        .Do(tools => director.Started += () => tools.Active = DeveloperKeys.Enabled);

    static Node Tool(string text, Action act) => Kit.Button(text, Tone.Grey, act, 96, 56);

    /// <summary>
    /// The click action is taken from the same CheckShowCDK that is then added to the button, so
    /// the component on the node is the one that answers the click. Each button gets its own.
    /// </summary>
    static Node Cheat(string icon, Func<CheckShowCDK, Action> click)
    {
        var cheat = new CheckShowCDK();
        return Kit.IconButton(icon, Tone.Grey, click(cheat), 56).Do(button => button.Add(cheat));
    }
}
