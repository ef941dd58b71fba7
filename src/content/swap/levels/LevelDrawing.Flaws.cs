namespace Quorrel.Content;

public sealed partial class LevelDrawing
{
    const int FewestColours = 3;

    /// <summary>The one tile that sand is meant to cover, and counts as it does.</summary>
    const string WaitsForSand = "D";

    /// <summary>What makes a well-formed drawing unfit for the map. A test's board may well have such flaws.</summary>
    public IEnumerable<string> Flaws()
    {
        if (Colours.Count < FewestColours)
            yield return $"With fewer than {FewestColours} colours the cascades never end.";
        if (Kind == LevelsType._10 && Moves < 2)
            yield return "A boss level spends no moves, but stops for good unless it has two.";
        if (Kind == LevelsType._11 && Goals[0].Key != "NGB")
            yield return "A level of doubloons lists NGB as its first goal.";
        if (tiles.Rows > 0 && Colours.Any(colour => colour.Key == "F"))
            yield return "The colour F never hits tiles.";
        if (tiles.Marked.Any(cell => tiles[cell] == DownObj.SpreadingKey)
            && tiles.Marked.Any(cell => tiles[cell] is not (DownObj.SpreadingKey or WaitsForSand)))
            yield return "Sand overwrites other tiles without counting them.";
        foreach (var (key, _) in Goals.Where(goal => Obj.IsColourKey(goal.Key) && !IsSupplied(goal.Key)))
            yield return $"The goal's colour {key} never spawns.";
        foreach (var cell in buried.Marked.Where(cell => !tiles[cell].StartsWith("ICE")))
            yield return buried.Fault(cell, "has no ice over it").Message;
        foreach (var cell in Board.Cells.Where(HasFloor).Except(FedCells()))
            yield return Board.Fault(cell, "can never be refilled").Message;
    }

    /// <summary>The cells that new pieces can reach once every obstacle is gone.</summary>
    public HashSet<Cell> FedCells()
    {
        var sources = Enumerable.Range(0, Board.Cols).Select(col => new Cell(Board.Rows, col)).Select(LandingBelow)
            .Concat(Board.Cells.Where(cell => Board[cell] == Spawner).Select(cell => cell.Shifted(-1, 0)));
        return Flood.Fill(sources.Where(cell => !portals[cell].StartsWith("out")), HasFloor, NextCells);
    }

    // Hats make shells.
    bool IsSupplied(string key) =>
        Colours.Any(colour => colour.Key == key) || (key == "E" && Board.Marked.Any(cell => Board[cell] == "NMAOZI"));

    IEnumerable<Cell> NextCells(Cell cell) =>
    [
        LandingBelow(cell),
        .. new[] { cell.Shifted(-1, -1), cell.Shifted(-1, 1) }.Where(TakesSlides),
        .. portals.Marked.Where(exit => portals[cell] is ['i', 'n', var number] && portals[exit] == $"out{number}"),
    ];

    Cell LandingBelow(Cell cell) =>
        Board[cell.Shifted(-1, 0)] == OpenGap ? LandingBelow(cell.Shifted(-1, 0)) : cell.Shifted(-1, 0);

    // Nothing slides into a column that is open to the top.
    bool TakesSlides(Cell cell) =>
        Board.Cells.Any(above => above.Col == cell.Col && above.Row > cell.Row && Board[above] is SolidGap or Spawner);
}
