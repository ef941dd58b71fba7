/*
 * Checks the census that records on which swap level an element first appears and whether a goal
 * or a lesson there introduces it. Most tests scan small drawings in rising level order and then
 * ask for FirstLevelOf, DebutOf or the report. Elements are named by layer and code, as in "piece
 * NMB2". SwapLevelsMet decides which levels are counted when the census is built by Of. The last
 * test applies the same rules to the real levels, so a change to level data or lessons can fail
 * it.
 */
using Quorrel.Dev;

namespace Quorrel.Tests.Dev;

public sealed class SwapElementCensusTests
{
    [Fact]
    public void Each_element_counts_from_the_first_level_that_places_it_in_any_layer()
    {
        using var tables = TestGame.Empty();
        var census = new SwapElementCensus();
        // The colours line alone places F, the drops layer places NHP1, and the goal NTS1 does not
        // stop the cover drawn as NTS from counting under its own name.
        census.Scan(3, new("""
            colours: ABCF
            goals:   NMB1=all NTS1=all
            board:
              # NMB2 . NDJ1
              ~ _    v NDJ0
            covers:
              . NTS  . .
              . .    . .
            portals:
              . out1 . .
              . .    . in1
            drops:
              . . . NHP1
            """));
        // NMB2 is drawn again here but keeps level 3; NMB3, the colour E and the tile D are new
        // and get level 5.
        census.Scan(5, new("""
            colours: ABCDE
            goals:   NMB1=all
            board:
              NMB2 NMB3
            tiles:
              D    .
            """), hasLesson: true);

        // Level 0 means never placed. The layer in the name keeps equal codes apart: B is a colour
        // in both drawings, yet "cover B" stays at 0.
        Assert.Equal(
            [("piece NMB2", 3), ("piece NMB3", 5), ("piece NDJ0", 3), ("piece NHP1", 3), ("piece F", 3), ("piece E", 5),
                ("cover NTS", 3), ("tile D", 5), ("floor N", 3), ("floor E", 3), ("floor D", 3), ("floor W", 3), ("floor K", 3),
                (SwapElementCensus.Portal, 3), ("piece NST1", 0), ("cover B", 0)],
            new[] { "piece NMB2", "piece NMB3", "piece NDJ0", "piece NHP1", "piece F", "piece E", "cover NTS", "tile D",
                "floor N", "floor E", "floor D", "floor W", "floor K", SwapElementCensus.Portal, "piece NST1", "cover B" }
                .Select(element => (element, census.FirstLevelOf(element))));
    }

    [Fact]
    public void A_debut_is_met_by_a_goal_that_counts_it_or_else_by_a_lesson_on_its_level()
    {
        using var tables = TestGame.Empty();
        var census = new SwapElementCensus();
        // There is no goals line, but the kind brings a goal of its own: sand explains the ICE1
        // tile and leaves NMB2, NTS and the floors unexplained.
        census.Scan(2, new("""
            kind:    sand
            colours: ABCD
            board:
              NMB2 . # v
            covers:
              NTS  . . .
            tiles:
              ICE1 . . .
            """));
        // The goal NMB1=all also counts the stage NMB3. It comes too late for NMB2, whose debut
        // was on level 2, and the floor drawn as ~ is in no goal, so only the lesson explains it.
        census.Scan(4, new("""
            colours: ABCD
            goals:   NMB1=all NTS1=all
            board:
              NMB3 . ~
            covers:
              NTS1 . .
            """), hasLesson: true);
        // The buried kind explains both the buried piece and the ice over it, again without a
        // goals line.
        census.Scan(6, new("""
            kind:    buried
            board:
              . .
            tiles:
              ICE2 ICE2
            buried:
              C2H C2H
            """));
        census.Scan(8, new("""
            kind:    captives
            board:
              J .
            covers:
              B .
            """));

        // An element that was never placed has an empty debut, which is different from
        // UNEXPLAINED.
        Assert.Equal(
            [("tile ICE1", "goal"), ("piece NMB2", "UNEXPLAINED"), ("cover NTS", "UNEXPLAINED"), ("floor N", "UNEXPLAINED"),
                ("floor D", "UNEXPLAINED"), ("piece NMB3", "goal"), ("cover NTS1", "goal"), ("floor E", "lesson"),
                ("buried C2H", "goal"), ("tile ICE2", "goal"), ("cover B", "goal"), ("piece NST1", "")],
            new[] { "tile ICE1", "piece NMB2", "cover NTS", "floor N", "floor D", "piece NMB3", "cover NTS1", "floor E",
                "buried C2H", "tile ICE2", "cover B", "piece NST1" }.Select(element => (element, census.DebutOf(element))));
        Assert.Contains("piece NMB2", census.UnexplainedDebuts);
        Assert.DoesNotContain("piece NMB3", census.UnexplainedDebuts);
    }

