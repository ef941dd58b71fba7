namespace Quorrel.Game;

/// <summary>The title, which leads a first launch straight onto the board and every later one to the lobby.</summary>
public sealed class HomeScene : Component
{
    public const string LaunchedBeforeKey = "qorldbfishgame";

    const float TitleSeconds = 0.5f;

    protected override void OnStart() => Run(Route());

    static IEnumerator<Wait> Route()
    {
        yield return Wait.Seconds(TitleSeconds);
        bool isFirstLaunch = Prefs.GetInt(LaunchedBeforeKey) == 0;
        if (isFirstLaunch)
            Prefs.SetInt(LaunchedBeforeKey, 1);
        World.LoadScene(isFirstLaunch ? nameof(SceneType.HollinGameBubble) : nameof(SceneType.QuorrelMap));
    }
}
