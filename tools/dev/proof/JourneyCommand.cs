/*
 * Launches a test game with the given seed and lets a Journey play it up to the given level,
 * printing as it goes.
 */
namespace Quorrel.Dev;

public sealed class JourneyCommand : ICommand
{
    public string Name => "journey";

    public string Arguments => "LEVEL [SEED]";

    public string Summary => "A bot plays from an empty save through that level; fails on a dead end, an error or a leak.";

    public int Run(string[] arguments)
    {
        int seed = 1;
        // Takes one or two arguments; without the second, the seed stays 1.
        if (arguments is not [var last, .. { Length: <= 1 } seeds] || !int.TryParse(last, out int level)
            || (seeds is [var text] && !int.TryParse(text, out seed)))
            throw new UsageException();
        using var game = TestGame.Launch(seed: seed);
        new Journey(game, Console.WriteLine).PlayTo(level);
        return 0;
    }
}
