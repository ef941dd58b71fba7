using System.Diagnostics;

namespace Quorrel.Dev;

public static class Processes
{
    /// <summary>
    /// How to start this program again: as an executable of its own when it was built with .NET inside, or else by the
    /// host that runs its assembly.
    /// </summary>
    public static (string Program, string[] Arguments) ThisProgram(params string[] arguments)
    {
        string program = Environment.ProcessPath ?? "dotnet";
        return Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? (program, [typeof(Processes).Assembly.Location, .. arguments])
            : (program, arguments);
    }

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
