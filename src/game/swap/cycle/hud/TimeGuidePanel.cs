using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>Explains the boss level, whose clock waits for it.</summary>
public sealed class TimeGuidePanel : MyUIBase
{
    public void ClickContinue()
    {
        Close();
        Controller.OrNull()?.bosstime();
    }

    public override void OnBackKey() => ClickContinue();
}
