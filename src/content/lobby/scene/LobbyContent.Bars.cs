/*
 * Builds the lobby's three bars and binds their parts to LevelSceneUI and TopUIPanel. PageSigns
 * supplies captions and pictures to both the tab bar and the icon bar, indexed by the LobbyPage
 * numbers. The tab bar is laid out in units of TabSlot, with two slots for the chosen tab and one
 * for each other, and a slider moves the plate behind them.
 */
namespace Quorrel.Content;

// The top bar, the tab bar and the icon bar.
public sealed partial class LobbyContent
{
    /// <summary>
    /// Five tabs, one of them double, make six slots or 720. The plate's slider is 1200 long and
    /// starts at -240, so a fifth of the way puts the plate at 0, behind Home, and each page is a
    /// tenth.
    /// </summary>
    const float TabSlot = 120;

    /// <summary>
    /// The order must follow the LobbyPage numbers, since a page number is used directly as the
    /// index.
    /// </summary>
    static readonly (string Caption, string Icon)[] PageSigns =
    [
        ("Fish", "decor/clownfish"), ("Scenes", "lobby/signs/scenes"), ("Home", "lobby/signs/home"),
        ("Map", "lobby/signs/map"), ("Ranking", "icons/trophy"),
    ];

    /// <summary>
    /// The icons inside the coin and star counters are kept as coinTarget and fishTarget, and are
    /// looked up by the name "Icon".
    /// </summary>
    static Node TopBar(LevelSceneUI lobby) => new Node("TopBar").At(0, 592).Holding<TopUIPanel>(bar =>
    [
        Kit.Box("Counters",
            Lives(bar).At(-230, 0),
            Kit.Counter("icons/coin", width: 196, onAdd: bar.ClickAddCoin).Named("Coins").At(-4, 0).Bind(out bar.coinText)
                .Do(counter => bar.coinTarget = counter.Find("Icon")!),
            Kit.Counter("icons/star", width: 136).Named("Stars").Pressable(bar.ClickAddFish).At(194, 0).Bind(out bar.fishstarText)
                .Do(counter => bar.fishTarget = counter.Find("Icon")!),
            Kit.RoundButton("ui/gear", Tone.Blue, lobby.SettingClick, 76).Named("Settings").At(312, 0))
            .Bind(out bar.ui).Bind(out bar.rect),
    ]).Bind(out lobby.toppanelthis);

    /// <summary>
    /// Counted and Unlimited fill the same space, so only one should show, and Unlimited starts
    /// hidden. "Full" and the countdown also share a place, but the countdown starts empty.
    /// MoreLives comes last and covers the whole pill, so a tap anywhere on it counts, not just on
    /// the plus sign.
    /// </summary>
    static Node Lives(TopUIPanel bar) => Kit.Picture("ui/pill", 190, 58).Named("Lives").With(
        Kit.Box("Counted",
            Kit.Icon("icons/heart", 78).At(-81, 0),
            Kit.Text("", Tone.Pink, 30, 50).Named("LoveText").At(-81, 4),
            Kit.Text("Full", 28, 94).Named("Full").At(2, 2),
            Kit.Text("", 28, 94).At(2, 2).Bind(out bar.LiveTime)).Bind(out bar.LoveObj),
        Kit.Box("Unlimited",
            Kit.Icon("icons/heart-infinite", 78).At(-81, 0),
            Kit.Text("", 26, 124).At(18, 2).Bind(out bar.liveInfiniteTime)).Hidden().Bind(out bar.LoveInfiniteObj),
        new Node("MoreLives").Sized(190, 58).Pressable(bar.ClickAddLove).Bind(out bar.addobj).With(
            Kit.Icon("ui/round-green", 54).At(73, 0).With(Kit.Icon("ui/plus", 34).At(0, 2))));

