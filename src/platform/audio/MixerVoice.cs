namespace Quorrel.Platform;

/// <summary>
/// The mixer's place in one playback. Its gain only ever glides, so that stops and volume changes do not click.
/// </summary>
sealed class MixerVoice(Playback playback)
{
    /// <summary>The most that the gain moves in one sample: from full to silent in 10 ms.</summary>
    const float Glide = 1f / (0.01f * Sound.SampleRate);

    readonly short[] clip = playback.Sound.Samples;
    double position = (double)playback.StartSeconds * Sound.SampleRate;
    float gain;
    bool begun;

    public Playback Playback => playback;

    public bool IsOver => (playback.IsStopped && gain == 0) || clip.Length == 0 || (position >= clip.Length && !playback.Loop);

    public void AddTo(Span<float> mix, bool suspended)
    {
        bool leaving = suspended || playback.IsStopped;
        float wanted = leaving ? 0 : playback.Volume;
        // A clip begins at silence and keeps its own attack; a resumed one is somewhere in mid-wave and must glide in.
        if (!begun && position == 0)
            gain = wanted;
        begun = true;
        for (int i = 0; i < mix.Length && !IsOver && !(leaving && gain == 0); i++)
        {
            gain = wanted > gain ? MathF.Min(gain + Glide, wanted) : MathF.Max(gain - Glide, wanted);
            mix[i] += NextSample() * gain;
        }
    }

    float NextSample()
    {
        if (position >= clip.Length)
            position %= clip.Length;
        int index = (int)position;
        float following = index + 1 < clip.Length ? clip[index + 1] : playback.Loop ? clip[0] : 0;
        float sample = float.Lerp(clip[index], following, (float)(position - index));
        position += playback.Pitch;
        return sample / short.MaxValue;
    }
}
