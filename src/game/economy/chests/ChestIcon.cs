namespace Quorrel.Game;

/// <summary>A chest's button, with its progress.</summary>
public abstract class ChestIcon : Component
{
    /// <summary>Over the lobby and its mask, under the panels.</summary>
    public const int LitOrder = 900;

    const string ShakeSwitch = "Shake";

    /// <summary>The progress, and what replaces it when the chest is full.</summary>
    public Node fillObj = null!, openBt = null!;

    /// <summary>Lifted above the lobby's mask, as a first-time hint.</summary>
    public bool Guide;

    /// <summary>The win screen has a chest too, and no lobby.</summary>
    protected static bool IsLobbyBusy => LevelSceneUI.instance.OrNull() is { isAnimIng: true };

    public abstract void Refresh();

    public void Shake() => Node.Need<ClipPlayer>().SetBool(ShakeSwitch, true);

    public void SetLight()
    {
        Guide = true;
        Node.GetOrAdd<SortScope>().SortingOrder = LitOrder;
    }

    public void CloseLight()
    {
        if (!Guide)
            return;
        Guide = false;
        Node.Need<SortScope>().Destroy();
        LevelSceneUI.instance.OrNull()?.CloseMask();
    }

    protected override void OnStart() => Refresh();

    protected void ShowFull(bool isFull)
    {
        (openBt.Active, fillObj.Active) = (isFull, !isFull);
        if (!isFull)
            Node.Need<ClipPlayer>().SetBool(ShakeSwitch, false);
    }

    protected void OpenPanel<T>(params object[] args) where T : BoxPanelBase
    {
        AudioManage.Bt();
        if (IsLobbyBusy)
            return;
        MyUiManager.OpenUI<T>(args);
        CloseLight();
    }
}
