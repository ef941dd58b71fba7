namespace Quorrel.Desktop;

/// <summary>Hands web and mail links to the system, and nothing that could name a file or a program.</summary>
public static class Links
{
    /// <returns>The link, escaped, or null if it is not one to open.</returns>
    public static string? Vet(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && uri.Scheme is "https" or "http" or "mailto" ? uri.AbsoluteUri : null;

    public static void Open(string link)
    {
        if (Vet(link) is not { } safe)
            Journal.Warn($"Not a web or mail link: {link}");
        else if (!SDL.SDL3.SDL_OpenURL(safe))
            Journal.Warn($"Cannot open {safe}: {SDL.SDL3.SDL_GetError()}");
    }
}
