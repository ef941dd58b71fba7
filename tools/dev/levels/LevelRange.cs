using System.Diagnostics;
using System.Threading.Tasks;

namespace Quorrel.Dev;

/// <summary>Some levels, each to be played a number of times with the seeds from 1 on.</summary>
public sealed record LevelRange(int From, int To, int Tries)
{
    /// <summary>Tells a child process its share: "its number/how many there are".</summary>
    const string ShareVariable = "QUORREL_LEVEL_SHARE";

    public IEnumerable<int> Seeds => Enumerable.Range(1, Tries);

    public static LevelRange Parse(string[] arguments, int defaultTries) =>
        arguments.Select(word => int.TryParse(word, out int number) ? number : 0).ToArray() switch
        {
            [> 0 and var from, var to] when to >= from => new(from, to, defaultTries),
            [> 0 and var from, var to, > 0 and var tries] when to >= from => new(from, to, tries),
            _ => throw new UsageException("FROM, TO and TRIES are numbers from 1, and FROM is not above TO."),
        };

    /// <summary>
    /// Does the job for every level and prints its lines in order. A process holds one game at a time, so this runs the same
    /// command again on every core, each copy with its share of the levels.
    /// </summary>
    /// <returns>The exit code.</returns>
    public int OnAllCores(Func<int, (bool Passed, string Line)> job)
    {
        if (Environment.GetEnvironmentVariable(ShareVariable)?.Split('/').Select(int.Parse).ToArray() is [var share, var shares])
            return DoShare(share, shares, job);
        int workers = Math.Min(Environment.ProcessorCount, To - From + 1);
        var children = Enumerable.Range(0, workers)
            .Select(worker => Task.Factory.StartNew(() => RunChild(worker, workers), TaskCreationOptions.LongRunning)).ToArray();
        foreach (string line in children.SelectMany(child =>
            child.Result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            .Order(StringComparer.Ordinal))
            Console.WriteLine(line);
        return children.All(child => child.Result.ExitCode == 0) ? 0 : 1;
    }

    static (int ExitCode, string Output) RunChild(int worker, int workers) => Processes.Capture(
        new ProcessStartInfo("dotnet",
            Environment.GetCommandLineArgs())
        { Environment = { [ShareVariable] = $"{worker}/{workers}" } });

    int DoShare(int share, int shares, Func<int, (bool Passed, string Line)> job)
    {
        bool allPassed = true;
        for (int level = From + share; level <= To; level += shares)
        {
            (bool Passed, string Line) outcome;
            try
            {
                outcome = job(level);
            }
            catch (GameFailure failure)
            {
                outcome = (false, "FAILED " + failure.Message.ReplaceLineEndings(" "));
            }
            Console.WriteLine($"level {level,4}  {outcome.Line}");
            allPassed &= outcome.Passed;
        }
        return allPassed ? 0 : 1;
    }
}
