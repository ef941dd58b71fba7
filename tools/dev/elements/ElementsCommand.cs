/*
 * Prints the census of swap elements over the game's levels, and returns 1 unless each element is
 * placed somewhere.
 */
namespace Quorrel.Dev;

public sealed class ElementsCommand : ICommand
{
    public string Name => "elements";

    public string Arguments => "";

    public string Summary => "Lists each swap element and stage with the first level played on the swap board that places it, "
        + "and whether a goal or a lesson there makes it known; fails if one is never placed.";

    public int Run(string[] arguments)
    {
        if (arguments.Length > 0)
            throw new UsageException("It takes no arguments.");
        // Comes before the census, whose constructor reads the element tables and needs them
        // loaded.
        using var tables = TestGame.Empty();
        var census = SwapElementCensus.OfEveryLevel();
        foreach (string line in census.Report())
            Console.WriteLine(line);
        return census.Placed == census.Count ? 0 : 1;
    }
}
