/*
 * Builds the short fanfare that plays over a board and the win panel that follows with score,
 * coins, chest and piggy bank. WinCheer and the skeleton plan from Fanfare run on the same clock,
 * FanfareSeconds, and the same curve, InAndOut. Won assembles the panel: WinResult makes the
 * landing stars and Flights the flying ones, both in StarPlaces order, so that equal indexes
 * belong to the same place. The finished nodes are handed to zdqWinPanel through its fields.
 */
namespace Quorrel.Content;

public sealed partial class LevelScreens
{
    /// <summary>
    /// Length of both the banner's clip and the skeleton's, so the two leave the screen together.
    /// </summary>
    public const float FanfareSeconds = 2.2f;

    /// <summary>
    /// Size of the middle star and height of the row. Sockets, landing stars and flying stars all
    /// use both, which keeps them lined up.
    /// </summary>
    const float WinStarSide = 250, WinStarsY = 250;

    /// <summary>For a board's canvas: a moment's fanfare, which plays when the node is activated.</summary>
    public static Node WinCheer() => Kit.Box("WinCheer").Hidden().Holding<winshike>(fanfare =>
    [
        new Node("Fanfare").Bind(out fanfare.readtGoAnimObj),
        Fx.Of(order: 10002, Fx.Confetti().At(-300, -300), Fx.Confetti().At(300, -300).Delayed(0.15f)),
        Kit.Box("Banner", Kit.Ribbon("Level complete!", 560).Scaled(1.2f)).At(0, -90)
            .With<SortScope>(scope => scope.SortingOrder = 10002)
            .Playing(new Clip("show", FanfareSeconds).Scale("", InAndOut(0.04f))),
    ]);

    /// <summary>
    /// Grows from 0 to 1 starting at the given share of the clip, stands, and shrinks away from
    /// 0.88 on. With 0.12 and 2.2 seconds it starts at 0.26 seconds and is full at 0.62. A start of
    /// 0.72 or later would leave no time to stand.
    /// </summary>
    static Curve InAndOut(float from) =>
        Curve.From(0).Hold(from).To(from + 0.16f, 1, Ease.OutBack).Hold(0.88f).To(1, 0, Ease.InBack);

    // The skeleton stands 1200 pixels below the middle of the screen, and its cat jumps up from there.
    static SkeletonPlan Fanfare() => new SkeletonPlan()
        .Part("middle", null, 0, 1320)
        .Part("rays", "fx/rays", parent: "middle", scale: 1.7f, color: Palette.PaleGold)
        .Part("left", Art + "star", -215, -40, "middle", turn: 18, scale: 0.6f)
        .Part("right", Art + "star", 215, -40, "middle", turn: -18, scale: 0.6f)
        .Part("cat", "cat/cheer", 0, 10, "middle", scale: 1.35f)
        .With(new Clip("animation", FanfareSeconds).Scale("middle", InAndOut(0)).Turn("rays", Curve.Line(0, -70))
            .Y("cat", Curve.Wave(14, cycles: 3)).Turn("cat", Curve.Wave(5, cycles: 2))
            .Scale("left", InAndOut(0.12f)).Scale("right", InAndOut(0.2f)));

    /// <summary>
    /// Built hidden. The chest and the button row take almost the same spot, at -476 and -490, and
    /// both start visible inside the panel, so they are meant to be switched through boxObj, btObj
    /// and btAdObj. Flights comes after the result and the counter, so stars and coins pass over
    /// them.
    /// </summary>
    static Node Won() => Kit.Panel<zdqWinPanel>(backdrop: false, content: panel =>
    [
        Kit.Reef().Touchable().With<Group>().Playing(new Clip("appear", 0.3f).Alpha("", [0, 1])),
        Kit.Fill(Screen.Width, Screen.Height).Tinted(Palette.Shade.WithAlpha(0.18f)),
        Kit.Rays(1000).At(0, WinStarsY),
        Fx.ConfettiRain(rate: 16).At(0, 680),
        Kit.Box("Result", WinResult(panel)).With<Entrance>(),
        Kit.Box("Buttons",
            Kit.Button("Claim", Tone.Green, panel.Click, 310, 124).Pulsing().Bind(out panel.btObj),
            Kit.Button("", "ui/video", Tone.Blue, panel.ClickAds, 310, 124).Named("Video").Bind(out panel.btAdObj)
                .Bind(out panel.addaddCoinText))
            .With<CellLayout>(row => row.Cell = new(330, 0)).At(0, -490),
        Kit.Counter("icons/coin", width: 210).At(-224, 584).Bind(out panel.topCoinObj).Bind(out panel.coinText)
            .Do(counter => panel.coinTargetObj = counter.Find("Icon")!),
        Kit.CloseButton(panel.StarClose).At(296, 580).Bind(out panel.closeBtObj),
        Kit.Box("Chest", ChestIcons.Star(onOpen: panel.ClickStarBox).Bind(out panel.boxObj)).At(0, -476).Scaled(1.6f),
        Kit.Picture("ui/hand").At(100, -536).Turned(55).Bobbing(12, 0.8f).Bind(out panel.hand),
        Flights(panel),
        Fx.Confetti().At(0, -100),
    ]).Hidden();

