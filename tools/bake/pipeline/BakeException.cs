namespace Quorrel.Bake;

/// <summary>A fault in a source file, worded so that build tools and editors link to its line.</summary>
public sealed class BakeException(string file, int line, string reason) : Exception($"{file}({line}): error BAKE: {reason}")
{
    /// <summary>The faults inside any exception; an unforeseen one is laid at the door of <paramref name="file"/>.</summary>
    public static IEnumerable<BakeException> Within(Exception failure, string file) => failure switch
    {
        BakeException known => [known],
        AggregateException many => many.InnerExceptions.SelectMany(inner => Within(inner, file)),
        _ => [new BakeException(file, 1, failure.ToString())],
    };
}
