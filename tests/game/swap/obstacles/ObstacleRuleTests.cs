/*
 * Checks the rules that set single obstacle families apart: budgets, timing, order of loading, and
 * what they leave behind. Most tests use ObstacleRange, where Match and Rocket settle the board
 * after each strike, while MatchNow and Strike return at once so that strikes can overlap. Tests
 * that need a real swap at a certain spot draw a board of their own with TestGame. Where released
 * items may already have been collected, a test adds those on the board to those scored.
 */
namespace Quorrel.Tests.Swap;

/// <summary>What is particular to one family.</summary>
public sealed class ObstacleRuleTests
{
    /// <summary>Plain pieces for flyers to land on, out of reach of the free cell.</summary>
    const string Field = "; #; B C D B; C D B C; A B A D";

    [Fact]
    public void One_swapped_match_along_two_cells_of_a_block_is_one_hit()
    {
        using var game = TestGame.OnSwapBoard("""
            NCX NCX A B
            NCX NCX A C
            #   #   D A
            #   #   # #
            A   A   B #
            C   D   A #
            """).Run(3);
        var basket = (Obj_CX)ObstacleRange.TopLeft.Obstacle!;
        // The swap makes a column of three A, two of which touch the block. The extra 0.1 s after
        // the first loss gives a wrong second hit time to show.
        game.Swap((3, 3), (3, 2)).RunUntil(() => basket.Obj_panzis.Count < 4).Run(0.1f);
        Assert.Equal(3, basket.Obj_panzis.Count);
    }

    [Fact]
    public void Kegs_in_a_ring_count_once_each_and_spare_the_other_kind()
    {
        using var range = new ObstacleRange("NNT NNT NNT2 .; NNT NNT", "NNT");
        // The array finds its three pieces before the first strike, so a ring that is already
        // going off cannot change which kegs are struck. The first keg is struck twice on purpose.
        foreach (var keg in new[] { ObstacleRange.TopLeft, ObstacleRange.TopLeft, SwapBoard.PieceAt(3, 1)! })
            ObstacleRange.Strike(keg, SkillType.WJJ_SKILL);
        range.Rest();
        // Four kegs score 4 despite the double strike, and the NNT2 in the same row is the one
        // left.
        Assert.Equal((4, 1, true), (ObstacleRange.Scored("NNT"), ObstacleRange.Count("NNT"), ObstacleRange.IsFull));
    }

    [Fact]
    public void A_polyp_counts_once_and_stays_until_its_patch_is_awake()
    {
        using var range = new ObstacleRange("NBZ NBZ .", "NBZ").Match("AB");
        // Only the right polyp touches the free cell. The second match adds nothing to its score,
        // and both remain because the left one has not been hit.
        Assert.Equal((1, 2), (ObstacleRange.Scored("NBZ"), ObstacleRange.Count("NBZ")));
    }

    [Fact]
    public void A_bed_of_coral_leaves_the_sponge_beside_it()
    {
        using var range = new ObstacleRange("SJ7 SJ2 SJ5 .", "SJ5").Match("A");
        Assert.Equal((2, 1), (ObstacleRange.Scored("SJ5"), ObstacleRange.Count("SJ")));
    }

    [Fact]
    public void The_last_basket_owes_its_grass_before_it_counts()
    {
        using var range = new ObstacleRange(ObstacleFamilyTests.Square("NCX"), "NCX=1 NDC1=0").Match("ABCD");
        // The four matches finish the only basket, but the grass it plants raises the NDC1 goal
        // from 0, so the level is not won yet.
        Assert.False(GameUI.instance.isWin);
        Assert.InRange(ObstacleRange.Needed("NDC1"), 4, 5);
        Assert.Contains("NDC2", SwapBoardText.Tiles);
    }

