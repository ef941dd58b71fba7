/*
 * Plays random touches on seven swap boards full of special pieces and checks that each board
 * comes to rest in order. A test joins Rules and one entry of Boards into a level text, then makes
 * six bursts of four touches, too close together for the cascades to finish. After a burst it
 * waits for quiet and asks Faults, which compares the cells of SwapBoard with the pieces on show.
 * The seed drives both the board and the touches, so the seed and burst in a failure message tell
 * which run to repeat.
 */
namespace Quorrel.Tests.Swap;

/// <summary>A hasty player drags and taps all over boards that mix everything, without waiting for the cascades.</summary>
public sealed class WholeBoardTests
{
    /// <summary>
    /// Put in front of each board. The blank line at the end matters: a raw string drops the line
    /// break before its closing quotes, so without it the board's first line would run into the
    /// last legend.
    /// </summary>
    const string Rules = """
        moves: 999
        colours: ABCD
        assist: 80
        legend: x=NMB2 u=NHP2 n=NXN j=NQW h=NHDJ1 l=NDL1 k=NNT z=NBZ p=NPANZI m=NBP q=MQ t=NNG w=NYC e=NE s=MFG2 g=NFD b=NTGH
        legend: i=in1 I=in2 o=out1 O=out2 1=CL1 2=CL2 c=NTS f=NHTOP S=B2 W=NWK L=NSUOXA/6 a=NSUOA
        legend: 3=ICE3 4=NDC2 H=NMAOZI r=NWJJA4/4

        """;

    /// <summary>
    /// Sections such as covers, tiles and portals repeat the grid cell for cell, so a change of
    /// size has to be made in each of them. In machines the cells are set apart by spaces, because
    /// many of them are codes of several letters, mixed with legend letters such as r and e.
    /// </summary>
    static readonly Dictionary<string, string> Boards = new()
    {
        ["specials"] = """
            goals: A=9999
            .......
            .G...G.
            .......
            .......
            .......
            .......
            spawns: SKILL/8 . SKILLX/8 . SKILLHV/8 . SKILLX/8
            """,
        ["holes"] = """
            goals: NMB1=99
            ##....##
            #......#
            ...#....
            ..~..v..
            .x....x.
            ........
            #..uu..#
            """,
        ["portals"] = """
            goals: A=9999
            ....#...
            ....#...
            ....#...
            ....#...
            ....#...
            portals:
            ....#oOO
            ....#...
            ....#...
            ....#...
            .iII#...
            """,
        ["covers"] = """
            goals: NDC1=99 B1=99
            .......
            .......
            .......
            .......
            .......
            .......
            covers:
            .......
            .1...f.
            .2.c.W.
            .2.S...
            ....La.
            ....aa.
            tiles:
            .......
            .......
            .......
            ..333..
            4444...
            4444...
            """,
        ["obstacles"] = """
            goals: NHDJ1=99 NDL1=99 NPANZI=99 TGH1=99
            ........
            .g.h.l.u
            ........
            ...s....
            kk....zz
            pp.bb.mm
            pp.bb.mm
            """,
        ["devices"] = """
            goals: NXN=99 NQW=99 NNG=99 E=999
            .n...j..
            ........
            ........
            ........
            ........
            q.t.w.H.
            """,
        ["machines"] = """
            goals: NE=99 NGT=99 NXN=99 NDC1=99
            .    .    .    .    .   .    .    .
            .    .    .    .    .   .    .    .
            r    r    .    .    .   .    .    .
            .    .    .    .    .   .    .    NDJ0
            .    .    .    .    .   .    .    NDJ0
            NCD1 NCD1 NCD1 .    .   SJ3  SJ4  NDJ1
            NCD1 NCD1 NCD1 NNW  NNW NCX  NCX  NGT
            NCD1 NCD1 NCD1 NNW  NNW NCX  NCX  e
            """,
    };

