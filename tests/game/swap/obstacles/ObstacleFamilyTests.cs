/*
 * Runs each obstacle family through its whole life on an ObstacleRange, a board where only the
 * strikes of the test reach it. A row of test data gives the board, the goal and the strikes that
 * should and should not work. The tests then compare the cells still occupied, the units scored
 * and whether the board has refilled. Scored subtracts from ObstacleRange.Plenty, so it only fits
 * goals that were given without an amount of their own.
 */
namespace Quorrel.Tests.Swap;

/// <summary>Every family from its first hit to its refilled cells.</summary>
public sealed class ObstacleFamilyTests
{
    const string Rack = "NYS/A NYS/B .; NYS/C NYS/E";

    /// <summary>Family, board, goal, units, matches that do nothing, matches that finish it, rockets that finish it.</summary>
    public static TheoryData<string, string, string, int, string, string, int> Families => new()
    {
        { "NMB", "NMBMAX .", "NMB1", 1, "", "ABCD", 4 },
        { "NMB", "NMBC2 .", "NMB1", 1, "ABDE", "CC", 2 },
        { "NST", "NST3 .", "NST1", 1, "ABC", "", 3 },
        { "NHP", "NHP2 .", "NHP1", 1, "", "AB", 2 },
        { "NBS", "NBS2 .", "NBS1", 1, "", "AB", 2 },
        { "NZZ", "NZZ3 .", "NZZ1", 1, "", "ABC", 3 },
        { "NNG", "NNG2 .", "NNG", 1, "", "AB", 2 },
        { "NZHUA", "NZHUA2 .", "NZHUA1", 1, "", "AB", 2 },
        { "NDL", "NDL1 .", "NDL1", 1, "", "AB", 2 },
        { "SJ", "SJ4 .; SJ1", "SJ5", 2, "", "AB", 2 },
        { "SJ", "SJ6 .; SJ9", "SJ10", 2, "", "ABCDE", 5 },
        { "MFG", "MFG3 .", "MFG1", 1, "", "ABC", 3 },
        { "NJD", "NJD .", "NJD", 1, "", "A", 1 },
        { "NPIG", "NPIG .", "NPIG", 1, "", "A", 1 },
        { "NYZ", "NYZ .", "NYZ", 1, "", "A", 1 },
        { "TGH1", "TGH1 .", "TGH1", 1, "", "A", 1 },
        { "NHDJ", "NHDJ1 .", "NHDJ1", 1, "", "A", 1 },
        { "NNT", "NNT .; NNT; NNT", "NNT", 3, "", "ABCD", 4 },
        { "NNT", "NNT2 .", "NNT", 1, "", "ABCD", 4 },
        { "NBZ", "NBZ .", "NBZ", 1, "", "A", 1 },
        { "NBZ", "NBZ2 NBZ2 .", "NBZ", 2, "", "", 1 },
        { "NDJ", "NDJ2 .; NDJ0; NDJ0", "NDJ1", 1, "", "AB", 2 },
        { "NDJ", "NDJ0 .; NDJ1", "NDJ1", 1, "", "A", 1 },
        { "NDJ", "NDJ3 .", "NDJ1", 1, "", "A", 1 },
        { "NXDJ", "NXDJ4 NXDJ0 NXDJ0 .", "NXDJ1", 1, "AB", "", 2 },
        { "NXDJ", "NXDJ1 .", "NXDJ1", 1, "A", "", 1 },
        { "NTM", Square("NTM"), "NTM", 1, "AB", "", 3 },
        { "NCX", Square("NCX"), "NCX", 1, "", "ABCD", 4 },
        { "NNW", Square("NNW"), "NNW", 1, "", "ABCDE", 5 },
        { "NPANZI", Square("NPANZI"), "NPANZI", 10, "", "ABCDEABCDEA", 6 },
        { "NBQL", Square("NBQL"), "NBQL", 10, "AB", "", 11 },
        { "NTGH", Square("NTGH"), "TGH1", 0, "", "ABCD", 4 },
        { "NBP", Square("NBP"), "NBP", 8, "E", "DCBAAABCD", 8 },
        { "NYS", Rack, "NYS", 4, "D", "EAACB", 4 },
        { "NCD", "NCD2 NCD2 NCD2 .; NCD2 NCD2 NCD2; NCD2 NCD2 NCD2", "NCD1", 9, "ACDE", "BBBBBBBBB", 9 },
    };

