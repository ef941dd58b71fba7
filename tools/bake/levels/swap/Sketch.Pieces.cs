namespace Quorrel.Bake;

// The themes that stand among the pieces.
public sealed partial class Sketch
{
    const int LongestEel = 5, AnchorsInHold = 3;

    public Sketch Harvest(int kinds, int least, int step)
    {
        foreach (char colour in SomeColours("goal").Take(kinds))
            Goal($"{colour}", (least + step * toughness) * (colours.Length == 4 ? 3 : 2) / 2);
        return this;
    }

    public Sketch Fill(string goal, params string[] stages)
    {
        Put(pieces, Pattern(), cell => Stage(cell, stages));
        return Goal(goal);
    }

    /// <summary>For things that are slow to beat: every other cell of the pattern.</summary>
    public Sketch Sparse(string goal, params string[] stages)
    {
        Put(pieces, Chequered(), cell => Stage(cell, stages));
        return Goal(goal);
    }

    /// <summary>Loose things, of which more fall in as the level gets tougher.</summary>
    public void Shower(string goal, int step, params string[] stages)
    {
        // The board supplies only the strongest stage, and takes only that off its budget.
        var cells = IsLead ? Pattern() : Chequered();
        Put(pieces, cells, cell => Stage(cell, stages));
        int more = step * (IsLead ? toughness : toughness / 2);
        Goal(goal, cells.Count + more);
        if (more > 0)
            Rain($"{stages[^1]}/{4 + 3 * step}");
    }

    public void Doubloons()
    {
        Put(pieces, Free(Main + Second), _ => "NGB");
        Rain("NGB/25");
        Goal("NGB", 1);
    }

    public void PaintedCrates()
    {
        char[] paints = SomeColours("paint");
        Put(pieces, Pattern(), cell => $"NMB{paints[FromEdge(cell) % 3]}{Stage(cell, ["1", "1", "2"])}");
        Goal("NMB1");
    }

    /// <summary>Things that go by the patch. The two kinds take turns, so that a tough level has many small patches.</summary>
    public void Patches(string key, string otherKey)
    {
        int width = toughness switch { < 2 => 3, < 4 => 2, _ => 1 };
        Put(pieces, Pattern(), cell => FromEdge(cell) / width % 2 == 0 ? key : otherKey);
        Goal(key);
    }

    public void Crabs()
    {
        Put(pieces, toughness >= 3 && IsLead ? Pattern() : Chequered(), cell => $"NHDJ{1 + cell.Row % 2}");
        Goal("NHDJ1");
    }

    public void Captives()
    {
        var cells = Pattern();
        Put(pieces, cells, _ => "J");
        Put(covers, cells, cell => Stage(cell, ["B", "B2"]));
    }

    public Sketch Blocks(string key, string? goal = null)
    {
        Put(pieces, BlockPlaces().SelectMany(block => block), _ => key);
        return Goal(goal ?? key);
    }

    public void Racks()
    {
        char[] flasks = SomeColours("flask");
        Put(pieces, BlockPlaces().SelectMany(block => block), cell => $"NYS/{flasks[cell.Row % 2 * 2 + cell.Col % 2]}");
        Goal("NYS");
    }

    public void Holds()
    {
        lacksRoom |= !layout.DrainsTo(layout.Rows);
        Blocks("NNW").Goal("NXN", AnchorsInHold * pieces.Values.Count(key => key == "NNW") / 4);
    }

    public void Anglers()
    {
        foreach (var (index, fish) in Needed(Cut([.. Free(Main + Second + Squares)], 3, 3).Take(2)).Index())
            Put(pieces, fish, _ => $"NCD{1 + 2 * index}");
        Goal("NCD1");
    }

    /// <summary>
    /// Eels rise from the lowest stretch of a column: one that looked along another's body would take it for its own.
    /// </summary>
    public void Eels(string family)
    {
        int stride = family == "NDJ" || toughness >= 5 ? 1 : 2;
        var dens = Stacks(Pattern()).Where(stack => stack.Length >= 2 && FromEdge(stack[0]) % stride == 0)
            .OrderBy(stack => stack[0].Row).DistinctBy(stack => stack[0].Col).ToList();
        lacksRoom |= dens.Count < 2;
        foreach (var stack in dens)
            Put(pieces, stack.Take(LongestEel), cell => family + (cell == stack[0] ? 1 : 0));
        Goal(family + 1);
    }

    /// <summary>Things on the spots that give a goal's items when hit.</summary>
    public void Sources(string key, string goal, int least, int step)
    {
        Helpers(key).Goal(goal, least + step * (IsLead ? toughness : toughness / 2));
        if (key == "NMAOZI")
            colours = colours.Replace("E", "");
    }

    public Sketch Helpers(string key)
    {
        Put(pieces, Needed(Free(Spots)), _ => key);
        return this;
    }

    /// <summary>At both ends of the two rows that cross most of the main pattern.</summary>
    public Sketch Cannons()
    {
        char[] loads = SomeColours("cannon");
        var rows = layout.Marked(Main).CountBy(cell => cell.Row).OrderByDescending(row => row.Value).Take(2);
        foreach (var (index, row) in rows.Select(row => layout.Floor.Where(cell => cell.Row == row.Key).ToArray()).Index())
        {
            var mount = index == 0 ? row.Take(2).ToArray() : [.. row.TakeLast(2)];
            lacksRoom |= row.Length < 6 || mount[1].Col != mount[0].Col + 1 || layout.HasPortals;
            Put(pieces, mount, _ => $"NWJJ{loads[index]}{(index == 0 ? 4 : 3)}/{8 + toughness}/1");
        }
        return this;
    }

    /// <summary>Things to bring to the bottom, which start higher the tougher the level is.</summary>
    public void Sinkers(string key, int lowestRow = int.MaxValue)
    {
        lacksRoom |= !layout.DrainsTo(lowestRow);
        int pairs = IsLead && key != "NQW" ? 1 + (toughness + 1) / 3 : 1;
        int depth = Math.Max(0, (key == "NQW" ? 4 : 2) - toughness / 2);
        var columns = layout.Floor.GroupBy(cell => cell.Col).Select(column => column.ToArray())
            .Where(column => FromEdge(column[0]) > 0 && column.Length >= 7 && IsFree(column[depth]));
        var places = columns.Select(column => column[depth]).GroupBy(FromEdge);
        Put(pieces, Needed(lot.Order(places, pair => $"sinker {pair.Key}").Take(pairs).SelectMany(pair => pair)), _ => key);
        Goal(key);
    }

    List<Cell> Chequered() => Needed(Pattern().Where(cell => (cell.Row + FromEdge(cell)) % 2 == 0));

    /// <summary>A tough level's main theme takes every place where a block fits.</summary>
    List<Cell[]> BlockPlaces() => Needed([
        .. Cut([.. Free(Squares)], 2, 2),
        .. IsLead && toughness >= 4 ? Cut([.. Free(Second)], 2, 2) : []]);

    void Rain(string spawn)
    {
        for (int col = 1; col < layout.Cols - 1; col++)
            spawns[col] = spawn;
    }
}
