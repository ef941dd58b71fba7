namespace Quorrel.Harness;

/// <param name="Summary">How the run began and ended. Two runs of one seed and length give the same.</param>
/// <param name="Seen">Of <see cref="Sights"/>.</param>
/// <param name="Failure">What went wrong, and the last acts before it.</param>
public sealed record MonkeyReport(int Seed, string Summary, string[] Seen, string? Failure);
