/*
 * Registers the lobby scene and builds its node tree when the catalog asks for it. Lobby creates
 * the canvas with a LevelSceneUI, and the builders below bind their nodes into that one object's
 * fields as they go. Pager lays the pages on a strip that scrolls sideways; bars, popups, the
 * pointing hand and the flying rewards come after it. Order matters, because some steps read
 * fields that earlier ones have bound.
 */
namespace Quorrel.Content;

/// <summary>The lobby scene. Other features' pieces enter it through the partial files that are named for them.</summary>
public sealed partial class LobbyContent : IContentSet
{
    public const int SortingOrder = 100;

    public void Register() => Catalog.AddScene(nameof(SceneType.QuorrelMap), () =>
        [new Node("Camera").With<Camera>(), PanelManagerContent.Build(), RewardDisplay.Build(), .. PetRoots(), Lobby()]);

    /// <summary>
    /// FishPanel starts transparent and takes no pointer, so it doesn't block the pages beneath it.
    /// The hand sorts one above ChestIcon.LitOrder, to stay visible over a lit chest.
    /// </summary>
    static Node Lobby() => new Node("Lobby").With<Canvas>(it => it.SortingOrder = SortingOrder).Holding<LevelSceneUI>(lobby =>
    [
        Pager(lobby),
        TabBar(lobby),
        Kit.Box("Top", TopBar(lobby)).Bind(out lobby.topTrs),
        Page("FishPanel", FishPopup()).With<Group>(group => (group.Alpha, group.TakesPointer) = (0, false))
            .Bind(out lobby.yuPanelGroup),
        Kit.Backdrop().Hidden().Bind(out lobby.mask),
        Kit.Box("Finger", Kit.Picture("ui/hand").Bobbing()).With<SortScope>(scope => scope.SortingOrder = ChestIcon.LitOrder + 1)
            .Hidden().Bind(out lobby.fingerObj),
        Flights(lobby),
    ]);

    static Node Pager(LevelSceneUI lobby)
    {
        // The strip is LobbyPage.Count screens wide. Backgrounds are listed before the pages, so
        // that they lie behind them; leftBG and rightBG are mirrored copies of the reefs of the
        // shop and the leaderboard.
        var pages = new Node("Pages").Sized(LobbyPage.Count * Screen.Width, Screen.Height).Bind(out lobby.content).With(
            Water(1).Scaled(-1, 1).Bind(out lobby.leftBG),
            Water(1).Bind(out lobby.shopBG),
            Water(3).Bind(out lobby.soldiersBG),
            Page("HomeWater").With<ClipMask>().With(DecorationContent.Scenes(lobby)).With(Life()).Bind(out lobby.mainBG),
            Page("MapWater").Bind(out lobby.skillBG),
            Water(5).Bind(out lobby.settingBG),
            Water(5).Scaled(-1, 1).Bind(out lobby.rightBG),
            Page("FishShop", FishShopPage()).Bind(out lobby.shopObj),
            Page("Scenes", DecorationContent.Chooser(), IconBar(lobby)).Bind(out lobby.soldiersObj),
            Page("Home", [.. Aquarium(), HomeButtons(lobby)]).With<ClipMask>().Bind(out lobby.mainObj),
            LevelMapPage().Bind(out lobby.skillObj),
            Page("Leaderboard", LeaderboardPage(lobby)).Bind(out lobby.settingObj));

        // Hidden and without height, the bar serves only to report the strip's position to the
        // lobby.
        lobby.scrollbar = new Node("PagePosition").Sized(Screen.Width, 0).Hidden().Add<Scrollbar>();
        lobby.scrollbar.ValueChanged += _ => lobby.OnScrollScrollBarValueChange();
        // LevelScrollView comes after ScrollView because it looks that component up on the same
        // node. It also searches shopObj, which the strip above must have bound by then, for the
        // shop's own scroll view.
        return new Node("Pager").Stretched()
            .With(new Node("Viewport").Stretched().With(pages), lobby.scrollbar.Node)
            .With<ScrollView>(view => (view.Content, view.Horizontal, view.Vertical, view.Inertia, view.HorizontalBar) =
                (pages, true, false, false, lobby.scrollbar))
            .With<LevelScrollView>(pager =>
                (pager.scrollRect, pager.childScrollView) =
                    (pager.Node.Need<ScrollView>(), lobby.shopObj.GetInTree<ScrollView>()))
            .Bind(out lobby.levelScrollView);
    }

    static Node Page(string name, params IEnumerable<Node> content) => Kit.Box(name, content).Sized(Screen.Width, Screen.Height);

    static Node Water(int reef) => Kit.Reef(reef).With<ClipMask>();

    static Node Life() => new Node("Life").With<ReefLife>();

    static Node LevelMapPage()
    {
        // The setting is read when the page is built. The map stays hidden until WakeOnSight,
        // which sits on the page around it, sees the page come more than a pixel into view.
        var map = (Host.Settings.LoopMap ? LoopMapContent.Build() : VerticalMapContent.Build()).Hidden();
        var shade = Kit.Picture("ui/fade-down", Screen.Width, 180).At(0, 552).Tinted(Palette.Navy.WithAlpha(0.6f));
        return Page("LevelMap", map, Life(), shade).With<ClipMask>().With<WakeOnSight>(waker => waker.Sleeper = map);
    }

    static Node Flights(LevelSceneUI lobby)
    {
        var home = Kit.Box("Flights");
        // One word gives both names: "coin" makes the template "Flyingcoin" with the picture
        // "icons/coin".
        Template Flyer(string icon) => new("Flying" + icon, () => Kit.Icon("icons/" + icon, 64)) { Home = home };

        (lobby.coinObj, lobby.starObj, lobby.keyObj) = (Flyer("coin"), Flyer("star"), Flyer("key"));
        lobby.propObj = new Template("FlyingReward", FlyingReward) { Home = home };
        return home;
    }

    /// <summary>
    /// The three icons step right and down: (0, 0), (60, -20), (120, -40).
    /// </summary>
    static Node FlyingReward() =>
        Kit.Box("Icons", Enumerable.Range(0, 3).Select(slot => Kit.Icon(Kit.RewardArt(0), 170).At(slot * 60, -slot * 20)));
}
