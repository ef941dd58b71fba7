/*
 * Tests how levels drawn as text are read. One drawing is loaded all the way into the swap board
 * and compared with the state of its managers. The others go only to LevelDrawing, which has two
 * ways to object: its constructor throws for a drawing that makes no sense, while Flaws lists what
 * is wrong with one that can be read but not played properly.
 */
namespace Quorrel.Tests.Content;

public sealed class LevelDrawingTests
{
    [Fact]
    public void The_board_loads_what_was_drawn()
    {
        using var game = TestGame.BuildSwapBoard("""
            name: Sample   // a comment
            moves: 12
            colours: AB=3 C=1
            goals: A=5 NPANZI=all NTS1=all NDC1=all
            legend: p=NPANZI g=NDC2
            board:
              pppp#
              pppp.
              .....
            covers:
              .   .    . . #
              .   .    . . .
              NTS NTS1 . . NSUOXB/14
            tiles:
              ....#
              ....g
              .....
            """);
        var level = LevelManagerold.instance;

        Assert.Equal(("Sample", 12), (level.levelName, level.moveStep));
        // The weight of a group goes to each of its letters: AB=3 gives A 3 and B 3.
        Assert.Equal([("A", 3), ("B", 3), ("C", 1)], level.gemSpawnChance.Select(weight => (weight.key, weight.value)));
        // A goal of "all" takes its number from the drawing: NTS and NTS1 among the covers make 2
        // for NTS1, and the single g among the tiles, which stands for NDC2, makes 1 for NDC1.
        Assert.Equal([5, 20, 2, 1], level.NewTarget.Select(goal => goal.value));
        // The eight p cells must become two pieces, each two cells wide and high, whose quarters
        // read 1 2 above 3 4.
        Assert.Equal("1 2 1 2 @\n3 4 3 4 @\n@ @ @ @ @",
            SwapBoardText.Layer(cell => LevelManagerold.GetObjKey_1(cell.Row, cell.Col)));
        // The number after the slash in NSUOXB/14 becomes the count of the lock that is found
        // under B.
        Assert.Equal(14, TopGeneration.instance.clearTopSuo("B")!.clearcount);
    }

    [Theory]
    [InlineData("...\n..", "board, line 2: is not as wide")]
    [InlineData("...........", "1 to 10 columns")]
    [InlineData("..\n.q", "board, line 2, column 2: \"q\" is not a piece")]
    [InlineData("movs: 3\n.", "neither a setting nor a layer")]
    [InlineData("moves: 3\nmoves: 4\n.", "set twice")]
    [InlineData("colours: AAB\n.", "at most once")]
    [InlineData("NTM NTM\nNTM .", "all of its cells, 2 wide and 2 high")]
    [InlineData(". #\ntiles: . ICE1", "no floor")]
    [InlineData(". .\ntiles: ICE1 . .", "not the size of the board")]
    [InlineData(". .\ncovers: CL2 .", "hangs from no CL1")]
    [InlineData(". .\ncovers: NSUOA NSUOXB/3", "no padlock NSUOXA")]
    [InlineData(". .\ncovers: NSUOXA .", "needs a count")]
    [InlineData(". .\nportals: out2 in1", "has no in2")]
    [InlineData(". .\ndrops: NMB1 .", "not a piece that can fall")]
    public void An_ill_formed_level_is_refused_with_the_reason(string drawing, string reason)
    {
        using var game = TestGame.Empty();

        Assert.Contains(reason, Assert.Throws<LevelDrawingException>(() => new LevelDrawing("goals: A=9\n" + drawing)).Message);
    }

    [Theory]
    [InlineData(".#\n##\n..", "line 3, column 1: \".\" can never be refilled")]
    [InlineData("colours: BCD\n..", "A never spawns")]
    [InlineData(". .\nburied: C1 .", "no ice")]
    public void A_level_that_cannot_be_played_has_a_flaw(string drawing, string flaw)
    {
        using var game = TestGame.Empty();

        // The constructor has to accept these drawings; an exception from it would fail the test
        // before Flaws is asked.
        Assert.Contains(new LevelDrawing("goals: A=9\n" + drawing).Flaws(), found => found.Contains(flaw));
    }

    /// <summary>Sand counts only the cells that it covers bare or marked as waiting, so it may not bury other tiles.</summary>
    [Theory]
    [InlineData("NDC1", true)]
    [InlineData("ICE1", true)]
    [InlineData("D", false)]
    public void Sand_may_lie_beside_cells_that_wait_for_it_and_no_other_tile(string tile, bool isFlawed)
    {
        using var game = TestGame.Empty();

        var level = new LevelDrawing($"kind: sand\n. . . #\ntiles: NDD1 {tile} . .");
        // No goals are written here, so the goal comes from the kind of level. Its count stays 2
        // whichever tile lies beside the sand; only the flaw depends on the tile.
        Assert.Equal((isFlawed, 2), (level.Flaws().Any(flaw => flaw.Contains("Sand overwrites")), level.Goals[0].Count));
    }
}
