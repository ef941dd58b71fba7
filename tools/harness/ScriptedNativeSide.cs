namespace Quorrel.Harness;

/// <summary>A native side that only takes notes and answers as it is told. A test sends its messages itself.</summary>
public sealed class ScriptedNativeSide : INativeSide
{
    /// <summary>Every call so far, as "method(argument,argument)".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The results of questions, by method. The others answer false or 0.</summary>
    public Dictionary<string, object> Answers { get; } = [];

    /// <summary>Takes the place of the stand-in; call it from a launch's <c>prepare</c>.</summary>
    public void Attach() => Native.Side = this;

    public object? Call(string method, params object[] args)
    {
        Calls.Add($"{method}({string.Join(',', args)})");
        return Answers.GetValueOrDefault(method);
    }
}
