/*
 * Checks how spent lives grow back, one per 30 minutes up to five, by moving the wall clock of a
 * TestGame and reading the count together with the seconds to the next life. Pass moves the clock
 * while the game stays open, and RestartBare moves it while the game is closed. The lives are
 * reached through static members, so the game is created before each test body and disposed after
 * it.
 */
using static Quorrel.Game.UserDataes;

namespace Quorrel.Tests.Data;

public sealed class LivesTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The starts put awkward moments within the first 35 minutes: 23:40 runs over midnight, 02:50
    /// runs over 03:14:07, where signed 32-bit Unix seconds end, and 2107 lies beyond the unsigned
    /// range.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 12:00")]
    [InlineData("2027-03-10 23:40")]
    [InlineData("2038-01-19 02:50")]
    [InlineData("2107-01-01 12:00")]
    public void Lives_come_back_while_the_game_is_closed(string start)
    {
        game.Wall.UtcNow = DateTime.Parse(start);
        DelLoveCount(1);
        Pass(minutes: 10);
        DelLoveCount(1);
        Assert.Equal((3, 20 * 60), (GetUserLoveCount(), RegenerateLives()));

        // Of the 25 minutes away, 20 finish the running life and 5 count towards the next, which
        // leaves 25 of its 30.
        game.RestartBare(TimeSpan.FromMinutes(25));
        Assert.Equal((4, 25 * 60), (GetUserLoveCount(), RegenerateLives()));

        game.RestartBare(TimeSpan.FromDays(3));
        Assert.Equal((5, 0), (GetUserLoveCount(), RegenerateLives()));
    }

    [Fact]
    public void A_life_that_is_due_can_be_spent_without_a_visit_to_the_lobby()
    {
        DelLoveCount(5);
        // Spending at zero must leave no debt: 61 minutes then bring two lives and one minute of
        // the third, and the next spending leaves 1.
        DelLoveCount(1);
        Pass(minutes: 61);

        DelLoveCount(1);

        Assert.Equal((1, 29 * 60), (GetUserLoveCount(), RegenerateLives()));
    }

    [Fact]
    public void Added_lives_keep_the_running_countdown_and_may_exceed_five()
    {
        DelLoveCount(3);
        Pass(minutes: 10);

        AddLoveCount(1);
        Assert.Equal((3, 20 * 60), (GetUserLoveCount(), RegenerateLives()));

        AddLoveCount(5);
        DelLoveCount(1);
        Assert.Equal((7, 0), (GetUserLoveCount(), RegenerateLives()));
    }

    [Fact]
    public void A_clock_set_back_delays_lives_but_swallows_no_gift()
    {
        DelLoveCount(1);
        Pass(minutes: -600);
        Assert.Equal(0, GetUserLoveCount());
        Pass(minutes: 600);
        Assert.Equal(4, GetUserLoveCount());

        Pass(minutes: -600);
        AddLoveCount(2);

        Assert.Equal(2, GetUserLoveCount());
    }

    [Fact]
    public void Unlimited_lives_add_up_outlast_a_restart_and_never_lower_the_count()
    {
        AddLoveCount(3);
        AddLoveInfinite(1800);
        Pass(minutes: 10);
        // Ten of the first 30 minutes are used, so this makes 50, of which 30 remain after the
        // restart. Meanwhile the count reads 5, the spending is free, and 5 + 3 + 1 = 9 shows once
        // the time is over.
        AddLoveInfinite(1800);
        DelLoveCount(1);
        AddLoveCount(1);
        AddLoveFull();

        game.RestartBare(TimeSpan.FromMinutes(20));
        Assert.Equal((5, 30 * 60), (GetUserLoveCount(), GetLoveInfinite()));

        Pass(minutes: 30);
        Assert.Equal((9, 0), (GetUserLoveCount(), GetLoveInfinite()));
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(3, 8)]
    public void Wins_under_unlimited_lives_pile_up_no_lives(int spare, int left)
    {
        AddLoveCount(spare);
        AddLoveInfinite(3600);
        for (int win = 0; win < 10; win++)
        {
            DelLoveCount(1);
            LevelResult.SaveWin(stars: 3);
        }

        // The unlimited hour has to run out first, since the real count shows only then: ten wins
        // raise 5 to 6 and leave 8 as it is.
        Pass(minutes: 61);

        Assert.Equal(left, GetUserLoveCount());
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 4)]
    public void A_level_that_fails_to_load_gives_back_only_a_life_that_it_took(bool paidWithVideo, int lives)
    {
        DelLoveCount(1);
        DataManageres.adPlay = paidWithVideo;

        DataManageres.RefundLevelStart();

        Assert.Equal(lives, GetUserLoveCount());
    }

    void Pass(int minutes) => game.Wall.UtcNow += TimeSpan.FromMinutes(minutes);
}
