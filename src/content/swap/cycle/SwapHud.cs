/*
 * Builds the whole HUD under one canvas and stores its nodes in the fields of GameUI, which shows,
 * hides and fills them later. Build lays out the layers and calls on the other methods for the
 * bars, goals, boosters, cheers, pause menu and tutorial. Nodes are drawn at the canvas's order
 * unless AtOrder gives them one of their own. The clips on the root reach boxes such as "Top" and
 * "WinShade" by name.
 */
namespace Quorrel.Content;

/// <summary>The swap board's HUD: the two bars and all that comes and goes between them.</summary>
public static partial class SwapHud
{
    /// <summary>
    /// Four counters in cells of 63 take 252, which just fits the goal plate of 272.
    /// </summary>
    public const int MostGoals = 4;

    /// <summary>
    /// The negative orders put the reef furthest back, then the cats and the boss scene, all behind
    /// the board.
    /// </summary>
    const int BackgroundOrder = -1000, BehindBoardOrder = -500, HudOrder = 100;

    /// <summary>The middle of the water above the board, and of that below it.</summary>
    const float AboveBoard = 380, BelowBoard = -456;

    /// <summary>The reefs behind the board, one for each scene of the star map.</summary>
    static readonly int[] Reefs = [1, 3, 4];

    public static Node Build() => new Node("Hud").With<Canvas>(canvas => canvas.SortingOrder = HudOrder).Holding<GameUI>(hud =>
    {
        // Indexed by position in Reefs, not by reef number: entry 1 is reef 3.
        hud.bgsp = [.. Reefs.Select(reef => Sprite.Named(Kit.ReefArt(reef)))];
        hud.Node.Playing(ClipSet.AtRest(CrownsVisit, WinScreenComes)).Bind(out hud.hudAnim);
        return
        [
            Kit.Reef().AtOrder(BackgroundOrder).Bind(out hud.bgimage),
            Kit.Backdrop().Named("WinShade").Hidden().Bind(out hud.winBgRect),
            Kit.Box("PlayArea", Cats(hud), BottomBar(hud), ColourBombOffer(hud)).Bind(out hud.game_______),
            Kit.Box("Top", TopBar(hud)).Bind(out hud.topTrs),
            Crowns(hud),
            Praise().At(0, AboveBoard).Bind(out hud.animation_Good),
            Kit.Box("PromptPlace", SwapBoosters.Prompt().Bind(out hud.propsSkillBG)).At(0, BelowBoard).Scaled(0.75f),
            Celebration(hud),
            Kit.Box("SkipPlace", Kit.Button("Skip", Tone.Blue, hud.ClickSkipButton, 220, 84).At(0, -50).With<Entrance>())
                .Hidden().Bind(out hud.skipAnim),
            DeveloperButtons(hud),
            PauseMenu(hud),
            Tutorial().Bind(out hud.GuideUIObj),
            new Node("InputShield").Stretched().Touchable().Hidden().Bind(out hud.inputShield),
        ];
    });

    /// <summary>Draws the node at a sorting order of its own instead of the HUD's.</summary>
    static Node AtOrder(this Node node, int order) => node.With<SortScope>(scope => scope.SortingOrder = order);

    /// <summary>
    /// The last label is bound twice, so stepText and BaseMoveObj lead to the same node and hiding
    /// one hides both. Boss has a plate of its own at the place of the moves plate.
    /// </summary>
    static Node TopBar(GameUI hud) => Kit.Box("TopBar").At(0, 590).With(
        Kit.TopBar().Touchable(),
        Boss(hud),
        Goals(hud),
        Kit.Text("", 26, 200).At(50, 27).Bind(out hud.levelText),
        StarBar().At(44, -14).Scaled(0.41f).Bind(out hud.gameStarTop),
        Kit.MovesPlate().Bind(out hud.Baseobj),
        Kit.Text("", Tone.Pink, 50, 130).At(260, 7).Bind(out hud.stepText).Bind(out hud.BaseMoveObj));

    /// <summary>
    /// Offers two ways to show goals: a row of small counters and one large goal with its number
    /// beside the picture.
    /// </summary>
    static Node Goals(GameUI hud)
    {
        // Needed before the row is built, because Bind writes each counter into its element.
        hud.newtargetObjList = new TargetItem[MostGoals];
        // A lazy query: each pass over it would make new goals and bind them over the earlier
        // ones, so it should be read just once.
        var counters = Enumerable.Range(0, MostGoals).Select(i => ListedGoal().Hidden().Bind(out hud.newtargetObjList[i]));
        return Kit.GoalPlate(272).With(
            Kit.Row(63, counters).At(0, 4).With<GoalListLayout>().Bind(out hud.NewTargetListObj),
            Goal(icon: 62, iconAt: new(-40, 5), numberAt: new(42, 5), numberSize: 44).Bind(out hud.targetItemPrefab),
            Kit.Box("BonusCoins",
                    Kit.Icon("icons/coin", 62).At(-46, 5).Bind(out hud.NewTargetWinGB),
                    Kit.Text("10", Tone.Blue, 44, 120).At(40, 5).Bind(out hud.NewTargetWinText))
                .With<Entrance>().Hidden().Bind(out hud.NewTargetWin));

        // Sets the number under the picture to fit a narrow cell. GoalListLayout moves both when
        // two goals or fewer are active.
        static Node ListedGoal() => Goal(icon: 52, iconAt: new(-2, 8), numberAt: new(6, -20), numberSize: 27);
    }

