namespace Quorrel.Platform;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    // Frame times are rounded, and a wait of exactly n frames should not take n + 1.
    const double Slack = 1e-5;

    readonly double due;
    readonly bool inRealTime;
    readonly Func<bool>? condition;

    Wait(double due = 0, bool inRealTime = false, Func<bool>? condition = null, bool atEndOfFrame = false) =>
        (this.due, this.inRealTime, this.condition, AtEndOfFrame) = (due, inRealTime, condition, atEndOfFrame);

    public static Wait NextFrame => default;

    /// <summary>The end of this frame, or of the next one for a routine that was just resumed there.</summary>
    public static Wait EndOfFrame => new(atEndOfFrame: true);

    internal bool AtEndOfFrame { get; }

    internal bool IsOver => (inRealTime ? Clock.RealTime : Clock.ExactTime) + Slack >= due && (condition?.Invoke() ?? true);

    /// <summary>Game seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Clock.ExactTime + seconds);

    public static Wait RealSeconds(float seconds) => new(Clock.RealTime + seconds, inRealTime: true);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}
