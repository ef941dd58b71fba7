/*
 * Tunes each level of a range with its own SwapTuner, then merges the resulting rows into the
 * tuning table and redraws the difficulty chart from it. The printed lines are also the data:
 * Collect parses the rows back out of them.
 */
using Quorrel.Bake;

namespace Quorrel.Dev;

public sealed class TuneSwapCommand : ICommand
{
    public string Name => "tune-swap";

    public string Arguments => "FROM TO [TRIES]";

    public string Summary => "Rewrites the rows of swap levels in the tuning table from the bot's play.";

    public int Run(string[] arguments)
    {
        var range = LevelRange.Parse(arguments, defaultTries: 8);
        var sources = new SwapLevelSources(ProjectFolder.Locate());
        return range.OnAllCores(level => new SwapTuner(sources, level, range.Tries).Tune(), Collect);

        void Collect(IEnumerable<string> lines)
        {
            // Read anew, as another range may have been tuned meanwhile.
            var table = new SwapLevelSources(ProjectFolder.Locate()).Table;
            // Only the text before the bar is the row. Where Parse gives null, OfType drops it and
            // the level keeps its old row.
            foreach (var row in lines.Select(line => Tuning.Parse(line["level".Length..].Split('|')[0])).OfType<Tuning>())
                table[row.Level - 1] = row;
            File.WriteAllLines(sources.TuningFile, [Tuning.Heading, .. table.Select(row => row.Line)]);
            SwapCurvePicture.Write(Checkout.PathOf("docs/swap-difficulty.svg"), table);
        }
    }
}
