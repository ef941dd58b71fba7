namespace Quorrel.Game;

/// <summary>The base of every panel. It is made once, on its first opening, and from then on only shown and hidden.</summary>
public class MyUIBase : Component
{
    const float CloseSeconds = 0.2f;

    /// <summary>The backdrop and the content's wobble change this often a second: each change repaints most of the screen.</summary>
    const float StepsASecond = 20;

    /// <summary>The backdrop that dims the screen, on a node of its own.</summary>
    public ImageView? bg;

    /// <summary>The content: the part that moves and scales.</summary>
    public Node rect = null!;

    public MyUILayer myUILayer = MyUILayer._nor;

    /// <summary>True from being shown until being hidden, so also while closing.</summary>
    public bool isOpenIng;

    /// <summary>Whether the back key may close the panel.</summary>
    public bool canEesClose = true;

    Node? shield;

    /// <summary>Set while the panel closes. It then takes no input, so that a double click acts once.</summary>
    public bool clickMask
    {
        get;
        set
        {
            if (field != value)
                BlockInput(field = value);
        }
    }

    /// <summary>The first opening, right after the panel was created.</summary>
    public virtual void Open(object[] args) => Show(args);

    public virtual void Show(object[] args)
    {
        if (isOpenIng)
            return;
        (isOpenIng, clickMask) = (true, false);
        rect.Active = true;
        Node.Active = true;
        Node.BringToFront();
        BgAnim();
        Run(ShowAnim());
    }

    /// <summary>Called on the open popups whenever any panel was closed or destroyed.</summary>
    public virtual void ResetUI() { }

    public virtual IEnumerator<Wait> ShowAnim()
    {
        // A slide left over from an interrupted closing would carry the content off the screen again.
        rect.KillTweens();
        rect.LocalPosition = Vector3.Zero;
        rect.ScaleTo(1.005f, 0.1f).Stepped(StepsASecond).Then().ScaleTo(0.995f, 0.08f).Stepped(StepsASecond)
            .Then().ScaleTo(1f, 0.06f).Stepped(StepsASecond);
        yield return Wait.EndOfFrame;
    }

    public virtual void Hide()
    {
        isOpenIng = false;
        Node.Active = false;
    }

    /// <summary>Destroys the panel; its next opening makes a new one.</summary>
    public virtual void Des() => MyUiManager.DesUI(this);

    public virtual void Close()
    {
        if (Node.ActiveInTree)
            Run(HideAnim());
    }

    public virtual IEnumerator<Wait> HideAnim()
    {
        AudioManage.Bt();
        clickMask = true;
        FadeBackdrop(0f, CloseSeconds);
        rect.LocalMoveYTo(-2 * Screen.Height, 0.15f, Ease.OutQuad);
        yield return Wait.Seconds(CloseSeconds);
        yield return Wait.EndOfFrame;
        LastClose();
        MyUiManager.CloseUI(this);
    }

    /// <summary>Fades the backdrop in.</summary>
    public virtual void BgAnim()
    {
        bg.OrNull()?.Node.GetOrAdd<Group>().Alpha = 0f;
        FadeBackdrop(1f, 0.3f);
    }

    /// <summary>The panel's main action.</summary>
    public virtual void Click() { }

    /// <summary>Runs when the close animation has ended, just before the panel is hidden.</summary>
    public virtual void LastClose() { }

    /// <summary>
    /// What the back key does. A panel that play waits for overrides this with its own decline, continue or back action,
    /// because merely closing it would leave the game stuck.
    /// </summary>
    public virtual void OnBackKey()
    {
        if (canEesClose)
            Close();
    }

    void FadeBackdrop(float alpha, float seconds)
    {
        if (bg.IsGone())
            return;
        var backdrop = bg.Node.GetOrAdd<Group>();
        backdrop.KillTweens();
        backdrop.FadeTo(alpha, seconds, Ease.Linear).Stepped(StepsASecond);
    }

    // Behind a backdrop nothing may be reached either, so there the clicks are swallowed rather than let through.
    void BlockInput(bool blocked)
    {
        (bg.IsAlive() ? rect : Node).GetOrAdd<Group>().TakesPointer = !blocked;
        if (bg.IsGone())
            return;
        shield ??= new Node("ClickMask").Stretched().With<Button>(button => button.Interactable = false).Enter(Node);
        shield.Active = blocked;
        shield.BringToFront();
    }
}
