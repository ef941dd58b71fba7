using System.Threading.Tasks;

namespace Quorrel.Platform;

/// <summary>
/// A mono clip. Its samples are fetched when a device first needs them, so a game without one never reads them.
/// </summary>
public sealed class Sound(string name, int sampleCount, Func<short[]> fetchSamples)
{
    public const int SampleRate = 44100;

    /// <summary>
    /// Clips longer than this are held only while something plays them: a tune is megabytes, and most play in one scene.
    /// Reading one again costs what its first reading did, in the frame that starts it.
    /// </summary>
    const int KeptSamples = 10 * SampleRate;

    readonly bool isKept = sampleCount <= KeptSamples;
    short[]? kept;
    WeakReference<short[]>? playing;
    Task<short[]>? readAhead;

    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = (float)sampleCount / SampleRate;

    /// <summary>
    /// Fetches the samples in the background, to be held until the clip is first played. Without a device nothing plays
    /// them, so nothing is read.
    /// </summary>
    public void ReadAhead()
    {
        bool isReady = kept is not null || readAhead is not null || (playing?.TryGetTarget(out _) ?? false);
        if (Speaker.Output is not null && !isReady)
            readAhead = Task.Run(fetchSamples);
    }

    /// <summary>Fetches now the samples of a clip that is kept once read, so that its first play reads nothing.</summary>
    public void FetchAhead()
    {
        if (isKept)
            _ = Samples;
    }

    public short[] Samples
    {
        get
        {
            if (kept is not null)
                return kept;
            if (playing is not null && playing.TryGetTarget(out short[]? samples))
                return samples;
            // Let go of the reading ahead first: one that failed is reported now, and the next play reads afresh.
            var ahead = readAhead;
            readAhead = null;
            samples = ahead?.GetAwaiter().GetResult() ?? fetchSamples();
            if (isKept)
                kept = samples;
            else
                playing = new WeakReference<short[]>(samples);
            return samples;
        }
    }
}
