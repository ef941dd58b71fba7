namespace Quorrel.Game;

// The marker on the current level. Its places are kept within the content, which may scroll or be paged meanwhile.
public sealed partial class LevelMapManager
{
    const float OverlayPollSeconds = 0.2f, BalloonSeconds = 1f;
    const int MostOverlayPolls = 20;

    public Node balloon = null!;

    /// <summary>The highlight on the current level's button.</summary>
    public Node mapPassBtWarnImg = null!;

    /// <summary>Where the current and the previous level are, once their buttons were filled.</summary>
    Vector3? mapPassButtonPos, mapLastPassButtonPos;

    /// <summary>The map was made right after a level was won for the first time.</summary>
    bool isWin;

    /// <summary>The balloon has set out for the current level.</summary>
    bool isInitBalloon;

    bool BalloonWaits => isWin && !isInitBalloon;

    void MarkPrevious(LevelMapButton button)
    {
        mapLastPassButtonPos = PlaceOf(button);
        if (BalloonWaits)
            balloon.LocalPosition = PlaceOf(button);
    }

    void MarkCurrent(LevelMapButton button)
    {
        mapPassButtonPos = mapPassBtWarnImg.LocalPosition = PlaceOf(button);
        balloon.Active = mapPassBtWarnImg.Active = true;
        if (!BalloonWaits)
            balloon.LocalPosition = PlaceOf(button);
    }

    static Vector3 PlaceOf(LevelMapButton button) => button.Node.Parent!.LocalPosition + button.Node.LocalPosition;

    IEnumerator<Wait> MoveBalloonWhenSeen()
    {
        int polls = 0;
        do
            yield return Wait.Seconds(OverlayPollSeconds);
        while (++polls < MostOverlayPolls
            && (LoadingObj.instance.IsAlive() || mapPassButtonPos is null || mapLastPassButtonPos is null));

        isInitBalloon = true;
        if (mapPassButtonPos is not { } current)
            yield break;
        balloon.LocalPosition = mapLastPassButtonPos ?? current;
        balloon.LocalMoveTo(current, BalloonSeconds);
    }
}
