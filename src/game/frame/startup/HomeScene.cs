namespace Quorrel.Game;

/// <summary>The title, which leads a first launch straight onto the board and every later one to the lobby.</summary>
public sealed class HomeScene : Component
{
    public const string LaunchedBeforeKey = "qorldbfishgame";

    const float TitleSeconds = 0.5f;

    /// <summary>
    /// The tables that the board and its first lesson read as they open. Read one a frame while the title shows, they
    /// spare the frame that builds the board, which has no loading overlay over it on a first launch.
    /// </summary>
    static readonly Action[] BoardTables =
    [
        () => _ = DataBubble.Instance,
        () => _ = DataBubble2.Instance,
        () => _ = DataGameAudio.Instance,
        () => _ = DataCatTask.Instance,
        () => _ = DataGuidEN.Instance,
    ];

    /// <summary>The art of the board and its lesson, whose pages the host decodes while the title shows.</summary>
    static readonly string[] BoardArt = ["bubble/", "ui/", "icons/"];

    /// <summary>
    /// The board's texts come in these styles. Measuring a sample in each finds their fonts ahead of the first label.
    /// </summary>
    static readonly TextStyle[] BoardTextStyles = [new(), new() { Outline = Color.Black, OutlineWidth = 1 }];

    const string TextSample = "0123456789 Level";

    protected override void OnStart()
    {
        Run(Route());
        if (IsFirstLaunch)
            Run(PrepareBoard());
    }

    static bool IsFirstLaunch => Prefs.GetInt(LaunchedBeforeKey) == 0;

    static IEnumerator<Wait> Route()
    {
        yield return Wait.Seconds(TitleSeconds);
        bool isFirstLaunch = IsFirstLaunch;
        if (isFirstLaunch)
            Prefs.SetInt(LaunchedBeforeKey, 1);
        World.LoadScene(isFirstLaunch ? nameof(SceneType.HollinGameBubble) : nameof(SceneType.QuorrelMap));
    }

    /// <summary>Each step is a few milliseconds, in a frame of its own, so that the title keeps moving.</summary>
    static IEnumerator<Wait> PrepareBoard()
    {
        Host.ArtAhead?.Invoke(Sprite.All.Where(sprite => BoardArt.Any(prefix => sprite.Name.StartsWith(prefix, StringComparison.Ordinal))));
        foreach (Action read in BoardTables)
        {
            read();
            yield return Wait.NextFrame;
        }
        foreach (TextStyle style in BoardTextStyles)
        {
            _ = TextMeasure.Measure(TextSample, style);
            yield return Wait.NextFrame;
        }
    }
}
