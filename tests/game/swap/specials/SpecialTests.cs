/*
 * Fires specials singly, in pairs and in awkward moments, and checks what they clear and that the
 * board becomes playable again. The area tests put a pair into a 9 by 9 field from AmongRocks, act
 * on it, and compare the offsets from Broken with those that Area works out. The later tests use
 * small drawings and interfere halfway, for instance by killing a piece that a running skill still
 * refers to.
 */
namespace Quorrel.Tests.Swap;

/// <summary>Specials are fired in a field of rocks, which stay where they are and which only specials break.</summary>
public sealed class SpecialTests
{
    const int Side = 9;

    static readonly Cell Left = new(4, 3), Middle = new(4, 4);

    static TestGame AmongRocks(string pair) => TestGame.OnSwapBoard("goals: NST1=999\nlegend: o=NST1\n" + string.Join('\n',
        Enumerable.Range(0, Side).Select(line => line == 4 ? $"o o o {pair} o o o o" : "o o o o o o o o o"))).AwaitSwapTurn();

    /// <summary>Where rocks have gone, from the middle. The two cells that the specials stood on are left out.</summary>
    static List<Cell> Broken(TestGame game)
    {
        game.Run(5);
        // A cell counts as broken when it is empty or when something else has moved in. The
        // offsets keep the order of SwapBoard.Cells, as those in Area do, so the two lists can be
        // compared directly.
        return [.. SwapBoard.Cells.Where(cell => SwapBoard.PieceAt(cell)?.data.key != "NST1").Except([Left, Middle])
            .Select(cell => cell.Shifted(-Middle.Row, -Middle.Col))];
    }

    /// <summary>
    /// The three shapes are joined, and -1 switches one off because no distance is that small. (0,
    /// -1, 0) is the middle row, 9 - 2 = 7 cells without the pair; (-1, -1, 2) is a 5 by 5 square,
    /// 25 - 2 = 23.
    /// </summary>
    static List<Cell> Area(int halfRow, int halfColumn, int halfSquare) =>
    [
        .. SwapBoard.Cells.Except([Left, Middle]).Select(cell => cell.Shifted(-Middle.Row, -Middle.Col)).Where(cell =>
            Math.Abs(cell.Row) <= halfRow || Math.Abs(cell.Col) <= halfColumn
                || Math.Max(Math.Abs(cell.Row), Math.Abs(cell.Col)) <= halfSquare),
    ];

    [Theory]
    [InlineData("o A-", 0, -1, 0)]
    [InlineData("o A|", -1, 0, 0)]
    [InlineData("o A*", -1, -1, 2)]
    public void A_tapped_special_clears_its_area(string pair, int halfRow, int halfColumn, int halfSquare)
    {
        using var game = AmongRocks(pair);
        Assert.Equal(Area(halfRow, halfColumn, halfSquare), Broken(game.TapCell(Middle)));
    }

    /// <summary>
    /// The area is centred on Middle, where the dragged special lands. Two rockets give a row and a
    /// column, 17 - 2 = 15 rocks, so the goal must read 984; a rock counted twice would make it
    /// lower.
    /// </summary>
    [Theory]
    [InlineData("A- A-", 0, 0, 0)]
    [InlineData("A| A-", 0, 0, 0)]
    [InlineData("A* A-", 1, 1, 0)]
    [InlineData("A| A*", 1, 1, 0)]
    [InlineData("A* A*", -1, -1, 4)]
    [InlineData("G G", -1, -1, 4)]
    public void Two_swapped_specials_clear_their_area_around_the_dragged_one(string pair, int halfRow, int halfColumn,
        int halfSquare)
    {
        using var game = AmongRocks(pair);
        var broken = Broken(game.Swap(Left, Middle));

        Assert.Equal(Area(halfRow, halfColumn, halfSquare), broken);
        Assert.Equal(999 - broken.Count, GameUI.instance.newtargetObjList[0].numberint);
    }

    /// <summary>
    /// The bounds allow for overlap with cells already left out or counted. A line of 9 through
    /// Middle can lose 3 and leaves 6; a square of 25 can lose the pair and the three beside it,
    /// leaving 20. A bomb landing in a corner would clear too few and fail.
    /// </summary>
    [Theory]
    [InlineData("A+ A+", 3, 3)]
    [InlineData("A+ A-", 6, 9)]
    [InlineData("A| A+", 6, 9)]
    [InlineData("A+ A*", 20, 25)]
    public void Planes_clear_beside_their_start_and_then_where_they_land(string pair, int fewest, int most)
    {
        using var game = AmongRocks(pair);
        // The fourth neighbour, (0, -1), is Left and is missing from Broken, so it cannot be asked
        // for here.
        Cell[] beside = [new(-1, 0), new(0, 1), new(1, 0)];

        var broken = Broken(game.Swap(Left, Middle));

        Assert.Empty(beside.Except(broken));
        Assert.InRange(broken.Count - beside.Length, fewest, most);
    }

    [Fact]
    public void A_wave_fires_the_specials_that_it_reaches()
    {
        // Tapping Left fires the row, which reaches the column rocket on Middle. The result is
        // thus the same cross as for swapping the two.
        using var game = AmongRocks("A- A|");
        Assert.Equal(Area(0, 0, 0), Broken(game.TapCell(Left)));
    }

