/*
 * Plays boosters on a running swap board and checks what they hit, what they cost and when their
 * buttons react. WithTwoOfEach stocks two of each kind before the board opens; a test then taps or
 * uses a booster, lets game time run and reads the result from the board and the shared static
 * state. The four place constants index GameUI.propsSkills, so they have to follow the order of
 * its buttons.
 */
namespace Quorrel.Tests.Swap;

public sealed class BoosterTests
{
    const string Rocks = "legend: o=NST2\no o o o\no o o o\no o o A*";
    const int Hammer = 0, Column = 1, Row = 2, Shuffle = 3;

    static PropsSkill Button(int place) => GameUI.instance.propsSkills[place];

    static int CountOf(int place) => UserDataes.DB_PropsSkill(Button(place).propsSkillType, false, 0);

    static TestGame WithTwoOfEach(string drawing, int level = TestGame.PlainSwapLevel) =>
        TestGame.OnSwapBoard(drawing, level: level,
        prepare: () => Array.ForEach(Enum.GetValues<PropsSkillTypees>(), kind => UserDataes.DB_PropsSkill(kind, true, 2)))
            .AwaitSwapTurn();

    /// <summary>
    /// One hit turns NST2 into NST1, so counting NST1 finds rocks hit exactly once: 3 for a column,
    /// 4 for a row. A second hit would lower that count. At level 14 the row booster is free, so
    /// both stay in stock.
    /// </summary>
    [Theory]
    [InlineData(Hammer, 42, 1, 1)]
    [InlineData(Column, 42, 3, 1)]
    [InlineData(Row, 42, 4, 1)]
    [InlineData(Row, 14, 4, 2)]
    public void A_booster_hits_each_of_its_cells_once_and_costs_no_move(int booster, int level, int cracked, int left)
    {
        using var game = WithTwoOfEach(Rocks, level);
        int moves = DataManageres.moveStep;

        game.UseBooster(booster, (1, 1)).Run(2);

        Assert.Equal(cracked, SwapBoard.Pieces.Count(piece => piece.data.key == "NST1"));
        Assert.Equal((moves, left), (DataManageres.moveStep, CountOf(booster)));
        Assert.False(GameUI.instance.propsSkillBG.Node.Active);
    }

    [Fact]
    public void Buttons_are_locked_free_or_for_sale_by_level()
    {
        // No stock is prepared here, which is why tapping the unlocked hammer ends in the shop
        // panel.
        using var game = TestGame.OnSwapBoard(Rocks, level: 14).AwaitSwapTurn();
        Assert.Equal([false, true, false, true], GameUI.instance.propsSkills.Select(button => button.lockObj.Active));
        Assert.Equal("Lv.17", Button(Column).lvText.Text);

        game.Tap(Button(Column).Node);
        Assert.False(GameUI.instance.propsSkillReadyIng);
        game.Tap(Button(Row).Node);
        Assert.Equal("Torpedo", GameUI.instance.propsSkillBG.titletext.Text);
        game.Tap(Button(Row).Node);
        Assert.False(GameUI.instance.propsSkillReadyIng);
        game.Tap(Button(Hammer).Node).Run(1);
        Assert.True(game.IsOpen<BuySkillPanel>());
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("colour bomb", 2)]
    [InlineData("effect", 2)]
    [InlineData("keg", 2)]
    public void The_shuffle_is_spent_only_when_it_starts(string busyWith, int left)
    {
        using var game = WithTwoOfEach(".....\n.....\n.....\n.....\n.....").Run(3);
        game.Tap(Button(Shuffle).Node).Run(1);
        string before = SwapBoardText.Pieces;
        SkillManager.insance.isCCSillIng = busyWith == "colour bomb";
        if (busyWith == "effect")
            FxGeneration.instance.Fx_T_Skill(default);
        if (busyWith == "keg")
            GameUI.instance.nttime = Ulti.gethaomiao();

        game.Tap<Skill4Panel>("OK");

        // A stock of 2 means the shuffle was refused, so the pieces must equal the snapshot; at 1
        // they must differ from it.
        Assert.Equal((left, left == 2, 0), (CountOf(Shuffle), SwapBoardText.Pieces == before, DataManageres.alreadyMoveStep));
    }
}
