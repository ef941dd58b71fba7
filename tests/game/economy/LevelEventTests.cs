/*
 * Plays event levels on a drawn board and checks that they move only the event's progress and the
 * pet food, while the map keeps its level, stars and lives. InEventLevel brings a test from the
 * lobby to a board that is ready for a move, and Win and Lose play from there to the matching end
 * panel. The tests then choose how to leave that panel.
 */
namespace Quorrel.Tests.Economy;

public sealed class LevelEventTests
{
    const int MapLevel = 33;

    /// <summary>Tapping (0, 0) wins it; the swap from (0, 2) to (0, 3) uses up its one move.</summary>
    const string Drawing = """
        moves: 1
        goals: NMB1=1
        board:
          B  C    D E B D
          D  E    B C D B
          B  C    D E B D
          A- NMB1 E A E E
        """;

    [Fact]
    public void A_level_won_lost_and_left_pays_once_and_leaves_the_map_as_it_was()
    {
        using var game = InEventLevel(7);
        var (food, lives) = (UserDataes.DB_CatFoodCount, UserDataes.GetUserLoveCount());

        // Continue loads level 8 itself, so the loss below needs no new entry from the lobby.
        Win(game).Tap<huodong100winPanel>("Continue").Run(2).AwaitSwapTurn();
        Assert.Equal((8, food + 1, 0), (LevelEvent.Progress, UserDataes.DB_CatFoodCount, MyUiManager.GetUICount()));

        Lose(game).Tap<huodong100losePanel>("Retry").Run(2).AwaitSwapTurn();
        Lose(game).Tap<huodong100losePanel>("Leave").Run(2);
        Assert.Equal((nameof(SceneType.QuorrelMap), 8, food + 1, lives),
            (World.SceneName, LevelEvent.Progress, UserDataes.DB_CatFoodCount, UserDataes.GetUserLoveCount()));
        // Event level 7 must not give stars to map level 7.
        Assert.Equal((MapLevel, MapLevel, 0), (UserDataes.DB_PassLevel, UserDataes.DB_SelectLevel, UserDataes.DB_LevelStar(7)));
    }

    [Fact]
    public void A_win_that_comes_while_the_level_is_being_left_does_not_follow_into_the_lobby()
    {
        using var game = InEventLevel(7).TapCell((0, 0));
        // The tap has already won, but its panel is still to come. Leaving now makes the two
        // overlap, and the panel must be gone once the lobby stands.
        LevelEvent.Leave();
        game.RunUntil(game.IsOpen<huodong100winPanel>).Run(2);
        Assert.Equal((nameof(SceneType.QuorrelMap), 0), (World.SceneName, MyUiManager.GetUICount()));
    }

    [Fact]
    public void The_last_level_leads_to_a_lobby_without_the_event()
    {
        using var game = Win(InEventLevel(huodong100Panel.hdlevemax)).Tap<huodong100winPanel>("Video").WatchVideo().Run(4);
        Assert.Equal((false, MapLevel), (LevelSceneUI.instance!.hd100obj.Active, UserDataes.DB_SelectLevel));
    }

    [Fact]
    public void Quitting_in_a_level_gives_the_map_its_level_back_and_a_later_choice_is_kept()
    {
        using var game = InEventLevel(7).Restart();
        Assert.Equal(MapLevel, UserDataes.DB_SelectLevel);

        // The first restart has put the map's level back. A second one must not do it again, or
        // this choice would be lost.
        UserDataes.DB_SelectLevel = 5;
        game.Restart();
        Assert.Equal(5, UserDataes.DB_SelectLevel);
    }

    static TestGame InEventLevel(int level) => TestGame.InLobby(() =>
    {
        (UserDataes.DB_PassLevel, LevelEvent.Progress) = (MapLevel, level);
        MyDataes.SwapLevels = new DrawnLevelSource(new(Drawing), "");
    }).Tap<LevelSceneUI>("Event").Run(0.5f).Tap<huodong100Panel>("Play").Run(2).AwaitSwapTurn();

    // The back key answers neither of the two end panels.
    static TestGame Win(TestGame game) => game.TapCell((0, 0)).RunUntil(game.IsOpen<huodong100winPanel>).Back().Run(0.5f);

    /// <summary>
    /// The swap turns E A E E into A E E E, a valid match that does not touch the goal piece. The
    /// first back key declines the offer of more moves, and the second must leave the lose panel
    /// open.
    /// </summary>
    static TestGame Lose(TestGame game) => game.Swap((0, 2), (0, 3)).RunUntil(game.IsOpen<LoseBuyStepPanel>).Run(1)
        .Back().RunUntil(game.IsOpen<huodong100losePanel>).Back().Run(0.5f);
}
