namespace Quorrel.Content;

/// <summary>
/// A piece of music that loops. Its accompaniment is written as patterns of one bar, a character for each quaver and "." for a
/// rest.
/// </summary>
sealed class Tune
{
    public required double BeatsAMinute { get; init; }

    /// <summary>How late the off-beats come, as a share of a quaver.</summary>
    public double Swing { get; init; }

    /// <summary>Steps of the chord: 1 is its root, 3 its third, 5 its fifth.</summary>
    public required string BassLine { get; init; }

    /// <summary>"v" strums the chord down, "^" strums it lightly up.</summary>
    public required string Strumming { get; init; }

    public required Instrument ChordInstrument { get; init; }

    /// <summary>A pattern for each drum: "k" kick, "w" wood block, "h" and "l" high and low bongo, "s" and "S" shaker.</summary>
    public required string[] Drums { get; init; }

    public required Verse[] Verses { get; init; }

    public int QuaversInBar => BassLine.Length;

    public double Quaver => 30 / BeatsAMinute;

    public Waveform Render() => new Performance(this).Play();
}
