namespace Quorrel.Bake;

// The themes that stand among the pieces.
public sealed partial class Sketch
{
    const int LongestEel = 5, AnchorsInHold = 3;

    /// <summary>The directions in the keys of eels and cannons.</summary>
    const int Up = 1, Left = 3, Right = 4;

    /// <summary>How many of the later levels with eels or cannons turn them the other way.</summary>
    const double SidewaysShare = 0.4, UprightShare = 0.4;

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

    /// <summary>
    /// For things that clear their row and column as they go: no two share a line, or the first would set off all the rest.
    /// </summary>
    public Sketch Apart(string goal, params string[] stages)
    {
        HashSet<int> rows = [], cols = [];
        var cells = lot.Order(Pattern(), cell => $"apart {cell}")
            .Where(cell => !rows.Contains(cell.Row) && !cols.Contains(cell.Col) && rows.Add(cell.Row) && cols.Add(cell.Col));
        Put(pieces, Needed(cells), cell => Stage(cell, stages));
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

    /// <summary>Two fish whose lights start in different colours, any of the four through which they turn.</summary>
    public void Anglers()
    {
        int[] firstLights = [.. lot.Order([1, 2, 3, 4], light => $"angler {light}")];
        foreach (var (index, fish) in Needed(Cut([.. Free(Main + Second + Squares)], 3, 3).Take(2)).Index())
            Put(pieces, fish, _ => $"NCD{firstLights[index]}");
        Goal("NCD1");
    }

    /// <summary>
    /// Eels rise from the lowest stretch of a column: one that looked along another's body would take it for its own.
    /// </summary>
    public void Eels(string family)
    {
        if (family == "NDJ" && TurnsAround("eels lie", SidewaysShare))
        {
            SidewaysEels(family);
            return;
        }
        int stride = family == "NDJ" || toughness >= 5 ? 1 : 2;
        var dens = Stacks(Pattern()).Where(stack => stack.Length >= 2 && FromEdge(stack[0]) % stride == 0)
            .OrderBy(stack => stack[0].Row).DistinctBy(stack => stack[0].Col).ToList();
        lacksRoom |= dens.Count < 2;
        foreach (var stack in dens)
            Put(pieces, stack.Take(LongestEel), cell => family + (cell == stack[0] ? 1 : 0));
        Goal(family + 1);
    }

    /// <summary>
    /// Eels that lie along rows, one to a row, so that none looks along another's body: in turns from the left edge, pointing
    /// right, and from the right edge, pointing left. They take the lowest rows, where nothing has to fall past them.
    /// </summary>
    void SidewaysEels(string family)
    {
        int count = 2 + toughness / 3;
        var rows = layout.Floor.GroupBy(cell => cell.Row).OrderBy(row => row.Key).Select(row => row.ToArray())
            .Where(row => row.Length >= LongestEel).Take(count).ToList();
        lacksRoom |= rows.Count < count;
        foreach (var (index, row) in rows.Index())
        {
            bool fromLeft = index % 2 == 0;
            int step = fromLeft ? 1 : -1, heading = fromLeft ? Right : Left;
            var stretch = fromLeft ? row : [.. row.Reverse()];
            var body = stretch.TakeWhile((cell, offset) => cell.Col == stretch[0].Col + step * offset).Take(2 + toughness / 2)
                .ToArray();
            lacksRoom |= body.Length < 2 || !body.All(IsFree);
            Put(pieces, body, cell => family + (cell == body[0] ? heading : 0));
        }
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

    /// <summary>At both ends of the two rows that cross most of the main pattern, or at the foot of two such columns.</summary>
    public Sketch Cannons()
    {
        if (TurnsAround("cannons stand", UprightShare))
            return UprightCannons();
        char[] loads = SomeColours("cannon");
        var rows = layout.Marked(Main).CountBy(cell => cell.Row).OrderByDescending(row => row.Value).Take(2);
        foreach (var (index, row) in rows.Select(row => layout.Floor.Where(cell => cell.Row == row.Key).ToArray()).Index())
        {
            var mount = index == 0 ? row.Take(2).ToArray() : [.. row.TakeLast(2)];
            lacksRoom |= row.Length < 6 || mount[1].Col != mount[0].Col + 1 || layout.HasPortals;
            Put(pieces, mount, _ => $"NWJJ{loads[index]}{(index == 0 ? 4 : 3)}/{8 + toughness}/1");
            lines.AddRange(row.Except(mount));
        }
        return this;
    }

    /// <summary>
    /// What the cannons are for. Where they are new, it lies only in their lines, so that they are the way to clear it.
    /// </summary>
    public Sketch Targets(string goal, params string[] stages)
    {
        if (themes[^1].Debut != lot.Level)
            return Fill(goal, stages);
        Put(pieces, Needed(lines.Where(IsFree)), cell => Stage(cell, stages));
        return Goal(goal);
    }

    /// <summary>Upright cannons shoot up their columns; at the top they would stop the pieces that fall in.</summary>
    Sketch UprightCannons()
    {
        char[] loads = SomeColours("cannon");
        var columns = layout.Marked(Main).CountBy(cell => cell.Col).OrderByDescending(col => col.Value)
            .ThenBy(col => col.Key).Take(2);
        foreach (var (index, col) in columns.Index())
        {
            var column = layout.Floor.Where(cell => cell.Col == col.Key).ToArray();
            var mount = column.TakeLast(2).ToArray();
            lacksRoom |= column.Length < 6 || mount.Length < 2 || mount[1].Row != mount[0].Row - 1 || layout.HasPortals;
            Put(pieces, mount, _ => $"NWJJ{loads[index]}{Up}/{8 + toughness}/1");
            lines.AddRange(column.Except(mount));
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
