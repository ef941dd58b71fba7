namespace Quorrel.Desktop;

/// <summary>Hands web and mail links to the system, and nothing that could name a file or a program.</summary>
public static class Links
{
    public static bool MayOpen(Uri link) => link is { IsAbsoluteUri: true, Scheme: "https" or "http" or "mailto" };

    /// <summary>How long the system may take to say which program takes mail.</summary>
    const int MailQuerySeconds = 2;

    /// <returns>False when the link was refused, or when no program is there to take it.</returns>
    public static bool Open(Uri link)
    {
        if (!MayOpen(link))
        {
            Journal.Warn($"Not a web or mail link: {link}");
            return false;
        }
        if (link.Scheme == "mailto" && OperatingSystem.IsLinux() && !HasMailProgram())
        {
            Journal.Warn("No program takes mail links");
            return false;
        }
        if (SDL.SDL3.SDL_OpenURL(link.AbsoluteUri))
            return true;
        Journal.Warn($"Cannot open {link}: {SDL.SDL3.SDL_GetError()}");
        return false;
    }

    /// <summary>
    /// The system's opener starts in the background and reports nothing back, so a missing mail program would go unseen:
    /// ask the desktop which program takes mail links first.
    /// </summary>
    static bool HasMailProgram()
    {
        try
        {
            using var query = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("xdg-mime")
            {
                ArgumentList = { "query", "default", "x-scheme-handler/mailto" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (query is null)
                return false;
            var answer = query.StandardOutput.ReadToEndAsync();
            _ = query.StandardError.ReadToEndAsync();
            // A program that the query starts may keep its output open after the query itself has ended: the answer
            // is waited for within the same time.
            var time = TimeSpan.FromSeconds(MailQuerySeconds);
            var started = System.Diagnostics.Stopwatch.StartNew();
            if (query.WaitForExit(time) && answer.Wait(time - started.Elapsed))
                return query.ExitCode == 0 && answer.Result.Trim() != "";
            query.Kill(entireProcessTree: true);
            return false;
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }
}
