namespace Quorrel.Platform;

/// <summary>
/// A change over game time. It reads its start values when its delay is over, runs whether or not its target is active,
/// and ends without its callbacks when the target is destroyed.
/// </summary>
public sealed class Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    // Frame times are rounded, and a tween of exactly n frames should not take n + 1.
    const float Slack = 1e-5f;

    static readonly List<Tween> playing = [];

    readonly Entity? target;
    readonly float duration;
    readonly Ease ease;
    readonly Func<Action<float>>? begin;
    Tween? previous;
    Action<float>? apply;
    Action? onDone, onPause, onUpdate;
    float elapsed;
    int rounds = 1, steps;
    bool goesBack, inRealTime, isComplete;

    /// <param name="target">What the tween belongs to, and is paused and killed by; null for one that outlives scenes.</param>
    /// <param name="begin">Reads the start values and gives the step that shows an eased share of the change.</param>
    public Tween(Entity? target, Tween? previous, float duration, Ease ease, Func<Action<float>>? begin)
    {
        (this.target, this.previous, this.ease, this.begin) = (target, previous, ease, begin);
        this.duration = MathF.Max(duration, 0f);
        playing.Add(this);
    }

    /// <summary>False once it has completed, or was paused or killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    public Tween Delay(float seconds) => Set(elapsed = -seconds);

    /// <param name="times">How many times it plays in all; negative for ever.</param>
    /// <param name="backAndForth">Whether every second round plays backwards.</param>
    public Tween Repeat(int times = -1, bool backAndForth = false) => Set((rounds, goesBack) = (times, backAndForth));

    /// <summary>
    /// Shows the change in even steps, about this many a second and at least one, each held until the next. Drawn without
    /// a graphics card, a graphic that changes paints again all it covers, and a large one that fades or grows is cheaper
    /// seen in steps.
    /// </summary>
    /// <remarks>
    /// Time is taken to the nearest step, so the first change shows half a step in and the last is reached half a step
    /// before the end; the ease is then applied to the step.
    /// </remarks>
    public Tween Stepped(float stepsASecond) => Set(steps = Math.Max(1, (int)MathF.Round(duration * stepsASecond)));

    /// <summary>Runs even while game time is frozen.</summary>
    public Tween InRealTime() => Set(inRealTime = true);

    public Tween OnDone(Action callback) => Set(onDone += callback);

    public Tween OnPause(Action callback) => Set(onPause += callback);

    public Tween OnUpdate(Action callback) => Set(onUpdate += callback);

    /// <summary>The same target, for a tween that begins when this one completes, and never if it does not.</summary>
    public ITweenSource Then() => Then(target ?? throw new InvalidOperationException("This tween has no target"));

    /// <summary>Another target, for a tween that begins when this one completes.</summary>
    public ITweenSource Then(Entity next) => new Sequel(next, this);

    public void Kill() => IsPlaying = false;

    /// <summary>Stops it where it is and runs its pause callbacks.</summary>
    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Journal.Guard(onPause);
    }

    /// <summary>Tweens that the action starts are left alone.</summary>
    internal static void ForEachOn(Entity target, Action<Tween> action)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (ReferenceEquals(playing[i].target, target))
                action(playing[i]);
        }
    }

    internal static bool AnyOn(Entity target) =>
        playing.Exists(tween => tween.IsPlaying && ReferenceEquals(tween.target, target));

    internal static void AdvanceAll()
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            try
            {
                playing[i].Advance();
            }
            catch (Exception failure)
            {
                playing[i].Kill();
                Journal.Exception(failure);
            }
        }
        playing.RemoveAll(static tween => !tween.IsPlaying);
    }

    Tween Set<T>(T _) => this;

    void Advance()
    {
        if (target is { IsDestroyed: true } || previous is { IsPlaying: false, isComplete: false })
            Kill();
        if (!IsPlaying || previous is { IsPlaying: true })
            return;
        // A sequel takes over the time that the tween before it had left, so that chains keep their length.
        elapsed += previous is not null ? previous.elapsed - previous.duration * previous.rounds
            : inRealTime ? Clock.RealDelta : Clock.Delta;
        previous = null;
        if (elapsed < -Slack)
            return;

        bool isOver = rounds >= 0 && elapsed + Slack >= duration * rounds;
        int round = isOver || duration == 0f ? Math.Max(rounds - 1, 0) : (int)(elapsed / duration);
        float share = isOver || duration == 0f ? 1f : elapsed / duration - round;
        if (steps > 0)
            share = MathF.Floor(share * steps + 0.5f) / steps;
        (apply ??= begin?.Invoke())?.Invoke(ease.At(goesBack && round % 2 == 1 ? 1 - share : share));
        onUpdate?.Invoke();
        if (!isOver || !IsPlaying)
            return;
        (IsPlaying, isComplete) = (false, true);
        onDone?.Invoke();
    }

    sealed record Sequel(Entity Target, Tween? Previous) : ITweenSource;
}
