namespace Quorrel.Desktop;

/// <summary>Hands web and mail links to the system, and nothing that could name a file or a program.</summary>
public static class Links
{
    public static bool MayOpen(Uri link) => link is { IsAbsoluteUri: true, Scheme: "https" or "http" or "mailto" };

    public static void Open(Uri link)
    {
        if (!MayOpen(link))
            Journal.Warn($"Not a web or mail link: {link}");
        else if (!SDL.SDL3.SDL_OpenURL(link.AbsoluteUri))
            Journal.Warn($"Cannot open {link}: {SDL.SDL3.SDL_GetError()}");
    }
}
