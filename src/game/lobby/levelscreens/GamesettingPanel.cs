namespace Quorrel.Game;

/// <summary>The settings during a level.</summary>
public sealed class GamesettingPanel : MyUIBase
{
    public void ClickExit()
    {
        Close();
        MyUiManager.OpenUI<ExitPanel>();
    }
}
