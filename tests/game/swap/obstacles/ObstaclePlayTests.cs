/*
 * Plays boards full of obstacles to the end with taps and swaps, as a player would. The loop makes
 * a move, waits until the board takes input again and repeats until the level has an outcome.
 */
namespace Quorrel.Tests.Swap;

/// <summary>Whole levels, played by pointer: with moves enough, each can be won, so no goal unit gets lost on the way.</summary>
public sealed class ObstaclePlayTests
{
    const string Open = ". . . . . . . .";

    [Theory]
    [InlineData("NTM=all NPANZI=all NBQL=all", "NTM NTM . NPANZI NPANZI . NBQL NBQL")]
    [InlineData("NCX=all NDC1=0 TGH1=4 NYS=all", "NCX NCX . NTGH NTGH . NYS/A NYS/C")]
    [InlineData("NBP=all NNW=all NXN=3", ". NBP NBP . . NNW NNW .")]
    [InlineData("NNT=all NBZ=all SJ5=all", "NNT NNT2 . NBZ NBZ . SJ3 SJ4")]
    [InlineData("NDJ1=all NXDJ1=all MFG1=all", "NDJ4 NDJ0 NDJ0 . NXDJ0 NXDJ3 . MFG3")]
    [InlineData("NE=9 NGT=9 NFEID=4 NHDJ1=all", "NE . NGT . NFEID . NHDJ1 NHDJ2")]
    [InlineData("NNG=8 E=9 NDC1=5 A=60", "NNG . NMAOZI . . NYC . MQ")]
    [InlineData("NST1=all NZHUA1=all NZC1=0 NMB1=all", "NWJJA4/9/1 NWJJA4/9/1 . NST3 NZHUA2 . NMBMAX NFD")]
    [InlineData("NCD1=all NDL1=all NQW=all NZZ1=all", "NCD1 NCD1 NCD1 . NDL1 NQW NZZ3 .", 3)]
    public void A_level_of_obstacles_can_be_won(string goals, string row, int rows = 2)
    {
        // Open rows above and below give room for moves. Two obstacle rows make eight rows in all;
        // the NCD block needs three.
        string board = string.Join('\n', [Open, Open, Open, Open, .. Enumerable.Repeat(row, rows), Open, Open]);
        using var game = TestGame.OnSwapBoard($"moves: 400\ncolours: ABCD\ngoals: {goals}\nboard:\n{board}");
        var hud = GameUI.instance;
        // The limit on the clock makes a stuck level fail instead of hanging the run.
        while (!hud.HasOutcome && DataManageres.moveStep > 0 && Clock.Time < 3000)
        {
            // Specials are tapped before any swap is looked for. If FindMove returns null, nothing
            // is played and only time passes.
            if (BoardScan.UncoveredSpecials().FirstOrDefault() is { } special)
                game.TapCell(special.data.pos);
            else if (GameManager123.FindMove() is var (piece, neighbour))
                game.Swap(piece.data.pos, neighbour.data.pos);
            // The fixed half second lets the move begin; otherwise the wait could end at once on
            // the state before it.
            game.Run(0.5f).RunUntil(() => hud.HasOutcome || DataManageres.moveStep == 0 || GameManager123.instance.TakesInput);
        }
        string left = string.Join(' ', hud.newtargetObjList.Select(goal => $"{goal.key}={goal.numberint}"));
        Assert.True(hud.isWin, $"{left}\n{SwapBoardText.Pieces}");
    }
}
