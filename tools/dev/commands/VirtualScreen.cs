using System.Diagnostics;

namespace Quorrel.Dev;

/// <summary>An Xvfb display of its own, on whichever number is free.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen(int width = 1440, int height = 1440)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", Folder];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Display { get; }

    /// <summary>A temporary folder that goes with the screen.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("quorrel-screen").FullName;

    /// <summary>How to start a program on this screen, with a data folder of its own.</summary>
    public ProcessStartInfo Command(string program, params IEnumerable<string> arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = Display, ["XDG_DATA_HOME"] = Folder } };

    public string Xdotool(params IEnumerable<string> arguments) => Processes.Capture(Command("xdotool", arguments)).Output.Trim();

    /// <summary>The colour now showing at a point, as 0xRRGGBB.</summary>
    public int PixelAt(int x, int y)
    {
        // Xvfb keeps the screen in this file: a header of big-endian words, a colour table, then the rows.
        const int HeaderSize = 0, BytesPerRow = 12, ColorCount = 19, ColorSize = 12;
        using var file = new BinaryReader(File.Open(Path.Combine(Folder, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        int[] header = [.. Enumerable.Range(0, ColorCount + 1).Select(_ => System.Net.IPAddress.NetworkToHostOrder(file.ReadInt32()))];
        file.BaseStream.Position = header[HeaderSize] + header[ColorCount] * ColorSize + y * header[BytesPerRow] + x * sizeof(int);
        return file.ReadInt32() & 0xFFFFFF;
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Terminate(server);
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    public static void Terminate(Process process) => Processes.Run("sh", "-c", $"kill {process.Id}");
}
