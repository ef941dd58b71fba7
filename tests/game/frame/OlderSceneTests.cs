/*
 * Walks through the older scenes and the transition that joins them. The tests start a game in
 * some scene, ask for a change by button or through GameEntry, and use Arrive() to wait until the
 * switch has fully ended. The steps in between are observed from inside the RunUntil conditions,
 * which are called again and again while the game runs. Timing checks rely on the game clock, so
 * they do not depend on the speed of the machine.
 */
using System.Globalization;

namespace Quorrel.Tests.Frame;

public sealed class OlderSceneTests
{
    /// <summary>
    /// The scene name changes before the cover is gone, so loading, transition and loading cover
    /// must be over too. Otherwise the next tap could hit a blocked screen.
    /// </summary>
    static TestGame Arrive(TestGame game, string scene) =>
        game.RunUntil(() => World.SceneName == scene && !World.IsLoading
            && !TransitionManager.Instance!.m_isTransition && LoadingObj.instance.IsGone(), what: scene);

    static TestGame Press(TestGame game, string button) => game.Tap(World.Find(button)!);

    /// <summary>
    /// A player with no passed level is registered with a date, 5000 gold and 5 lives and goes
    /// straight to play. One with 3 passed levels gets none of this and lands in the menu.
    /// </summary>
    [Theory]
    [InlineData(0, "20270310", 5000, 5, GameEntry.GameScene)]
    [InlineData(3, "19900101", 0, 0, GameEntry.MainScene)]
    public void The_first_scene_registers_the_player_and_leads_on(int passed, string registered, int gold, int lives, string scene)
    {
        using var game = TestGame.Launch(() => UserData.iNowPassLevelID = passed, OlderScenes.FirstScene);
        // The records are read before waiting for the next scene, so they must be written while
        // the first scene starts.
        Assert.Equal(registered, RecordManager.GetStringRecord(UserData.PlayerRecord, "RegTime"));
        Assert.Equal(gold, UserData.Instance.GetUserGold());
        Assert.Equal(lives, RecordManager.GetIntRecord(UserData.PlayerRecord, "TRNWKLoveCount"));
        Arrive(game, scene);
    }

    // The bar waits half a second and then closes in on full, so the cover stays about two seconds at 60 frames a second.
    [Fact]
    public void A_switch_fills_the_bar_behind_the_cover_and_empties_the_event_bus_on_its_way()
    {
        using var game = TestGame.InScene();
        bool heard = false;
        // This handler should be gone after the switch; the dispatch at the end checks that it
        // stays silent.
        GlobalEvent.AddEvent(LanguageEventEnum.LanguageChange, _ => heard = true);
        var manager = TransitionManager.Instance!;
        var shown = new List<(float At, string Text)>();
        float start = Clock.Time;
        GameEntry.ChangeScene(GameEntry.LevelScene);

        // The condition also records. It stores a text only while the fill is visible and only
        // when it differs from the last one, so the list holds the steps of the bar with their
        // times.
        game.RunUntil(() =>
        {
            string text = manager.myFill.filltext.Text;
            if (manager.myFill.fillObj.Alpha > 0 && (shown.Count == 0 || shown[^1].Text != text))
                shown.Add((Clock.Time - start, text));
            return World.SceneName == GameEntry.LoadingScene;
        }, what: "the loading scene");
        Arrive(game, GameEntry.LevelScene);
        GlobalEvent.DispatchEvent(LanguageEventEnum.LanguageChange);

        int[] percents = [.. shown.Select(step => int.Parse(step.Text.TrimEnd('%')))];
        Assert.Equal((0, 100), (percents[0], percents[^1]));
        // Comparing the list with its sorted copy shows that the bar does not run backwards.
        Assert.Equal(percents.Order(), percents);
        Assert.InRange(shown[0].At, 0.5f, 0.55f);
        Assert.InRange(shown[^1].At, 1.9f, 2.1f);
        Assert.False(heard);
    }

