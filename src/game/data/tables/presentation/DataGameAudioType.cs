namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataGameAudio"/>.</summary>
public enum DataGameAudioType
{
    Key,
    name,
}
