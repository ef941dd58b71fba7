namespace Quorrel.Bake;

/// <summary>A unit of the content build. Jobs run in parallel.</summary>
/// <param name="Name">Unique among all jobs, such as "art/ui".</param>
/// <param name="Inputs">Full paths of every file that decides the result, the C# that makes it included.</param>
/// <param name="Run">Writes the job's files, or throws a <see cref="BakeException"/>.</param>
public sealed record BakeJob(string Name, IReadOnlyList<string> Inputs, Action<BakeOutput> Run)
{
    /// <summary>It reads what other jobs make, so it runs after them, and not at all if one of them fails.</summary>
    public bool RunsLast { get; init; }
}
