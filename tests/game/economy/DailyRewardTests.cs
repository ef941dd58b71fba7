/*
 * Drives the sign-in panel and the timed free gift through button taps, then checks the coins and
 * the saved counters. Each test builds its own game, and a restart with a time span stands for
 * days or minutes away while the saved data stays.
 */
namespace Quorrel.Tests.Economy;

public sealed class DailyRewardTests
{
    const string Lobby = nameof(SceneType.QuorrelMap);

    static TestGame OpenSignIn(TestGame game) => game.Run(1).Tap<LevelSceneUI>("Daily gift").Run(0.5f);

    [Fact]
    public void The_sign_in_counts_claims_not_days_and_begins_again_after_the_seventh()
    {
        using var game = TestGame.InLobby();
        var coinsGained = new List<int>();
        // Eight claims: the gap of three days is still just the fourth claim, and the eighth pays
        // the first day's 100 again. A zero is a claim that pays no coins.
        foreach (int daysAway in new[] { 0, 1, 1, 3, 1, 1, 1, 1 })
        {
            game.Restart(TimeSpan.FromDays(daysAway), Lobby);
            int before = UserDataes.DB_Coin;
            OpenSignIn(game).Tap<SignDayPanel>("Claim");
            coinsGained.Add(UserDataes.DB_Coin - before);
        }
        Assert.Equal([100, 0, 200, 0, 0, 400, 600, 100], coinsGained);
        Assert.Equal(1, UserDataes.DB_ZdqSignNumber);
    }

    [Fact]
    public void A_day_pays_once_however_it_is_claimed()
    {
        using var game = OpenSignIn(TestGame.InLobby());
        int before = UserDataes.DB_Coin;
        game.Tap<SignDayPanel>("Double").DismissDialog();
        Assert.Equal(before, UserDataes.DB_Coin);

        game.Tap<SignDayPanel>("Double").WatchVideo();
        // The video's callback arrives a second time here. The total must stay at the doubled 100,
        // which is 200.
        PayManager.instance.VideoCallBack(SignDayPanel.VideoReason);
        Assert.Equal((before + 200, 1), (UserDataes.DB_Coin, UserDataes.DB_ZdqSignNumber));

        var panel = OpenSignIn(game).Panel<SignDayPanel>();
        Assert.False(panel.SignButton.Active || panel.SignButtonPanelAds.Active);
        Assert.Equal([true, false], panel.SignList.Take(2).Select(day => day.OKobj.Active));
    }

    [Fact]
    public void A_free_gift_is_followed_by_three_minutes_of_waiting_that_outlast_a_restart()
    {
        using var game = TestGame.InLobby(() => UserDataes.DB_PassLevel = 15).Tap<LevelSceneUI>("Free").Run(0.5f);
        int before = UserDataes.DB_Coin;
        game.Tap<FreeRewardPanel>("Watch").WatchVideo();
        Assert.Equal((before + 100, 1), (UserDataes.DB_Coin, UserDataes.DB_ZdqFreeRewardIndex));

        game.Restart(TimeSpan.FromMinutes(2), Lobby).Run(0.5f).Tap<LevelSceneUI>("Free").Run(0.5f)
            .Tap<FreeRewardPanel>("Watch").Step(3);
        Assert.False(Native.IsCovered);
        // Three minutes less the two spent away, less the second or so that the taps took.
        Assert.Matches("^00:5[89]$", game.Panel<FreeRewardPanel>().freeTimeText[1].Text);

        // 62 seconds outlast the 58 or 59 that are left.
        game.Run(62).Tap<FreeRewardPanel>("Watch").WatchVideo();
        Assert.Equal(2, UserDataes.DB_ZdqFreeRewardIndex);
    }

    [Fact]
    public void An_unreadable_waiting_time_is_logged_and_leaves_the_gift_open()
    {
        using var game = TestGame.InLobby(() => UserDataes.DB_ZdqFreeRewardTime = "soon");
        game.ExpectError("UserData.DB_FreeRewardTime");
        game.Open<FreeRewardPanel>();
        game.Tap<FreeRewardPanel>("Watch").WatchVideo();
        Assert.Equal(1, UserDataes.DB_ZdqFreeRewardIndex);
    }
}
