/*
 * Pins down how the player's saved values behave: daily resets, key names, limits, defaults for
 * unreadable entries and timed boosters. Values are written through the static UserDataes members
 * and read back either there or directly from Prefs under the "qorldb" prefix, which fixes the
 * stored form as well as the result. Time passes by moving the wall clock, and RestartBare adds
 * the launch on which part of the daily reset depends.
 */
using static Quorrel.Game.UserDataes;

namespace Quorrel.Tests.Data;

public sealed class PlayerStoreTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_daily_reset_waits_for_the_first_launch_of_a_new_day()
    {
        DB_PassLevel = 12;
        DB_SignOk = true;
        Assert.Equal(5, DB_ToDayCatTask.Select(int.Parse).Intersect(Enumerable.Range(1, 10)).Count());
        // Which five of the ten tasks a new day picks is open, so all ten get progress; otherwise
        // a fresh pick could read 0 without any reset.
        foreach (int task in Enumerable.Range(1, 10))
            DB_CatTaskValue($"{task}", 3, isAddSave: true);

        game.RestartBare(TimeSpan.FromHours(1));
        Assert.Equal((1, true, false), (DB_GameDayCount, DB_SignOk, DB_Hot1_OpenState));

        // It is now 01:00 of the next day with no launch in between: the sign-in flag already
        // follows the date, while the day count and the task progress wait for the restart.
        game.Wall.UtcNow += TimeSpan.FromHours(12);
        Assert.Equal((1, false, 3), (DB_GameDayCount, DB_SignOk, DB_CatTaskValue(DB_ToDayCatTask[0])));

        game.RestartBare();
        Assert.Equal((2, true, false), (DB_GameDayCount, DB_Hot1_OpenState, DB_Hot2_OpenState));
        Assert.All(DB_ToDayCatTask, task => Assert.Equal(0, DB_CatTaskValue(task)));

        game.RestartBare(TimeSpan.FromDays(1));
        Assert.Equal((false, true), (DB_Hot1_OpenState, DB_Hot2_OpenState));
        game.Wall.UtcNow += TimeSpan.FromHours(1);
        Assert.False(DB_Hot2_OpenState);
    }

    [Fact]
    public void Irregular_keys_and_write_rules_stay_as_saves_know_them()
    {
        // At 12:00 UTC this offset makes the local date the 11th, which the dated key
        // DB_petxizao20270311 has to follow.
        game.Wall.LocalOffset = TimeSpan.FromHours(13);
        DB_PropsSkill(PropsSkillTypees.PropsSkill_3, true, 2);
        DB_FishCount(4, -9, true);
        DB_CatClickSkinOne = DB_petxizao = true;
        (DB_JingZhuCoinCount, DB_pigbkCoinCount, DB_ZdqLevelBoxNumber, DB_ZdqFreeRewardIndex) = (7000, 12000, 15, 5);
        DB_PhbName = "tom,cat|x";
        RecordManager.SaveRecord("Record", "Volume", 0.5f);

        (string Key, int Value)[] stored =
        [
            ("PropsSkill12", 2), ("FishCount4", 0), ("_CatClickSkinOne", 1), ("DB_petxizao20270311", 1),
            ("JingZhuCoinCount", 6000), ("pigbk", 10000), ("LevelBoxNumber", 10), ("FreeRewardIndex", 0),
        ];
        // The fallback of -1 tells a missing key from a stored 0, which two of the entries expect.
        Assert.Equal(stored, stored.Select(entry => (entry.Key, Prefs.GetInt("qorldb" + entry.Key, -1))));
        Assert.Equal(("Tom cat x", 0.5f), (Prefs.GetString("qorldbPhbName1"), Prefs.GetFloat("RecordVolume")));
    }

    [Fact]
    public void Nonsense_in_the_save_reads_as_something_playable()
    {
        Prefs.SetString("qorldbKeyBoxLastTime", "soon");
        Prefs.SetInt("qorldbSelectLevel", -4);
        Prefs.SetInt("qorldbStarBoxGuide", 2);
        Prefs.SetString("qorldbCoin", "lots");
        Prefs.SetInt("qorldbZdqFullLoveTime", -5);

        Assert.Equal((0, 1, false, 2000, 5),
            (DB_ZdqKeyBoxLastTime, DB_SelectLevel, DB_ZdqStarBoxGuide, DB_Coin, GetUserLoveCount()));
    }

    [Fact]
    public void The_last_level_chest_opens_once()
    {
        DB_ZdqLevelBoxPassNumber = 4990;
        int opened = 0;
        // Chests 4990 and 5000 open, and the second step of 10 is held at 5000 instead of reaching
        // 5010. The level number is set again before each check, and the limit of nine turns a
        // chest that keeps opening into a failure instead of an endless loop.
        for (DB_ZdqLevelBoxNumber = 5001; opened < 9 && ZdqIsCanOpenLevelState(); DB_ZdqLevelBoxNumber = 5001)
        {
            DB_ZdqLevelBoxPassNumber += 10;
            opened++;
        }

        Assert.Equal((2, 5000), (opened, DB_ZdqLevelBoxPassNumber));
    }

    [Fact]
    public void Free_booster_time_adds_to_what_is_left()
    {
        addTimeSkill(10, 30);
        game.Wall.UtcNow += TimeSpan.FromMinutes(20);
        addTimeSkill(10, 30);
        Assert.Equal((40 * 60, 0), (GetSkillTime(10), GetSkillTime(11)));

        // The 40 minutes have run out by now, so the new 30 count from the present and not from
        // the old end.
        game.Wall.UtcNow += TimeSpan.FromHours(2);
        addTimeSkill(10, 30);
        Assert.Equal(30 * 60, GetSkillTime(10));
    }

    [Fact]
    public void The_older_store_gives_each_booster_once_and_lends_it_in_its_lesson()
    {
        static int Stock(int booster) => RecordManager.GetIntRecord("dbvelmora", "SkillOpenNum_" + booster);
        int changes = 0;
        GlobalEvent.AddEvent(GameEventEnum.UIFlushChane, _ => changes++);
        RecordManager.SaveRecord("dbvelmora", "LevelStar_13", 2);

        UserData.Instance.OpenProps(12);
        UserData.Instance.OpenProps(17);
        LevelManager.Instance.iNowSelectLevelIndex = 12;
        UserData.Instance.DelProps(0);
        UserData.Instance.DelProps(1);

        // Booster 0 still stands at 3 after its DelProps, because it was lent for the lesson,
        // while the same call leaves 2 of booster 1.
        Assert.Equal([3, 2, 0, 3, 0], Enumerable.Range(0, 5).Select(Stock));
        Assert.Equal(4, changes);
    }
}
