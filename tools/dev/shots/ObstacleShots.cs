/*
 * Draws the swap board's obstacles from boards written as text: one still of the pictures, and for
 * the devices a series of stills between rounds of hits, a strip of the moments after one round,
 * and a strip of a cannon being removed. Each shot builds its own game through Show, which puts
 * Goals before the board text and plays 4 seconds. HitEveryDevice reaches the board through static
 * members, so it has to come after Show.
 */
namespace Quorrel.Dev;

/// <summary>Every obstacle of the swap board in every stage, and the liveliest of them at work.</summary>
public sealed class ObstacleShots : IShotSet
{
    const string Pictures = """
        NMBMAX NMB3  NMB2  NMB1  NST3  NST2   NST1   NHP2  NHP1
        NMBA2  NMBB2 NMBC2 NMBD2 NMBE2 NZZ3   NZZ2   NZZ1  NJD
        NMBA1  NMBB1 NMBC1 NMBD1 NMBE1 MFG3   MFG2   MFG1  NPIG
        SJ1    SJ2   SJ3   SJ4   SJ5   NBS2   NBS1   NNG2  NNG1
        SJ6    SJ7   SJ8   SJ9   SJ10  NZHUA2 NZHUA1 NDL1  NDL2
        S1     S2    S3    S4    YU3   YU2    YU1    NYZ   TGH1
        NFD    NFD   NGB   MB    J     NXN    NQW    H     .
        .      .     .     .     .     .      .      .     .
        .      .     .     .     .     .      .      .     .
        """;

    const string Devices = """
        NTM    NTM    NCX  NCX  NNW    NNW    NCD1  NCD1  NCD1
        NTM    NTM    NCX  NCX  NNW    NNW    NCD1  NCD1  NCD1
        NPANZI NPANZI NBQL NBQL CM     CM     NCD1  NCD1  NCD1
        NPANZI NPANZI NBQL NBQL CM     CM     NNT   NBZ   NBZ
        NTGH   NTGH   NBP  NBP  NYS/A  NYS/B  NNT2  NBZ2  NBZ2
        NTGH   NTGH   NBP  NBP  NYS/C  NYS/E  NXDJ0 NXDJ0 NXDJ3
        MQ     NNG    NYC  NMAOZI NE   NGT    NFEID NHDJ1 NHDJ2
        NDJ4   NDJ0   NDJ0 NDJ0 NDJ0   .      .     NWJJC1/12/1 NWJJE2/99/1
        NWJJA4/3/1 NWJJA4/3/1 . . .    .      .     NWJJC1/12/1 NWJJE2/99/1
        NWJJD3/8/1 NWJJD3/8/1 . . .    .      .     .     .
        """;

    /// <summary>
    /// Ends with the "board:" line, so that a board text can follow it directly.
    /// </summary>
    const string Goals = "goals: NNG=30 NE=4 NGT=30 NFEID=30\nboard:\n";

    public IEnumerable<Shot> Shots =>
    [
        new("obstacles-pictures", studio =>
        {
            using var game = Show(Pictures);
            // Rows count from the bottom line and columns from the left, both from 0, so (2, 1) is
            // the second NFD.
            SwapBoard.PieceAt(2, 1)!.RefreshKeyImg("NFD2");
            game.Run(2);
            studio.Snap();
        }),
        new("obstacles-devices", studio =>
        {
            using var game = Show(Devices);
            // The picture comes before the hits, so 0-hits shows the untouched board and 7-hits
            // the board after seven rounds.
            for (int hits = 0; hits < 8; hits++)
            {
                studio.Snap($"{hits}-hits");
                HitEveryDevice();
                game.Run(1.2f);
            }
        }),
        new("obstacles-hit", studio =>
        {
            using var game = Show(Devices);
            // Nothing runs between the hits and the strip, so its first moment is the instant of
            // the hits and its last 0.4 seconds later.
            HitEveryDevice();
            studio.Strip(game, moments: 5, secondsApart: 0.1f);
        }),
        new("obstacles-cannon", studio =>
        {
            using var game = Show(Devices);
            // Single throws unless exactly one cannon has this key.
            var cannon = GameManager123.instance.allwjj.Single(cannon => cannon.mykey == "A");
            cannon.max = 0;
            cannon.Remove();
            studio.Strip(game, moments: 10, secondsApart: 0.17f);
        }),
    ];

    static TestGame Show(string board) => TestGame.OnSwapBoard(Goals + board).Run(4);

    static void HitEveryDevice()
    {
        // ToList fixes the set of pieces before the first removal, so the loop does not enumerate
        // the board while RemoveObj works on it. Pieces without an obstacle are left out, and so
        // are Obj_WJJ.
        foreach (var piece in SwapBoard.Pieces.Where(piece => piece.Obstacle is not (null or Obj_WJJ)).ToList())
            SkillManager.insance.RemoveObj(piece, null, SkillType.H_SKILL, $"wave at {Clock.Time}");
        // Once for the whole round, after the last removal.
        ObstacleBoard.Refill();
    }
}
