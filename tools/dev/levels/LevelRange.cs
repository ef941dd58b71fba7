namespace Quorrel.Dev;

/// <summary>Some levels, each to be played a number of times with successive seeds.</summary>
public sealed record LevelRange(int From, int To, int Tries, int FirstSeed = 1)
{
    public IEnumerable<int> Seeds => Enumerable.Range(FirstSeed, Tries);

    public static LevelRange Parse(string[] arguments, int defaultTries) =>
        arguments.Select(word => int.TryParse(word, out int number) ? number : 0).ToArray() switch
        {
            [> 0 and var from, var to] when to >= from => new(from, to, defaultTries),
            [> 0 and var from, var to, > 0 and var tries] when to >= from => new(from, to, tries),
            [> 0 and var from, var to, > 0 and var tries, > 0 and var seed] when to >= from => new(from, to, tries, seed),
            _ => throw new UsageException("FROM, TO, TRIES and SEED are numbers from 1, and FROM is not above TO."),
        };

    /// <summary>Does the job for every level and prints its lines in order.</summary>
    /// <param name="collect">Gets all the lines, in the process that was started first.</param>
    /// <returns>The exit code.</returns>
    public int OnAllCores(Func<int, (bool Passed, string Line)> job, Action<IEnumerable<string>>? collect = null)
    {
        var outcomes = AllCores.Map(From, To, level => (Level: level, Outcome: Attempt(level))).OrderBy(each => each.Level)
            .ToList();
        var lines = outcomes.ConvertAll(each => $"level {each.Level,4}  {each.Outcome.Line}");
        lines.ForEach(Console.WriteLine);
        collect?.Invoke(lines);
        return outcomes.TrueForAll(each => each.Outcome.Passed) ? 0 : 1;

        (bool Passed, string Line) Attempt(int level)
        {
            try
            {
                return job(level);
            }
            catch (GameFailure failure)
            {
                return (false, "FAILED " + failure.Message.ReplaceLineEndings(" "));
            }
        }
    }
}