    [Theory]
    [InlineData("NZHUA1 .", "NZC1")]
    [InlineData("MFG1 .", "NDD1")]
    public void It_leaves_tiles_behind(string board, string tile)
    {
        using var range = new ObstacleRange(board, tile).Match("A");
        Assert.Contains(tile, SwapBoardText.Tiles);
    }

    [Fact]
    public void A_hold_lets_three_anchors_go()
    {
        using var range = new ObstacleRange(ObstacleFamilyTests.Square("NNW") + Field, "NNW NXN").Match("ABCDE").Rest();
        // An anchor may have reached the bottom and been scored by now, so both places are added
        // up.
        Assert.Equal(3, ObstacleRange.Count("NXN") + ObstacleRange.Scored("NXN"));
    }

    [Fact]
    public void A_barrel_sends_all_four_bottles_even_if_there_is_room_for_one_at_first()
    {
        using var range = new ObstacleRange(ObstacleFamilyTests.Square("NTGH"), "TGH1").Match("ABC");
        // After three of the four hits, grass goes on all pieces but one in the two bottom rows.
        // The list is made before planting, so planting cannot disturb the query.
        var taken = SwapBoard.Pieces.Where(piece => piece.Row < 2).Skip(1).Select(piece => piece.data.pos).ToList();
        taken.ForEach(cell => ObstacleBoard.PlantGrass(cell));
        range.Match("D").Rest();
        // All four bottles must exist in the end, although one plain cell was left in those rows
        // when the barrel broke.
        Assert.Equal(4, ObstacleRange.Count("TGH1") + ObstacleRange.Scored("TGH1"));
    }

    [Fact]
    public void A_flyer_leaves_a_special_alone()
    {
        using var range = new ObstacleRange("NNG .");
        var piece = SwapBoard.PieceAt(0, 0)!;
        Assert.True(Conversion.Eggs.Suits(piece));
        // The same piece is asked twice, so only its special type can make the difference.
        piece.data.skillType = SkillType.H_SKILL;
        Assert.False(Conversion.Eggs.Suits(piece));
    }

    [Fact]
    public void A_move_turns_the_lamp_and_the_crabs_and_puts_out_a_lantern_lit_before_it()
    {
        using var range = new ObstacleRange(
            "NCD4 NCD4 NCD4 # NHDJ2 # NDL1 .; NCD4 NCD4 NCD4; NCD4 NCD4 NCD4", "NDL1");
        var (lamp, crab) = ((obj_deng)ObstacleRange.TopLeft.Obstacle!, SwapBoard.PieceAt(5, 4)!.objHdj!);
        // Match puts its piece in directly, which is no move: it lights the lantern, but the lamp
        // stays at D and the crab stays shut.
        range.Match("A").Rest();
        Assert.Equal(("D", false, 1), (lamp.mykey, crab.openstate, ObstacleRange.Count("NDL2")));

        // This swap lines up three A in the patch, far from the obstacles. As a real move it turns
        // the lamp from D to A, opens the crab and puts the lantern out.
        range.Game.Swap((0, 2), (1, 2));
        range.Rest();
        Assert.Equal(("A", true, 1), (lamp.mykey, crab.openstate, ObstacleRange.Count("NDL1")));
    }

    [Fact]
    public void A_crab_is_caught_once_and_only_while_it_is_out()
    {
        using var range = new ObstacleRange("NHDJ1 . NHDJ2", "NHDJ1");
        // The second match comes 0.3 s after the first, without a rest, while the caught crab may
        // still be leaving.
        range.MatchNow('A');
        range.Game.Run(0.3f);
        range.Match("B");
        // The open crab counts once in spite of two matches, and the shut one on the other side
        // stays.
        Assert.Equal((1, 1, true), (ObstacleRange.Scored("NHDJ1"), ObstacleRange.Count("NHDJ"), ObstacleRange.IsFull));
    }

