namespace Quorrel.Platform;

/// <summary>What the owner of the machine may change in "settings.json". The defaults are what a new file holds.</summary>
public sealed record Settings
{
    /// <summary>The native side's debug flag, which switches the developer panels on.</summary>
    public bool Debug { get; set; }

    public string ContactAddress { get; set; } = "support@quorrel.example";

    /// <summary>The host of the older bridge's remote settings; empty for none.</summary>
    public string RemoteHost { get; set; } = "";

    /// <summary>The lobby shows the level map of repeating pages in place of the vertical one.</summary>
    public bool LoopMap { get; set; }

    /// <summary>
    /// Null uses the graphics card if there is one; true insists on trying, and false always paints in software.
    /// </summary>
    public bool? UseGraphicsCard { get; set; }

    /// <summary>The window covers the display, with the game letterboxed in it. The player switches it with F11.</summary>
    public bool FullScreen { get; set; }
}
