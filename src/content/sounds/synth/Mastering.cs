namespace Quorrel.Content;

/// <summary>The last step of every recipe: its level and its edges.</summary>
static class Mastering
{
    /// <summary>About -3.5 dBFS.</summary>
    const double HighestPeak = 0.67;

    const double Inaudible = 0.0008;
    const double Window = 0.1;
    const double FadeOut = 0.01;
    const double LoopDrive = 1.15;

    public static Waveform Effect(Waveform raw, Loudness loudness)
    {
        float[] samples = Levelled(raw.Thinned(35).Muffled(9000), loudness).Samples;
        Array.Resize(ref samples, Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1);
        int fade = Math.Min(Waveform.SamplesIn(FadeOut), samples.Length);
        for (int i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return new Waveform(samples);
    }

    /// <summary>Rounds off the rare peaks where the whole band lands together. Sample by sample, so no seam can arise.</summary>
    public static Waveform Loop(Waveform raw) =>
        Levelled(new Waveform(Array.ConvertAll((raw.Normalised() * LoopDrive).Samples, MathF.Tanh)), Loudness.Music);

    static Waveform Levelled(Waveform wave, Loudness loudness) =>
        wave * Math.Min(Math.Pow(10, (int)loudness / 20.0) / LoudestLevel(wave.Samples), HighestPeak / wave.Peak);

    static double LoudestLevel(float[] samples)
    {
        int window = Waveform.SamplesIn(Window);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
