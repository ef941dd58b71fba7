using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Quorrel.Dev;

/// <summary>An Xvfb display of its own, on whichever number is free.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen(int width = 1440, int height = 1440)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", Folder];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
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

    /// <summary>The X id of the game's window; empty until it shows.</summary>
    public string FindWindow() => Xdotool("search", "--onlyvisible", "--name", $"^{Host.ProductName}$");

    /// <summary>
    /// As a window manager would, puts the game's window in the top left corner, sized and focused. A window that has
    /// only just shown may set its own size once more, or be made anew, so the size is asked for until it holds.
    /// </summary>
    public void PlaceWindow(int width, int height)
    {
        const int Tries = 20;
        for (int i = 0; i < Tries; i++)
        {
            string window = FindWindow();
            Xdotool("windowmove", window, "0", "0", "windowsize", window, $"{width}", $"{height}", "windowfocus", window);
            if (Holds(window, (width, height)) && Holds(window, (width, height)))
                return;
        }
        throw new IOException($"The window would not take the size {width}x{height}.");
    }

    bool Holds(string window, (int Width, int Height) size)
    {
        System.Threading.Thread.Sleep(TimeSpan.FromSeconds(0.15));
        Dictionary<string, string> shell = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=', 2)).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        return shell.GetValueOrDefault("WIDTH") == $"{size.Width}" && shell.GetValueOrDefault("HEIGHT") == $"{size.Height}";
    }

    /// <summary>What is now showing in an area.</summary>
    public SKBitmap Capture(PixelRect area)
    {
        // Xvfb keeps the screen in this file: a header of big-endian words, a colour table, then the rows.
        const int HeaderSize = 0, BytesPerRow = 12, ColorCount = 19, ColorSize = 12;
        byte[] file = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        int Header(int word) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(word * sizeof(int)));
        int corner = Header(HeaderSize) + Header(ColorCount) * ColorSize
            + area.Top * Header(BytesPerRow) + area.Left * sizeof(int);
        var pixels = new SKColor[area.Width * area.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            int offset = corner + i / area.Width * Header(BytesPerRow) + i % area.Width * sizeof(int);
            pixels[i] = new SKColor(BitConverter.ToUInt32(file, offset)).WithAlpha(byte.MaxValue);
        }
        return new SKBitmap(area.Width, area.Height) { Pixels = pixels };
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
