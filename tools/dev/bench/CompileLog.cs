using System.Diagnostics.Tracing;

namespace Quorrel.Dev;

/// <summary>
/// Which methods the runtime compiled on the game's own thread while frames were timed, and for how long: the code that
/// compiling ahead left out. Compilation by the runtime's background worker, which makes code faster later, is left out.
/// </summary>
public sealed class CompileLog : EventListener
{
    const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords CompilerEvents = (EventKeywords)0x10;
    const int CompilingBegun = 145;
    const int MethodReady = 143;
    const int TierShift = 7;
    const int TierMask = 0x7;
    const int BackgroundTier = 4;
    const int EventLatency = 500;

    readonly List<(DateTime Start, DateTime End)> frames = [];
    readonly Dictionary<(long Thread, ulong Method), DateTime> compiling = [];
    readonly List<Compilation> compiled = [];
    DateTime frameStart;

    /// <param name="Tier">As the runtime numbers its tiers: 1 for unoptimised, 3 for quick, 2 for fully optimised.</param>
    public sealed record Compilation(DateTime End, double Milliseconds, int Tier, string Method);

    public void BeginFrame() => frameStart = DateTime.UtcNow;

    public void EndFrame() => frames.Add((frameStart, DateTime.UtcNow));

    /// <summary>The compilations that ended inside a timed frame, by the frame's number, dearest first.</summary>
    public IEnumerable<(int Frame, Compilation Compiled)> InFrames()
    {
        // Events reach a listener a little after they happen.
        System.Threading.Thread.Sleep(EventLatency);
        lock (compiled)
            return compiled
                .Select(each => (Frame: frames.FindIndex(frame => each.End >= frame.Start && each.End <= frame.End), each))
                .Where(each => each.Frame >= 0).OrderByDescending(each => each.each.Milliseconds).ToArray();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, CompilerEvents);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.Payload is not { } payload || written.PayloadNames is not { } names)
            return;
        object Field(string name) => payload[names.IndexOf(name)]!;
        var key = (written.OSThreadId, (ulong)Field("MethodID"));
        lock (compiled)
        {
            if (written.EventId == CompilingBegun)
                compiling[key] = written.TimeStamp;
            else if (written.EventId == MethodReady && compiling.Remove(key, out DateTime start))
            {
                int tier = (int)((uint)Field("MethodFlags") >> TierShift) & TierMask;
                if (tier != BackgroundTier)
                    compiled.Add(new(written.TimeStamp, (written.TimeStamp - start).TotalMilliseconds, tier,
                        $"{Field("MethodNamespace")}.{Field("MethodName")}"));
            }
        }
    }
}
