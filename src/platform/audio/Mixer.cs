using System.Threading;

namespace Quorrel.Platform;

/// <summary>Adds up everything that sounds into one mono stream at <see cref="Sound.SampleRate"/>, for any device.</summary>
public sealed class Mixer : ISoundOutput
{
    public const int VoiceLimit = 32;

    /// <summary>The level that the limiter keeps the mix under.</summary>
    const float Ceiling = 0.9f;

    /// <summary>The share of the way back to full gain that the limiter goes with each sample: about 0.15 s in all.</summary>
    const float Recovery = 1f / (0.15f * Sound.SampleRate);

    readonly List<MixerVoice> voices = [];
    readonly Lock gate = new();
    float limiterGain = 1;

    /// <summary>While set, everything fades out and holds its place.</summary>
    public bool Suspended { get; set; }

    public void Start(Playback playback)
    {
        // Made outside the lock, as it may read the clip from the disk.
        var voice = new MixerVoice(playback);
        lock (gate)
        {
            if (voices.Count(other => !other.Playback.IsStopped) >= VoiceLimit)
                voices.Find(other => other.Playback is { IsStopped: false, Loop: false })?.Playback.Stop();
            voices.RemoveAll(static other => other.IsOver);
            voices.Add(voice);
        }
    }

    /// <summary>Writes the next samples. The device calls this, on any thread.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(samples, Suspended);
            voices.RemoveAll(static voice => voice.IsOver);
        }
        Limit(samples);
    }

    /// <summary>Turns a pile-up down at once and back up slowly, which is far gentler than clipping it.</summary>
    void Limit(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            limiterGain += (1 - limiterGain) * Recovery;
            if (MathF.Abs(sample) * limiterGain > Ceiling)
                limiterGain = Ceiling / MathF.Abs(sample);
            sample *= limiterGain;
        }
    }
}
