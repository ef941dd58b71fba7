namespace Quorrel.Dev;

/// <summary>The home page at rest, and each level map scrolled from level 1 to its far end.</summary>
public sealed class LobbyBench : IBenchSet
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("lobby-home", () => TestGame.InLobby(() => Decoration.StepsDone = Decoration.StepsPerMap), game => game.Run(10)),
        new("lobby-vertical-map", () => TestGame.OnLevelMap(1), game => ScrollToEnd(game, LevelMapManager.instance!.scrollRect)),
        new("lobby-loop-map", () => TestGame.OnLevelMap(1, loopMap: true),
            game => ScrollToEnd(game, MapController.controller!.scroll.scrollRect)),
    ];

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
