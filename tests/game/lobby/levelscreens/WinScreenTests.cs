/*
 * Checks what a win pays and what comes after it: the claim and its video, the popup that follows,
 * the star chest, and stars still in flight when the game stops. Won brings a bubble board to its
 * win screen by way of Road.SkipToWinScreen, and one test does the same for a swap board through
 * GameUI.Win. Balances are read from the stored data after the animations have had time to run, so
 * the waits in the tests matter.
 */
namespace Quorrel.Tests.Lobby;

public sealed class WinScreenTests
{
    [Theory]
    [InlineData(false, 2100)]
    [InlineData(true, 2200)]
    public void The_reward_is_paid_once_whichever_way_comes_first(bool videoFirst, int coins)
    {
        using var game = Won(26, () => UserDataes.DB_ZdqKeyBoxLastTime = Ulti.GetCurrentSecond() + 3600);
        if (!videoFirst)
            game.Tap<zdqWinPanel>("Claim");
        // Called in both cases. After a claim it must add nothing, leaving 2000 + 100, while a
        // video that comes first pays 200. The back key that follows must not pay again either.
        PayManager.instance.VideoCallBack("WinAd");
        game.Back().Run(6);
        Assert.Equal((coins, 850, 1), (UserDataes.DB_Coin, UserDataes.DB_FishCoin, UserDataes.DB_NewStar));
        Assert.Equal((100, 3, 1), (UserDataes.DB_pigbkCoinCount, UserDataes.DB_ZdqStarBoxCount, UserDataes.DB_ZdqKeyBoxCount));
        Assert.Contains($"{coins}", game.TextsIn<zdqWinPanel>());
    }

    [Theory]
    [InlineData(6, typeof(PlayPanel))]
    [InlineData(7, typeof(UnlockPanel))]
    [InlineData(19, typeof(HaoPing1Pane))]
    [InlineData(29, typeof(PlayPanel))]
    [InlineData(30, typeof(HaoPing1Pane))]
    public void What_follows_the_win_depends_on_the_level(int level, Type next)
    {
        // The back key claims the reward here, and the popup that follows is the last one on its
        // layer.
        using var game = Won(level).Back().Run(2.5f);
        Assert.IsType(next, MyUiManager.GetLastUi(MyUILayer._nor));
    }

    [Fact]
    public void An_offer_that_opened_with_the_start_popup_does_not_follow_into_the_next_level()
    {
        using var game = Won(21, () => zdqWinPanel.winCount = 40);
        game.Tap<zdqWinPanel>("Claim").Await<PlayPanel>();
        // The start popup and the offer are both open, and the offer has set the count back to 0.
        Assert.Equal((2, 0), (MyUiManager.GetUICount(), zdqWinPanel.winCount));
        game.Tap<PlayPanel>("Play").AwaitScene(SceneType.HollinGameBubble);
        Assert.Equal(0, MyUiManager.GetUICount());
    }

    [Theory]
    [InlineData("Open", 0)]
    [InlineData("Close", 21)]
    public void A_full_star_chest_holds_the_screen_until_it_is_opened_or_passed_by(string button, int starsLeft)
    {
        // The three stars of the win make 18 + 3 = 21. The chest then holds back the start popup,
        // so nothing is open even after five seconds.
        using var game = Won(5, () => UserDataes.DB_ZdqStarBoxCount = 18).Tap<zdqWinPanel>("Claim").Run(5);
        Assert.Equal(0, MyUiManager.GetUICount());
        game.Tap<zdqWinPanel>(button).Run(0.5f);
        // The rewards need their time before the back key can move on. Passing the chest by keeps
        // all 21 stars.
        if (starsLeft == 0)
            game.Tap<StarBoxPanel>("Open").Run(4.5f).Back();
        game.Await<PlayPanel>();
        Assert.Equal(starsLeft, UserDataes.DB_ZdqStarBoxCount);
    }

    [Fact]
    public void Escape_alone_leads_from_the_boss_popup_over_the_swap_win_screen_to_the_next_level()
    {
        using var game = Road.OnBoard(BoardKind.Swap, 5);
        GameUI.instance.Win();
        game.Open<TimewinPanel>();
        // The first press must close just the popup and leave the win screen, and the second
        // claims and moves on.
        game.Back().Run(2);
        Assert.Contains($"{DataManageres.score}", game.TextsIn<zdqWinPanel>());
        game.Back().Await<PlayPanel>();
        Assert.Equal((2100, 6), (UserDataes.DB_Coin, game.Panel<PlayPanel>().selectLevel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stars_that_are_still_flying_when_the_game_ends_reach_the_chest_once(bool isKilled)
    {
        using var game = Won(5).Tap<zdqWinPanel>("Claim").Run(1.2f);
        // After 1.2 seconds one of the three stars has landed, so the other two are in flight when
        // the game ends.
        Assert.Equal(1, UserDataes.DB_ZdqStarBoxCount);
        if (isKilled)
        {
            // Saves what is stored so far and cuts the store off before the restart, as when the
            // process is killed.
            Prefs.Flush();
            Prefs.Detach();
        }

        game.Restart();
        Assert.Equal(3, UserDataes.DB_ZdqStarBoxCount);
        // A second restart must not credit the two missing stars again.
        game.Restart();
        Assert.Equal(3, UserDataes.DB_ZdqStarBoxCount);
    }

    static TestGame Won(int level, Action? prepare = null) => Road.OnBoard(BoardKind.Bubble, level, () =>
    {
        // The boosters count as opened above level 18. Below it they are unopened, which lets
        // UnlockPanel follow the win at level 7, while at 19 HaoPing1Pane gets its turn.
        foreach (var booster in Enum.GetValues<PropsSkillTypees>())
            UserDataes.DB_PropsSkill_OpenState_UI(booster, isSave: true, level > 18);
        prepare?.Invoke();
    }).SkipToWinScreen();
}
