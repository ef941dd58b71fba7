namespace Quorrel.Game;

/// <summary>The start popup after a lost level.</summary>
public sealed class LosePanel : PlayPanel
{
    /// <summary>
    /// Retrying does nothing without a life, so the play button, which leads to the lives shop, takes its place.
    /// </summary>
    public Node retryButton = null!, playButton = null!;

    public override void Show(object[] args)
    {
        base.Show(args);
        CheckVictory();
        PlayedLevel.Current?.CountLoss();
    }

    public void ClickReStart()
    {
        GameManager123.gameEndState = GameEndStatees.Restart;
        if (UserDataes.GetUserLoveCount() < 1)
            return;
        ClickPlay();
        PayManager.instance.ShowInterstitialAd(GameEndStatees.Restart);
    }

    public void ClickExit()
    {
        Close();
        AudioManage.Bt();
        GameManager123.gameEndState = GameEndStatees.Exit;
        PlayedLevel.Current?.ExitLost();
        PayManager.instance.ShowInterstitialAd(GameEndStatees.Exit);
    }

    protected override void ShowLives()
    {
        base.ShowLives();
        retryButton.Active = UserDataes.GetUserLoveCount() > 0;
        playButton.Active = !retryButton.Active;
    }
}
