using static Quorrel.Content.Synth;

namespace Quorrel.Content;

/// <summary>The band, for tunes and for the notes in effects. Each of these is an <see cref="Instrument"/>.</summary>
static class Instruments
{
    public static Waveform Marimba(double hertz, double seconds) =>
        Ring(hertz, seconds, (1, 1, 1), (4, 0.28, 0.25), (9.9, 0.07, 0.08));

    public static Waveform Bell(double hertz, double seconds) =>
        Ring(hertz, seconds, (1, 0.8, 1), (1.003, 0.2, 1), (2, 0.25, 0.6), (3, 0.1, 0.35), (5.4, 0.06, 0.15));

    public static Waveform Kalimba(double hertz, double seconds) =>
        Ring(hertz, seconds, (1, 1, 1), (2, 0.12, 0.5), (3, 0.05, 0.3), (6.27, 0.14, 0.06));

    public static Waveform SteelPan(double hertz, double seconds) =>
        Ring(hertz, seconds, (1, 0.8, 1), (2.004, 0.3, 0.7), (3.01, 0.16, 0.45), (4.02, 0.06, 0.25))
        + Hum(seconds * 0.5, _ => hertz * 1.996, Gusting, 0.2);

    /// <summary>A soft string, plucked a fifth of the way along.</summary>
    public static Waveform Ukulele(double hertz, double seconds) =>
        Ring(hertz, seconds, [.. Enumerable.Range(1, 7).Select(n =>
            (n * 1.0, Math.Sin(n * 0.62) / Math.Pow(n, 1.3), 1 / Math.Sqrt(n)))]);

    /// <summary>Rich enough in overtones to be heard on small loudspeakers.</summary>
    public static Waveform Bass(double hertz, double seconds) =>
        Ring(hertz, seconds, (1, 1, 1), (2, 0.55, 0.8), (3, 0.25, 0.5), (4, 0.1, 0.3));

    public static Waveform Flute(double hertz, double seconds) =>
        Hum(seconds, Singing(hertz, seconds), Held(seconds, 0.035, 0.08), 0.55, 0.14, 0.06)
        + Hiss(0.07, _ => hertz * 2, Gusting, 4) * 0.05;

    /// <summary>A toy trumpet, brighter the louder it blows.</summary>
    public static Waveform Horn(double hertz, double seconds)
    {
        var level = Held(seconds, 0.025, Math.Max(0.05, seconds * 0.4));
        return Hum(seconds, Singing(hertz, seconds), level, 7, (n, _, t) => 0.5 * Math.Pow(0.2 + 0.45 * level(t), n - 1));
    }

    /// <summary>A slow, warm wash for chords.</summary>
    public static Waveform Strings(double hertz, double seconds)
    {
        var level = Held(seconds, seconds * 0.3, seconds * 0.35);
        return Hum(seconds, _ => hertz * 0.998, level, 0.35, 0.12, 0.06) + Hum(seconds, _ => hertz * 1.002, level, 0.25, 0.1);
    }

    /// <summary>A bubble that rises into its note.</summary>
    public static Waveform Droplet(double hertz, double seconds) =>
        Hum(seconds, t => hertz * (1 - 0.45 * Math.Exp(-t * seconds / 0.012)), Fading, 1, 0.08);

    static Contour Singing(double hertz, double seconds) =>
        t => hertz * (1 + 0.005 * Math.Min(t * seconds / 0.35, 1) * Math.Sin(Math.Tau * 5.5 * t * seconds));

    static Contour Held(double seconds, double attack, double release) =>
        t => Math.Min(t * seconds / attack, 1) * Math.Min((1 - t) * seconds / release, 1) * (1 - 0.25 * t);
}
