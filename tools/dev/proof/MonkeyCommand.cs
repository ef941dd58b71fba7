/*
 * Lets a Monkey play for each seed of a range and prints a report for each, then which sights were
 * seen or missed and how many seeds failed. Each run has a watcher, which looks once a second
 * whether the frame count still moves. An ordinary failure comes back in the report and only sets
 * the exit code, while a stuck frame throws.
 */
using System.Threading.Tasks;

namespace Quorrel.Dev;

public sealed class MonkeyCommand : ICommand
{
    /// <summary>Processor time, which a busy machine does not stretch.</summary>
    static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(20);

    public string Name => "monkey";

    public string Arguments => "SEED[-SEED] MINUTES [--trace]";

    public string Summary => "Plays at random for that much game time; fails on an error, a dead end or a negative count.";

    public int Run(string[] arguments)
    {
        // A single seed is a range of one: "7" splits into one piece, which is both first and
        // last, while "3-8" gives 3 and 8.
        if (arguments is not [var seeds, var length, .. ([] or ["--trace"]) and var options]
            || !int.TryParse(seeds.Split('-')[0], out int from) || !int.TryParse(seeds.Split('-')[^1], out int to) || to < from
            || !double.TryParse(length, out double minutes))
            throw new UsageException();

        // The trace goes to the error stream, which keeps it apart from the reports.
        Action<string>? trace = options.Length > 0 ? Console.Error.WriteLine : null;
        var reports = new List<MonkeyReport>();
        foreach (var report in AllCores.Map(from, to, seed => RunWatched(seed, minutes, trace)))
        {
            reports.Add(report);
            Console.WriteLine(Describe(report, minutes));
        }
        var seen = reports.SelectMany(report => report.Seen).CountBy(sight => sight)
            .OrderByDescending(sight => sight.Value).ToList();
        Console.WriteLine($"Seen, by how many seeds: {string.Join(", ", seen.Select(sight => $"{sight.Key} {sight.Value}"))}");
        // Sights that no seed reached, which shows what the runs did not exercise.
        Console.WriteLine($"Never seen: {string.Join(", ", Sights.All.Except(seen.Select(sight => sight.Key)))}");
        int failed = reports.Count(report => report.Failure is not null);
        Console.WriteLine($"{reports.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// A failed seed also gets the command that repeats it, with the same seed and minutes.
    /// </summary>
    static string Describe(MonkeyReport report, double minutes) =>
        $"seed {report.Seed,4}  {report.Summary}" + (report.Failure is null
        ? "" : $"\n{report.Failure}\nFAILED. To replay: ./tool monkey {report.Seed} {minutes} --trace\n");

    /// <summary>An endless loop cannot be broken off, so it ends the process.</summary>
    static MonkeyReport RunWatched(int seed, double minutes, Action<string>? trace)
    {
        var monkey = new Monkey(seed) { Trace = trace };
        var run = Task.Run(() => monkey.Run(minutes));
        var (frames, steppedAt) = (0L, Environment.CpuUsage.TotalTime);
        // Wait returns false after a second without an end, which makes this the pace of the
        // checks.
        while (!run.Wait(TimeSpan.FromSeconds(1)))
        {
            // Each new frame restarts the allowance, so a long run is fine as long as no single
            // frame uses more than LongestFrame.
            if (monkey.Frames != frames)
                (frames, steppedAt) = (monkey.Frames, Environment.CpuUsage.TotalTime);
            else if (Environment.CpuUsage.TotalTime - steppedAt > LongestFrame)
                throw new GameFailure(Describe(monkey.Report("A frame never ends"), minutes));
        }
        return run.Result;
    }
}
