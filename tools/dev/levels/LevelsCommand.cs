/*
 * Has the bot of the chosen board play each level of a range once per seed and counts the wins.
 * LevelRange runs the levels, prints their lines and turns the outcomes into the exit code.
 */
namespace Quorrel.Dev;

public sealed class LevelsCommand : ICommand
{
    public string Name => "levels";

    public string Arguments => "bubble|swap FROM TO [TRIES [SEED]]";

    public string Summary => "Lets a bot play levels; fails if one is never won, hangs or logs an error.";

    public int Run(string[] arguments)
    {
        var bot = BoardBots.All.FirstOrDefault(bot =>
            $"{bot.Board}".Equals(arguments.FirstOrDefault(), StringComparison.OrdinalIgnoreCase))
            ?? throw new UsageException("There is no bot for that board.");
        var range = LevelRange.Parse(arguments[1..], defaultTries: 10);
        return range.OnAllCores(level =>
        {
            var wins = range.Seeds.Select(seed => bot.Try(level, seed)).Where(result => result.Won).ToList();
            // One win is enough to pass. Testing for none first keeps Average off an empty list,
            // where it throws.
            return (wins.Count > 0, $"wins {wins.Count,2}/{range.Tries}  " + (wins.Count == 0 ? "NEVER WON"
                : $"moves left {wins.Average(win => win.MovesLeft),4:0.0}  stars {wins.Average(win => win.Stars):0.0}"));
        });
    }
}
