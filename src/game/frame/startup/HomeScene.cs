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

    protected override void OnStart()
    {
        Run(Route());
        if (IsFirstLaunch)
            Run(ReadBoardTables());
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

    static IEnumerator<Wait> ReadBoardTables()
    {
        foreach (Action read in BoardTables)
        {
            read();
            yield return Wait.NextFrame;
        }
    }
}
