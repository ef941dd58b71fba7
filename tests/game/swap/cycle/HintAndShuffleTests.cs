/*
 * Exercises what a resting board does for the player: after a pause it frames the best move, and
 * when no move is left it shuffles or ends the level. The tests draw a board with Start from the
 * base class, let game time pass, and then read the controller's two frames, its ShufflePlayIng
 * flag or the pieces. Drawings list the top row first, while cells count rows from the bottom.
 */
namespace Quorrel.Tests.Swap;

public sealed class HintAndShuffleTests : CycleTest
{
    /// <summary>
    /// The second and third boards also hold a plain line of three, which must lose: to the swap of
    /// two neighbouring specials, and to B moving down from (1, 2) to complete A B B B B.
    /// </summary>
    [Theory]
    [InlineData(OneMove, 0, 3, 0, 2)]
    [InlineData("B C D E B\nD E B C- D|\nA A E A C", 1, 3, 1, 4)]
    [InlineData("C C D C E\nD E B E D\nA B A B B", 1, 2, 0, 2)]
    public void The_best_move_is_framed_after_a_pause_until_a_move_is_made(string board, int row, int col, int toRow, int toCol)
    {
        using var game = Start(board);
        Assert.False(Controller.warnKuang1.Active);
        game.RunUntil(() => Controller.warnKuang1.Active, limit: 3);
        Assert.Equal(new Cell(row, col).Position, Controller.warnKuang1.LocalPosition);
        Assert.Equal(new Cell(toRow, toCol).Position, Controller.warnKuang2.LocalPosition);

        game.Swap((row, col), (toRow, toCol));
        Assert.False(Controller.warnKuang1.Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_dead_board_is_shuffled_into_one_that_can_be_played(int seed)
    {
        using var game = Start(NoMove, seed: seed);
        // Sorted keys compare the stock of pieces regardless of place: a shuffle may move them but
        // not trade colours.
        var keys = SwapBoard.Pieces.Select(piece => piece.data.key).Order().ToList();

        game.RunUntil(() => Controller.ShufflePlayIng, limit: 5);
        Assert.Equal(keys, SwapBoard.Pieces.Select(piece => piece.data.key).Order());
        Assert.NotNull(GameManager123.FindMove());

        game.PlayHintedMove();
        Assert.Equal(1, MovesMade);
    }

    [Fact]
    public void Specials_that_are_about_to_fire_are_not_framed()
    {
        using var game = Start("B C D E B\nD E B C- D|\nA A E A C");
        // The bottom row still offers A A _ A, so the waiting special has to hold back that hint
        // as well.
        SwapBoard.PieceAt(1, 3)!.data.objState = ObjState.WaitRemove;
        game.Run(3);
        Assert.False(Controller.warnKuang1.Active);
    }

    [Fact]
    public void A_shuffle_that_is_refused_is_asked_for_again()
    {
        using var game = Start(NoMove);
        // A child of fxParent that lives six seconds holds the shuffle back; at 5.9 the board must
        // still be dead.
        Node.Create("LongEffect", FxGeneration.instance.fxParent).Destroy(6);
        game.Run(5.9f);
        Assert.Null(GameManager123.FindMove());
        game.RunUntil(() => Controller.ShufflePlayIng, limit: 2);
    }

    [Theory]
    [InlineData(".", false)]
    [InlineData("NTS", true)]
    public void Only_a_special_that_can_be_tapped_spares_the_shuffle(string cover, bool shuffles)
    {
        using var game = Start($"A B C D\nC D A B\nA B C D-\ncovers:\n. . . .\n. . . .\n. . . {cover}");
        bool hasShuffled = false;
        // Gathered at each step, because the flag may have dropped again when the run ends.
        game.Stepped += () => hasShuffled |= Controller.ShufflePlayIng;
        game.Run(5);
        Assert.Equal(shuffles, hasShuffled);
    }

    [Fact]
    public void A_board_of_one_colour_can_be_shuffled()
    {
        using var game = Start("A A #\n# A A");
        game.RunUntil(() => ObjGeneration.instance.xipai());
        Assert.Equal(4, SwapBoard.Pieces.Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_board_that_cannot_be_shuffled_is_lost(bool inEvent)
    {
        // With two A's and single others no arrangement can make a line. An event loss counts for
        // the level but leaves the streak at 0.
        using var game = Start("A B C\nD E A", () => LevelManagerold.hd100 = inEvent);
        game.Run(4);
        Assert.Equal((!inEvent, inEvent), (game.IsOpen<LosePanel>(), game.IsOpen<huodong100losePanel>()));
        Assert.Equal((1, inEvent ? 0 : 1), (GameUI.level_LoseCount[Level], LevelResult.LoseStreak));
    }
}
