/*
 * Registers the older scenes, and the template of the transition between them, in the Catalog.
 * Buttons move between scenes by name through GameEntry.ChangeScene, while the lobby button leaves
 * through Transition. The menu and the map are built from Kit nodes inside Page, and the game
 * scene takes its roots from BubbleScene.
 */
namespace Quorrel.Content;

/// <summary>The older generation of scenes. Only a developer button leads here, so their texts stay in English.</summary>
public sealed class OlderScenes : IContentSet
{
    public const string FirstScene = nameof(InitScene);

    const int LevelsShown = 20, Columns = 4;

    static VelmoraAndroidManager Bridge => VelmoraAndroidManager.Instance;

    public void Register()
    {
        Catalog.AddTemplate(GameContent.Managers + nameof(TransitionManager), Switch);
        Catalog.AddScene(FirstScene, () => [Page(Kit.Picture("title/logo"), Rate<jyshowfpsx>()).With<InitScene>()]);
        Catalog.AddScene(GameEntry.LoadingScene, () => [new Node().With<LoadingScene>()]);
        Catalog.AddScene(GameEntry.MainScene, () => [Page(Menu()).With<ShowFPS_OnGUI>()]);
        Catalog.AddScene(GameEntry.LevelScene, () => [Page(Map(), Rate<ShowFPS>())]);
        Catalog.AddScene(GameEntry.GameScene, () => [.. BubbleScene.Roots(), new Node().With<ShowFPS_OnGUI>()]);
    }

    /// <summary>
    /// The order of the two last Binds matters: the first fills manager.myFill, and the second
    /// reaches through it to store the same node in fillObj. The bar starts invisible.
    /// </summary>
    static Node Switch() => new Node().Holding<TransitionManager>(manager =>
    [
        new Node("Bar").With<Group>(group => group.Alpha = 0f).Holding<MyFill>(bar =>
        [
            Kit.Icon("cat/sleep", 300).At(0, 170),
            Kit.ProgressBar(out bar.fillImg, 480, 52),
            Kit.Text("0%", 30, 160).Bind(out bar.filltext),
        ]).Bind(out manager.myFill).Bind(out manager.myFill.fillObj),
    ]);

    static Node Page(params IEnumerable<Node> content) => new Node("Page").With<Canvas>().With([Kit.Reef(5), .. content]);

    /// <summary>
    /// The counter's text is the Label on its own node, so the display must be added to a node that
    /// already has one.
    /// </summary>
    static Node Rate<T>() where T : ShowFPS, new() =>
        Kit.Text("", 28, 140).At(270, 596).With<T>(display => display.FPSTEXT = display.Node.Need<Label>());

    static Node Button(string text, Tone tone, Action onClick) => Kit.Button(Kit.Raw(text), tone, onClick, 300, 92).Named(text);

    static Node LobbyButton() => Button("Lobby", Tone.Pink, () =>
    {
        AudioPlayManager.StopMusicAll2D();
        Transition.LoadLevel(SceneType.QuorrelMap);
    });

    static Node Menu() => new Node("Menu").Holding<MainScene>(menu =>
    [
        Kit.Picture("title/logo").At(0, 440),
        Button("Play", Tone.Green, menu.ClickPlay).At(0, 220).Scaled(1.3f),
        Kit.Grid(2, 320, 112,
            Button("Log in", Tone.Blue, menu.ClickLogin).Bind(out menu.fbobj),
            Button("Log out", Tone.Blue, menu.ClickLogout).Bind(out menu.fbobjout),
            Button("Video start", Tone.Blue, () => Bridge.ShowVideoAd("PlayVideo")),
            Button("Upload", Tone.Blue, () => Bridge.UpdateDBAll()),
            Button("Download", Tone.Blue, () => Bridge.DownloadAll()),
            Button("First scene", Tone.Blue, () => GameEntry.ChangeScene(FirstScene)),
            LobbyButton()).At(0, -80),
    ]);

    static Node Map()
    {
        // Integer division finds the page of 20 levels: 0 to 19 passed levels give a first level
        // of 1, 20 gives 21, and 45 gives 41, which shows 41 to 60.
        int first = UserData.iNowPassLevelID / LevelsShown * LevelsShown + 1;
        return Kit.Box("Map",
            Kit.Ribbon(Kit.Raw("Older map")).At(0, 520),
            Kit.Grid(Columns, 160, 156, Enumerable.Range(first, LevelsShown).Select(LevelButton)).At(0, 30),
            Button("Play", Tone.Green, PlaySelected).At(0, -440),
            Button("Menu", Tone.Blue, () => GameEntry.ChangeScene(GameEntry.MainScene)).At(-165, -555),
            LobbyButton().At(165, -555));
    }

    /// <summary>
    /// Built from the shared template, which must be in the Catalog by then. The gold frame tests
    /// the selected level through a function, so it can move to another button without a rebuild.
    /// </summary>
    static Node LevelButton(int level) =>
        Catalog.Need<Template>(LevelButtonTemplates.Older).Build().Named("Level" + level)
            .Set<MapBt>(button => button.Init(level)).With(
            Kit.Picture("ui/outline", 136, 136).Tinted(Palette.Gold)
                .With<Presence>(frame => frame.While = () => LevelManager.Instance.iNowSelectLevelIndex == level));

    // The board loads the live store's level, which the older map knows nothing of.
    static void PlaySelected()
    {
        // Set before the scene changes, since the board reads it on loading. With 8 as
        // DB_PassLevel, a selection of 12 becomes 8 and one of 0 becomes 1. DB_PassLevel must be
        // at least 1, as Math.Clamp throws when the upper bound is below the lower.
        UserDataes.DB_SelectLevel = Math.Clamp(LevelManager.Instance.iNowSelectLevelIndex, 1, UserDataes.DB_PassLevel);
        GameEntry.ChangeScene(GameEntry.GameScene);
    }
}
