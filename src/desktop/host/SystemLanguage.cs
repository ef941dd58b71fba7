using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorrel.Desktop;

public static unsafe class SystemLanguage
{
    static readonly Dictionary<string, string> Names = new()
    {
        ["ar"] = "Arabic", ["de"] = "German", ["en"] = "English", ["es"] = "Spanish", ["fr"] = "French", ["id"] = "Indonesian",
        ["it"] = "Italian", ["ja"] = "Japanese", ["ko"] = "Korean", ["pt"] = "Portuguese", ["ru"] = "Russian", ["zh"] = "Chinese",
    };

    /// <summary>The English name of the first of the user's languages that the game speaks.</summary>
    public static string Find()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? name = null;
        for (int i = 0; i < count && name is null; i++)
            name = Names.GetValueOrDefault(Marshal.PtrToStringUTF8((nint)locales[i]->language) ?? "");
        SDL_free(locales);
        return name ?? Names["en"];
    }
}
