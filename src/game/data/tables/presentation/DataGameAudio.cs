namespace Quorrel.Game;

/// <summary>The clip that each logical sound plays.</summary>
public sealed class DataGameAudio : PackagedTable<DataGameAudio, DataGameAudioType>
{
    protected override bool MissingRowIsEmpty => true;

    protected override string NoIntegerLogLine(string id, DataGameAudioType column) => NoInteger;
}
