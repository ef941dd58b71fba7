/*
 * Checks that removing things counts them once towards the goal and leaves the right cells, tiles
 * and covers behind. Some tests start from a swap or a tap and let the chain run out; others call
 * the managers directly to repeat a removal or to look at the board before any time passes.
 * Results are read from the goal counters and through SwapBoard.
 */
namespace Quorrel.Tests.Swap;

public sealed class RemovalTests
{
    static int GoalLeft => GameUI.instance.newtargetObjList[0].numberint;

    [Fact]
    public void A_sandcastle_clears_its_cross_once_and_lays_sand()
    {
        using var game = TestGame.OnSwapBoard("""
            goals: MFG1=9
            legend: o=NST1
            o o o    o
            o o A    o
            A A B    o
            o C MFG1 o
            """).AwaitSwapTurn();
        // The swap makes AAA in row 1, next to the sandcastle at (0, 2). Its row and column share
        // a cell, so sand must lie on 4 + 4 - 1 = 7 cells.
        game.Swap((2, 2), (1, 2)).Run(4);

        Assert.Equal(8, GoalLeft);
        Assert.All(SwapBoard.Cells.Where(cell => cell.Row == 0 || cell.Col == 2), cell =>
            Assert.Equal("NDD1", SwapBoard.TileAt(cell)?.down.Key));
    }

    [Fact]
    public void A_bed_of_coral_counts_each_head_once()
    {
        using var game = TestGame.OnSwapBoard("goals: SJ5=9\nSJ5 SJ5 SJ2\nA| # #").AwaitSwapTurn();
        // The rocket's own column holds just the first coral, yet all three count, SJ2 included.
        game.TapCell((0, 0)).Run(4);

        Assert.Equal(9 - 3, GoalLeft);
    }

    /// <summary>
    /// Each drawing holds two items and the move reaches one of them, so 1 must remain; collecting
    /// it twice would leave 0.
    /// </summary>
    [Theory]
    [InlineData("kind: chests\no o o S4\no o A o\nA A B o\nS4 o o o", false)]
    [InlineData("kind: buried\noooo\nooAo\nAABo\noooo\ntiles:\n...i\n....\ni...\n....\nburied:\n...c\n....\nc...\n....", false)]
    [InlineData("kind: buried\no o o o\no _ o A-\ntiles:\n...i\n.i..\nburied:\n...c\n.c..", true)]
    public void A_single_goal_item_is_collected_once(string drawing, bool byRocket)
    {
        using var game = TestGame.OnSwapBoard("legend: o=NST1 i=ICE1 c=C1\n" + drawing).AwaitSwapTurn();

        (byRocket ? game.TapCell((0, 3)) : game.Swap((2, 2), (1, 2))).Run(3);

        Assert.Equal(1, GameUI.instance.targetItemPrefab.numberint);
    }

    [Fact]
    public void A_removed_piece_cannot_be_hit_again_nor_empty_its_refilled_cell()
    {
        using var game = TestGame.OnSwapBoard("goals: A=9\nA NST1 B-").AwaitSwapTurn();
        var piece = SwapBoard.PieceAt(0, 0)!;
        SkillManager.insance.RemoveObj(piece, null, SkillType.X_SKILL, "0");
        DropManager.instance.StartDetectDrop();
        game.RunUntil(() => SwapBoard.PieceAt(0, 0) is not null);
        var heir = SwapBoard.PieceAt(0, 0);

        // The old piece object is still held although a new one fills its cell. None of these
        // three late calls may touch the heir or take the goal below 8.
        SkillManager.insance.RemoveObj(piece, null, SkillType.X_SKILL, "0");
        RemoveManager.instance.CheckObj(piece);
        RemoveManager.instance.KillObj(piece);
        game.Run(3);

        Assert.Same(heir, SwapBoard.PieceAt(0, 0));
        Assert.Equal(8, GoalLeft);
    }

    [Fact]
    public void A_curtain_shortens_from_below_and_frees_every_piece()
    {
        using var game = TestGame.OnSwapBoard("A B-\nC D-\ncovers:\nCL1 .\nCL2 .").AwaitSwapTurn();

        // Both calls name the upper cell (1, 0), but the first takes the cover from row 0. The
        // pieces must be free to drop at once, before any time has run.
        TopGeneration.instance.DesTopObj(1, 0, "");
        Assert.Equal("CL1 .\n. .", SwapBoardText.Covers);
        TopGeneration.instance.DesTopObj(1, 0, "");

        Assert.Equal(". .\n. .", SwapBoardText.Covers);
        Assert.All(SwapBoard.Pieces, piece => Assert.True(piece.data.drop));
        game.Run(2);
    }
}
