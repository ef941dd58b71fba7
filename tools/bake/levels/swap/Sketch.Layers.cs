namespace Quorrel.Bake;

// The themes that lie over or under the pieces.
public sealed partial class Sketch
{
    static readonly (string Key, int Rows, int Cols)[] Animals =
        [("C9", 3, 3), ("C6H", 2, 3), ("C6V", 3, 2), ("C4", 2, 2), ("C2H", 1, 2), ("C2V", 2, 1), ("C1", 1, 1)];

    /// <summary>The tile of a cell that waits for sand and spreads none from a match that starts on it.</summary>
    const string Bare = "D";

    const int FirstBareCores = 2;

    /// <summary>The cells that get tiles: more of the layout as the level gets tougher.</summary>
    List<Cell> Bed => [.. layout.Marked(!IsLead ? Main : toughness switch
    {
        0 => Main,
        < 3 => Main + Second,
        _ => Main + Second + Squares,
    })];

    public void Cover(string goal, params string[] stages)
    {
        Put(covers, Pattern(), cell => Stage(cell, stages));
        Goal(goal);
    }

    public void Grass()
    {
        Put(tiles, Bed, cell => Stage(cell, ["NDC1", "NDC2"]));
        Goal("NDC1");
    }

    /// <summary>Sand lies everywhere but on the bed and, in a tough level, on the rows above it.</summary>
    public void Sand()
    {
        int lowest = layout.Rows * Math.Max(toughness - 1, 0) / (Tuning.Toughest + 1);
        Put(tiles, layout.Floor.Except(Bed).Where(cell => cell.Row >= lowest || layout[cell] == 'e'), _ => "NDD1");
        if (toughness >= FirstBareCores)
            Put(tiles, Bed.Where(layout.IsCore), _ => Bare);
    }

    public void Buried()
    {
        Put(tiles, Bed, cell => Stage(cell, ["ICE1", "ICE1", "ICE2", "ICE3"]));
        HashSet<Cell> area = [.. Bed];
        foreach (var (key, rows, cols) in Animals.TakeWhile(animal => animal.Key != "C1" || buried.Count < area.Count))
            Put(buried, [.. Cut(area, rows, cols).SelectMany(animal => animal)], _ => key);
    }

    /// <summary>Curtains hide a lawn.</summary>
    public void Curtains()
    {
        var curtains = Stacks(Pattern()).Where(stack => stack.Length >= 2).ToList();
        lacksRoom |= curtains.Count < 3;
        foreach (var stack in curtains)
        {
            Put(covers, stack, cell => cell == stack[^1] ? "CL1" : "CL2");
            Put(tiles, stack, cell => Stage(cell, ["NDC1", "NDC1", "NDC2"]));
        }
        Goal("NDC1");
    }

    /// <summary>Each block's place is a cage of its own colour, over a lawn.</summary>
    public void Locks()
    {
        foreach (var (cage, colour) in Needed(Cut([.. Free(Squares)], 2, 2))
            .Zip(SomeColours("lock").Where(colour => colour != 'E')))
        {
            Put(covers, cage, cell => cell == cage[0] ? $"NSUOX{colour}/{10 + 3 * toughness}/1/1" : $"NSUO{colour}");
            Put(tiles, cage, cell => Stage(cell, ["NDC1", "NDC2"]));
        }
        Goal("NDC1");
    }
}
