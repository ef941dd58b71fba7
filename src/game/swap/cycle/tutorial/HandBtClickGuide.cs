namespace Quorrel.Game;

/// <summary>Blinks a hand over a button that has been left alone for a while.</summary>
public sealed class HandBtClickGuide : Component, IPressListener
{
    const float IdleSeconds = 5f, FadeSeconds = 0.5f;

    public Node hand = null!;
    public Group canvasGroup = null!;

    /// <summary>The seconds without a press.</summary>
    float f;

    /// <summary>The hand is blinking.</summary>
    bool o;

    void IPressListener.OnPointerDown(PointerEvent pointer) => Rest();

    void IPressListener.OnPointerUp(PointerEvent pointer) => Rest();

    protected override void OnActivate() => Rest();

    protected override void OnFrame()
    {
        if (o || (f += Clock.Delta) < IdleSeconds)
            return;
        (o, f, hand.Active) = (true, 0, true);
        Blink();
    }

    void Rest()
    {
        canvasGroup.KillTweens();
        (canvasGroup.Alpha, f, o) = (0, 0, false);
    }

    void Blink() => canvasGroup.FadeTo(1, FadeSeconds).Then().FadeTo(0, FadeSeconds, Ease.InQuart).OnDone(Blink);
}
