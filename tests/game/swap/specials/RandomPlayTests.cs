/*
 * Plays seeded random moves on three kinds of board and checks that each burst of actions ends in
 * a settled, consistent board. The test picks a board by seed, and Act chooses an action while
 * earlier ones may still be running. After a burst it waits for IsAtRest to hold for a while, then
 * AssertTidy inspects the cells. Meanwhile a Stepping handler gathers the goal pieces seen, whose
 * final states are compared with the goal counter at the end.
 */
namespace Quorrel.Tests.Swap;

/// <summary>An impatient player, who swaps, taps and uses boosters while the last cascade is still falling.</summary>
public sealed class RandomPlayTests
{
    /// <summary>
    /// Goal must equal the A=9999 in the drawings, because the number collected is worked out as
    /// Goal minus what the counter shows.
    /// </summary>
    const int Goal = 9999, Bursts = 6, ActionsInABurst = 14;

    /// <summary>
    /// The blank last line gives the text a closing line break. Without it the first line of the
    /// board, "goals: ...", would be glued to "assist: 90".
    /// </summary>
    const string Settings = """
        moves: 999
        colours: ABCD
        assist: 90

        """;

    const string Open = """
        goals: A=9999
        .  .  .  .  .  .  .  .
        .  G  G  .  .  A* B* .
        .  .  .  .  .  .  .  .
        .  B+ C+ D+ .  .  .  .
        .  .  .  .  .  B- C| .
        .  .  G  B* .  .  .  .
        .  .  .  .  .  B+ B- .
        .  .  .  .  .  .  .  .
        spawns:
        SKILL/9 SKILLX/9 SKILL/9 SKILLX/9 SKILL/9 SKILLX/9 SKILL/9 SKILLX/9
        """;

    const string Cluttered = """
        goals: A=9999
        .    .    .    .    .    .    .    .
        .    G    B+   .    .    B*   .    .
        .    .    NHP2 .    NFD  .    .    .
        .    .    .    #    .    .    NMB3 .
        .    MFG2 .    .    .    B-   .    .
        .    .    .    .    NZHUA2 .  .    .
        .    SJ4  SJ4  .    .    .    NST2 .
        .    .    .    .    .    .    .    .
        covers:
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        NHTOP . . . . . . NWK
        . . . . . . . .
        . . . NTS B2 . . .
        portals:
        . . . . . . . .
        . . . . . . . .
        . . . in1 . . . .
        . . . . . . . .
        . . . out1 . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        spawns:
        SKILL/9 SKILLX/9 SKILL/9 SKILLX/9 SKILL/9 SKILLX/9 SKILL/9 SKILLX/9
        """;

