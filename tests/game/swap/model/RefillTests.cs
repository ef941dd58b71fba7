/*
 * Checks which pieces are created for empty cells, where they start and when the assist chooses
 * their colour. Each board is built with gaps and filled by one direct call to
 * NewNewAddNewObjByCol, with no game time in between. The result therefore shows the choice alone,
 * before gravity or matching can alter it.
 */
namespace Quorrel.Tests.Swap;

public sealed class RefillTests
{
    /// <summary>
    /// The drop list is used from its bottom row upwards, then the spawn row, then the colours. In
    /// the last case luck is 0 and the gap beside A A gets a B, while the gap below a solid cell
    /// stays empty.
    /// </summary>
    [Theory]
    [InlineData("_ _\n_ _\n_ _\ndrops:\nC SKILL_2\nA B\nspawns: NHP2 SKILL_4", "NHP2 +\nC |\nA B")]
    [InlineData("v _\n_ _\ndrops:\n. C\nA B", "# C\nA B")]
    [InlineData("goals: NXN=9\ncolours: A\n_ _\n_ NXN\nspawns: NXN NXN", "A A\nNXN NXN")]
    [InlineData("colours: AB\nluck: 0\nA A _ #\n# # # #\n_ # # #", "A A B #\n# # # #\n_ # # #")]
    public void New_pieces_come_from_the_drop_list_then_the_spawn_row_then_the_colours(string drawing, string filled)
    {
        using var game = TestGame.BuildSwapBoard(drawing);

        Assert.Equal(filled, Refill());
    }

    [Fact]
    public void A_spent_budget_allows_five_more_and_a_finished_goal_none()
    {
        using var game = TestGame.BuildSwapBoard("""
            goals: NJD=1 NYZ=1
            colours: A
            _ _ _ _ _ _ _ _ _
            spawns: NJD NJD NJD NJD NJD NJD NYZ NGB .
            """);
        LevelManagerold.instance.iAddJD = 0;
        // Meets the NYZ goal before the refill, so the NYZ entry of the spawn row gives way to a
        // colour.
        GameUI.instance.RefreshTargetNumber_FlyEnd(default, "NYZ");

        // With the budget at 0, five of the six NJD entries still arrive. The one refused is in
        // column 0.
        Assert.Equal("A NJD NJD NJD NJD NJD A NGB A", Refill());
        Assert.False(SwapBoard.PieceAt(0, 1)!.data.drop2);
    }

    [Fact]
    public void A_column_without_a_top_entry_gets_colours()
    {
        using var game = TestGame.BuildSwapBoard("_ _\nspawns: NJD NJD");

        // The spawn row has two entries, so column 10 lies beyond it and must give an empty
        // string, not an error.
        Assert.Equal("", ObjGeneration.instance.checkTopConfig(10));
    }

    [Fact]
    public void New_pieces_start_two_cells_apart_above_the_board_and_unseen()
    {
        using var game = TestGame.BuildSwapBoard("_\n_\n_");

        Refill();

        // Heights are measured from the top of the board in cells, so 2, 4 and 6 mean that pieces
        // wait in a spaced queue.
        float[] heights = [.. SwapBoard.Pieces.Select(piece =>
            (piece.Node.LocalPosition.Y - DataManageres.gridTotalHeight) / DataManageres.gridGap)];
        Assert.Equal([2f, 4f, 6f], heights.Select(height => MathF.Round(height, 2)));
        Assert.All(SwapBoard.Pieces, piece => Assert.Equal(0, piece.Node.Need<Group>().Alpha));
    }

    // Nothing but the assist can bring an F, which is not among the level's colours.
    [Theory]
    [InlineData("H", 1.01f, "F F _ F", 4, 0.01f)]
    [InlineData("H", 1f, "F F _ F", 3, 1f)]
    [InlineData("C", 2f, "F F _ _ F", 5, 1f)]
    [InlineData("X", 2f, "F _\nF F", 4, 1f)]
    [InlineData("T", 2f, "F _ F\n# F #\n# F #", 5, 1f)]
    [InlineData("V", 2f, "_ #\n_ #\nF #\nF #", 4, 1f)]
    [InlineData("S", 2f, "F _\nF _", 4, 2f)]
    [InlineData("H", 2f, "F F- _ F", 2, 2f)]
    [InlineData("H", 2f, "F F _ F\ncovers:\n. . . .\n. . . .\nB1 . . .", 3, 2f)]
    [InlineData("H", 2f, "F F _ F\ncovers:\n. . . .\n. . . .\nB . . .", 4, 1f)]
    public void The_assist_completes_a_shape_and_pays_for_it(string shape, float assist, string lowerRows, int pieces, float left)
    {
        // Two rows of ~ as wide as the lower rows go on top. They hold no pieces, so the F count
        // comes from the lower rows alone.
        string gaps = string.Join(' ', lowerRows.Split('\n')[0].Split(' ').Select(_ => "~"));
        using var game = TestGame.BuildSwapBoard($"shapes: {shape}\n{gaps}\n{gaps}\n{lowerRows}");
        LevelManagerold.DropCreateSkill = assist;

        Assert.Equal(pieces, Refill().Count(sign => sign == 'F'));
        // A shape costs 1 however many pieces it takes: C fills two gaps and goes from 2 to 1. An
        // assist of exactly 1 is too little, while 1.01 is enough. S costs nothing. A special in
        // the line or a B1 cover on it prevents the assist, but a B cover does not.
        Assert.Equal(left, LevelManagerold.DropCreateSkill, 0.001f);
    }

    [Fact]
    public void The_assist_never_multiplies_an_item()
    {
        using var game = TestGame.BuildSwapBoard("shapes: H\n~ ~ ~ ~\n~ ~ ~ ~\n_ _ _ _\ndrops: NHP2 . . .");
        LevelManagerold.DropCreateSkill = 5;

        Refill();

        // The drop list gives one NHP2 in a row of four gaps. The assist could afford a shape, but
        // must not copy the item to build it.
        Assert.Single(SwapBoard.Pieces, piece => piece.data.key == "NHP2");
    }

    static string Refill()
    {
        // Pieces belong to their target cells as soon as they are created, while their nodes are
        // still above the board. That is why the text is complete without running the game.
        DropManager.instance.NewNewAddNewObjByCol();
        return SwapBoardText.Pieces;
    }
}
