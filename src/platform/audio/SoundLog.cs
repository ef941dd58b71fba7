namespace Quorrel.Platform;

/// <summary>An output that only remembers what it was given, for tests and bots to listen with.</summary>
public sealed class SoundLog : ISoundOutput
{
    public List<Playback> Started { get; } = [];

    public IEnumerable<string> Names => Started.Select(playback => playback.Sound.Name);

    public void Start(Playback playback) => Started.Add(playback);
}
