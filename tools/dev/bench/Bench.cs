using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorrel.Dev;

/// <summary>What the commands that time scenarios share: finding them, running each alone, starting their games, the clock.</summary>
public static unsafe class Bench
{
    public static IEnumerable<Scenario> Scenarios => Implementations.Of<IBenchSet>().SelectMany(set => set.Scenarios);

    public static Scenario Named(string name) =>
        Scenarios.SingleOrDefault(scenario => scenario.Name == name) ?? throw new UsageException($"No scenario is called {name}.");

    /// <summary>
    /// Runs the program again for each scenario, so that every one meets its code, art, letters and sounds for the first
    /// time; on a virtual screen if there is no display. Returns 1 if any run failed or there was none.
    /// </summary>
    public static int EachAlone(IEnumerable<Scenario> scenarios, Func<Scenario, string[]> arguments)
    {
        bool hasDisplay = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        using VirtualScreen? screen = hasDisplay ? null : new VirtualScreen();
        return scenarios.Select(RunAlone).DefaultIfEmpty(1).Max();

        int RunAlone(Scenario scenario)
        {
            var (program, call) = Processes.ThisProgram(arguments(scenario));
            using var run = Process.Start(screen?.Command(program, call) ?? new ProcessStartInfo(program, call))!;
            run.WaitForExit();
            return run.ExitCode == 0 ? 0 : 1;
        }
    }

    /// <summary>
    /// Has every game started from now on measure texts and expect art as the desktop game does, and, if asked, sound and
    /// set texts ahead as well, until the result is disposed.
    /// </summary>
    public static IDisposable PrepareGames(Renderer renderer, bool sound, bool textAhead)
    {
        void Prepare(TestGame _)
        {
            (TextMeasure.Measure, Host.ArtAhead) = (TextBlock.Measure, renderer.Pages.Expect);
            if (textAhead)
                Host.TextAhead = TextBlock.Rehearse;
            if (sound)
                Speaker.Output = new Mixer();
        }

        TestGame.ProcessBegun += Prepare;
        return new Undo(() => TestGame.ProcessBegun -= Prepare);
    }

    /// <summary>The time this thread has spent on the processor, which leaves out the time that other processes took from it.</summary>
    public static double ThreadMilliseconds()
    {
        const int ThreadClock = 3;
        long* time = stackalloc long[2];
        return OperatingSystem.IsLinux() && ClockTime(ThreadClock, time) == 0
            ? time[0] * 1e3 + time[1] / 1e6
            : Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockTime(int clock, long* secondsAndNanoseconds);

    sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
