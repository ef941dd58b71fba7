namespace Quorrel.Platform;

/// <summary>A place in a clip, which hands out each cue once as time passes it, however long the frames are.</summary>
struct Playhead(Clip clip, bool loops)
{
    // Frame times are rounded, and a clip of exactly n frames should not take n + 1.
    const float Slack = 1e-5f;

    int nextCue;

    public float Seconds { get; set; }

    public bool IsOver { get; private set; }

    public readonly float Share => clip.Duration > 0f ? MathF.Min(Seconds / clip.Duration, 1f) : 1f;

    public bool TryTakeCue(out Cue cue)
    {
        bool isDue = nextCue < clip.Cues.Count && clip.Cues[nextCue].Seconds <= Seconds + Slack;
        cue = isDue ? clip.Cues[nextCue++] : default;
        return isDue;
    }

    /// <summary>True once for every time that the end is reached. Take the cues first.</summary>
    public bool TryFinishRound()
    {
        if (IsOver || Seconds + Slack < clip.Duration)
            return false;
        if (loops && clip.Duration > 0f)
            (Seconds, nextCue) = (Seconds - clip.Duration, 0);
        else
            (Seconds, IsOver) = (MathF.Max(Seconds, clip.Duration), true);
        return true;
    }
}
