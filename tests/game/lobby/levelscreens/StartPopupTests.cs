/*
 * Covers the popup that starts a level: unlocking and choosing boosters, spending a life, timed
 * boosters, the selected level and the crown display. Offered puts the player in the lobby at a
 * given level with the popup open, and the crown test opens it itself to catch the first frame.
 * Stored state is set in the prepare callback where the popup must find it on opening. Changes
 * made later show up when the popup is opened again or its buttons are tapped.
 */
using static Quorrel.Game.PlayPropsSkillType;

namespace Quorrel.Tests.Lobby;

public sealed class StartPopupTests
{
    /// <summary>
    /// In the order of the enum, so index 0 belongs to PlayPropsSkill_0.
    /// </summary>
    static int[] Stock => [.. Enum.GetValues<PlayPropsSkillType>().Select(type => UserDataes.DB_PlayPropsSkill(type))];

    [Theory]
    [InlineData(10, false, 0)]
    [InlineData(11, true, 1)]
    [InlineData(12, true, 0)]
    public void The_boosters_unlock_at_level_11_and_come_with_a_gift_only_there(int level, bool open, int gift)
    {
        using var game = Offered(level);
        // The mask lies over the popup only when there is a gift, which is at level 11.
        Assert.Equal(gift > 0, game.Panel<PlayPanel>().maskObj.Active);
        // Closing and opening again shows that the gift is handed out once: the stock stays at 1
        // and the mask is gone.
        var panel = game.Run(1.5f).Back().Run(0.5f).Open<PlayPanel>();
        Assert.Equal([gift, gift, gift], Stock);
        Assert.Equal((open, false), (!panel.playPropsItems[0].lockObj.Active, panel.maskObj.Active));
    }

    [Fact]
    public void Chosen_boosters_survive_the_shop_and_a_double_click_spends_them_and_the_life_once()
    {
        using var game = Offered(22, () =>
        {
            UserDataes.DB_ZdqCrownNumber = 1;
            UserDataes.DB_PlayPropsSkill(PlayPropsSkill_0, true, 2);
            UserDataes.DB_PlayPropsSkill(PlayPropsSkill_2, true, 2);
        });
        // Booster1 has no stock, so its tap opens the shop instead of choosing it.
        game.Tap<PlayPanel>("Booster2").Tap<PlayPanel>("Booster0").Tap<PlayPanel>("Booster1").Await<BuySkillPanel>();
        var play = game.Tap<BuySkillPanel>("Close").Run(0.5f).NodeIn<PlayPanel>("Play");
        var point = Stage.ScreenPointOf(play);
        game.Tap(point).Tap(point);
        // The list follows the slots, not the taps: 2 was chosen before 0.
        Assert.Equal([PlayPropsSkill_0, PlayPropsSkill_2], DataManageres.playUsePropsList);
        // Two of each chosen booster were in stock, and the second tap on Play must not take
        // another.
        Assert.Equal([1, 0, 1], Stock);
        Assert.Equal((4, true), (UserDataes.GetUserLoveCount(), GameManager123.playCrown));
    }

    [Fact]
    public void Without_lives_play_opens_the_shop_and_a_video_starts_the_level_without_crowns()
    {
        using var game = Offered(22, () => UserDataes.DB_ZdqCrownNumber = 3);
        // Takes all five lives while the popup is already open, so Play has to check them when it
        // is tapped.
        UserDataes.DelLoveCount(5);
        game.Tap<PlayPanel>("Play").Await<BuyLovePanelUI>().Tap<BuyLovePanelUI>("Close").Run(0.5f);
        game.Tap<PlayPanel>("Video").WatchVideo().Step(2);
        // Three crowns are held, yet playCrown stays false because the level was started by a
        // video.
        Assert.Equal((SceneType.HollinGameBubble, true, false),
            (Transition.currentSceneType, DataManageres.adPlay, GameManager123.playCrown));
    }

    [Fact]
    public void A_timed_booster_counts_down_ignores_taps_and_then_is_an_ordinary_slot()
    {
        using var game = Offered(12, () => UserDataes.DB_PlayPropsSkill(PlayPropsSkill_1, true, 1));
        // Added after Offered has opened the popup, so it is opened again below to show the time.
        UserDataes.addTimeSkill(11, minutes: 1);
        var slot = game.Open<PlayPanel>().playPropsItems[1];
        game.Tap(slot.Node);
        Assert.Equal(("00:59", false), (slot.TimeText.Text, slot.useIng));
        // Outlasts the one minute. The tap can then choose the booster because one is in ordinary
        // stock.
        game.Run(62).Tap(slot.Node);
        Assert.True(slot.useIng);
    }

    [Fact]
    public void A_selection_beyond_the_progress_is_pulled_back_and_the_slots_follow_the_board()
    {
        using var game = Offered(13, () => UserDataes.DB_SelectLevel = 80);
        // Superset takes the expected part first: both texts must be among those shown. The
        // selection of 80 falls back to the reached level 13.
        Assert.Superset(new HashSet<string> { "Level 13", "Rainbow" }, game.TextsIn<PlayPanel>().ToHashSet());
        UserDataes.DB_SelectLevel = 12;
        game.Open<PlayPanel>();
        Assert.Contains("Five bubbles", game.TextsIn<PlayPanel>());
    }

    /// <summary>
    /// Both texts stop at 3/3, as with 4 seen and 5 held. A fall from 3 to 0 starts at 1/3 and
    /// empties from there.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "2/3", "3/3", 1f)]
    [InlineData(3, 0, "1/3", "0/3", 0f)]
    [InlineData(4, 5, "3/3", "3/3", 1f)]
    public void The_crowns_move_from_what_was_last_seen(int seen, int crowns, string first, string last, float fill)
    {
        using var game = TestGame.InLobby(() =>
        {
            Road.ReachLevel(22);
            UserDataes.DB_ZdqCrownNumberState = UserDataes.DB_ZdqLastCrownNumber = seen;
            UserDataes.DB_ZdqCrownNumber = crowns;
        });
        // Opened without running the game, so that the text can be read before the crowns move.
        var widget = MyUiManager.OpenUI<PlayPanel>().VictoryGiftobj.Need<VictoryGift>();
        Assert.Equal(first, widget.linetext.Text);
        game.Run(1);
        Assert.Equal((last, fill, crowns), (widget.linetext.Text, widget.Line.FillAmount, UserDataes.DB_ZdqCrownNumberState));

        var markers = game.Open<CrownPanel>().backObjs;
        // With no crowns the index is -1, which is also what FindIndex gives when no marker is
        // active. The widget has already moved DB_ZdqCrownNumberState on, so this panel must take
        // its start from elsewhere.
        Assert.Equal(Math.Min(seen, 3) - 1, Array.FindIndex(markers, marker => marker.Active));
        game.Run(0.5f);
        Assert.Equal(Math.Min(crowns, 3) - 1, Array.FindIndex(markers, marker => marker.Active));
    }

    static TestGame Offered(int level, Action? prepare = null)
    {
        var game = TestGame.InLobby(() =>
        {
            Road.ReachLevel(level);
            // Runs after ReachLevel, so a test can replace the selected level.
            prepare?.Invoke();
        });
        game.Open<PlayPanel>();
        return game;
    }
}
