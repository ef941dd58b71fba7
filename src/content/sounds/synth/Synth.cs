namespace Quorrel.Content;

/// <summary>
/// The three sources that every sound is made of. Each starts and ends at silence, so no mix of them can click.
/// </summary>
static class Synth
{
    const double Attack = 0.002;
    const double Release = 0.006;
    const double HighestOvertone = 11000;

    /// <summary>Loud at once, then dying away.</summary>
    public static readonly Contour Fading = t => Math.Exp(-4 * t) * (1 - t);

    public static readonly Contour Swelling = t => Math.Pow(Math.Sin(Math.PI * t), 2);

    /// <summary>Growing until just before the end.</summary>
    public static readonly Contour Building = Through(0, 0.1, 0.2, 0.35, 0.55, 0.8, 1, 0);

    /// <summary>A quick rise and a long fall, like something rushing away.</summary>
    public static readonly Contour Gusting = Through(0, 1, 0.7, 0.4, 0.2, 0.07, 0);

    /// <summary>A smooth line through evenly spaced values.</summary>
    public static Contour Through(params double[] values) => t =>
    {
        double place = t * (values.Length - 1);
        int index = Math.Min((int)place, values.Length - 2);
        double part = place - index;
        return double.Lerp(values[index], values[index + 1], part * part * (3 - 2 * part));
    };

    /// <summary>From one frequency to another, evenly to the ear.</summary>
    public static Contour Slide(double from, double to) => t => from * Math.Pow(to / from, t);

    /// <summary>A wavering pitch; <paramref name="depth"/> is a share of the frequency.</summary>
    public static Contour Wobbling(this Contour pitch, double cycles, double depth) =>
        t => pitch(t) * (1 + depth * Math.Sin(Math.Tau * cycles * t));

    /// <summary>A held note with the given strengths of harmonics; a pure tone when none are given.</summary>
    public static Waveform Hum(double seconds, Contour pitch, Contour level, params double[] harmonics)
    {
        double[] strengths = harmonics.Length > 0 ? harmonics : [1];
        return Hum(seconds, pitch, level, strengths.Length, (harmonic, _, _) => strengths[harmonic - 1]);
    }

    /// <summary>A held note whose harmonics get their strength from their number, their frequency and the progress.</summary>
    public static Waveform Hum(double seconds, Contour pitch, Contour level, int count,
        Func<int, double, double, double> strength)
    {
        double phase = 0;
        return Render(seconds, t =>
        {
            double hertz = pitch(t), sum = 0;
            phase += Math.Tau * hertz / Waveform.Rate;
            for (int harmonic = 1; harmonic <= count && hertz * harmonic < Waveform.Rate / 2; harmonic++)
                sum += Math.Sin(phase * harmonic) * strength(harmonic, hertz * harmonic, t);
            return sum * level(t);
        });
    }

    /// <summary>A struck body: each overtone has a ratio to the note, a strength, and a share of the ringing time.</summary>
    public static Waveform Ring(double hertz, double seconds, params (double Ratio, double Strength, double Life)[] overtones) =>
        Waveform.Sum(overtones.Where(overtone => hertz * overtone.Ratio < HighestOvertone).Select(overtone =>
            Hum(seconds * overtone.Life, _ => hertz * overtone.Ratio, Fading, overtone.Strength)));

    /// <summary>Noise around a moving frequency. More <paramref name="focus"/> turns a hiss into a whistle.</summary>
    public static Waveform Hiss(double seconds, Contour pitch, Contour level, double focus = 1.2)
    {
        var noise = new Random((int)(pitch(0) * 7 + seconds * 1000));
        double band = 0, low = 0;
        return Render(seconds, t =>
        {
            // A state-variable filter in its trapezoidal form, which stays stable however fast it is swept.
            double gain = Math.Tan(Math.PI * pitch(t) / Waveform.Rate);
            double passed = (band + gain * (noise.NextDouble() * 2 - 1 - low)) / (1 + gain * (gain + 1 / focus));
            low += 2 * gain * passed;
            band = 2 * passed - band;
            return passed * level(t);
        }).Muffled(Math.Max(pitch(0), pitch(1)) * 2).Normalised();
    }

    static Waveform Render(double seconds, Func<double, double> sampleAt)
    {
        var samples = new float[Waveform.SamplesIn(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            double edge = Math.Min(i / (Attack * Waveform.Rate), (samples.Length - 1 - i) / (Release * Waveform.Rate));
            samples[i] = (float)(sampleAt((double)i / samples.Length) * Math.Min(edge, 1));
        }
        return new Waveform(samples);
    }
}
