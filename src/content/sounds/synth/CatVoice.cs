using static Quorrel.Content.Synth;

namespace Quorrel.Content;

/// <summary>The cat. A call is a gliding note heard through a mouth that opens and closes: "m-ee-ah-oo".</summary>
static class CatVoice
{
    const int Harmonics = 9;

    static readonly Contour Breath = Through(0, 0.7, 1, 1, 0.85, 0.5, 0);

    /// <summary>A full call, through the given frequencies.</summary>
    public static Waveform Meow(double seconds, params double[] pitches) =>
        Call(seconds, pitches, jaw: Through(450, 800, 1400, 1100, 600), tongue: Through(2400, 3100, 2400, 1700, 1200));

    /// <summary>A short call with the mouth nearly shut.</summary>
    public static Waveform Mew(double seconds, params double[] pitches) =>
        Call(seconds, pitches, jaw: Through(500, 1000, 700), tongue: Through(2600, 3200, 1900));

    /// <summary>The rolled "brrp" of a greeting.</summary>
    public static Waveform Trill(double seconds, params double[] pitches) => Mew(seconds, pitches).Muffled(1500).Flutter(27, 0.8);

    public static Waveform Purr(double seconds) =>
        (Hiss(seconds, _ => 260, Swelling, 2) + Hum(seconds, _ => 104, Swelling, 0.4, 0.3, 0.2)).Flutter(26, 1);

    /// <summary>Bites, each with a contented hum.</summary>
    public static Waveform Munch(int bites, double hertz) => Waveform.Series(bites, 0.22, bite =>
        Foley.Crunch(hertz * 4 + bite * 150, 0.07) * 0.7 + Mew(0.13, hertz * 1.1, hertz * 0.9).Muffled(900).At(0.05));

    static Waveform Call(double seconds, double[] pitches, Contour jaw, Contour tongue) =>
        Hum(seconds, Through(pitches).Wobbling(seconds * 7, 0.012), Breath, Harmonics, (number, hertz, t) =>
            (Resonance(hertz, jaw(t), 330) + 0.7 * Resonance(hertz, tongue(t), 450)) / Math.Sqrt(number)).Normalised();

    static double Resonance(double hertz, double centre, double width) => 1 / (1 + Math.Pow((hertz - centre) / width, 2));
}