    [Theory]
    [InlineData("NE", 2)]
    [InlineData("NGT", 0)]
    [InlineData("NFEID", 0)]
    public void Emitters_send_their_budget_and_close_together(string key, int left)
    {
        using var range = new ObstacleRange($"{key} . {key}", $"{key}=3 F").Match("A");
        // The match touches both emitters. NE and NGT send one each, from 3 to 1, while NFEID has
        // sent nothing after one hit.
        Assert.Equal(key == "NFEID" ? 3 : 1, ObstacleRange.Needed(key));
        // Two rockets strike both emitters twice, which is more than the one unit that NE and NGT
        // still owe, so the budget has to stop them.
        range.Rocket(2).Rest();
        Assert.Equal((0, left, true), (ObstacleRange.Needed(key), ObstacleRange.Count(key), ObstacleRange.IsFull));
        // Pieces without an emitter script give null here, which passes; only an emitter that is
        // still open fails.
        Assert.All(SwapBoard.Pieces, piece => Assert.NotEqual(true, piece.objscr?.openstate));
    }

    [Fact]
    public void A_card_counts_even_if_its_emitter_is_gone_before_it_rises()
    {
        using var range = new ObstacleRange("NGT .", "NGT");
        range.MatchNow('A');
        // The emitter is removed right after the match, before any time has run, so the card has
        // to finish without it.
        RemoveManager.instance.KillObj(ObstacleRange.TopLeft);
        range.Rest();
        Assert.Equal(1, ObstacleRange.Scored("NGT"));
    }

    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.15f, 2)]
    public void Matches_in_quick_succession_are_one_hit_on_a_hold_a_barrel_and_an_eel(float apart, int hits)
    {
        // The free cell has the hold on its left, the barrel on its right and the eel below, so
        // each match touches all three.
        using var range = new ObstacleRange("NNW NNW . NTGH NTGH; NNW NNW NDJ2 NTGH NTGH; # # NDJ0; # # NDJ0; # # NDJ0");
        range.MatchNow('A');
        range.Game.Run(apart);
        range.Match("B");
        var (hold, barrel, eel) = (World.Find<Obj_NW>()!, World.Find<obj_tgh>()!, World.Find<Obj_DJ>()!);
        // The hold counts down from 5, the barrel up from 0 and the eel down from 3, so each is
        // turned into hits taken. Matches 0.05 s apart are one hit; 0.15 s apart they are two.
        Assert.Equal((hits, hits, hits), (5 - hold.max, barrel.index, 3 - eel.ilen));
    }

    [Fact]
    public void A_turtle_lays_on_every_third_hit_until_its_budget_is_overdrawn()
    {
        using var range = new ObstacleRange("NNG ." + Field, "NNG");
        LevelManagerold.instance.iAddNG = 0;
        // The turtle's own key begins with NNG, so it is taken off the count. Eggs already
        // collected are added back.
        int Eggs() => ObstacleRange.Count("NNG") - 1 + ObstacleRange.Scored("NNG");

        range.Match("EE");
        Assert.Equal(0, Eggs());
        range.Match("E");
        Assert.Equal(3, Eggs());
        range.Match("EEEEEE");
        // Nine hits would make nine eggs at three for every third hit. Hits 3 and 6 lay, hit 9
        // does not, and the turtle is closed.
        Assert.Equal((6, false), (Eggs(), ObstacleRange.TopLeft.objNG!.openstate));
    }

    [Fact]
    public void A_can_plants_three_tiles_on_its_third_hit()
    {
        using var range = new ObstacleRange("NYC ." + Field).Match("EE");
        // The first two hits must plant nothing, so the tiles counted below all come from the
        // third.
        Assert.DoesNotContain("NDC", SwapBoardText.Tiles);
        range.Match("E");
        Assert.Equal(3, SwapBoard.Cells.Count(cell => SwapBoard.TileAt(cell) is not null));
    }

    [Theory]
    [InlineData("")]
    [InlineData("A")]
    [InlineData("AB")]
    public void A_cannon_shot_fires_a_hat_from_any_stage(string before)
    {
        using var range = new ObstacleRange("NMAOZI ." + Field, "E").Match(before);
        // Read after the matches, so the fall of 3 belongs to the shot alone.
        int budget = LevelManagerold.instance.iAddcolorZ;
        ObstacleRange.Strike(ObstacleRange.TopLeft, SkillType.WJJ_SKILL);
        range.Rest();
        Assert.Equal(budget - 3, LevelManagerold.instance.iAddcolorZ);
        Assert.True(ObstacleRange.Count("E") + ObstacleRange.Scored("E") >= 3);
        // Firing puts the hat back to its first state, whichever stage it had reached.
        Assert.True(ObstacleRange.TopLeft._obj_maozi!.stateobj[0].Active);
    }

    [Fact]
    public void Meeting_the_shell_goal_closes_the_hat_and_clears_the_shells_away()
    {
        // The E at the right stands behind a solid column, out of reach of the matches. With E
        // left out of the colours, no refill can bring another.
        using var range = new ObstacleRange("NMAOZI . # E", "colours: ABCD\ngoals: E=1 F=9").Match("E").Rest().Match("AAA");
        // The first match meets the goal of 1, and the loose E goes although nothing struck it.
        // Three more hits on the hat send out no new ones.
        Assert.Equal((0, true), (ObstacleRange.Count("E"), ObstacleRange.IsFull));
        Assert.True(ObstacleRange.TopLeft._obj_maozi!.stateobj[4].Active);
    }

    [Fact]
    public void An_orb_clears_the_first_colour_on_its_fourth_hit()
    {
        // Matches of E cannot score C themselves, so a change in that goal comes from the orb.
        using var range = new ObstacleRange("MQ .", "C").Match("EEE");
        Assert.Equal(0, ObstacleRange.Scored("C"));
        range.Match("E").Rest();
        // How many C pieces lie on the board depends on the refill, so only a change is required.
        // The orb itself stays.
        Assert.NotEqual(0, ObstacleRange.Scored("C"));
        Assert.Equal(1, ObstacleRange.Count("MQ"));
    }

    /// <summary>
    /// The digit after E is the direction of the shot: 1 up, 2 down, 3 left, 4 right, as the place
    /// of the box in each board shows. The next number is the charges needed.
    /// </summary>
    [Theory]
    [InlineData("NMBMAX # .; NWJJE1/2/1; NWJJE1/2/1")]
    [InlineData("NWJJE2/2/1 # .; NWJJE2/2/1; NMBMAX")]
    [InlineData("NMBMAX NWJJE3/2/1 NWJJE3/2/1 # .")]
    [InlineData("NWJJE4/2/1 NWJJE4/2/1 NMBMAX # .")]
    public void A_loaded_cannon_shoots_its_line_and_makes_room(string board)
    {
        // A solid cell keeps the free cell away from the cannon, so it loads by colour and not by
        // touch. A gives nothing, and E gives the first of two charges.
        using var range = new ObstacleRange(board, "NMB1").Match("AE");
        Assert.Equal((0, 2), (ObstacleRange.Scored("NMB1"), ObstacleRange.Count("NWJJ")));
        range.Match("E").Rest();
        // One shot breaks a full NMBMAX, and both cells of the cannon are filled again.
        Assert.Equal((1, 0, true), (ObstacleRange.Scored("NMB1"), ObstacleRange.Count("NWJJ"), ObstacleRange.IsFull));
    }

    [Fact]
    public void Cannons_load_in_their_order_and_fire_once_however_many_charges_land_at_nought()
    {
        // The last number is the place in the order. The lower cannon is first and needs 2
        // charges; the upper one is second and needs 3.
        using var range = new ObstacleRange(
            "NWJJE4/3/2 NWJJE4/3/2 # .; #; NWJJE4/2/1 NWJJE4/2/1 NBQL NBQL; # # NBQL NBQL", "NBQL");
        var (second, box) = ((Obj_WJJ)ObstacleRange.TopLeft.Obstacle!, (obj_blq)SwapBoard.PieceAt(4, 2)!.Obstacle!);
        Assert.Equal(SkillType.None, second.Piece.data.skillType);
        // Three matches 0.1 s apart overlap their charges. Two fill the first cannon and the third
        // passes to the second, whose max goes from 3 to 2.
        range.MatchNow('E');
        range.Game.Run(0.1f);
        range.MatchNow('E');
        range.Game.Run(0.1f);
        range.Match("E").Rest();
        Assert.Equal((2, 10), (second.max, box.imax));
    }

    [Theory]
    [InlineData("NXN", "goals: NXN=2")]
    [InlineData("NQW", "goals: NQW=2")]
    [InlineData("H", "kind: fish\ngoals: 2")]
    public void An_item_is_collected_at_the_bottom_and_by_nothing_else(string item, string goal)
    {
        using var game = TestGame.OnSwapBoard($"""
            {goal}
            board:
            {item} # A A B
            NMB1   # C D A
            NMB1   # # # #
            """).Run(3);
        // The fish level keeps its single goal in ObjTarget_Queue; the others have a counter in
        // the HUD.
        int Needed() => item == "H" ? LevelManagerold.instance.ObjTarget_Queue!.value : ObstacleRange.Needed(item);
        // Follows the item itself, since another piece may stand in its cell later; Piece is null
        // once the item has gone.
        var first = new HeldPiece(ObstacleRange.TopLeft);
        ObstacleRange.Strike(ObstacleRange.TopLeft, SkillType.T_SKILL);
        Assert.NotNull(first.Piece);

        // Breaking both boxes below the item opens its way to the bottom row, where it is
        // collected.
        ObstacleRange.Strike(SwapBoard.PieceAt(0, 0)!, SkillType.T_SKILL);
        ObstacleRange.Strike(SwapBoard.PieceAt(1, 0)!, SkillType.T_SKILL);
        ObstacleBoard.Refill();
        // The goal of 2 falls to 1, so the level goes on and the column can refill.
        game.RunUntil(() => Needed() == 1, 5).SettleSwapBoard();
        Assert.Equal((null, true), (first.Piece, ObstacleRange.IsFull));
    }

    [Theory]
    [InlineData("B", 2)]
    [InlineData("NMB1", 1)]
    public void A_jellyfish_rises_in_a_quiet_move_unless_something_fixed_is_over_it(string above, int row)
    {
        using var game = TestGame.OnSwapBoard($"""
            goals: NQW=9
            board:
            {above} # A A B
            NQW     # C D A
            C       # # # #
            """).Run(3);
        var jellyfish = SwapBoard.PieceAt(1, 0)!;
        // The swap makes three A at the top, beyond a solid column, so the match touches neither
        // the jellyfish nor the piece above it. With a B above, the jellyfish moves up to row 2;
        // under the fixed box it stays in row 1.
        game.Swap((1, 4), (2, 4)).Run(3).SettleSwapBoard();
        Assert.Equal(row, jellyfish.Row);
        Assert.Equal(jellyfish.data.pos.Position.XY, jellyfish.Node.Position.XY);
    }

    [Fact]
    public void An_octopus_is_freed_by_breaking_its_cover()
    {
        using var game = TestGame.OnSwapBoard("""
            kind: captives
            board:
            J A A B # J
            # C D A # #
            covers:
            B . . . . B
            . . . . . .
            """).Run(3);
        // The swap lines up three A next to the left octopus only. Its cover breaks and it leaves,
        // while the right one, behind a solid cell, remains as the last unit of the goal.
        game.Swap((0, 3), (1, 3)).Run(3).SettleSwapBoard();
        Assert.Equal((1, 1), (ObstacleRange.Count("J"), LevelManagerold.instance.ObjTarget_Queue!.value));
    }
}