    [Fact]
    public void Only_levels_played_on_the_swap_board_count_and_a_lesson_elsewhere_explains_nothing()
    {
        using var tables = TestGame.Empty();
        // Event levels 1 and 2 count whatever their kind, so level 1 is in although the function
        // calls it Bubble. After them only swap levels up to 6 count, which leaves 4 and 6.
        var met = new SwapLevelsMet(LastEventLevel: 2, LastMapLevel: 6, level => level % 2 == 0 ? BoardKind.Swap : BoardKind.Bubble);
        var drawings = new Dictionary<int, string>
        {
            [1] = "goals: A=5\nboard: A B",
            [2] = "goals: A=5\nboard: A B",
            [3] = "goals: NMB1=all A=5\nboard: NMB3 A",
            [4] = "goals: A=5\nboard: A B",
            [5] = "goals: NMB1=all A=5\nboard: NMB2 NMB3",
            [6] = "goals: A=5\nboard: NMB2 A",
            [7] = "goals: NST1=all A=5\nboard: NST1 A",
        };

        // Level 5 has a goal and a lesson that could explain NMB2, but it is not played on the
        // swap board. The debut therefore falls on level 6, which has neither.
        var census = SwapElementCensus.Of(met, level => new(drawings[level]), level => level == 5);

        Assert.Equal([1, 2, 4, 6], met.Levels);
        Assert.Equal([("piece A", 1), ("piece NMB2", 6), ("piece NMB3", 0), ("piece NST1", 0)],
            new[] { "piece A", "piece NMB2", "piece NMB3", "piece NST1" }.Select(element => (element, census.FirstLevelOf(element))));
        Assert.Equal("UNEXPLAINED", census.DebutOf("piece NMB2"));
        Assert.Contains("piece NMB3", census.Unplaced);
        Assert.StartsWith("Counts the 4 levels played on the swap board: event levels 1 to 2, ", census.Report().First());
    }

    /// <summary>
    /// Both sides of a change are pinned: 317 is out and 318 in, 2587 is in and 2588 out.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(300, true)]
    [InlineData(304, false)]
    [InlineData(317, false)]
    [InlineData(318, true)]
    [InlineData(2587, true)]
    [InlineData(2588, false)]
    public void The_game_plays_on_the_swap_board_every_event_level_and_the_map_s_swap_levels_up_to_its_last(int level, bool met) =>
        Assert.Equal(met, SwapLevelsMet.InTheGame.Levels.Contains(level));

    [Fact]
    public void Every_swap_lesson_stands_on_a_level_played_on_the_swap_board() =>
        Assert.Empty(SwapLesson.ByLevel.Keys.Except(SwapLevelsMet.InTheGame.Levels));

    [Fact]
    public void The_report_names_the_unplaced_and_ends_with_the_tally()
    {
        using var tables = TestGame.Empty();
        var census = new SwapElementCensus();
        // B has a goal and C has none, so one small level gives both a explained and an
        // unexplained debut.
        census.Scan(1, new("goals: B=5\nboard: B C"));

        var report = census.Report().ToList();

        // The piece rows of a chain's and a slime's last stage only lend those covers their goal icons.
        Assert.DoesNotContain(report, line => line.StartsWith("piece NTS1 ") || line.StartsWith("piece B1 "));
        // On the list, Contains compares whole rows, so the column widths are part of the check.
        // On a single row such as report[^3] it looks for a part of the text.
        Assert.Contains("piece B        level 1     goal", report);
        Assert.Contains("piece C        level 1     UNEXPLAINED", report);
        Assert.Contains("piece NCD2     NOT PLACED", report);
        // The report ends in a fixed order: the unplaced, the unexplained debuts, then the tally.
        Assert.Contains("piece NCD2, ", report[^3]);
        Assert.Matches("^[0-9]+ debuts neither a goal nor a lesson: .*piece C, ", report[^2]);
        // The comma ends the name, so a longer code that starts with B cannot match.
        Assert.DoesNotContain("piece B,", report[^2]);
        Assert.Equal($"{census.Placed} of {census.Count} elements placed", report[^1]);
        // NCD2 is known to be unplaced, so the tally must stay below the full count.
        Assert.InRange(census.Placed, 3, census.Count - 1);
    }

    [Fact]
    public void Some_level_places_every_element_and_stage_that_the_board_builds_and_a_goal_or_a_lesson_there_makes_it_known()
    {
        using var tables = TestGame.Empty();
        var census = SwapElementCensus.OfEveryLevel();

        // A new element fails here until some level places it, and the next check fails until its
        // first level has a goal or a lesson for it.
        Assert.Empty(census.Unplaced);
        Assert.Empty(census.UnexplainedDebuts);
    }
}