    /// <summary>
    /// One row traced: NMBC2 ignores matches of A, B, D and E, goes after two matches of C, or
    /// after two rockets, and scores 1 for NMB1. Units need not equal cells: a square of NPANZI
    /// fills four cells and scores 10, while a square of NTM scores 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Families))]
    public void An_obstacle_takes_its_hits_scores_and_leaves_no_hole(
        string family, string board, string goal, int units, string harmless, string matches, int rockets)
    {
        // An empty list means that matches cannot finish the family, or that the row does not test
        // it, so only rockets are tried.
        if (matches != "")
            Beat(matches.Length, (range, hit) => range.Match($"{matches[hit]}"));
        Beat(rockets, (range, _) => range.Rocket());

        // Each way of striking gets a fresh board and starts with the harmless matches, so a
        // harmless match that did damage would make the obstacle go too early.
        void Beat(int hits, Action<ObstacleRange, int> strike)
        {
            using var range = new ObstacleRange(board, goal).Match(harmless);
            for (int hit = 0; hit < hits; hit++)
            {
                // Checked before every strike, so an obstacle that needs fewer hits than stated
                // fails too. In the rack, the second A of EAACB is a spare match that must leave
                // the others standing.
                Assert.True(ObstacleRange.Count(family) > 0, $"gone after {hit} hits");
                strike(range, hit);
            }
            range.Rest();
            // No cell of the family is left, the goal has moved by exactly the stated units, and
            // no vacant cell remains.
            Assert.Equal((0, units, true), (ObstacleRange.Count(family), ObstacleRange.Scored(goal), ObstacleRange.IsFull));
        }
    }

    /// <summary>
    /// Every board holds the same item on both sides of a solid column, and only the left one
    /// touches the free cell. Half of the cells and half of the goal must therefore remain.
    /// </summary>
    [Theory]
    [InlineData("chests", "S1 . # S1", "S", 4)]
    [InlineData("bowls", "YU3 . # YU3", "YU", 3)]
    [InlineData("buoys", "MB . # MB", "MB", 1)]
    [InlineData("berries", "CM CM . # CM CM; CM CM # # CM CM", "CM", 9)]
    public void The_item_of_a_single_goal_counts_for_it(string kind, string board, string family, int hits)
    {
        using var range = new ObstacleRange(board, $"kind: {kind}");
        var (goal, cells) = (LevelManagerold.instance.ObjTarget_Queue!, ObstacleRange.Count(family));
        // Read before the matches, because the goal's value counts down while they run.
        int needed = goal.value;

        // All hits but the last leave the cells occupied. For the buoys this is an empty string,
        // so no match is played.
        range.Match(new('A', hits - 1));
        Assert.Equal(cells, ObstacleRange.Count(family));
        range.Match("A");

        Assert.Equal((cells / 2, needed / 2, true), (ObstacleRange.Count(family), goal.value, ObstacleRange.IsFull));
    }

    [Fact]
    public void Doubloons_count_up()
    {
        using var range = new ObstacleRange("NGB .", "kind: doubloons\ngoals: NGB=5");
        int before = ObstacleRange.Needed("NGB");
        range.Match("A");
        // This goal rises with each doubloon instead of falling, so the difference is taken by
        // hand and not with Scored.
        Assert.Equal(before + 1, ObstacleRange.Needed("NGB"));
    }

    [Theory]
    [InlineData("NFDA", "-")]
    [InlineData("NFDB", "|")]
    [InlineData("NFDC", "+")]
    [InlineData("NFDD", "*")]
    [InlineData("NFDE", "G")]
    public void A_gift_becomes_its_special_on_the_second_hit(string gift, string special)
    {
        using var range = new ObstacleRange($"{gift} .").Match("AB");
        // The gift stood at the top left, which is the first sign of the text.
        Assert.StartsWith(special, SwapBoardText.Pieces);
    }

    /// <summary>Board, goal, units.</summary>
    public static TheoryData<string, string, int> CannonTargets => new()
    {
        { "NMBMAX .", "NMB1", 1 },
        { "NNT .", "NNT", 1 },
        { Square("NTM"), "NTM", 1 },
        { Square("NCX"), "NCX", 1 },
        { Square("NPANZI"), "NPANZI", 10 },
        { Square("NBP"), "NBP", 8 },
        { "NCD1 NCD1 NCD1 .; NCD1 NCD1 NCD1; NCD1 NCD1 NCD1", "NCD1", 9 },
    };

    /// <summary>
    /// A single strike at the top left must clear whole blocks and many stages, such as NMBMAX,
    /// which takes four matches or rockets otherwise.
    /// </summary>
    [Theory]
    [MemberData(nameof(CannonTargets))]
    public void One_cannon_shot_finishes_it(string board, string goal, int units)
    {
        using var range = new ObstacleRange(board, goal);
        ObstacleRange.Strike(ObstacleRange.TopLeft, SkillType.WJJ_SKILL);
        range.Rest();
        // Three letters of the goal are enough to find the family at any stage: NMB1 becomes NMB,
        // which also counts NMBMAX.
        Assert.Equal((0, units), (ObstacleRange.Count(goal[..3]), ObstacleRange.Scored(goal)));
    }

    /// <summary>
    /// The free cell is at the end of the top row, so it touches the upper right cell of the block.
    /// </summary>
    public static string Square(string key) => $"{key} {key} .; {key} {key}";
}
