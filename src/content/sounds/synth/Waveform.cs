namespace Quorrel.Content;

/// <summary>A stretch of mono sound. Recipes combine them like numbers: <c>thud + bell.At(0.1) * 0.5</c>.</summary>
public sealed class Waveform(float[] samples)
{
    public const int Rate = Sound.SampleRate;

    public float[] Samples { get; } = samples;

    public float Peak => Samples.Max(MathF.Abs);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static Waveform operator +(Waveform first, Waveform second) => Sum([first, second]);

    public static Waveform operator *(Waveform wave, double gain) => new(Array.ConvertAll(wave.Samples, s => (float)(s * gain)));

    public static Waveform Sum(IEnumerable<Waveform> waves)
    {
        var parts = waves.ToList();
        var sum = new float[parts.Max(part => part.Samples.Length)];
        foreach (var part in parts)
            part.AddTo(sum, 0, 1);
        return new Waveform(sum);
    }

    /// <summary>A number of sounds, one every <paramref name="gap"/> seconds.</summary>
    public static Waveform Series(int count, double gap, Func<int, Waveform> make) =>
        Sum(Enumerable.Range(0, count).Select(index => make(index).At(index * gap)));

    /// <summary>Mixes this sound into a buffer. What runs past the end comes in again at the start, as a loop needs.</summary>
    public void AddTo(float[] buffer, int start, double gain)
    {
        int at = start % buffer.Length;
        foreach (float sample in Samples)
        {
            buffer[at] += (float)(sample * gain);
            if (++at == buffer.Length)
                at = 0;
        }
    }

    /// <summary>The same sound, starting later.</summary>
    public Waveform At(double seconds) => new([.. new float[SamplesIn(seconds)], .. Samples]);

    public Waveform Normalised() => this * (1 / Peak);

    /// <summary>Makes the level flutter; a depth of 1 chops the sound right off between the beats.</summary>
    public Waveform Flutter(double hertz, double depth) =>
        new([.. Samples.Select((s, i) => (float)(s * (1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hertz * i / Rate)))))]);

    /// <summary>Takes off what lies above a frequency, by 6 dB an octave.</summary>
    public Waveform Muffled(double hertz)
    {
        double share = 1 - Math.Exp(-Math.Tau * hertz / Rate), level = 0;
        return new Waveform(Array.ConvertAll(Samples, sample => (float)(level += (sample - level) * share)));
    }

    /// <summary>Takes off what lies below a frequency, by 6 dB an octave.</summary>
    public Waveform Thinned(double hertz) => this + Muffled(hertz) * -1;

    /// <summary>Adds the echo of a small bright room, which dies away in about <paramref name="seconds"/>.</summary>
    public Waveform InRoom(double wet = 0.2, double seconds = 0.7) => this + RoomEcho.Of(this, seconds) * wet;
}
