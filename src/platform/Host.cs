namespace Quorrel.Platform;

/// <summary>What the game knows of, and asks of, the program that runs it. The host fills this in before start-up.</summary>
public static class Host
{
    public const string ProductName = "Quorrel";

    public static string DeviceName { get; set; } = "device";

    /// <summary>The folder for the save, the settings and the logs.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The system's language as a two-letter code.</summary>
    public static string SystemLanguage { get; set; } = "en";

    public static Settings Settings { get; set; } = new();

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The latest measurement; taking one is slow, so the host renews it now and then.</summary>
    public static MemoryUse Memory { get; set; }

    /// <summary>
    /// Asks the host to make the art of these sprites ready to draw, away from the frames, before they are first shown.
    /// </summary>
    public static Action<IEnumerable<Sprite>>? ArtAhead { get; set; }

    /// <summary>
    /// Asks the host to set and paint a text in this style once and throw it away, so that the first label in the style
    /// does not pay for finding the fonts and for the painter's first letters.
    /// </summary>
    public static Action<string, TextStyle>? TextAhead { get; set; }

    /// <summary>Hands a link to the system; false when nothing there took it.</summary>
    public static Func<Uri, bool>? LinkOpener { get; set; }

    /// <summary>Set by the game; the host then ends the run after this frame.</summary>
    public static bool QuitRequested { get; set; }
}
