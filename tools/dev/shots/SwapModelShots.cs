/*
 * Draws the parts of the swap board's model from text boards: borders, covers, tiles, fish and
 * portals. Still takes a single picture of a board after 2 seconds; two more shots reuse the
 * covers and the portals to show movement in a strip. The sections of a text, such as covers or
 * tiles, repeat the shape of the board line by line, so a change to one must be made to the
 * others. By the first part of their names, the shots share the contact sheets of "swap".
 */
namespace Quorrel.Dev;

public sealed class SwapModelShots : IShotSet
{
    const string Irregular = """
        ##.....##
        #.......#
        ....#....
        ...###...
        ....~....
        .v.....v.
        .........
        #..#.#..#
        #..#.#..#
        """;

    const string Covers = """
        legend: a=NSUOA b=NSUOB c=NSUOC d=NSUOD
        A- B| C* D+ G . . .
        .  .  .  .  . . . .
        .  .  .  .  . . . .
        .  .  .  .  . . . .
        .  .  .  .  . . . .
        .  .  .  .  . . . .
        covers:
        .        .         .          .             .   .    CL1 .
        B        B2        B1         NHTOP         NWK .    CL2 CL1
        NTS      NTS1      .          .             .   .    CL2 CL2
        .        .         .          .             .   .    CL2 .
        NSUOXA/7 NSUOXB/12 NSUOXC/123 NSUOXD/30/1/1 d   .    .   .
        a        b         c          d             d   .    .   .
        """;

    /// <summary>
    /// A buried thing is written into each cell it fills, and in this drawing its digit is the
    /// number of those cells: C9 fills 3 by 3, C6V is 2 wide and 3 high, C6H is 3 wide and 2 high.
    /// </summary>
    const string Tiles = """
        legend: 1=ICE1 2=ICE2 3=ICE3
        kind: buried
        ........
        ........
        ........
        ........
        ........
        ........
        ........
        tiles:
        NDC2 NDC1 NZC1 NDD1 D 1 2 3
        1 1 1 1 1 1 1 1
        1 1 1 1 1 1 1 1
        1 1 2 2 3 3 1 1
        1 1 1 1 1 1 1 1
        . . . 1 1 1 . .
        . . . 1 1 1 . .
        buried:
        .   .   .   .   .   .   .   .
        C9  C9  C9  C4  C4  C2V C6V C6V
        C9  C9  C9  C4  C4  C2V C6V C6V
        C9  C9  C9  C2H C2H C1  C6V C6V
        .   .   .   .   .   .   .   .
        .   .   .   C6H C6H C6H .   .
        .   .   .   C6H C6H C6H .   .
        """;

    const string Fish = """
        kind: fish
        .H..H.H
        .......
        .......
        .......
        .......
        .......
        .......
        """;

    /// <summary>
    /// Numbers pair the portals: in1 at the foot of the left block belongs to out1 at the top of
    /// the right one.
    /// </summary>
    const string Portal = """
        ...#___
        ...#___
        ...#___
        ...#___
        portals:
        .   .   .   . out1 out2 out3
        .   .   .   . .    .    .
        .   .   .   . .    .    .
        in1 in2 in3 . .    .    .
        """;

    public IEnumerable<Shot> Shots =>
    [
        Still("swap-model-border", Irregular),
        Still("swap-model-covers", Covers),
        Still("swap-model-tiles", Tiles),
        Still("swap-model-fish", Fish),
        Still("swap-model-portals", Portal),
        new("swap-model-hits", studio =>
        {
            using var game = TestGame.OnSwapBoard(Covers).Run(2);
            // Rows count from the bottom, so these are the cover lines that begin with B and with
            // NTS.
            foreach (var cell in SwapBoard.Cells.Where(cell => cell.Row is 3 or 4))
                TopGeneration.instance.DesTopObj(cell.Row, cell.Col, "1");
            var padlock = TopGeneration.instance.clearTopSuo("D")!;
            // Set before show is called, so that show works with the new count.
            padlock.clearcount = 1;
            padlock.show();
            studio.Strip(game, "covers", moments: 5, secondsApart: 0.1f);
        }),
        new("swap-model-portal", studio =>
        {
            // Runs 0.4 seconds where Still runs 2, so that the strip catches the board early; its
            // ten moments span 1.35 seconds.
            using var game = TestGame.BuildSwapBoard(Portal).Run(0.4f);
            studio.Strip(game, "flow", moments: 10, secondsApart: 0.15f);
        }),
    ];

    static Shot Still(string name, string drawing) => new(name, studio =>
    {
        using var game = TestGame.OnSwapBoard(drawing).Run(2);
        studio.Snap();
    });
}
