namespace Quorrel.Game;

/// <summary>Tells that the boss was beaten in time.</summary>
public sealed class TimewinPanel : MyUIBase
{
    public void clickcontinues()
    {
        Close();
        GameUI.instance.OrNull()?.ClickSkip();
    }

    public override void OnBackKey() => clickcontinues();
}
