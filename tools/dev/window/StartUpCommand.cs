/*
 * Times launches of the published game from process start to its window and to its first logged
 * shot, and fails when a median is over its target. Run first plays the same clicking in a
 * windowless TestGame, to learn how much game time must pass before a shot can happen at all. It
 * then launches the executable repeatedly, each time on a new virtual screen, and subtracts that
 * figure from each shot time to get the lateness.
 */
using System.Diagnostics;
using System.Threading;

namespace Quorrel.Dev;

/// <summary>The game logs the move that a shot costs, which tells from outside that level 1 took a click.</summary>
public sealed class StartUpCommand : ICommand
{
    const string ShotLine = "OperationMove=1";
    const double WindowTarget = 0.4, LatenessTarget = 1;
    const int Launches = 5, DisplaySide = 1440;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public string Name => "startup";

    public string Arguments => "[EXECUTABLE]";

    public string Summary => "Times first launches of dist/quorrel to the window and to the first shot; fails if they are slow.";

    public int Run(string[] arguments)
    {
        string executable = arguments is [var given] ? given : Checkout.PathOf("dist/quorrel");
        if (!File.Exists(executable))
            throw new UsageException($"There is no {executable}; ./tool publish makes it.");
        double waits = OwnWaits();
        Console.WriteLine($"Seconds from the launch. The game's own waits before the first shot come to {waits:0.00}.");
        Console.WriteLine($"{"window",8}{"shot",8}{"late by",9}{"load",6}");
        Timings windows = new(), lateness = new();
        for (int launch = 0; launch < Launches; launch++)
        {
            var (window, shot) = Launch(executable);
            windows.Add(window);
            lateness.Add(shot - waits);
            Console.WriteLine($"{window,8:0.00}{shot,8:0.00}{shot - waits,9:0.00}{Machine.Load,6}");
        }
        return windows.Median <= WindowTarget && lateness.Median <= LatenessTarget
            ? 0
            : throw new GameFailure($"Wanted: the window within {WindowTarget} s, and the shot at most {LatenessTarget} s late.");
    }

    /// <summary>The same clicking in a game whose clock counts nothing but frames.</summary>
    static double OwnWaits()
    {
        using var game = TestGame.Launch();
        while (!game.Log.Exists(entry => entry.Message == ShotLine))
        {
            if (Clock.RealTime > Patience.TotalSeconds)
                throw new GameFailure("No click in the middle of the screen shoots.");
            // Press and Release step one frame each, so a round takes 2/60 s, close to the 30 ms
            // between the real clicks.
            game.Press(Screen.Rect.Centre).Release();
        }
        return Clock.RealTime;
    }

    static (double Window, double Shot) Launch(string executable)
    {
        using var screen = new VirtualScreen(DisplaySide, DisplaySide);
        // The pointer starts in the middle of the display, and so does the window.
        using var clicking = Process.Start(screen.Command("xdotool", "click", "--repeat", "1000", "--delay", "30", "1"))!;
        // Started after the clicker, so only the game's own launch is timed. The 1000 clicks, 30
        // ms apart, last about 30 s, as long as Patience.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(screen.Command(executable))!;
        try
        {
            // The window is awaited first, then the shot, and both times count from the same
            // launch.
            return (SecondsUntil(() => screen.FindWindow().Length > 0), SecondsUntil(() => HasShot(screen.Folder)));
        }
        finally
        {
            clicking.Kill();
            game.Kill();
            // The game must be gone before the screen is disposed, which deletes the folder that
            // holds its data.
            game.WaitForExit();
        }

        double SecondsUntil(Func<bool> condition)
        {
            for (; !condition(); Thread.Sleep(5))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new GameFailure("The game never came to its first shot.");
            }
            return clock.Elapsed.TotalSeconds;
        }
    }

    /// <summary>
    /// The folder is new for each launch, so a shot found at any time belongs to this one.
    /// </summary>
    static bool HasShot(string data) => RunningGame.LoggedLines(data, DateTime.MinValue).Any(line => line.EndsWith(ShotLine));
}
