/*
 * Swaps pieces on small walled boards and checks which special a line leaves, where it stands and
 * how lines behave while other things are going on. Walled builds the board, and AssertSwapMakes
 * stops at the first removal, when the special exists but later falls and matches have not blurred
 * the picture. Several tests call the game's managers directly to reach moments that a swap alone
 * would not hit.
 */
namespace Quorrel.Tests.Swap;

public sealed class MatchTests
{
    /// <summary>Rows part at slashes. Rocks, which no match hurts, are "o", and a lid of them keeps new pieces out.</summary>
    static TestGame Walled(string rows, string settings = "goals: A=50")
    {
        // The last part becomes row 0, the bottom. In "ooAo/AABo" the row AABo is row 0, ooAo is
        // row 1 and the lid is row 2.
        string[] lines = rows.Split('/');
        return TestGame.OnSwapBoard($"{settings}\nlegend: o=NST1\n{new string('o', lines[0].Length)}\n{string.Join('\n', lines)}")
            .AwaitSwapTurn();
    }

    /// <summary>
    /// In the second case A drops from (1, 1) to (0, 1) and completes AAAA, so the goal falls from
    /// 50 to 46: the piece that turns special counts too.
    /// </summary>
    [Theory]
    [InlineData("ooAo/AABo", 2, SkillType.None, 3)]
    [InlineData("oAoo/ABAA", 1, SkillType.V_SKILL, 4)]
    [InlineData("ooAoo/AABAA", 2, SkillType.C_SKILL, 5)]
    public void A_piece_swapped_down_into_a_row_makes_its_special_where_it_lands(string rows, int col, SkillType kind,
        int counted)
    {
        using var game = Walled(rows);
        AssertSwapMakes(game, (1, col), (0, col), kind);

        game.Run(3);
        Assert.Equal(50 - counted, GameUI.instance.newtargetObjList[0].numberint);
    }

    /// <summary>
    /// Four in a column give H_SKILL, whereas four in a row give V_SKILL above. In the last case a
    /// square and a row of three overlap, and all five pieces must be used up by the one X_SKILL.
    /// </summary>
    [Theory]
    [InlineData("oAoo/oAoo/ABoo/oAoo", 1, SkillType.H_SKILL)]
    [InlineData("oAoo/oAoo/ABAA", 0, SkillType.L_SKILL)]
    [InlineData("oAoo/ABAA/oAoo", 1, SkillType.T_SKILL)]
    [InlineData("oAAo/ABAo", 0, SkillType.X_SKILL)]
    [InlineData("oAAo/ABAA", 0, SkillType.X_SKILL)]
    public void A_piece_swapped_in_from_the_left_makes_its_special(string rows, int row, SkillType kind)
    {
        using var game = Walled(rows);
        AssertSwapMakes(game, (row, 0), (row, 1), kind);

        game.Run(0.2f);
        Assert.DoesNotContain(SwapBoard.Pieces, piece => piece.data.key == "A" && !piece.IsSpecial);
    }

    [Fact]
    public void A_line_that_lands_while_a_colour_bomb_goes_off_is_resolved_afterwards()
    {
        using var game = Walled("Goooo/ooAoo/AABoo");
        SkillManager.insance.AddC_SkillQueue(new(SwapBoard.PieceAt(2, 0)!, 3, SkillType.None, null));
        // The swap completes AAA in row 0 while the bomb is busy. The three must still be there
        // after 0.25 seconds, which shows that the line waits rather than being lost.
        game.Swap((1, 2), (0, 2)).Run(0.25f);
        Assert.Equal(3, SwapBoard.Pieces.Count(piece => piece.data.key == "A"));

        game.Run(1);
        Assert.DoesNotContain(SwapBoard.Pieces, piece => piece.data.key == "A");
    }

    [Fact]
    public void Tapping_a_special_that_was_just_made_costs_no_move()
    {
        using var game = Walled("oAoo/ABAA");
        game.Swap((1, 1), (0, 1)).Run(0.5f);
        int moves = DataManageres.moveStep;

        game.TapCell((0, 1)).Run(0.2f);

        Assert.Equal(moves, DataManageres.moveStep);
        Assert.True(SwapBoard.PieceAt(0, 1)!.IsSpecial);
    }

    [Fact]
    public void A_late_check_does_not_put_a_falling_piece_at_rest()
    {
        // Killing the rock at (1, 0) takes the support from the A above it, so the check arrives
        // when that piece is already falling.
        using var game = Walled("Ao/oo/oG");
        var piece = SwapBoard.PieceAt(2, 0)!;
        RemoveManager.instance.KillObj(SwapBoard.PieceAt(1, 0)!);
        DropManager.instance.StartDetectDrop();

        RemoveManager.instance.CheckObj(piece);

        Assert.Equal(ObjState.Drop, piece.data.objState);
    }

    /// <summary>
    /// The expected list has one entry at most, so an extra special or one on another cell fails as
    /// well. For SkillType.None it is empty.
    /// </summary>
    static void AssertSwapMakes(TestGame game, Cell from, Cell to, SkillType kind)
    {
        game.Swap(from, to).RunUntil(() => RemoveManager.RemoveNumber > 0);
        Assert.Equal(kind == SkillType.None ? [] : [(kind, to)],
            SwapBoard.Pieces.Where(piece => piece.IsSpecial).Select(piece => (piece.data.skillType, piece.data.pos)));
    }
}
