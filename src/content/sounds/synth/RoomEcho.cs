/*
 * Feeds the dry sound to six feedback delay lines side by side, then passes their sum through
 * three all-pass stages in turn. The result holds the echoes alone, for the caller to mix in, and
 * outlasts the input by the given seconds.
 */
namespace Quorrel.Content;

/// <summary>Reverberation: damped echoes side by side, smeared by all-pass filters.</summary>
static class RoomEcho
{
    const float Brightness = 0.6f;
    const float Smear = 0.6f;

    // Primes, so that no two echoes keep falling together and ring.
    static readonly int[] EchoDelays = [1049, 1201, 1327, 1483, 1613, 1789];
    static readonly int[] SmearDelays = [601, 353, 149];

    public static Waveform Of(Waveform dry, double seconds)
    {
        var wet = new float[dry.Samples.Length + Waveform.SamplesIn(seconds)];
        // A longer delay loses more on each trip, so that, damping aside, all lines fall to a
        // thousandth after the given seconds.
        foreach (int delay in EchoDelays)
            AddEcho(dry.Samples, wet, delay, (float)Math.Pow(0.001, delay / (seconds * Waveform.Rate)));
        foreach (int delay in SmearDelays)
            Diffuse(wet, delay);
        return new Waveform(wet).Thinned(250) * (1 / Math.Sqrt(EchoDelays.Length));
    }

    static void AddEcho(float[] dry, float[] wet, int delay, float feedback)
    {
        var line = new float[delay];
        float damped = 0;
        for (int i = 0; i < wet.Length; i++)
        {
            // The slot holds what was stored one delay ago, so it is read before being
            // overwritten.
            ref float slot = ref line[i % delay];
            wet[i] += slot;
            damped += (slot - damped) * Brightness;
            slot = (i < dry.Length ? dry[i] : 0) + damped * feedback;
        }
    }

    static void Diffuse(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < wet.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float fed = wet[i] + slot * Smear;
            // A lone 1 comes out as -0.6 at once and 0.64 one delay later.
            wet[i] = slot - fed * Smear;
            slot = fed;
        }
    }
}
