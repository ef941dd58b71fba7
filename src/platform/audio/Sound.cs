namespace Quorrel.Platform;

/// <summary>
/// A mono clip. Its samples are fetched when a device first needs them, so a game without one never reads them.
/// </summary>
public sealed class Sound(string name, int sampleCount, Func<short[]> fetchSamples)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = (float)sampleCount / SampleRate;

    public short[] Samples => field ??= fetchSamples();
}
