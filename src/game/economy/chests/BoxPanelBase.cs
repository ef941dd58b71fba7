namespace Quorrel.Game;

/// <summary>A chest's panel: how far it is filled, or its opening, which a video can repeat once.</summary>
public abstract partial class BoxPanelBase : MyUIBase
{
    /// <summary>Where the three cards land.</summary>
    public Node[] poss = [];

    public SkeletonView? skeleton;

    /// <summary>The fill view and the open view.</summary>
    public Node panel1 = null!, panel2 = null!;

    public Node fillObj = null!;

    /// <summary>The open, claim, video and close buttons.</summary>
    public Node btObj = null!, claimBtObj = null!, freeAdsObj = null!, closeObj = null!;

    /// <summary>The runs finished since the panel was shown.</summary>
    public int openCount;

    /// <summary>The glow that comes with the last card.</summary>
    public Node boxFx = null!;

    /// <summary>A run is under way, and the panel cannot be closed.</summary>
    public bool isOpenRewardIng;

    /// <summary>The fill view's hint and the progress under it.</summary>
    public Label text = null!, progressText = null!;

    public ImageView progressFill = null!;

    /// <summary>The chest.</summary>
    public SkeletonView sk = null!;

    protected abstract string VideoReason { get; }

    public override void Show(object[] objs)
    {
        openCount = 0;
        base.Show(objs);
        (freeAdsObj.Active, panel1.Active, panel2.Active) = (false, true, false);
        skeleton ??= sk;
        skeleton.Reset();
        skeleton.Play("idle2", loop: true);
    }

    public sealed override void Close()
    {
        if (isOpenRewardIng || clickMask)
            return;
        ClearObjs();
        base.Close();
        LevelSceneUI.instance.OrNull()?.toppanelthis.RefreshAnim(1);
        AfterClose();
    }

    public void ShowFillPanel() => (fillObj.Active, panel1.Active, panel2.Active) = (true, true, false);

    public void ShowOpenPanel()
    {
        (panel1.Active, panel2.Active, btObj.Active) = (false, true, true);
        claimBtObj.Active = freeAdsObj.Active = closeObj.Active = boxFx.Active = false;
        DropChest(restAfter: 0f);
    }

    public virtual void ClickOpenBox()
    {
        AudioManage.Bt();
        btObj.Active = claimBtObj.Active = freeAdsObj.Active = false;
        RewardRefreshData(false);
    }

    public void ClickClaim()
    {
        Journal.Info("ClickClaim");
        AudioManage.Bt();
        (claimBtObj.Active, freeAdsObj.Active, closeObj.Active) = (false, true, true);
        sk.Node.ScaleTo(0f, 0.3f).OnDone(() =>
        {
            sk.Node.Scale = Vector3.One;
            DropChest(restAfter: 1f);
        });
        ClearObjs();
        boxFx.Active = false;
    }

    /// <summary>Asks for the video that repeats the opening.</summary>
    public void ClickOpenBox_Free()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd(VideoReason);
    }

    /// <summary>The video has been watched. It counts only while the repeat is still on offer.</summary>
    public void FreeReward()
    {
        if (!freeAdsObj.ActiveInTree || clickMask)
            return;
        closeObj.Active = freeAdsObj.Active = false;
        RewardRefreshData(true);
    }

    /// <summary>Ends a run.</summary>
    public void GetEnd()
    {
        isOpenRewardIng = false;
        CloseButton();
    }

    /// <summary>After the first run the repeat is offered, if there is a video; otherwise the panel closes.</summary>
    public void CloseButton()
    {
        if (openCount++ == 0 && PayManager.instance.PD_CanShowVideoAd("box"))
            claimBtObj.Active = true;
        else
            Close();
    }

    /// <summary>The chest's own steps, which a refused close skips.</summary>
    protected abstract void AfterClose();

    /// <summary>For the chests whose closing may be asked to lead on to the next level.</summary>
    protected static void OpenAskedForStart()
    {
        if (LevelSceneUI.isOpenPlayUI)
            LevelSceneUI.instance.OrNull()?.OpenPlayUI();
    }

    protected void ShowHint(string id, int number, int progress, int target)
    {
        text.Text = DataMathLangauge.Instance.GetKeyAndType(id).Replace("*", $"<color=#FF0089>{number}</color>");
        progressText.Text = $"{progress}/{target}";
        progressFill.FillAmount = (float)progress / target;
        ShowFillPanel();
    }

    void DropChest(float restAfter)
    {
        AudioManage.Play3DME("ui_item_reward");
        AudioManage.Play3DME("winskill");
        sk.Play("down");
        sk.Queue("idle2", loop: true, restAfter);
    }
}
