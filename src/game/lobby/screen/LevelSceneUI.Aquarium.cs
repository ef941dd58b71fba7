namespace Quorrel.Game;

// While a fish is in focus, its panel takes the place of the lobby's buttons.
public sealed partial class LevelSceneUI
{
    const float FocusSeconds = 0.3f;

    public Group panelGroup = null!, bottomGroup = null!;

    /// <summary>The panel of the focused fish.</summary>
    public Group yuPanelGroup = null!;

    /// <summary>The focused fish.</summary>
    public FishItem? currentYuItem { get => field.OrNull(); set; }

    /// <summary>Focuses on a fish, unless one is in focus already.</summary>
    public bool ClickYu(FishItem yuLongItem)
    {
        if (currentYuItem.IsAlive())
            return false;
        currentYuItem = yuLongItem;
        FadeFishPanel(shown: true);
        return true;
    }

    /// <summary>Lets the focused fish go.</summary>
    public void CloseYu() => CloseYu2();

    /// <summary>Lets the focused fish go, and tells whether there was one.</summary>
    public bool CloseYu2()
    {
        if (currentYuItem.IsGone())
            return false;
        FadeFishPanel(shown: false).OnDone(() =>
        {
            currentYuItem?.Anim();
            currentYuItem = null;
        });
        return true;
    }

    Tween FadeFishPanel(bool shown)
    {
        panelGroup.TakesPointer = bottomGroup.TakesPointer = !shown;
        yuPanelGroup.TakesPointer = shown;
        // A fade-out that was left running would release the next fish.
        yuPanelGroup.KillTweens();
        this.ValueTo(() => panelGroup.Alpha, alpha => panelGroup.Alpha = bottomGroup.Alpha = alpha, shown ? 0 : 1, FocusSeconds);
        return yuPanelGroup.FadeTo(shown ? 1 : 0, FocusSeconds);
    }
}
