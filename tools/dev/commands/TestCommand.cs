/*
 * Splits a test assembly's classes into batches and runs each batch in its own dotnet test
 * process, as many at once as there are cores. It first asks dotnet test for the matching tests
 * and reads the class names out of that listing. Each batch then writes a numbered report, whose
 * counters are summed into the exit code.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading.Tasks;
using System.Xml.Linq;

namespace Quorrel.Dev;

/// <summary>A process can play only one game at a time, so the test classes are dealt out to several processes.</summary>
public sealed partial class TestCommand : ICommand
{
    /// <summary>More batches than cores, so that a core with quick tests takes another batch.</summary>
    const int BatchesPerCore = 2;

    const string HangTimeout = "5min";

    public string Name => "test";

    public string Arguments => "ASSEMBLY [FILTER]";

    public string Summary => "Runs built tests on all cores; ./test calls it.";

    public int Run(string[] arguments)
    {
        if (arguments is not [var assembly, .. { Length: <= 1 } filters])
            throw new UsageException();
        // Without a filter the "." matches any qualified name that has a dot in it.
        string filter = $"FullyQualifiedName~{filters.FirstOrDefault() ?? "."}";
        string results = Checkout.PathOf("artifacts/test-results");
        if (Directory.Exists(results))
            Directory.Delete(results, recursive: true);

        int batchCount = Environment.ProcessorCount * (filters.Length == 0 ? BatchesPerCore : 1);
        // Classes are dealt out in turn: with 16 batches, classes 0, 16 and 32 share batch 0. The
        // dot after a class name keeps Foo from also selecting FooBar.
        string[] batches =
        [
            .. ListClasses(assembly, filter).Index()
                .GroupBy(entry => entry.Index % batchCount, entry => $"FullyQualifiedName~{entry.Item}.")
                .Select(batch => $"({filter})&({string.Join('|', batch)})"),
        ];
        var tallies = new (int Passed, int Failed)[batches.Length];
        // Without buffering, a free worker takes just one batch at a time, so none waits behind a
        // slow one. Each batch writes only its own slot of the tallies, which therefore need no
        // lock.
        Parallel.ForEach(
            Partitioner.Create(batches.Index(), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            batch => tallies[batch.Index] = RunBatch(assembly, batch.Item, Path.Combine(results, $"{batch.Index}.trx")));

        int passed = tallies.Sum(tally => tally.Passed), failed = tallies.Sum(tally => tally.Failed);
        Console.WriteLine($"{passed} passed, {failed} failed");
        // A run in which nothing passed counts as a failure, so an empty listing or a mistyped
        // filter cannot look like success.
        return failed == 0 && passed > 0 ? 0 : 1;
    }

    static (int ExitCode, string Output) DotnetTest(params string[] arguments) =>
        Processes.Capture(new ProcessStartInfo("dotnet", ["test", .. arguments]));

    static IEnumerable<string> ListClasses(string assembly, string filter)
    {
        var (exitCode, listing) = DotnetTest(assembly, "--list-tests", "--filter", filter);
        if (exitCode != 0)
            Console.Error.WriteLine(listing);
        return ListedTest().Matches(listing).Select(test => test.Groups["class"].Value).Distinct().Order(StringComparer.Ordinal);
    }

    static (int Passed, int Failed) RunBatch(string assembly, string filter, string report)
    {
        var (exitCode, output) = DotnetTest(
            assembly, "--filter", filter, "--logger", $"trx;LogFileName={report}",
            "--results-directory", Path.GetDirectoryName(report)!,
            "--blame-hang-timeout", HangTimeout, "--blame-hang-dump-type", "none");
        // Matched by local name, since the report's elements carry an XML namespace.
        XElement? counters = File.Exists(report)
            ? XDocument.Load(report).Descendants().FirstOrDefault(element => element.Name.LocalName == "Counters")
            : null;
        int passed = (int?)counters?.Attribute("passed") ?? 0, failed = (int?)counters?.Attribute("failed") ?? 0;
        if (exitCode == 0)
            return (passed, failed);
        Console.WriteLine(output);
        // A process that crashed or hung reports no failed test.
        return (passed, Math.Max(failed, 1));
    }

    /// <summary>
    /// The greedy class group runs to the last dot before the method: "    A.B.Works(x: 1)" gives
    /// "A.B".
    /// </summary>
    [GeneratedRegex(@"^ {4}(?<class>[\w.+]+)\.\w+(\(|<|\r?$)", RegexOptions.Multiline)]
    private static partial Regex ListedTest();
}
