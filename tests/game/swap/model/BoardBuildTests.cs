/*
 * Checks the board as it is built, before play: the fill, the starting specials, the border and
 * the object pool. BuildSwapBoard turns a drawing into a board, and SwapBoardText.Pieces turns the
 * board back into text, so most tests compare two strings. In that text a hole is #, an empty cell
 * is _ and a rocket shows just its direction.
 */
namespace Quorrel.Tests.Swap;

public sealed class BoardBuildTests
{
    [Fact]
    public void No_line_or_square_is_ready_made_even_beside_fixed_colours()
    {
        // Offsets from a piece taken as the lower left corner: two to the right, two up, and the
        // rest of a square. Trying each piece as the corner finds any line or square.
        Cell[][] shapes = [[(0, 1), (0, 2)], [(1, 0), (2, 0)], [(0, 1), (1, 0), (1, 1)]];
        for (int seed = 0; seed < 12; seed++)
        {
            using var game = TestGame.BuildSwapBoard("""
                colours: ABCD
                ..AA..#
                .#...B.
                C...BB.
                ..~....
                C....A.
                """, seed);

            Assert.DoesNotContain(SwapBoard.Pieces, piece => shapes.Any(shape =>
                shape.All(offset =>
                    SwapBoard.PieceAt(piece.data.pos.Shifted(offset.Row, offset.Col))?.data.key == piece.data.key)));
            // Avoiding matches must not be bought by leaving a cell unfilled.
            Assert.DoesNotContain("_", SwapBoardText.Pieces);
        }
    }

    [Theory]
    [InlineData("A B NXN\nB A _\nA B _", "A B NXN\nB A _\nA B _")]
    [InlineData("NXN A B\n~ B A\n_ A B", "NXN A B\n# B A\n_ A B")]
    public void A_built_board_stands_as_drawn_until_the_game_starts(string drawing, string built)
    {
        using var game = TestGame.BuildSwapBoard("goals: NXN=2\n" + drawing);

        Assert.Equal(built, SwapBoardText.Pieces);
        // Ten steps must change nothing, although the anchor hangs over empty cells; it falls and
        // is collected once the game has run for half a second.
        game.Step(10);
        Assert.Equal(built, SwapBoardText.Pieces);
        game.Run(0.5f).SettleSwapBoard();
        Assert.DoesNotContain("NXN", SwapBoardText.Pieces);
    }

    [Fact]
    public void A_board_that_cannot_avoid_a_match_is_built_all_the_same()
    {
        using var game = TestGame.BuildSwapBoard("...");
        game.ExpectError("create Obj Error 100+");
        // With A as the one colour to draw, each attempt gives A A A. The builder has to give up,
        // log the error and keep the match rather than loop on.
        LevelManagerold.instance.gemSpawnChance = [new("A", 1)];

        ObjGeneration.instance.Init();

        Assert.Equal("A A A", SwapBoardText.Pieces);
    }

    [Fact]
    public void Cells_start_as_drawn_and_a_cannons_charge_makes_no_special()
    {
        using var game = TestGame.BuildSwapBoard("""
            A- B| C* D+ G
            NWJJA4/2 NWJJA4/2 _ NFDC NMB2
            """);

        Assert.Equal("- | * + G\nNWJJA4 NWJJA4 _ NFD NMB2", SwapBoardText.Pieces);
        // The C drawn after NFD is no part of the key; it is split off and kept in fdconfig.
        Assert.Equal("C", SwapBoard.PieceAt(0, 3)!.fdconfig);
        Assert.Matches(@"^\d+-\d\d-V_SKILL$", SwapBoard.PieceAt(1, 1)!.data.skillid);
    }

    /// <summary>
    /// Each unit of outline is two half sides, and each corner replaces two of them. Three by two
    /// cells: 10 units, 20 halves, less 2 for each of 4 corners, gives 12. The L of three cells: 8
    /// units, 16 halves, less 2 for each of 6 corners, gives 4.
    /// </summary>
    [Theory]
    [InlineData("...\n...", 4, 12, 0)]
    [InlineData(".#\n..", 5, 4, 1)]
    public void The_border_follows_the_outline(string drawing, int outerCorners, int halfSides, int innerCorners)
    {
        using var game = TestGame.BuildSwapBoard(drawing);

        // Counts places, not objects, so pieces of border that share a position count once.
        int Count(string kind) => World.All<EdgeObj>().Where(edge => edge.Img.Sprite!.Name.Contains(kind))
            .DistinctBy(edge => edge.Node.Position).Count();
        Assert.Equal((outerCorners, halfSides, innerCorners), (Count("outer"), Count("line"), Count("inner")));
    }

    [Fact]
    public void A_colour_bomb_never_puts_a_second_special_along_one_line()
    {
        using var game = TestGame.BuildSwapBoard("B C D\nA- B C");

        // The order matters, as each change looks at the specials already there. Row 0 holds A-,
        // so the horizontal wish becomes |; that one then turns the vertical wish above it into -.
        // The last finds no | in its column and stays as asked.
        SwapBoard.PieceAt(0, 2)!.ChangeToSkill(SkillType.H_SKILL, cline: true);
        SwapBoard.PieceAt(1, 2)!.ChangeToSkill(SkillType.V_SKILL, cline: true);
        SwapBoard.PieceAt(1, 0)!.ChangeToSkill(SkillType.V_SKILL, cline: true);

        Assert.Equal("| C -\n- B |", SwapBoardText.Pieces);
    }

    [Fact]
    public void The_pool_reuses_an_object_only_beyond_its_reserve_and_then_as_a_new_piece()
    {
        using var game = TestGame.BuildSwapBoard(".......\n.......\n.......");
        var (pool, pieces) = (PoolManager.instance, SwapBoard.Pieces.ToList());
        // Dirties the piece with values a new one would not have, and with a running tween that
        // could drag it away after its reuse.
        var last = pieces[^1];
        (last.fdconfig, last.SkillTime, last.dltime, last.bremove, last.data.objState) = ("E", 5, 5, true, ObjState.RemoveOK);
        last.Node.LocalMoveXTo(9, 0.1f);

        pieces[..20].ForEach(piece => pool.AddObjStack(piece.Node));
        // Returning the same node twice must not count twice. The pool holds 20 and hands out an
        // object that is not among them; once a 21st is returned, that one is reused.
        pool.AddObjStack(pieces[0].Node);
        Assert.DoesNotContain(pool.OutObjStack().game.Need<Obj>(), pieces);
        pool.AddObjStack(last.Node);
        Assert.Same(last, ObjGeneration.instance.ObjInstantiate(0, 0, "B"));

        // Outlasts the 0.1 second tween, so the position shows whether it was stopped.
        game.Run(0.2f);
        Assert.Equal(("R", 0.0, -20000.0, false, ObjState.None),
            (last.fdconfig, last.SkillTime, last.dltime, last.bremove, last.data.objState));
        Assert.Equal(new Cell(0, 0).Position, last.Node.LocalPosition);
    }
}
