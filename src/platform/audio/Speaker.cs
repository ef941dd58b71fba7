namespace Quorrel.Platform;

/// <summary>
/// Plays one clip at a time. It keeps its own place in the clip by counting frames, so the game behaves the same with any
/// sound device and with none.
/// </summary>
public sealed class Speaker : Component
{
    Playback? playback;

    /// <summary>Seconds into the clip; below zero while a delayed start is waiting.</summary>
    float position;

    /// <summary>Set by the host. Without one the game is silent.</summary>
    public static ISoundOutput? Output { get; set; }

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            playback?.Loop = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            playback?.Volume = field;
        }
    } = 1;

    /// <summary>The speed of playing; 2 is an octave higher.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            playback?.Pitch = field;
        }
    } = 1;

    /// <summary>Also true while a delayed start is waiting.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Plays the clip from its start, cutting off whatever this speaker was playing.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        position = -Math.Max(delay, 0);
        Continue();
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        Stop();
        IsPaused = true;
    }

    public void Resume()
    {
        if (IsPaused)
            Continue();
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
        IsPlaying = IsPaused = false;
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Clip is null)
            return;
        if (playback is null)
        {
            position = Math.Min(position + Clock.RealDelta, 0);
            if (position == 0)
                Begin(Clip);
            return;
        }
        position += Clock.RealDelta * Pitch;
        if (Loop)
            position %= Clip.Length;
        else if (position >= Clip.Length)
            // The device runs a little behind the frames, so it is left to finish by itself.
            (playback, IsPlaying) = (null, false);
    }

    protected override void OnDeactivate() => Stop();

    void Continue()
    {
        if (Clip is null || !IsRunning)
            return;
        (IsPlaying, IsPaused) = (true, false);
        if (position >= 0)
            Begin(Clip);
    }

    void Begin(Sound clip)
    {
        playback = new Playback(clip, position) { Volume = Volume, Pitch = Pitch, Loop = Loop };
        Output?.Start(playback);
    }
}
