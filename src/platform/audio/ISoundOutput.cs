namespace Quorrel.Platform;

/// <summary>Where speakers send their sound: the mixer of a device, or a test that listens.</summary>
public interface ISoundOutput
{
    /// <summary>Sounds a playback from its start position until it ends or is stopped, following its volume and pitch.</summary>
    void Start(Playback playback);
}