    [Fact]
    public void The_first_scene_also_leads_on_when_it_is_reached_from_the_menu()
    {
        using var game = TestGame.Launch(() => UserData.iNowPassLevelID = 3, OlderScenes.FirstScene);
        // Waits only for the name of the first scene, since that scene moves on by itself and a
        // full arrival there might not be seen.
        Arrive(game, GameEntry.MainScene).Tap<MainScene>("First scene").RunUntil(() => World.SceneName == OlderScenes.FirstScene);
        Arrive(game, GameEntry.MainScene);
    }

    // Asked for once while the cover comes and once while it goes; neither may change the way or leave the screen blocked.
    [Fact]
    public void A_switch_asked_for_during_a_fade_changes_nothing()
    {
        using var game = TestGame.InScene();
        var manager = TransitionManager.Instance!;
        GameEntry.ChangeScene(GameEntry.MainScene);
        bool askedWhileCovering = false, askedWhileUncovering = false;
        game.RunUntil(() =>
        {
            if (manager.m_isTransition)
            {
                // Picks one of two flags by reference: while the menu is not yet loaded the cover
                // is still coming, afterwards it is going. Setting the flag limits the extra
                // request to one per phase.
                ref bool asked = ref World.SceneName == GameEntry.MainScene ? ref askedWhileUncovering : ref askedWhileCovering;
                if (!asked)
                {
                    GameEntry.ChangeScene(GameEntry.GameScene);
                    asked = true;
                }
            }
            return World.SceneName == GameEntry.MainScene && !manager.m_isTransition;
        }, what: "the menu");
        // Without this check the test would pass even if the extra requests had not been made.
        Assert.True(askedWhileCovering && askedWhileUncovering);

        // A tap that works shows that no cover was left blocking the menu.
        Arrive(game, GameEntry.MainScene).Tap<MainScene>("Play");
        Arrive(game, GameEntry.LevelScene);
    }

    [Fact]
    public void The_boards_developer_button_leads_through_the_older_scenes_and_back_to_the_lobby()
    {
        // The developer button depends on the debug flag, so the flag is set before the scene is
        // built.
        using var game = TestGame.Launch(() => Host.Settings.Debug = true, nameof(SceneType.HollinGameBubble)).Run(4);
        Arrive(Press(game, "Older"), GameEntry.LevelScene);
        Arrive(Press(game, "Menu"), GameEntry.MainScene);
        Press(game, "Log in").Run(0.2f);
        Press(game, "Upload");
        Press(game, "Download").Run(0.2f);
        Arrive(game, GameEntry.MainScene);
        Press(game, "Log out");
        // This way into the game scene leads through a video, which has to be watched before the
        // scene can arrive.
        Arrive(Press(game, "Video start").WatchVideo(), GameEntry.GameScene).Run(4);
        Arrive(Press(game, "Older"), GameEntry.LevelScene);
        Arrive(Press(game, "Lobby"), nameof(SceneType.QuorrelMap));
    }

    [Fact]
    public void The_frame_rate_displays_show_60_frames_a_second()
    {
        // Created outside the scene set-up so that its text can be read afterwards.
        var label = new Node().With<Label>();
        using var game = TestGame.InScene(() =>
            [new Node().With<Canvas>().With([label.With<ShowFPS>(display => display.FPSTEXT = label.Need<Label>())]),
                new Node().With<ShowFPS_OnGUI>()]);
        var screen = new DrawList();
        // Runs beyond one second so that both displays have had time to measure a rate.
        game.Run(1.25f);
        Stage.Draw(screen);

        Assert.Equal("60.00", label.Need<Label>().Text);
        // The second display draws its text directly and has no label to read, so the text is
        // taken from the draw commands. Single() also fails if it is drawn twice.
        string drawn = screen.Commands.ToArray().Select(command => command.Text).Single(text => text?.StartsWith("FPS: ") == true)!;
        Assert.Equal(60f, float.Parse(drawn["FPS: ".Length..], CultureInfo.InvariantCulture), 0.01f);
    }
}
