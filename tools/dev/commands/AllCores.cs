using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Threading.Tasks;

namespace Quorrel.Dev;

/// <summary>A process holds one game at a time, so this runs the same command again on every core, each with its share.</summary>
public static class AllCores
{
    /// <summary>Tells a child process its share: "its number/how many there are".</summary>
    const string ShareVariable = "QUORREL_SHARE";

    static readonly JsonSerializerOptions WithTuples = new() { IncludeFields = true };

    /// <summary>The job's results for a range of numbers, as they come in. A child process ends in here.</summary>
    /// <exception cref="GameFailure">After the last result, if a child crashed.</exception>
    public static IEnumerable<T> Map<T>(int from, int to, Func<int, T> job)
    {
        if (Environment.GetEnvironmentVariable(ShareVariable)?.Split('/').Select(int.Parse).ToArray() is [var share, var shares])
        {
            for (int number = from + share; number <= to; number += shares)
                Console.WriteLine(JsonSerializer.Serialize(job(number), WithTuples));
            Environment.Exit(0);
        }
        return from == to ? [job(from)] : Gather<T>(from, Math.Min(Environment.ProcessorCount, to - from + 1));
    }

    static IEnumerable<T> Gather<T>(int from, int workers)
    {
        using var lines = new BlockingCollection<string>();
        var crashes = Task.WhenAll(Enumerable.Range(0, workers).Select(worker => RunChild(from, worker, workers, lines)));
        crashes.ContinueWith(_ => lines.CompleteAdding());
        foreach (string line in lines.GetConsumingEnumerable())
            yield return JsonSerializer.Deserialize<T>(line, WithTuples)!;
        if (crashes.Result.OfType<int>().ToArray() is [_, ..] numbers)
            throw new GameFailure($"The process died at {string.Join(", ", numbers)}: run that alone to replay it.");
    }

    /// <returns>The number at which the child crashed, if it did.</returns>
    static async Task<int?> RunChild(int from, int worker, int workers, BlockingCollection<string> lines)
    {
        using var child = Process.Start(new ProcessStartInfo("dotnet", Environment.GetCommandLineArgs())
        {
            Environment = { [ShareVariable] = $"{worker}/{workers}" },
            RedirectStandardOutput = true,
        })!;
        int number = from + worker;
        for (; await child.StandardOutput.ReadLineAsync() is { } line; number += workers)
            lines.Add(line);
        await child.WaitForExitAsync();
        return child.ExitCode == 0 ? null : number;
    }
}
