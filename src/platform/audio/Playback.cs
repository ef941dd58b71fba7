namespace Quorrel.Platform;

/// <summary>One sounding of a clip. The game's thread writes the settings and the device's thread reads them.</summary>
public sealed class Playback(Sound sound, float startSeconds = 0)
{
    volatile bool stopped;

    public Sound Sound { get; } = sound;

    public float StartSeconds { get; } = startSeconds;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsStopped => stopped;

    public void Stop() => stopped = true;
}
