namespace Quorrel.Game;

/// <summary>Tells that the boss was beaten in time.</summary>
public sealed class TimewinPanel : MyUIBase
{
    public void clickcontinues()
    {
        Close();
        SwapBoard.Hud.OrNull()?.ClickSkip();
    }

    public override void OnBackKey() => clickcontinues();
}