    /// <summary>
    /// The SortScope starts disabled, so the goal is drawn with the HUD until something enables it,
    /// which lifts it to Highlighted. Number and tick share one place, as do icon and animal, so
    /// only one of each pair should show at a time.
    /// </summary>
    static Node Goal(float icon, Vector2 iconAt, Vector2 numberAt, float numberSize) => new Node("Goal")
        .With<SortScope>(scope => (scope.SortingOrder, scope.Enabled) = (BoardOrder.Highlighted, false))
        .Holding<TargetItem>(goal =>
        {
            // The tick pops in while "over" is set.
            goal.Node.Playing(ClipSet.AtRest(Motions.PopIn(target: "Tick")).While("over", "pop-in"))
                .Bind(out goal.openani).Bind(out goal.canvas);
            return
            [
                Kit.Icon("icons/star", icon).At(iconAt.X, iconAt.Y).Bind(out goal.image),
                new Node("Animal").At(iconAt.X, iconAt.Y).Bind(out goal.skelrenwu),
                Kit.Text("", Tone.Blue, numberSize, numberSize * 2.1f).At(numberAt.X, numberAt.Y)
                    .Bind(out goal.numberText).Bind(out goal.numObj),
                Kit.Icon("ui/tick", numberSize * 1.4f).Named("Tick").At(numberAt.X, numberAt.Y).Hidden().Bind(out goal.yesObj)
                    .With(Fx.Sparkles(Fx.Gold, 130)),
            ];
        });

    static Node StarBar() => new Node("Stars").Holding<GameStarTop>(bar =>
    {
        bar.starObj = [.. Three(() => Kit.Icon("icons/star", 104).Hidden().With(Fx.Sparkles(Fx.Gold, 300)))];
        // Each full star is a child of its empty one, so placing the empty star places both, and
        // the two arrays share an index.
        bar.starObj_hui = [.. bar.starObj.Select(star => Kit.Icon("icons/star-empty", 96).With(star))];
        // Separate stars for the flight, which start hidden below and to the left of the bar.
        bar.starObj_Fly = [.. Three(() => Kit.Icon("icons/star", 190).At(-140, -420).Hidden())];
        // Ten more than the bar in width and in height, which leaves a rim of 5 all round.
        var rim = Kit.Picture("ui/fill-blue", GameStarTop.Width + 10, 66).Set<ImageView>(image => image.BorderScale = 2.75f);
        return [rim, Kit.ProgressBar(out bar.fill, GameStarTop.Width, 56), .. bar.starObj_hui, .. bar.starObj_Fly];
    });

    /// <summary>
    /// Calls make three times, since the same node cannot stand in three places.
    /// </summary>
    static IEnumerable<Node> Three(Func<Node> make) => [make(), make(), make()];

    static Node BottomBar(GameUI hud)
    {
        // One button for each enum value, in order of value. It is an array because it is read
        // twice, and both reads must see the same buttons.
        Node[] boosters = [.. Enum.GetValues<PropsSkillTypees>().Select(SwapBoosters.Button)];
        // Relies on each button holding a PropsSkill, or a null would enter the array.
        hud.propsSkills = [.. boosters.Select(button => button.GetInTree<PropsSkill>()!)];
        return Kit.Box("BottomBar",
            Kit.Bar(730, 150).At(0, -21).Touchable().Bind(out hud.boosterBar),
            Kit.Row(140, boosters).At(-114, -5).Scaled(0.8f),
            Kit.IconButton("ui/pause", Tone.Blue, hud.ClickPaused, 80).Named("Pause").At(PauseX, -7)).At(0, -572);
    }

    static Node Cats(GameUI hud)
    {
        // Both cats share a place, a size and a rig, and differ only in their clip.
        Node Cat(string clip) => new Node("Cat").At(-280, -520).Scaled(0.42f).WithUiSkeleton(CatRig.Data, clip);
        // Entry 0 idles and is shown, entry 1 waves and is hidden. Swapping which one is visible
        // changes the pose without moving the cat.
        hud.dongwu = [Cat("idle"), Cat("wave").Hidden()];
        return Kit.Box("Cats", hud.dongwu).AtOrder(BehindBoardOrder);
    }
}
