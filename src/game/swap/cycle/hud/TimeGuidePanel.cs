namespace Quorrel.Game;

/// <summary>Explains the boss level, whose clock waits for it.</summary>
public sealed class TimeGuidePanel : MyUIBase
{
    public void ClickContinue()
    {
        Close();
        GameManager123.instance.OrNull()?.bosstime();
    }

    public override void OnBackKey() => ClickContinue();
}
