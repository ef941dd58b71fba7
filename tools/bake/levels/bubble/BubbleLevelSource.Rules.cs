/*
 * Checks a level once all its lines are read, and throws at the first broken rule. It goes from
 * the numbers to what holds the bubbles up, then to single cells and last to what the tutorial
 * needs. The checks share one picture of the board: odd rows sit half a bubble to the right,
 * Around finds a cell's neighbours, Spread floods through them, and Across and Apart measure
 * sideways in half bubbles.
 */
namespace Quorrel.Bake;

public sealed partial class BubbleLevelSource
{
    const int SwapLesson = 2;

    /// <summary>Where the tutorial forces the launcher's first colour, which must have something to match.</summary>
    static readonly (char Colour, int[] Levels)[] ForcedColours = [('r', [1, 3, 4, 5, 8, 10, 11]), ('b', [12, 15, 17, 24, 25])];

    void Check(int level)
    {
        CheckNumbers();
        CheckHanging();
        foreach (var cell in cells.Values)
            CheckCell(cell);
        CheckLesson(level);
    }

    int LineOf(string setting) =>
        lineOfSetting.TryGetValue(setting, out int line) ? line : throw Fault(1, $"no \"{setting}\" line");

    void CheckNumbers()
    {
        // Looking up both lines first proves that the settings were read; without a "moves" line,
        // stars would be empty and the indexing below would fail.
        int movesLine = LineOf("moves");
        int goalLine = LineOf("goal");
        if (stars[0] >= stars[1] || stars[1] >= stars[2])
            throw Fault(movesLine, "the star scores must rise");

        // The centre of a big bubble counts as a fish but its parts do not, so a whole big bubble
        // is one fish.
        int fish = cells.Values.Count(cell => cell.Letter.IsFish);
        if (goalIsFish && goal > fish)
            throw Fault(goalLine, $"the goal asks for {goal} fish, but there are {fish}");
        // Bubbles reached from the top row through ones that plain shots cannot pop count as
        // permanent. The rest can be popped or dropped: of 40 cells with 3 permanent, 37 are
        // removable.
        int removable = cells.Count - Spread(cells.Values.Where(cell => cell.Row == 0), cell => !cell.Letter.Pops).Count;
        if (!goalIsFish && goal > removable)
            throw Fault(goalLine, $"the goal asks for {goal} bubbles, but {removable} can be removed");
    }

    void CheckHanging()
    {
        var held = Spread(cells.Values.Where(cell => cell.Row == 0 || cell.Letter == BubbleLetter.Anchor), _ => true);
        if (cells.Values.Except(held).FirstOrDefault() is { } loose)
            throw Fault(loose, "hangs neither from the top row nor from an anchor");
    }

    void CheckCell(BubbleCell cell)
    {
        // A centre in row 0 or at a side edge has fewer than six neighbours, so it fails here too.
        if (cell.Letter == BubbleLetter.BigCentre && Around(cell).Count(other => other.Letter == BubbleLetter.BigPart) != 6)
            throw Fault(cell, "a big bubble needs six parts around its centre");
        if (cell.Letter == BubbleLetter.BigPart && Around(cell).Count(other => other.Letter == BubbleLetter.BigCentre) != 1)
            throw Fault(cell, "a part of a big bubble belongs beside exactly one centre");
        if (cell.Letter == BubbleLetter.BigPart && cell.Row == 0)
            throw Fault(cell, "a big bubble in the top row could never fall");
        if (cell.Letter == BubbleLetter.AnyColour && cells.Values.All(other => other.Letter.Colour is null))
            throw Fault(cell, "a random bubble needs coloured bubbles to choose from");
        if (cell.Top == BubbleLetter.Link && !LeadsToPadlock(cell, -1) && !LeadsToPadlock(cell, 1))
            throw Fault(cell, "a chain link needs an unbroken run to a padlock in its row");
    }

    /// <summary>
    /// Walks one way along the row and stops at the first cell that is empty or has neither mark.
    /// In "r= r= r$" both links succeed to the right.
    /// </summary>
    bool LeadsToPadlock(BubbleCell link, int step) => cells.GetValueOrDefault((link.Row, link.Column + step)) is { } next
        && (next.Top == BubbleLetter.Padlock || (next.Top == BubbleLetter.Link && LeadsToPadlock(next, step)));

    void CheckLesson(int level)
    {
        // Max needs at least one cell. CheckNumbers has made sure of that, as a goal above 0
        // cannot be met on an empty board.
        int lastRowLine = cells.Values.Max(cell => cell.Line);
        foreach (var (colour, levels) in ForcedColours)
        {
            if (levels.Contains(level) && !cells.Values.Any(cell => IsExposedPair(cell, colour)))
                throw Fault(lastRowLine, $"the first shot is '{colour}' and needs an exposed pair of its colour");
        }
        // The middle of a row lies 10 half bubbles from the left. Within 1 of it are column 5 of
        // an even row and columns 4 and 5 of an odd one.
        if (level == 1 && !cells.Values.Any(cell => Apart(cell, Columns - 1) <= 1 && IsExposedPair(cell, 'r')))
            throw Fault(lastRowLine, "the first lesson needs an exposed pair of 'r' straight above the launcher");
        if (level != SwapLesson)
            return;
        if (moves < 2)
            throw Fault(LineOf("moves"), "the swap lesson needs two moves");
        // The empty case is tested first, so that firstColours[0] exists when it is read.
        if (firstColours is [] or ['y', ..] || !cells.Values.Any(cell => IsExposedPair(cell, firstColours[0])))
            throw Fault(LineOf("first"), "the swap lesson needs a first colour other than 'y' with an exposed pair");
    }

    /// <summary>
    /// Only this cell needs a clear way from below, not its partner. For a cell at 10 half bubbles,
    /// anything but air at 9, 10 or 11 in a lower row blocks it.
    /// </summary>
    bool IsExposedPair(BubbleCell cell, char colour) =>
        cell.OpenColour == colour
        && Around(cell).Any(other => other.OpenColour == colour)
        && !cells.Values.Any(other =>
            other.Row > cell.Row && other.Letter != BubbleLetter.Air && Apart(other, Across(cell)) <= 1);

    /// <summary>The distance from the left edge in half bubbles.</summary>
    static int Across(BubbleCell cell) => cell.Column * 2 + cell.Row % 2;

    static int Apart(BubbleCell cell, int across) => Math.Abs(Across(cell) - across);

    IEnumerable<BubbleCell> Around(BubbleCell cell)
    {
        var (row, column) = cell.Place;
        // An even row touches columns c - 1 and c of the rows above and below, an odd one c and c
        // + 1. So (2, 5) touches (1, 4) and (1, 5).
        int slant = row % 2 == 1 ? column + 1 : column - 1;
        (int, int)[] places =
            [(row, column - 1), (row, column + 1), (row - 1, column), (row + 1, column), (row - 1, slant), (row + 1, slant)];
        // Places that are empty or off the board come back as null, and OfType drops them.
        return places.Select(cells.GetValueOrDefault).OfType<BubbleCell>();
    }

    HashSet<BubbleCell> Spread(IEnumerable<BubbleCell> seeds, Func<BubbleCell, bool> passes) =>
        Flood.Fill(seeds, passes, Around);

    BakeException Fault(BubbleCell cell, string reason) => Fault(cell.Line, $"row {cell.Row}, column {cell.Column}: {reason}");
}
