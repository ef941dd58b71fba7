namespace Quorrel.Content;

/// <summary>Pitches. Everything is in C major, so that any effect agrees with any tune.</summary>
static class Notes
{
    static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7];
    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    static readonly int[] FiveNoteScale = [0, 2, 4, 7, 9];

    /// <summary>The frequency of a note such as "A4".</summary>
    public static double Hz(string note) => Hz(note[1] - '0', SemitoneOf(note[0]));

    public static double Hz(int octave, int semitone) => 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);

    public static int SemitoneOf(char letter) => LetterSemitones[letter - 'A'];

    /// <summary>Steps up the major scale from the C of an octave.</summary>
    public static double Major(int octave, int step) => Climb(MajorScale, octave, step);

    /// <summary>Steps up the five-note scale, in which no two notes clash.</summary>
    public static double Pentatonic(int octave, int step) => Climb(FiveNoteScale, octave, step);

    /// <summary>Notes such as "C5 E5 G5", one every <paramref name="gap"/> seconds; a gap of 0 makes a chord.</summary>
    public static Waveform Run(Instrument instrument, string notes, double gap, double seconds)
    {
        string[] names = notes.Split(' ');
        return Waveform.Series(names.Length, gap, index => instrument(Hz(names[index]), seconds));
    }

    static double Climb(int[] scale, int octave, int step) => Hz(octave + step / scale.Length, scale[step % scale.Length]);
}
