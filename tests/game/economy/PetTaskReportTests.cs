/*
 * Checks that both kinds of board report used skills and boosters to the pet's daily tasks.
 * Prepare puts the two watched tasks on the day's list and hands out boosters, and Reported reads
 * both counters so that each step can be compared as a pair.
 */
namespace Quorrel.Tests.Economy;

public sealed class PetTaskReportTests
{
    const string SkillTask = "5", BoosterTask = "7";
    const int Hammer = 0, Shuffle = 3;

    static (int Skills, int Boosters) Reported =>
        (UserDataes.DB_CatTaskValue(SkillTask), UserDataes.DB_CatTaskValue(BoosterTask));

    static void Prepare()
    {
        UserDataes.DB_ToDayCatTask = ["1", "2", "3", SkillTask, BoosterTask];
        foreach (var booster in Enum.GetValues<PropsSkillTypees>())
            UserDataes.DB_PropsSkill(booster, isAddSave: true, 2);
    }

    [Fact]
    public void The_bubble_board_reports_a_tap_on_an_empty_gauge_and_a_spent_booster_but_not_a_refused_one()
    {
        using var game = Bubble.DrawnBoard.Open("r r . y", prepare: Prepare);

        game.Run(0.3f).Tap(World.Find("BombGauge")!);
        Assert.Equal((1, 0), Reported);
        // Two boosters are tapped but the count rises by one, because a refused one is not
        // reported.
        game.Tap(World.Find("ColourBall")!).Tap(World.Find("Lightning")!);
        Assert.Equal((1, 1), Reported);
    }

    [Fact]
    public void The_swap_board_reports_a_booster_and_the_special_that_it_sets_off()
    {
        using var game = TestGame.OnSwapBoard("legend: o=NST2\no o o o\no o o o\no o o A-", prepare: Prepare).AwaitSwapTurn();

        game.UseBooster(Hammer, (1, 1)).Run(2);
        Assert.Equal((0, 1), Reported);
        // The hammer hits the special in the bottom right corner, so this one use counts as a
        // booster and as a skill. The first hit an ordinary piece.
        game.UseBooster(Hammer, (0, 3)).Run(2);
        Assert.Equal((1, 2), Reported);
    }

    [Fact]
    public void The_swap_board_reports_a_confirmed_shuffle()
    {
        using var game = TestGame.OnSwapBoard(".....\n.....\n.....\n.....\n.....", prepare: Prepare).AwaitSwapTurn().Run(3);

        game.Tap(GameUI.instance.propsSkills[Shuffle].Node).Run(1);
        // The tap only opens the question; the report waits for OK.
        Assert.Equal(0, Reported.Boosters);
        game.Tap<Skill4Panel>("OK");
        Assert.Equal(1, Reported.Boosters);
    }
}
