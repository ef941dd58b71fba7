namespace Quorrel.Game;

/// <summary>An idle squash and stretch that pointer feedback interrupts. Only one chain of scales plays at a time.</summary>
public abstract class SquashLoop : Component
{
    Tween? tweener;

    protected virtual Node Target => Node;

    protected abstract bool Idles { get; }

    protected abstract (Vector3 Scale, float Seconds)[] IdleSteps { get; }

    /// <summary>Plays the idle loop until the component is switched off.</summary>
    public void StartPlayer()
    {
        if (IsRunning && Idles)
            Play(IdleSteps, StartPlayer);
    }

    protected override void OnActivate() => StartPlayer();

    protected void Play((Vector3 Scale, float Seconds)[] steps, Action? then = null)
    {
        tweener?.Pause();
        tweener = Target.ScaleTo(steps[0].Scale, steps[0].Seconds).OnDone(() =>
        {
            if (steps.Length > 1)
                Play(steps[1..], then);
            else
                then?.Invoke();
        });
    }

    /// <summary>Goes through one scale back to rest, where the idle loop takes over if there is one.</summary>
    protected void Settle(float through, float seconds) => Play([(new(through), seconds)], () =>
    {
        Play([(Vector3.One, 0.05f)]);
        StartPlayer();
    });
}