    [Theory]
    [InlineData("B", "B")]
    [InlineData("A-", "C")]
    [InlineData("A*", "C")]
    [InlineData("A+", "C")]
    public void A_colour_bomb_takes_its_partners_colour_or_else_the_commonest(string partner, string colour)
    {
        using var game = TestGame.OnSwapBoard($"""
            legend: o=NST3
            o o o o o o o
            C o B o C o C
            o o o o o o o
            G {partner} o o o o o
            """).AwaitSwapTurn();
        // Targets are picked before the swap and held, since their pieces are gone afterwards
        // while their data can still be read. There are three C and one B besides the partner, so
        // C is the commonest.
        var targets = HeldPiece.All(SwapBoard.Pieces.Where(piece => piece.data.key == colour));

        game.Swap((0, 0), (0, 1)).Run(5);

        Assert.All(targets, target => Assert.Null(target.Piece));
        // With a special as partner the targets turn into specials before they go; with the plain
        // B they stay plain.
        Assert.All(targets, target => Assert.Equal(partner != "B", target.Data.skillType != SkillType.None));
        Assert.DoesNotContain(SwapBoard.Pieces, piece => piece.IsSpecial);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.25f)]
    public void A_colour_bomb_that_vanishes_still_finishes(float after)
    {
        using var game = TestGame.OnSwapBoard("legend: o=NST1\no o o o o o o\nC o C o C o G").AwaitSwapTurn();
        game.TapCell((0, 6)).Run(after);

        // The bomb is taken away after its skill has begun, at two different moments. The C pieces
        // must still go and no effect may be left over.
        RemoveManager.instance.KillObj(SwapBoard.PieceAt(0, 6)!);
        game.Run(4);

        Assert.DoesNotContain(SwapBoard.Pieces, piece => piece.data.key == "C");
        Assert.True(FxGeneration.instance.checkFxingisNull());
    }

    [Fact]
    public void Firing_a_queued_colour_bomb_again_does_not_stop_the_board()
    {
        using var game = TestGame.OnSwapBoard("legend: o=NST1\no o o o o o o\nC o C o C o G").AwaitSwapTurn();
        game.TapCell((0, 6)).Run(0.65f);

        SkillManager.insance.TriggerSkill(SwapBoard.PieceAt(0, 6)!);

        Assert.False(GameManager123.instance.SkillPlayIng);
    }

    [Fact]
    public void A_plane_that_lands_on_a_covered_special_breaks_the_cover()
    {
        using var game = TestGame.OnSwapBoard("A+ # # G\ncovers:\n. . . NTS1").AwaitSwapTurn();
        game.TapCell((0, 0)).Run(2);

        Assert.Null(SwapBoard.CoverAt(0, 3));
        // The cover takes the hit, so the colour bomb under it must remain and must not have been
        // queued.
        Assert.False(SwapBoard.PieceAt(0, 3)!.data.isAddQueueC);
    }

    [Fact]
    public void A_plane_with_nothing_to_aim_at_gives_the_board_back()
    {
        using var game = TestGame.OnSwapBoard("A+ # A-").AwaitSwapTurn();
        game.TapCell((0, 0)).Run(0.1f);
        // The plane must end its flight at once. If skillXFlying stayed set, the wait for the next
        // turn below would be at risk.
        Assert.Equal((false, 0), (SkillManager.insance.skillXFlying, FlyGeneration.instance.flyParent.ChildCount));

        game.AwaitSwapTurn();
        Assert.NotNull(SwapBoard.PieceAt(0, 0));
    }

    [Fact]
    public void A_special_is_let_go_when_its_colour_bomb_vanishes_in_the_queue()
    {
        using var game = TestGame.OnSwapBoard("A- G # G").AwaitSwapTurn();
        SkillManager.insance.Skill_ClickPoint(SwapBoard.PieceAt(0, 3)!);
        // The swap brings a second colour bomb to (0, 0) and the rocket to (0, 1) while the first
        // bomb is being fired. Killing the second must not leave the rocket tied to it.
        game.Swap((0, 0), (0, 1));
        RemoveManager.instance.KillObj(SwapBoard.PieceAt(0, 0)!);

        game.SettleSwapBoard(limit: 5);
        Assert.True(SwapBoard.PieceAt(0, 1)!.IsSpecial);
    }

    [Fact]
    public void A_carried_special_is_set_down_on_a_floor()
    {
        using var game = TestGame.OnSwapBoard("kind: buoys\n# A+ A* MB\n# # # #").AwaitSwapTurn();

        Assert.All([Ulti.GetObjGround_TANDL_SkillMax(), Ulti.GetObjGround_H_SkillMax(), Ulti.GetObjGround_V_SkillMax()],
            cell => Assert.True(SwapBoard.HasFloor(cell)));
        Assert.Null(Ulti.GetListTopObj());
    }

    [Fact]
    public void A_special_thrown_at_a_piece_that_has_gone_changes_nothing()
    {
        using var game = AmongRocks("A- B");
        var target = new HeldPiece(SwapBoard.PieceAt(Middle)!);

        // The target is removed after the throw but before the flight has had time to run.
        // HeldPiece keeps the data within reach for the check.
        FlyGeneration.instance.sendSkillWin(GameUI.instance.newtargetObjList[0].Node, target.Piece);
        RemoveManager.instance.KillObj(target.Piece!);
        game.Run(1);

        Assert.Equal(SkillType.None, target.Data.skillType);
    }
}