    public static TheoryData<string> Names => [.. Boards.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_board_always_comes_to_rest_whole_and_takes_input_again(string name)
    {
        for (int seed = 0; seed < 3; seed++)
        {
            using var game = TestGame.OnSwapBoard(Rules + Boards[name], seed, prepare: StockBoosters);
            var whim = new Random(seed);
            for (int burst = 0; burst < 6; burst++)
            {
                // The pause after a touch lies between 0.42 and 0.82 seconds, so the next one can
                // fall into a running cascade.
                for (int touch = 0; touch < 4; touch++)
                    Touch(game, whim).Run(0.42f + whim.NextSingle() * 0.4f);
                // Settling is not enough by itself: input must be open again and the effects gone.
                // The extra second and the second settling catch anything that sets off late.
                game.SettleSwapBoard()
                    .RunUntil(() => GameManager123.instance.TakesInput && FxGeneration.instance.checkFxingisNull());
                game.Run(1).SettleSwapBoard();
                // Faults is lazy and is walked again for the message. No game time passes in
                // between, so both walks see the same board.
                Assert.True(!Faults().Any(),
                    $"Seed {seed}, burst {burst}: {string.Join("; ", Faults())}\n{SwapBoardText.Pieces}");
            }
            // At least 4 of the 24 touches must have counted as moves. A board that ignored its
            // input would otherwise pass.
            Assert.True(DataManageres.alreadyMoveStep >= 4);
        }
    }

    static void StockBoosters()
    {
        // With 99 of each, the 24 touches of a run cannot use them up.
        for (int booster = 0; booster < 3; booster++)
            UserDataes.DB_PropsSkill((PropsSkillTypees)booster, isAddSave: true, 99);
    }

    /// <summary>
    /// Makes one random touch: a booster one time in eight if input is open, otherwise a special
    /// piece one time in three if there is one, otherwise a plain swap. The board's state decides
    /// how many numbers are drawn, so a change in the game's timing can alter all later touches of
    /// a seed.
    /// </summary>
    static TestGame Touch(TestGame game, Random whim)
    {
        var cell = new Cell(whim.Next(SwapBoard.Rows), whim.Next(SwapBoard.Cols));
        if (whim.Next(8) == 0 && GameManager123.instance.TakesInput)
            return game.UseBooster(whim.Next(3), cell);
        if (whim.Next(3) == 0 && SwapBoard.Pieces.FirstOrDefault(piece => piece.data.skillType != SkillType.None) is { } special)
            return whim.Next(3) == 0
                ? game.TapCell(special.data.pos)
                : game.Swap(special.data.pos, special.data.pos.Neighbours()[whim.Next(4)]);
        // Three times in four it plays a move that FindMove offers, if there is one. The rest are
        // blind swaps, which may well match nothing.
        return whim.Next(4) > 0 && GameManager123.FindMove() is var (piece, neighbour)
            ? game.Swap(piece.data.pos, neighbour.data.pos)
            : game.Swap(cell, cell.Neighbours()[whim.Next(4)]);
    }

    static IEnumerable<string> Faults()
    {
        foreach (var cell in SwapBoard.Cells)
        {
            if (SwapBoard.PieceAt(cell) is not { } piece)
            {
                // A gap is a fault in the last row or right above a piece that can drop. Above
                // another gap or a fixed piece it is tolerated. Of two gaps over a dropping piece
                // just the lower is named, which is enough to fail.
                if (SwapBoard.HasFloor(cell)
                    && (cell.Row == SwapBoard.Rows - 1 || SwapBoard.PieceAt(cell.Shifted(1, 0)) is { data.drop: true }))
                    yield return $"{cell} was left vacant";
            }
            else if (piece.data.pos != cell || !piece.Node.Active
                || Vector2.Distance(cell.Position.XY, piece.Node.LocalPosition.XY) > 0.01f)
                yield return $"{piece.Node.Name} is not on {cell}";
            else if (piece.Node.Scale.X < 0.9f || piece.Node.Need<Group>().Alpha < 1 || MathF.Abs(piece.Node.Rotation) > 0.1f)
                yield return $"{cell} is out of shape";
            else if (StartsLine(cell, 0, 1) || StartsLine(cell, 1, 0))
                yield return $"a line at {cell} was not cleared";
        }
        // Looks from the other side: a piece still shown that no cell holds would escape the walk
        // over the cells.
        foreach (var stray in World.All<Obj>().Where(piece => piece.Node.Active).Except(SwapBoard.Pieces))
            yield return $"{stray.Node.Name} ({stray.data.objState}) is seen but on no cell";
    }

    /// <summary>
    /// True if this cell and the next two in the given direction hold uncovered, plain pieces of
    /// one colour. From row 2, column 1 with cols 1 it looks at columns 1, 2 and 3, and a line of
    /// four is reported from two cells. Step 0 tests the cell itself first, so an empty one ends
    /// the check before its key is read.
    /// </summary>
    static bool StartsLine(Cell cell, int rows, int cols) =>
        Enumerable.Range(0, 3).Select(step => cell.Shifted(step * rows, step * cols)).All(next =>
            SwapBoard.CoverAt(next) is null
            && SwapBoard.PieceAt(next)?.data is { HasColour: true, skillType: SkillType.None } piece
            && piece.key == SwapBoard.PieceAt(cell)!.data.key);
}
