/*
 * Opens the star, level and key chests from the lobby and checks what they pay, what they cost and
 * when they refuse. Lobby sets the passed level and any further saved values before the scene
 * starts, because the chests show what the save holds. The waits matter: a reward is paid some
 * time into the card animation, so a test that stops earlier sees the coins unchanged.
 */
namespace Quorrel.Tests.Economy;

public sealed class ChestTests
{
    [Fact]
    public void The_star_chest_pays_three_cards_refuses_to_close_meanwhile_and_repeats_once_for_a_video()
    {
        using var game = Lobby(5, () => UserDataes.DB_ZdqStarBoxCount = 21);
        game.Tap(StarBox.instance!.Node).Run(1).Tap<StarBoxPanel>("Open").Run(1).Back().Run(1);
        Assert.Equal((true, false, 2000), (game.IsOpen<StarBoxPanel>(), game.IsOpen<PlayPanel>(), UserDataes.DB_Coin));

        game.Run(2.3f);
        int coins = UserDataes.DB_Coin;
        Assert.Contains($"x{coins - 2000}", game.TextsIn<StarBoxPanel>());
        // The repeat for a video costs no stars. Afterwards the count reads 0/20, so opening uses
        // up all 21 and carries nothing over.
        game.Tap<StarBoxPanel>("Claim").Run(0.5f).Tap<StarBoxPanel>("Open again").WatchVideo().Run(5);
        Assert.True(UserDataes.DB_Coin > coins);
        Assert.Equal((false, true, "0/20"),
            (game.IsOpen<StarBoxPanel>(), game.IsOpen<PlayPanel>(), StarBox.instance.countText.Text));

        coins = UserDataes.DB_Coin;
        // A late video callback, with the panel already closed, must not pay a third time.
        PayManager.instance.VideoCallBack("StarBox");
        game.Run(5);
        Assert.Equal(coins, UserDataes.DB_Coin);
    }

    [Fact]
    public void A_game_killed_before_the_last_card_pays_the_chest_once_at_its_next_start()
    {
        using var game = Lobby(5, () => UserDataes.DB_ZdqStarBoxCount = 20);
        // One second is too short for the coins to be paid, so the restart finds a chest that is
        // opened but still owed.
        game.Tap(StarBox.instance!.Node).Run(1).Tap<StarBoxPanel>("Open").Run(1);
        // With the save let go, nothing that quitting does can reach it.
        Prefs.Detach();
        game.Restart();
        int coins = UserDataes.DB_Coin;
        Assert.True(coins > 2000);

        game.Restart();
        Assert.Equal((coins, 0), (UserDataes.DB_Coin, UserDataes.DB_ZdqStarBoxCount));
    }

    /// <summary>
    /// The target moves on by 10 after opening, except at 5000, where it stays. The signs around
    /// the number keep a longer one such as 120 from matching.
    /// </summary>
    [Theory]
    [InlineData(10, 10, ">20<")]
    [InlineData(5000, 5000, ">5000<")]
    public void The_level_chest_opens_once_and_then_names_its_target(int level, int target, string hint)
    {
        using var game = Lobby(level, () => UserDataes.DB_ZdqLevelBoxPassNumber = target);
        game.Tap(LevelBox.instance!.Node).Run(1).Tap<LevelBoxPanel>("Open").Run(4.5f).Back().Run(1.5f);
        MyUiManager.CloseUI<PlayPanel>();
        game.Tap(LevelBox.instance.Node).Run(0.5f);
        Assert.Contains(game.TextsIn<LevelBoxPanel>(), text => text.Contains(hint));
    }

    [Fact]
    public void Keys_come_from_level_25_and_only_a_full_key_chest_opens_and_spends_them()
    {
        using var game = Lobby(24);
        Assert.False(KeyBox.instance!.Node.Active);
        UserDataes.DB_PassLevel = 25;
        game.Restart(scene: nameof(SceneType.QuorrelMap)).Run(0.5f).Tap(KeyBox.instance.Node).Run(0.5f);
        Assert.Equal(("1/10", false), (KeyBox.instance.text.Text, game.IsOpen<KeyBoxPanel>()));

        // As the star map's prize.
        game.Open<KeyBoxPanel>();
        // Opened as a prize, the chest spends no keys: the count is still 1 and the key period
        // goes on.
        game.Tap<KeyBoxPanel>("Open").Run(4.5f).Back().Run(0.5f);
        Assert.Equal((1, true), (UserDataes.DB_ZdqKeyBoxCount, UserDataes.ZdqIsInKeyBoxActiveIng()));

        UserDataes.DB_ZdqKeyBoxCount = 10;
        // Four days later a full chest can still be opened, and only this opening clears both the
        // keys and the start time.
        game.Restart(TimeSpan.FromDays(4), nameof(SceneType.QuorrelMap)).Run(0.5f);
        game.Tap(KeyBox.instance.Node).Run(1).Tap<KeyBoxPanel>("Open");
        Assert.Equal((0, 0), (UserDataes.DB_ZdqKeyBoxCount, UserDataes.DB_ZdqKeyBoxLastTime));
    }

    static TestGame Lobby(int level, Action? prepare = null) => TestGame.InLobby(() =>
    {
        UserDataes.DB_PassLevel = level;
        prepare?.Invoke();
    });
}
