/*
 * Builds short clips by layering a few basic sounds from Hum, Ring and Hiss, added with +, scaled
 * with * and delayed with At. Small ones such as Tick, Knock and Thud serve as parts of larger
 * ones. Debris is the shared scatterer: given a function that makes one piece at a pitch, it
 * spreads many of them over time, and the crunching, shattering, bubbling and clapping sounds go
 * through it. Randomness is seeded from the arguments, so the same call scatters its pieces in the
 * same way.
 */
using static Quorrel.Content.Instruments;
using static Quorrel.Content.Synth;

namespace Quorrel.Content;

/// <summary>Families of noises: things that pop, fly, break and glitter.</summary>
static class Foley
{
    public static Waveform Pop(double hertz) => Droplet(hertz, 0.11) + Tick(hertz * 3) * 0.3;

    public static Waveform Tick(double hertz) => Hiss(0.02, _ => hertz, Fading, 2);

    public static Waveform Knock(double hertz) =>
        Ring(hertz, 0.12, (1, 1, 1), (2.3, 0.5, 0.6), (3.9, 0.25, 0.35)) + Tick(hertz * 4) * 0.4;

    /// <summary>
    /// t * seconds is the time elapsed, so the pitch drops equally fast at any length: a thud of 62
    /// Hz starts at 136 Hz and is at 89 Hz after 20 ms.
    /// </summary>
    public static Waveform Thud(double hertz, double seconds = 0.18) =>
        Hum(seconds, t => hertz * (1 + 1.2 * Math.Exp(-t * seconds / 0.02)), Fading, 1, 0.3, 0.1);

    public static Waveform Clang(double hertz, double seconds) =>
        Ring(hertz, seconds, (1, 1, 1), (1.51, 0.5, 0.7), (2.76, 0.55, 0.6), (4.07, 0.3, 0.4), (5.4, 0.2, 0.25));

    public static Waveform Clink(double hertz) => Ring(hertz, 0.16, (1, 1, 1), (2.32, 0.35, 0.5), (4.25, 0.12, 0.3));

    public static Waveform Whoosh(double seconds, double from, double to) => Hiss(seconds, Slide(from, to), Swelling, 2.2);

    public static Waveform Puff(double seconds, double from, double to) => Hiss(seconds, Slide(from, to), Gusting);

    public static Waveform Whistle(double seconds, double from, double to) => Hum(seconds, Slide(from, to), Swelling, 1, 0.1);

    public static Waveform Boing(double seconds, double from, double to) =>
        Hum(seconds, Slide(from, to).Wobbling(seconds * 18, 0.12), Gusting, 1, 0.3, 0.1);

    public static Waveform Zap(double seconds, double from, double to) =>
        Hum(seconds, Slide(from, to).Wobbling(seconds * 55, 0.07), Gusting, 0.7, 0.3, 0.25, 0.12, 0.1);

    /// <summary>A round, harmless explosion. Size 1 is an ordinary bomb.</summary>
    public static Waveform Boom(double size) =>
        Thud(85 / Math.Sqrt(size), 0.45 * size) * 0.8 + Hiss(0.6 * size, Slide(1100, 130), Fading, 0.8) * 1.3
        + Hiss(0.1, Slide(2600, 900), Fading) * 0.5;

    /// <summary>
    /// Small things flying apart, fewer and quieter as time passes, with pitches scattered around one frequency.
    /// </summary>
    public static Waveform Debris(Func<double, Waveform> piece, double hertz, int count, double seconds)
    {
        var chance = new Random((int)hertz + count);
        return Waveform.Sum(Enumerable.Range(0, count).Select(index =>
        {
            // The first piece sits at 0 so that the clip begins at once. A jitter of 0.4 keeps the
            // others in order and below 1: of 7 pieces, the second lies between 0.086 and 0.2.
            double share = index == 0 ? 0 : (index + chance.Between(-0.4f, 0.4f)) / count;
            // The power crowds pieces towards the start: a share of 0.5 lands at 0.41 of the time,
            // with a gain of 0.6.
            return piece(hertz * chance.Between(0.7f, 1.4f)).At(seconds * Math.Pow(share, 1.3)) * (1 - 0.8 * share);
        }));
    }

    /// <summary>
    /// The count is cut to a whole number: 0.07 s gives 4 ticks.
    /// </summary>
    public static Waveform Crunch(double hertz, double seconds) =>
        Debris(Tick, hertz, (int)(seconds * 70), seconds) + Hiss(seconds, Slide(hertz, hertz * 0.6), Fading) * 0.4;

    public static Waveform Splinter(double hertz) => Knock(hertz) + Debris(Knock, hertz * 1.8, 4, 0.16).At(0.03) * 0.4;

    /// <summary>
    /// More shards make the clip longer, not denser: 7 are spread over 0.245 s.
    /// </summary>
    public static Waveform Shatter(double hertz, int shards = 7) =>
        Hiss(0.07, _ => hertz * 1.5, Fading) * 0.7 + Debris(Clink, hertz, shards, shards * 0.035) * 0.55;

    public static Waveform Rubble(double hertz) => Thud(hertz) * 0.8 + Crunch(hertz * 7, 0.25) + Knock(hertz * 3) * 0.4;

    public static Waveform Rustle(double hertz) =>
        Puff(0.2, hertz, hertz * 0.6).Flutter(38, 0.7) + Crunch(hertz * 0.7, 0.12) * 0.5;

    public static Waveform Rattle(double hertz, int links) => Debris(pitch => Clang(pitch, 0.1), hertz, links, links * 0.045);

    /// <summary>
    /// Each bubble rises by an octave, from 0.75 to 1.5 times its pitch.
    /// </summary>
    public static Waveform Bubbles(double hertz, int count, double seconds) =>
        Debris(pitch => Hum(0.07, Slide(pitch * 0.75, pitch * 1.5), Fading), hertz, count, seconds);

    public static Waveform Splash(double seconds) =>
        Puff(seconds, 2400, 900) * 0.7 + Bubbles(750, (int)(seconds * 20), seconds) * 0.6;

    public static Waveform Creak(double seconds, double from, double to) =>
        Hum(seconds, Slide(from, to), Swelling, 0.3, 0.5, 0.4, 0.3, 0.2, 0.1).Flutter(34, 0.85);

    public static Waveform Coin(string first, string second) =>
        Bell(Notes.Hz(first), 0.1) * 0.7 + Bell(Notes.Hz(second), 0.35).At(0.055) + Tick(5000) * 0.2;

    /// <summary>A sweep over the five-note scale between two steps, counted from C4.</summary>
    public static Waveform Sweep(Instrument instrument, int from, int to, double seconds)
    {
        // Both ends count: 2 to 5 is 4 notes, and equal ends give one, with Sign at 0.
        int count = Math.Abs(to - from) + 1;
        return Waveform.Series(count, seconds / count, i =>
            instrument(Notes.Pentatonic(4, from + i * Math.Sign(to - from)), 0.3));
    }

    /// <summary>Tiny high bells, all in key.</summary>
    public static Waveform Glitter(double seconds)
    {
        int count = (int)(seconds / 0.045);
        var chance = new Random(count);
        // Next leaves out its upper bound, so steps 2 to 8 are drawn, from E6 to G7.
        return Waveform.Series(count, 0.045, i => Bell(Notes.Pentatonic(6, chance.Next(2, 9)), 0.22) * (0.3 - 0.24 * i / count));
    }

    public static Waveform Applause(double seconds) =>
        Debris(pitch => Hiss(0.05, _ => pitch, Fading, 1.6), 1500, (int)(seconds * 42), seconds);
}
