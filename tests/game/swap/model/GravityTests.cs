/*
 * Checks how pieces on the swap board fall, slide, pass portals and get refilled. A test draws its
 * board as text with the top row first, while cells are addressed as (row, column) with row 0 at
 * the bottom. Most tests then open a gap or set a flag on a manager, ask for gravity with
 * StartDetectDrop, let game time run and look at what has come to rest.
 */
namespace Quorrel.Tests.Swap;

public sealed class GravityTests
{
    // Urns and geodes fall but never match, and a solid top row keeps new pieces out.
    const string Legend = "legend: u=NHP2 g=NBS2 x=NMB1 i=in1 o=out1 c=NTS f=NHTOP\n";

    /// <summary>
    /// Both ~ and # read back as #, but a piece falls through ~ and is stopped by #. A straight
    /// fall beats a slide: in ##/ug/x_ the gap goes to g above it, so u stays. In the first portal
    /// case u enters at the lower left, leaves at the upper right and falls one more cell, and g
    /// follows it.
    /// </summary>
    [Theory]
    [InlineData("#/u/g/_/_", "#/_/_/u/g")]
    [InlineData("#/u/~/_", "#/_/#/u")]
    [InlineData("#/u/#/_", "#/u/#/_")]
    [InlineData("##/ux/x_/#_", "##/_x/x_/#u")]
    [InlineData("###/u##/x_#/#x_", "###/_##/x_#/#xu")]
    [InlineData("##/ug/x_", "##/u_/xg")]
    [InlineData("#/u/_/covers:/./c/.", "#/u/_")]
    [InlineData("#/u/_/covers:/./f/.", "#/_/u")]
    [InlineData("###/g#_/u#_/portals:/.../..o/i..", "###/_#g/_#u")]
    [InlineData("#/_/u/portals:/./o/i", "#/_/u")]
    public void Pieces_fall_slide_and_pass_portals(string drawing, string resting)
    {
        using var game = TestGame.OnSwapBoard(Legend + drawing.Replace('/', '\n'));

        // Turns piece keys back into legend letters, so that the result compares with a drawing.
        string board = SwapBoardText.Pieces.Replace("NHP2", "u").Replace("NBS2", "g").Replace("NMB1", "x");
        Assert.Equal(resting, board.Replace(" ", "").Replace('\n', '/'));
        AssertEveryPieceSitsOnItsCell();
    }

    [Fact]
    public void Gravity_starts_again_after_a_request_that_a_flying_plane_cancelled()
    {
        using var game = TestGame.OnSwapBoard("A B A\nA C D\nB A A");
        RemoveManager.instance.KillObj(SwapBoard.PieceAt(2, 1)!);

        SkillManager.insance.skillXFlying = true;
        DropManager.instance.StartDetectDrop(false);
        game.Run(0.3f);
        Assert.Null(SwapBoard.PieceAt(2, 1));
        SkillManager.insance.skillXFlying = false;
        // The request made during the flight must not leave gravity marked as busy, or this one
        // would do nothing.
        DropManager.instance.StartDetectDrop(false);
        game.SettleSwapBoard();

        Assert.DoesNotContain("_", SwapBoardText.Pieces);
    }

    [Theory]
    [InlineData("win", 0.2f)]
    [InlineData("keg", 0.6f)]
    [InlineData("cannon", 1.5f)]
    public void Gravity_holds_back_for_what_is_still_going_on(string cause, float seconds)
    {
        // Row 1 holds the urn and row 0 the box under it, whose removal gives the urn one cell to
        // fall.
        using var game = TestGame.OnSwapBoard(Legend + "#\nu\nx");
        var (hud, urn) = (GameUI.instance, SwapBoard.PieceAt(1, 0)!);
        (hud.bwinsendskill, hud.wjjing, hud.nttime) = (cause == "win", cause == "cannon", cause == "keg" ? Ulti.gethaomiao() : 0);

        RemoveManager.instance.KillObj(SwapBoard.PieceAt(0, 0)!);
        DropManager.instance.StartDetectDrop(false);
        // The two runs bracket the wait: for the keg, the urn is still up after 0.5 s and down by
        // 0.7 s.
        game.Run(seconds - 0.1f);
        Assert.Equal(1, urn.Row);
        game.Run(0.2f);

        // Only the cannon case raises wjjing, and nothing here lowers it, so the wait itself has
        // to end it.
        Assert.Equal((0, false), (urn.Row, hud.wjjing));
    }

    [Fact]
    public void A_piece_that_falls_on_right_after_landing_is_not_at_rest_in_between()
    {
        using var game = TestGame.BuildSwapBoard(Legend + "#\nu\n_\nx\n_\n_\n_");
        var urn = SwapBoard.PieceAt(5, 0)!;
        game.RunUntil(() => urn.data is { pos.Row: 4, objState: ObjState.None });

        // The urn has just landed in row 4. Taking the box from row 3 gives it four more cells, so
        // it is still on its way after 0.25 s.
        RemoveManager.instance.KillObj(SwapBoard.PieceAt(3, 0)!);
        DropManager.instance.StartDetectDrop(false);
        game.Run(0.25f);

        Assert.Equal(ObjState.Drop, urn.data.objState);
    }

    [Theory]
    [InlineData("kind: fish\ngoals: 9", "H")]
    [InlineData("goals: NXN=9", "NXN")]
    public void The_gap_of_an_item_that_is_collected_on_landing_is_filled(string goal, string item)
    {
        using var game = TestGame.OnSwapBoard($"{goal}\n. {item} .\n. _ .\n. _ .\nNMB3 _ NMB3");

        game.Run(2);

        // The pattern fails on an empty cell as well as on an item that was never collected.
        Assert.DoesNotMatch($"_|{item}", SwapBoardText.Pieces);
    }

    [Theory]
    [InlineData("##___##/#_____#/___#___/__###__/_______/_______")]
    [InlineData("~~___~~/___~___/_#___#_/_v_#_v_/_______/___#___")]
    [InlineData("___#___/___#___/___#___/___#___/portals:/....opq/......./......./ijk..../legend: j=in2 k=in3 p=out2 q=out3")]
    [InlineData("#####_#/####___/###____/##_____/#______")]
    public void Every_cell_that_can_be_fed_is_filled(string shape)
    {
        string drawing = "goals: F=99\n" + Legend + shape.Replace('/', '\n');
        for (int seed = 0; seed < 4; seed++)
        {
            using var game = TestGame.OnSwapBoard(drawing, seed);

            // Comparing sets works both ways: a fed cell left empty fails, and so does a piece in
            // a cell that cannot be fed.
            Assert.Equal(new LevelDrawing(drawing).FedCells(), SwapBoard.Pieces.Select(piece => piece.data.pos).ToHashSet());
            AssertEveryPieceSitsOnItsCell();
        }
    }

    /// <summary>
    /// A piece is recorded in the board's index, in its own data and in its node's position, and
    /// the three can drift apart. Empty cells are skipped, so gaps need a check of their own.
    /// </summary>
    static void AssertEveryPieceSitsOnItsCell()
    {
        foreach (var cell in SwapBoard.Cells)
        {
            if (SwapBoard.PieceAt(cell) is not { } piece)
                continue;
            Assert.Equal(cell, piece.data.pos);
            Assert.True(piece.Node.Active && Vector2.Distance(cell.Position.XY, piece.Node.LocalPosition.XY) < 0.01f,
                $"{piece.Node} is not on {cell}");
        }
    }
}