    /// <summary>
    /// The plate is added before the tabs so that it lies behind them. The lines stand at the slot
    /// edges, -240, -120, 120 and 240, skipping 0 because Home is two slots wide. Their number
    /// comes from lineList, which must already be allocated.
    /// </summary>
    static Node TabBar(LevelSceneUI lobby) => new Node("TabBar").At(0, -606).With<Group>().Bind(out lobby.bottomGroup)
        .With(Kit.Bar(Screen.Width + 80, 160).At(0, -6).Touchable(), ChosenPlate(lobby))
        .With(Enumerable.Range(0, lobby.lineList.Length).Select(i =>
            Kit.Picture("ui/white", 2, 110).Tinted(Palette.Foam.WithAlpha(0.16f))
                .At((i < LobbyPage.Home ? i - 2 : i - 1) * TabSlot, 0).Bind(out lobby.lineList[i])))
        .With(
            Tab(LobbyPage.FishShop).Bind(out lobby.shopBtn).OnClick(lobby.ClickBuyFish).With(
                Kit.Icon("ui/alert", 56).At(52, 44).Pulsing(0.12f).Bind(out lobby.fishtips)),
            Tab(LobbyPage.Scenes).Bind(out lobby.soldiersBtn).OnClick(() => lobby.SelectBtn(LobbyPage.Scenes)),
            // The icon bar may have hidden the aquarium.
            Tab(LobbyPage.Home).Bind(out lobby.mainBtn).OnClick(() => lobby.hideother(LobbyPage.Home)),
            Tab(LobbyPage.LevelMap).Bind(out lobby.skillBtn),
            Tab(LobbyPage.Leaderboard).Bind(out lobby.settingBtn));

    /// <summary>Laid out as for the home page, which the lobby opens on.</summary>
    static Node Tab(int page)
    {
        var (caption, icon) = PageSigns[page];
        // Pushes the tabs beside Home half a slot outward to make room for its double width: the
        // five centres are -300, -180, 0, 180 and 300.
        int side = Math.Sign(page - LobbyPage.Home);
        return new Node(caption + "Tab").Sized(172, 130).At((page - LobbyPage.Home + side * 0.5f) * TabSlot, 20)
            .Scaled(side == 0 ? 1 : 0.7f)
            .Holding<MainBtn>(tab =>
            [
                Kit.Icon(icon, 112).With<TabLift>(),
                Kit.Text(caption, Tone.Blue, 26, 200).At(0, -33).Bind(out tab.name).Do(_ => tab.name.Alpha = side == 0 ? 1 : 0),
            ])
            .Set<MainBtn>(tab => tab.Node.Do(_ => tab.iPage = page).Pressable(tab.OnClickBtn));
    }

    /// <summary>The slider only ever uses two fifths of its length: the way from the first tab to the last.</summary>
    static Node ChosenPlate(LevelSceneUI lobby) => new Node("ChosenTab").Sized(10 * TabSlot, 0).At(3 * TabSlot, 0)
        .With(Kit.Box("Handle", Kit.Picture("ui/tab-on", 2 * TabSlot - 12, 140).At(0, 18)).Bind(out var plate))
        .With<Slider>(slider => (slider.Handle, slider.Interactable) = (plate, false)).Bind(out lobby.slider);

    /// <summary>
    /// Makes one icon for each element of HomeDownBtImg, so HomeDownText must be at least as long
    /// and PageSigns must cover every index. Scenes stands in the middle, larger and with the only
    /// visible caption. Icons are 190 apart before the bar's own scale, so 142.5 in its parent.
    /// </summary>
    static Node IconBar(LevelSceneUI lobby) => Kit.Box("IconBar", Enumerable.Range(0, lobby.HomeDownBtImg.Length).Select(page =>
        Kit.Box("Place",
            Medal(PageSigns[page].Icon).Named(PageSigns[page].Caption + "Icon").Scaled(page == LobbyPage.Scenes ? 1.2f : 1)
                .Pressable(() => lobby.DownBtClick(page)).Bind(out lobby.HomeDownBtImg[page]),
            Kit.Text(PageSigns[page].Caption, 36, 220).At(0, -90).Bind(out lobby.HomeDownText[page])
                .Do(caption => caption.Active = page == LobbyPage.Scenes))
            .At((page - 1) * 190, 0))).At(0, 484).Scaled(0.75f);
}
