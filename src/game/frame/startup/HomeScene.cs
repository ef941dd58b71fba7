namespace Quorrel.Game;

/// <summary>The title, which leads a first launch straight onto the board and every later one to the lobby.</summary>
public sealed class HomeScene : Component
{
    public const string LaunchedBeforeKey = "qorldbfishgame";

    const float TitleSeconds = 0.5f;

    /// <summary>Making the board's cells takes several frames of the title.</summary>
    const int CellsAFrame = 640;

    /// <summary>
    /// What the board and its first lesson read as they open: the tables, the level's file and the tune. Read one a frame
    /// while the title shows, they spare the frame that starts the board, which has no loading overlay over it on a first
    /// launch.
    /// </summary>
    static readonly Action[] BoardReads =
    [
        () => _ = DataBubble.Instance,
        () => _ = DataBubble2.Instance,
        () => _ = DataGameAudio.Instance,
        () => _ = DataCatTask.Instance,
        () => _ = DataGuidEN.Instance,
        LevelManager.ParseAhead,
        AudioManage.ReadGameMusicAhead,
    ];

    /// <summary>The art of the board and its lesson, whose pages the host decodes while the title shows.</summary>
    static readonly string[] BoardArt = ["bubble/", "ui/", "icons/"];

    /// <summary>
    /// The board's texts come in these styles. Measuring a sample in each finds their fonts, and having the host paint it
    /// readies the painter, ahead of the first label.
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

    /// <summary>
    /// Each step is a few milliseconds, in a frame of its own, so that the title keeps moving. The board's tree comes last,
    /// as its recipe reads the tables. Should the title end first, the load does what is left.
    /// </summary>
    static IEnumerator<Wait> PrepareBoard()
    {
        Host.ArtAhead?.Invoke(Sprite.All.Where(sprite => BoardArt.Any(prefix => sprite.Name.StartsWith(prefix, StringComparison.Ordinal))));
        foreach (Action read in BoardReads)
        {
            read();
            yield return Wait.NextFrame;
        }
        foreach (TextStyle style in BoardTextStyles)
        {
            _ = TextMeasure.Measure(TextSample, style);
            yield return Wait.NextFrame;
            Host.TextAhead?.Invoke(TextSample, style);
            yield return Wait.NextFrame;
        }
        for (int parked = 0; parked < GameManager.CellCount; parked += CellsAFrame)
        {
            BoxPool.Park(Math.Min(CellsAFrame, GameManager.CellCount - parked));
            yield return Wait.NextFrame;
        }
        var board = World.BuildAhead(nameof(SceneType.HollinGameBubble));
        while (board?.BuildNext() == true)
            yield return Wait.NextFrame;
    }
}
