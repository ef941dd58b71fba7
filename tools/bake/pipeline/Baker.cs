/*
 * Compares each job's stamp with a hash of its inputs, deletes the files listed by outdated or
 * ownerless stamps, then runs the stale jobs in parallel. Run drives it: IsFresh picks the jobs,
 * Discard clears their old files, and Bake runs each one and writes its new stamp. Faults from all
 * threads gather in one queue, and a fault stops later rounds and the steps' Finish. File hashes
 * are kept as long as the object lives, so it does not notice an input edited after its first
 * hashing.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Tasks;

namespace Quorrel.Bake;

/// <summary>
/// Runs the jobs whose inputs have changed. A job's stamp file holds the hash of its inputs, then the names of its outputs.
/// </summary>
public sealed class Baker(ProjectFolder project)
{
    const string StampExtension = ".stamp";

    readonly ConcurrentDictionary<string, byte[]> fileHashes = new();
    readonly ConcurrentQueue<BakeException> errors = new();

    public static IBakeStep[] AllSteps() =>
    [
        .. typeof(Baker).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IBakeStep)) && !type.IsAbstract)
            .Select(type => (IBakeStep)Activator.CreateInstance(type)!),
    ];

    /// <returns>Every fault found; one bad source does not hide the next.</returns>
    public IReadOnlyList<BakeException> Run(params IBakeStep[] steps)
    {
        Directory.CreateDirectory(project.Content);
        // Keyed by full stamp path, to match the paths that Files returns; two jobs of the same
        // name throw here.
        var jobs = steps.SelectMany(step => step.Jobs(project)).ToDictionary(StampOf);
        var stale = jobs.Values.Where(job => !IsFresh(job)).ToList();

        // All removals come first, because a file may have passed from one job to another.
        var orphans = project.Files(project.Stamps, "*" + StampExtension).Where(stamp => !jobs.ContainsKey(stamp));
        foreach (string stamp in orphans.Concat(stale.Select(StampOf)).Where(File.Exists))
            Discard(stamp);

        // False sorts before true, so RunsLast jobs form the second round. TakeWhile is lazy and
        // looks at the errors only once the first round has ended. Jobs skipped here have already
        // lost their stamps, so the next build runs them.
        foreach (var round in stale.GroupBy(job => job.RunsLast).OrderBy(round => round.Key).TakeWhile(_ => errors.IsEmpty))
            Parallel.ForEach(Partitioner.Create(round, EnumerablePartitionerOptions.NoBuffering), Bake);
        if (errors.IsEmpty)
            Array.ForEach(steps, step => step.Finish(project));
        return [.. errors.DistinctBy(error => error.Message)];
    }

    string StampOf(BakeJob job) => Path.GetFullPath(Path.Combine(project.Stamps, job.Name + StampExtension));

    /// <summary>
    /// An empty stamp does not match the list pattern, so it counts as stale, as does a job with a
    /// missing output.
    /// </summary>
    bool IsFresh(BakeJob job) =>
        File.Exists(StampOf(job))
        && File.ReadAllLines(StampOf(job)) is [var hash, .. var outputs]
        && hash == HashOf(job)
        && outputs.All(name => File.Exists(Path.Combine(project.Content, name)));

    void Discard(string stamp)
    {
        foreach (string path in File.ReadAllLines(stamp).Skip(1).Select(name => Path.Combine(project.Content, name)))
        {
            // File.Delete tolerates a missing file but throws if its folder is gone.
            if (File.Exists(path))
                File.Delete(path);
        }
        // Last, so that the list of names survives if a deletion above throws.
        File.Delete(stamp);
    }

    void Bake(BakeJob job)
    {
        var output = new BakeOutput(project.Content);
        // No hexadecimal hash can equal this word, so a job that threw is stale in the next build,
        // while its stamp still lists the files it wrote before failing.
        string hash = "failed";
        try
        {
            job.Run(output);
            hash = HashOf(job);
        }
        catch (Exception failure)
        {
            foreach (var error in BakeException.Within(failure, job.Inputs.FirstOrDefault() ?? job.Name))
                errors.Enqueue(error);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(StampOf(job))!);
        File.WriteAllLines(StampOf(job), [hash, .. output.Names]);
    }

    static byte[] HashOfFile(string path) => File.Exists(path) ? SHA256.HashData(File.ReadAllBytes(path)) : [];

    string HashOf(BakeJob job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string input in job.Inputs)
        {
            // The relative path makes a renamed input change the hash, yet lets the whole checkout
            // move. A missing input adds its path alone.
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(project.Root, input)));
            hash.AppendData(fileHashes.GetOrAdd(input, HashOfFile));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