    static Node Flights(zdqWinPanel panel)
    {
        // Repeats the sum in InStarPlace, shifted by WinStarsY, so each flying star is centred on
        // its socket: (-220, 195), (0, 265) and (220, 195). Change the two together.
        panel.flyStars = [.. StarPlaces.Select(place => Kit.Icon("icons/star", 72).With(Fx.Twinkles(Fx.Gold, 50, 50, 20))
            .At(place.X * WinStarSide * StarSpread, WinStarsY + place.Y * WinStarSide).Hidden())];
        var flights = Kit.Box("Flights", panel.flyStars);
        // Coins are made on demand beside the coin pile in the result. The template needs the box
        // as its Home, so the box is built first.
        panel.coinPrefab = new Template("Coin", () => Kit.Icon("icons/coin", 40).At(-80, -96)) { Home = flights };
        return flights;
    }

    /// <summary>
    /// The effects are children of the hidden star and appear with it. The ring and the sparkles
    /// wait 0.18 seconds.
    /// </summary>
    static Node LandingStar() => Kit.Picture(Art + "star").Hidden().With(
        Fx.Ring(Fx.Gold, 420).Delayed(0.18f),
        Fx.Sparkles(Fx.Gold, 420, 16).Delayed(0.18f),
        Fx.Twinkles(Color.White, 150, 150, 3));

    static IEnumerable<Node> WinResult(zdqWinPanel panel)
    {
        // Stored as finished nodes, because a lazy query would make new stars on each pass and the
        // panel would then hold different ones from those in the tree.
        panel.stars = [.. StarPlaces.Select(_ => LandingStar())];
        return
        [
            Kit.Frame(500, 400).At(0, 10),
            Kit.Ribbon("Well done!", 520).Scaled(1.2f).At(0, 458),
            StarSockets(WinStarSide).At(0, WinStarsY)
                .With(panel.stars.Select((star, place) => InStarPlace(star, place, WinStarSide))),
            Kit.Caption("Your score", 32, 240).At(0, 96),
            Kit.Title("", 76, 400).At(0, 28).Bind(out panel.scoreText),
            Kit.Well(330, 100).At(0, -84).Bind(out panel.coinObj).With(
                Kit.Icon("icons/coins-2", 108).At(-92, 8),
                Kit.Text("", Tone.Gold, 58, 180).At(56, 2).Bind(out panel.addCoinText)),
            Cat("cheer").At(-216, -408).Scaled(0.68f),
            PiggyBank().At(216, -326).Bind(out panel.zhuani),
        ];
    }

    /// <summary>
    /// The clips find their targets by the names given here. In "zhubk" the coin vanishes at 0.36
    /// of the clip, about half a second in, just as the pig is being squashed and the gain appears.
    /// "zhuwinnoadd" only shakes the pig and shows "Full", which shares its place with the gain.
    /// </summary>
    static Node PiggyBank() => Kit.Box("PiggyBank",
        Kit.Icon("icons/coin", 56).Named("Coin").At(0, 60).Hidden(),
        Kit.Icon("economy/pig/pink", 190).Named("Pig").Bobbing(4),
        Kit.Text("+100", Tone.Pink, 40, 160).Named("Gain").At(0, 110).Hidden(),
        Kit.Text("Full", Tone.Pink, 36, 190).Named("Full").At(0, 110).Hidden())
        .Playing(ClipSet.AtRest(
            new Clip("zhubk", 1.4f).Show("Coin", until: 0.36f)
                .Y("Coin", Curve.From(60).To(0.14f, 130).To(0.36f, -20, Ease.InQuad))
                .Squash("Pig", Curve.From(1).Hold(0.32f).To(0.42f, 0.82f).To(0.56f, 1.1f).To(0.7f, 1))
                .Show("Gain", from: 0.36f).Y("Gain", Curve.From(-30).Hold(0.36f).To(0.7f, 0, Ease.OutBack)),
            new Clip("zhuwinnoadd", 0.8f).Turn("Pig", Curve.Wave(9, cycles: 3)).Show("Full")));
}
