/*
 * Replays cases in which input arrives before an earlier action has finished. Each test starts a
 * game in the lobby or a level, acts twice with little or no time between, then lets the game run
 * on and checks which panels or controls are left.
 */
using Quorrel.Tests.Lobby;

namespace Quorrel.Tests.Proof;

/// <summary>What the monkey has found: input that comes while something else is still under way.</summary>
public sealed class HastyPlayerTests
{
    [Fact]
    public void Two_quick_page_turns_leave_every_tab_in_reach()
    {
        using var game = TestGame.InLobby();
        game.Tap<LevelSceneUI>("FishTab");
        // The page changes again before the first turn has been given time to finish.
        LevelSceneUI.instance!.ChangePage(LobbyPage.LevelMap, init: false);
        game.Run(1);

        Assert.Equal(LobbyPage.Count, Controls.InReach().Count(control => control.Name.EndsWith("Tab")));
    }

    [Fact]
    public void The_rating_prompt_of_the_first_sign_in_waits_for_other_popups_and_stays_out_of_a_level()
    {
        using var game = TestGame.InLobby();
        LevelSceneUI.instance!.HaoPing(SignCount: 1);
        // The prompt is still pending when the level's panel opens, so it must hold back.
        game.Tap<LevelSceneUI>("Level").Run(2);
        Assert.False(game.IsOpen<HaoPing1Pane>());

        game.Tap<PlayPanel>("Play").Run(3);
        Assert.Equal(0, MyUiManager.GetUICount());
    }

    [Fact]
    public void Settings_opened_under_the_last_shot_are_gone_once_the_level_is_lost()
    {
        using var game = TestGame.AtLevel(12, moves: 1);
        // With a single move left the level is decided only when this shot ends, and Settings
        // opens before that.
        game.AimAt(20, 0).Release().Tap(World.Find("Settings")!);
        game.Await<LoseBuyStepPanel>().Tap<LoseBuyStepPanel>("Close").Run(1);

        Assert.Equal((true, 0), (GameScene.Instance!.LosePanel.IsLose, MyUiManager.GetUICount()));
    }

    [Fact]
    public void No_moves_are_sold_for_a_level_that_was_left_during_its_last_shot()
    {
        // The offer is made current for another hour, so that it can appear in the lobby.
        using var game = TestGame.AtLevel(12, moves: 1);
        (UserDataes.DB_Hot1_OpenState, UserDataes.DB_HotPackLastTime) = (true, Ulti.GetCurrentSecond() + 3600);
        game.AimAt(20, 0).Release();
        MyUiManager.OpenUI<ExitPanel>().Exit();
        // The time covers the rest of the shot, whose result must no longer open the panel that
        // sells moves.
        game.Run(8);

        Assert.Equal((true, false), (game.IsOpen<HotGift1Pane>(), game.IsOpen<LoseBuyStepPanel>()));
    }
}
