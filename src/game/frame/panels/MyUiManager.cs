namespace Quorrel.Game;

/// <summary>
/// Holds the panels across scenes and answers the back key. The first copy lives on; later ones destroy
/// themselves.
/// </summary>
public sealed partial class MyUiManager : Component
{
    const string QuitPanelName = "ExitGamePanel";
    const string LeaveLevelPanelName = "ExitPanel";
    const float WidestNarrowAspect = 0.562f;

    public UILayerstruct uILayerDatas;

    /// <summary>The node that carries the canvas.</summary>
    public Node UISetting = null!;

    /// <summary>The live manager.</summary>
    public static MyUiManager? action { get => field.OrNull(); private set; }

    public void SetCamSize(float size) => uILayerDatas._Camera.Size = size;

    public Vector2 GetCamPos() => uILayerDatas._Camera.Node.Position.XY;

    public Node GetLayer_Transform(MyUILayer layer) => layer switch
    {
        MyUILayer._meun => uILayerDatas._meun,
        MyUILayer._nor => uILayerDatas._nor,
        MyUILayer._Multiple => uILayerDatas._multiple,
        _ => uILayerDatas._mul,
    };

    /// <summary>Fits the canvas to the screen's shape.</summary>
    public void shipei()
    {
        if (Screen.Size.X / Screen.Size.Y > WidestNarrowAspect)
            UISetting.Need<Canvas>().MatchHeight = 1f;
    }

    protected override void OnCreate()
    {
        shipei();
        if (action.IsAlive())
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        action = this;
        Node.KeepAcrossScenes();
    }

    // The key is taken whenever it is dealt with here, so that a board does not answer the same press.
    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Escape) && AnswerBackKey())
            Input.TakeKey(Key.Escape);
    }

    // The key answers what the player sees on top. Over the reward display and the loading overlay, which cover
    // everything and take no answer, it does nothing.
    static bool AnswerBackKey()
    {
        if (LoadingObj.instance.IsAlive() || RewardManager.instance?.mask.Node.Active == true)
            return true;
        // The two questions about leaving are answered by the scene that asked them.
        if (TopPopup() is { } popup && popup.Node.Name is not (QuitPanelName or LeaveLevelPanelName))
        {
            if (!popup.clickMask)
                popup.OnBackKey();
            return true;
        }
        if (World.SceneName != nameof(SceneType.QuorrelMap))
            return false;
        if (GetUI(QuitPanelName) is { Node.Active: true } quitPanel)
        {
            if (!quitPanel.clickMask)
                quitPanel.Close();
        }
        else if (LevelSceneUI.instance?.CloseYu2() != true)
        {
            OpenUIWindow(QuitPanelName);
        }
        return true;
    }
}
