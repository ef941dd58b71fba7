namespace Quorrel.Game;

/// <summary>A tab of the lobby.</summary>
public sealed class MainBtn : Component
{
    public Label name = null!;
    public int iPage;

    public void OnClickBtn() => LevelSceneUI.instance?.ChangePage(iPage, init: false);
}
