using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorrel.Desktop;

public static unsafe class SystemLanguage
{
    /// <summary>The two-letter code of the user's first language, if the system tells it.</summary>
    public static string? Find()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return code is { Length: 2 } ? code : null;
    }
}
