using System.Diagnostics;

namespace Quorrel.Dev;

public static class Processes
{
    /// <summary>Runs a program on this console, and returns its exit code.</summary>
    public static int Run(string program, params IEnumerable<string> arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Runs a program to its end, and returns all that it wrote.</summary>
    public static (int ExitCode, string Output) Capture(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd() + errors.Result;
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
