namespace Quorrel.Game;

/// <summary>A lost event level: again, or back to the lobby.</summary>
public sealed class huodong100losePanel : MyUIBase
{
    public huodong100losePanel() => canEesClose = false;

    public void clickreplay()
    {
        Close();
        LevelEvent.Play();
    }

    public void clickcloseandexit()
    {
        Close();
        LevelEvent.Leave();
    }
}
