namespace Quorrel.Game;

/// <summary>A button that shrinks under a press and clicks once it has popped back. Only one can be held at a time.</summary>
public sealed class ButtonAnimation : Component, IPressListener, IHoverListener, IClickListener
{
    /// <summary>The two halves of the breathing pulse.</summary>
    const float scaleTime1 = 0.5f, scaleTime2 = 0.7f;

    public BtnType btntype;
    public BtnState btnstate;
    public ImageView? glowImg;
    public SkeletonView? Animation;

    /// <summary>The looping clip of the button at rest.</summary>
    public string AnimationStaticName = "";

    /// <summary>The seconds in which the button pops back.</summary>
    public float UpBtnTime = 0.1f;

    /// <summary>A press was accepted, so its click may fire.</summary>
    bool isCallBack;

    bool isPointDown;

    /// <summary>Lasts from the press until the release animation has ended.</summary>
    bool isPointDownCheck;

    public event Action? m_OnClick;

    bool IsBusy => isPointDown || isPointDownCheck;

    public void SetType(BtnType type, string animName)
    {
        if (Animation.IsGone())
            return;
        AnimationStaticName = animName;
        if (type == btntype)
            return;
        btntype = type;
        bool breathes = type == BtnType.BREATHE;
        UpBtnTime = breathes ? 0.03f : 0.045f;
        glowImg?.Node.Active = breathes;
        if (breathes)
        {
            Node.ScaleTo(1f, 0.01f);
            glowImg?.FadeTo(0f, 0.01f);
        }
        if (animName != "")
            Animation.Play(animName, loop: true);
        else if (type == BtnType.STATIC)
            Animation.Play("stand");
    }

    public void ChangeStates(BtnState state) => btnstate = state;

    /// <summary>Answers the event on which all breathing buttons pulse together.</summary>
    public void ReceviceButtonScale(params object[] args)
    {
        if (btntype == BtnType.STATIC)
            return;
        glowImg?.Node.Active = true;
        if (btnstate != BtnState.Disabled)
            ButtonPingpong();
    }

    /// <summary>One breathing pulse.</summary>
    public void ButtonPingpong()
    {
        glowImg?.FadeTo(1f, scaleTime1, Ease.InSine).Then().FadeTo(0f, scaleTime2, Ease.OutQuad);
        if (!IsBusy)
            Node.ScaleTo(Flat(1.04f), scaleTime1, Ease.InSine).Then().ScaleTo(Flat(0.97f), scaleTime2, Ease.OutQuad);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (RefusesPointer() || IsBusy)
            return;
        isCallBack = !GameEntrys.Instance.isButtonDown;
        if (!isCallBack)
            return;
        GameEntrys.Instance.isButtonDown = isPointDown = isPointDownCheck = true;
        Node.KillTweens();
        Node.ScaleTo(Flat(0.9f), 0.1f);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (RefusesPointer())
            return;
        isPointDown = false;
        var popBack = Node.ScaleTo(1f, UpBtnTime);
        if (btntype == BtnType.BREATHE)
            popBack.OnDone(ButtonPingpong);
        Node.RotateTo(0f, UpBtnTime).OnDone(() => isPointDown = isPointDownCheck = false);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!RefusesPointer())
            GameEntrys.Instance.isButtonDown = false;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (RefusesPointer())
            return;
        if (isCallBack)
            Node.ScaleTo(1f, UpBtnTime).OnDone(() => m_OnClick?.Invoke());
        GameEntrys.Instance.isButtonDown = isCallBack = false;
    }

    protected override void OnCreate()
    {
        HitArea.Cover(Node);
        GlobalEventes.AddEvent(GameEventEnumes.ButtonScale, ReceviceButtonScale);
        SetType(btntype, "");
    }

    // A button that is hidden while held never hears of the release, and would keep the latch from all others.
    protected override void OnDeactivate()
    {
        if (isPointDown)
            GameEntrys.Instance.isButtonDown = isPointDown = isPointDownCheck = isCallBack = false;
    }

    protected override void OnDestroy() => GlobalEventes.RemoveEvent(GameEventEnumes.ButtonScale, ReceviceButtonScale);

    static Vector3 Flat(float scale) => new(scale, scale, 1f);

    bool RefusesPointer()
    {
        isCallBack &= btnstate == BtnState.Nomal;
        return btnstate == BtnState.Disabled;
    }
}
