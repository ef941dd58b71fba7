namespace Quorrel.Dev;

/// <summary>The home page with and without fish, each page and popup as it first opens, and the maps from end to end.</summary>
public sealed class LobbyBench : IBenchSet
{
    /// <summary>The popups that need an argument, or are parts of a scene.</summary>
    static readonly Type[] NotOpenedAlone =
    [
        typeof(TopUIPanel), typeof(zdqWinPanel), typeof(zdqWarnUI),
        typeof(UnlockPanel), typeof(BuySkillPanel), typeof(BuyFishWarnPanel),
    ];

    public IEnumerable<Scenario> Scenarios =>
    [
        new("lobby-home", () => TestGame.InLobby(() => Decoration.StepsDone = Decoration.StepsPerMap), game => game.Run(10)),
        new("lobby-every-species", () => WithFish(ofAKind: 1), game => game.Run(10)),
        new("lobby-most-fish", () => WithFish(OwnedFish.MostOfAKind), game => game.Run(3)),
        new("lobby-first-openings", () => WithFish(ofAKind: 1), OpenEverything),
        new("lobby-vertical-map", () => TestGame.OnLevelMap(1), game => ScrollToEnd(game, LevelMapManager.instance!.scrollRect)),
        new("lobby-loop-map", () => TestGame.OnLevelMap(1, loopMap: true),
            game => ScrollToEnd(game, MapController.controller!.scroll.scrollRect)),
    ];

    static TestGame WithFish(int ofAKind) => TestGame.InLobby(() =>
    {
        (UserDataes.DB_PassLevel, UserDataes.FishUIGuide, Decoration.StepsDone) = (30, true, Decoration.StepsPerMap);
        for (int fish = 0; fish < Species.All.Count * ofAKind; fish++)
            new OwnedFish(fish / ofAKind, fish % ofAKind).addNewFish();
    });

    static void OpenEverything(TestGame game)
    {
        foreach (string tab in (string[])["Fish", "Scenes", "Map", "Ranking"])
            game.TurnTo(tab);
        // The ranking asks a newcomer for a name.
        game.Back().Run(0.5f).TurnTo("Home");
        var popups = typeof(MyUIBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(MyUIBase)) && !type.IsAbstract);
        foreach (Type popup in popups.Except(NotOpenedAlone))
        {
            // Inside a frame, as a button would open it, or building it would not be timed.
            void Open() => MyUiManager.OpenUIWindow(FrameMeter.Doing = popup.Name);
            game.Stepping += Open;
            game.Step().Stepping -= Open;
            game.Run(0.5f);
            foreach (var panel in World.All<MyUIBase>().Where(panel => panel.GetType() == popup).ToArray())
                panel.Close();
            game.Run(0.3f);
        }
    }

    static void ScrollToEnd(TestGame game, ScrollView map)
    {
        const float pixelsAFrame = 120;
        for (float scrolled = 0; scrolled < map.Content.Size.Y; scrolled += pixelsAFrame)
        {
            map.NormalizedY = scrolled / map.Content.Size.Y;
            game.Step();
        }
    }
}