    const string Devices = """
        goals: A=9999 NXN=9 NQW=9 NHDJ1=9
        .   .   .    .    .   .      .      .
        .   G   B+   .    .   B*     .      .
        NBP NBP .    NXN  .   NPANZI NPANZI .
        NBP NBP .    .    NQW NPANZI NPANZI .
        .   .   .    MQ   .   .      .      .
        NNT NNT .    .    .   NNW    NNW    .
        .   .   NDL1 .    .   NNW    NNW    NMAOZI
        .   NBZ NBZ  NHDJ1 .  .      .      .
        tiles:
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        NDC2 . . . . . NDC2 NDC2
        . . . . . . . .
        . . . . . . . .
        NDC1 . . . NDC1 . . .
        spawns:
        SKILL/9 SKILLX/9 SKILL/9 SKILLX/9 SKILL/9 SKILLX/9 SKILL/9 SKILLX/9
        """;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 15)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_board_always_comes_to_rest_full_and_counts_no_piece_twice(int seed)
    {
        // Remainder 0 picks Open, 1 Cluttered and 2 Devices, so the fifteen seeds give five games
        // to each board. The stricter checks apply to Open alone.
        bool isOpen = seed % 3 == 0;
        using var game = TestGame.OnSwapBoard(Settings + new[] { Open, Cluttered, Devices }[seed % 3], seed,
            prepare: () => Array.ForEach(Enum.GetValues<PropsSkillTypees>(), kind => UserDataes.DB_PropsSkill(kind, true, 99)))
                .AwaitSwapTurn();
        // Actions and pauses draw from this one generator, so a seed repeats its sequence of
        // draws. An added or reordered draw changes what all seeds play.
        var hand = new Random(seed);
        HashSet<Obj.Data> hearts = [], matchMade = [];
        game.Stepping += () =>
        {
            // Pieces leave the board between steps, so they are gathered as the game runs. The
            // data objects are kept because their objState and skillType are read after the pieces
            // have gone.
            foreach (var heart in SwapBoard.Pieces.Where(piece => piece.data.clearkey == "A"))
            {
                hearts.Add(heart.data);
                if (heart.IsSpecial && heart.SkillTime > 0)
                    matchMade.Add(heart.data);
            }
        };

        for (int burst = 0; burst < Bursts; burst++)
        {
            for (int action = 0; action < ActionsInABurst; action++)
                Act(game, hand).Run(hand.Between(0.1f, 0.7f));
            float busyAt = Clock.Time;
            // While the board is busy, busyAt moves along with the clock and the difference is 0.
            // Once at rest it stands still: last busy at 10.0 means done just after 10.5, but a
            // stir at 10.3 starts the half second again.
            game.RunUntil(() => Clock.Time - (busyAt = IsAtRest ? busyAt : Clock.Time) > 0.5f, 120, "the board to rest");
            AssertTidy(isOpen);
        }

        // A heart counts as it goes; one that a match makes a special has also counted for that.
        int gone = hearts.Count(heart => heart.objState == ObjState.RemoveOK);
        // The range allows for specials: a heart turned colour bomb may go uncounted, and one made
        // by a match may count twice. With 40 gone, 2 bombs and 3 made by matches, 38 to 43 is
        // accepted.
        if (isOpen)
            Assert.InRange(Goal - GameUI.instance.newtargetObjList[0].numberint,
                gone - hearts.Count(heart => heart.skillType == SkillType.C_SKILL),
                gone + matchMade.Count);
    }

    /// <summary>
    /// A still board is not enough, since an effect, a flying object or a colour bomb can set
    /// pieces moving again.
    /// </summary>
    static bool IsAtRest => TestGame.SwapBoardIsStill && FxGeneration.instance.checkFxingisNull()
        && FlyGeneration.instance.flyParent.ChildCount == 0 && !SkillManager.insance.isCCSillIng
        && GameManager123.instance.TakesInput;

    static TestGame Act(TestGame game, Random hand)
    {
        var specials = SwapBoard.Pieces.Where(piece => piece.IsSpecial).ToList();
        var cell = new Cell(hand.Next(SwapBoard.Rows), hand.Next(SwapBoard.Cols));
        // Arms are tried in order. With specials on the board, 1 taps one and 2 to 4 swap one;
        // without any, 1 to 4 fall through to a known move, and if FindMove has none, to a random
        // swap. The Count guards also keep the index from reaching into an empty list. Next(3)
        // leaves out the shuffle.
        return hand.Next(10) switch
        {
            0 => game.UseBooster(hand.Next(3), cell),
            1 when specials.Count > 0 => game.TapCell(specials[hand.Next(specials.Count)].data.pos),
            < 5 when specials.Count > 0 => SwapAnyWay(specials[hand.Next(specials.Count)].data.pos),
            < 8 when GameManager123.FindMove() is var (piece, partner) => game.Swap(piece.data.pos, partner.data.pos),
            _ => SwapAnyWay(cell),
        };

        // The index runs from 0 to 3, so Neighbours has to give four cells even for one at the
        // edge.
        TestGame SwapAnyWay(Cell from) => game.Swap(from, from.Neighbours()[hand.Next(4)]);
    }

    static void AssertTidy(bool isOpen)
    {
        Assert.False(SkillManager.insance.skillXFlying);
        foreach (var cell in SwapBoard.Cells)
        {
            if (SwapBoard.PieceAt(cell) is not { } piece)
            {
                // On the open board no cell may stay empty. On the others gaps are accepted,
                // except in the top row.
                Assert.False(isOpen || cell.Row == SwapBoard.Rows - 1, $"{cell} stays empty in\n{SwapBoardText.Pieces}");
                continue;
            }
            Assert.Equal(cell, piece.data.pos);
            Assert.True(Vector2.Distance(piece.Node.Position.XY, cell.Position.XY) < 0.01f,
                $"{piece.Node} of {cell} is drawn at {piece.Node.Position}");
            Assert.True(piece.Node.Scale.X > 0.9f && piece.Node.Active, $"{piece.Node} of {cell} cannot be seen");
            Assert.False(piece.FindAllDropPath(), $"{cell} hangs in\n{SwapBoardText.Pieces}");
            // Specials are exempt, and so are the boards with obstacles. A plain piece still in a
            // line on the open board would mean that a match was missed.
            Assert.False(isOpen && !piece.IsSpecial
                && ObjGeneration.instance.PD_CanRemove(piece, cell, 2), $"{cell} is in a line in\n{SwapBoardText.Pieces}");
        }
    }
}
