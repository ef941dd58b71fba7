namespace Quorrel.Tests.Frame;

public sealed class OlderSceneTests
{
    static TestGame Arrive(TestGame game, string scene) =>
        game.RunUntil(() => World.SceneName == scene && !World.IsLoading
            && !TransitionManager.Instance!.m_isTransition && LoadingObj.instance.IsGone(), what: scene);

    static TestGame Press(TestGame game, string button) => game.Tap(World.Find(button)!);

    [Theory]
    [InlineData(0, "20270310", 5000, GameEntry.GameScene)]
    [InlineData(3, "19900101", 0, GameEntry.MainScene)]
    public void The_first_scene_registers_the_player_and_leads_on(int passed, string registered, int gold, string scene)
    {
        using var game = TestGame.Launch(() => UserData.iNowPassLevelID = passed, OlderScenes.FirstScene);
        Arrive(game, scene);
        Assert.Equal(registered, RecordManager.GetStringRecord(UserData.PlayerRecord, "RegTime"));
        Assert.Equal(gold, UserData.Instance.GetUserGold());
    }

    [Fact]
    public void The_first_scene_also_leads_on_when_it_is_reached_from_the_menu()
    {
        using var game = TestGame.Launch(() => UserData.iNowPassLevelID = 3, OlderScenes.FirstScene);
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
                ref bool asked = ref World.SceneName == GameEntry.MainScene ? ref askedWhileUncovering : ref askedWhileCovering;
                if (!asked)
                {
                    GameEntry.ChangeScene(GameEntry.GameScene);
                    asked = true;
                }
            }
            return World.SceneName == GameEntry.MainScene && !manager.m_isTransition;
        }, what: "the menu");
        Assert.True(askedWhileCovering && askedWhileUncovering);

        Arrive(game, GameEntry.MainScene).Tap<MainScene>("Play");
        Arrive(game, GameEntry.LevelScene);
    }

    [Fact]
    public void The_boards_developer_button_leads_through_the_older_scenes_and_back_to_the_lobby()
    {
        using var game = TestGame.Launch(() => Host.Settings.Debug = true, nameof(SceneType.HollinGameBubble)).Run(4);
        Arrive(Press(game, "Older"), GameEntry.LevelScene);
        Arrive(Press(game, "Menu"), GameEntry.MainScene);
        Press(game, "Log in").Run(0.2f);
        Press(game, "Upload");
        Press(game, "Download").Run(0.2f);
        Arrive(game, GameEntry.MainScene);
        Press(game, "Log out");
        Arrive(Press(game, "Video start").WatchVideo(), GameEntry.GameScene).Run(4);
        Arrive(Press(game, "Older"), GameEntry.LevelScene);
        Arrive(Press(game, "Lobby"), nameof(SceneType.QuorrelMap));
    }
}
