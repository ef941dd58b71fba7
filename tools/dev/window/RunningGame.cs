using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading;
using System.Threading.Tasks;

namespace Quorrel.Dev;

/// <summary>The real executable in its window on a virtual screen, worked from outside like a player would.</summary>
public sealed class RunningGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly VirtualScreen screen;
    readonly Task<string> errors;

    /// <summary>Returns once the window is on the screen.</summary>
    public RunningGame(VirtualScreen screen)
    {
        this.screen = screen;
        ProcessStartInfo start = Command(screen);
        start.RedirectStandardError = true;
        Process = Process.Start(start)!;
        errors = Process.StandardError.ReadToEndAsync();
        WaitUntil(() => screen.FindWindow().Length > 0);
        Resize(Screen.Width, Screen.Height);
    }

    public Process Process { get; }

    /// <summary>All that it wrote to the error stream. Waits for the process to end.</summary>
    public string Errors => errors.Result;

    /// <summary>Where the game's screen now lies; the window is kept in the top left corner of the display.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>The lines of the game's logs under a data folder, from the files written since the given moment.</summary>
    public static IEnumerable<string> LoggedLines(string data, DateTime since) => new DirectoryInfo(data)
        .EnumerateFiles("*." + LogOutPutThread.expandName, SearchOption.AllDirectories).Where(log => log.LastWriteTime > since)
        .SelectMany(log => File.ReadLines(log.FullName));

    public static ProcessStartInfo Command(VirtualScreen screen) =>
        screen.Command("dotnet", Checkout.Built("Quorrel.Desktop", "quorrel"));

    public void Resize(int width, int height)
    {
        screen.PlaceWindow(width, height);
        Viewport = new Viewport(width, height);
    }

    /// <summary>Clicks at a point of the game's screen, y up, with no time between press and release.</summary>
    public void Click(Vector2 point) => screen.Xdotool([.. MoveTo(point), "click", "1"]);

    /// <summary>Presses at one point and lets go at another.</summary>
    public void Drag(Vector2 from, Vector2 to) =>
        screen.Xdotool([.. MoveTo(from), "mousedown", "1", "sleep", "0.15", .. MoveTo(to), "sleep", "0.15", "mouseup", "1"]);

    /// <param name="key">An X key name, such as "Escape".</param>
    public void PressKey(string key) => screen.Xdotool("key", key);

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (Process.HasExited || waited.Elapsed > Patience)
            {
                Process.Kill();
                throw new GameFailure($"Waited in vain for {what}\n{errors.Result}");
            }
        }
    }

    /// <summary>Asks the game to quit, as closing its window does, and returns what it wrote to the error stream.</summary>
    public (int ExitCode, string Errors) Quit()
    {
        VirtualScreen.Terminate(Process);
        if (!Process.WaitForExit(Patience))
            throw new GameFailure("The game did not quit.");
        return (Process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    string[] MoveTo(Vector2 point)
    {
        Vector2 at = Viewport.ToWindow(point with { Y = Screen.Height - point.Y });
        return ["mousemove", $"{(int)at.X}", $"{(int)at.Y}"];
    }
}
