/*
 * Mixes a tune into one buffer whose length comes from its bars, the quavers in a bar and the
 * tempo. Play walks the verses in order, turns their chords into one root for each quaver, then
 * lays down the melody and, quaver by quaver, the accompaniment. Every note, drums included, goes
 * through Add, which sets its time and force. The echo comes last because it is made from the
 * finished mix. Sounds accumulate in the buffer, so an instance serves for one Play.
 */
namespace Quorrel.Content;

/// <summary>
/// Plays a <see cref="Tune"/> once through. Whatever rings on past the end is heard at the start, so it has no seam.
/// </summary>
sealed class Performance(Tune tune)
{
    const double MelodyGain = 0.6, BassGain = 0.42, ChordGain = 0.15, WashGain = 0.075, RippleGain = 0.11;
    const double StrumGap = 0.012;
    const string Letters = "CDEFGAB";

    static readonly int[] Triad = [0, 2, 4];
    static readonly int[] RippleSteps = [0, 4, 7, 9, 7, 4];

    readonly Dictionary<char, Waveform> drums = new()
    {
        ['k'] = Foley.Thud(62, 0.16) * 0.3,
        ['w'] = Foley.Knock(Notes.Hz("G5")) * 0.08,
        ['h'] = Foley.Thud(Notes.Hz("E4"), 0.09) * 0.12,
        ['l'] = Foley.Thud(Notes.Hz("A3"), 0.12) * 0.14,
        ['s'] = Foley.Puff(0.06, 6000, 7000) * 0.035,
        ['S'] = Foley.Puff(0.09, 5500, 7000) * 0.06,
    };

    /// <summary>
    /// Verses repeat, so a note is rendered once for each instrument, pitch and length. The stored
    /// wave is shared by later uses and must not be altered in place.
    /// </summary>
    readonly Dictionary<(Instrument, double, double), Waveform> rendered = [];
    /// <summary>
    /// The fixed seed makes a tune come out the same each time; an extra note changes the force of
    /// those added after it.
    /// </summary>
    readonly Random touch = new(1);
    readonly float[] loop = new float[Waveform.SamplesIn(
        tune.Verses.Sum(verse => verse.Chords.Split('|').Length) * tune.QuaversInBar * tune.Quaver)];

    public Waveform Play()
    {
        int start = 0;
        foreach (var verse in tune.Verses)
        {
            int[] roots = [.. verse.Chords.Split('|').SelectMany(RootsOfBar)];
            PlayMelody(verse, start, roots.Length);
            for (int quaver = 0; quaver < roots.Length; quaver++)
                Accompany(verse, start + quaver, roots[quaver]);
            start += roots.Length;
        }
        RoomEcho.Of(new Waveform(loop), 1.3).AddTo(loop, 0, 0.16);
        return new Waveform(loop);
    }

    /// <summary>The scale step of the chord's root, for each quaver of a bar.</summary>
    IEnumerable<int> RootsOfBar(string bar)
    {
        string roots = bar.Replace(" ", "");
        // Integer division shares out the quavers: "C A" in a bar of 8 gives C (0) for quavers 0
        // to 3 and A (5) for 4 to 7.
        return Enumerable.Range(0, tune.QuaversInBar).Select(i => Letters.IndexOf(roots[i * roots.Length / tune.QuaversInBar]));
    }

    void PlayMelody(Verse verse, int start, int quavers)
    {
        string[] marks = verse.Melody.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (marks.Length != quavers)
            throw new FormatException($"The melody over \"{verse.Chords}\" has {marks.Length} quavers in place of {quavers}.");
        // A blown note ends with its written length; a struck one rings on.
        double ringing = verse.Lead == Instruments.Flute ? 0.02 : 0.55;
        for (int i = 0; i < marks.Length; i++)
        {
            if (marks[i] is "-" or ".")
                continue;
            // A hold runs on across bar lines, which the split removed, but stops at the end of
            // the verse.
            int length = 1 + marks.Skip(i + 1).TakeWhile(mark => mark == "-").Count();
            double gain = verse.Lead == Instruments.Flute ? MelodyGain * 0.62 : MelodyGain;
            Add(Note(verse.Lead, Notes.Hz(marks[i]), length * tune.Quaver + ringing), start + i, gain);
        }
    }

    void Accompany(Verse verse, int quaver, int root)
    {
        int inBar = quaver % tune.QuaversInBar;
        // '1' becomes 0, '3' becomes 2 and '5' becomes 4, so a '5' over G (4) is step 8, a D,
        // raised to D3.
        if (tune.BassLine[inBar] is not '.' and var step)
            Add(Note(Instruments.Bass, InOctaveFrom("F2", root + step - '1'), tune.Quaver * 3.5), quaver, BassGain);
        if (tune.Strumming[inBar] != '.')
            Strum(quaver, root, down: tune.Strumming[inBar] == 'v');
        // A wash needs four whole quavers: a bar of 8 starts one at 0 and 4, a bar of 6 only at 0.
        if (inBar % 4 == 0 && inBar + 4 <= tune.QuaversInBar)
            Wash(quaver, root);
        if (verse.Ripple is { } ripple)
            Add(Note(ripple, RipplePitch(root, inBar), 0.5), quaver, RippleGain);
        // The quaver counts from the tune's start, so a pattern of 16 spans two bars of 8.
        foreach (string pattern in tune.Drums.Where(pattern => pattern[quaver % pattern.Length] != '.'))
            Add(drums[pattern[quaver % pattern.Length]], quaver, 1);
    }

    void Strum(int quaver, int root, bool down)
    {
        // Folding into one octave can reorder the triad: G, B, D from A3 upwards are G4, B3, D4.
        // Sorting restores an even sweep.
        var pitches = Triad.Select(step => InOctaveFrom("A3", root + step)).OrderBy(hertz => down ? hertz : -hertz);
        var (seconds, gain) = down ? (0.6, ChordGain) : (0.3, ChordGain * 0.7);
        foreach (var (index, hertz) in pitches.Index())
            Add(Note(tune.ChordInstrument, hertz, seconds), quaver, gain, index * StrumGap);
    }

    void Wash(int quaver, int root)
    {
        foreach (int step in Triad)
            Add(Note(Instruments.Strings, InOctaveFrom("E3", root + step), tune.Quaver * 5), quaver, WashGain);
    }

    static double RipplePitch(int root, int inBar) =>
        Notes.Major(root < 3 ? 5 : 4, root + RippleSteps[inBar % RippleSteps.Length]);

    /// <summary>Keeps a part within one octave, so that its chords move by small steps.</summary>
    static double InOctaveFrom(string lowest, int step)
    {
        double hertz = Notes.Major(0, step);
        while (hertz < Notes.Hz(lowest))
            hertz *= 2;
        return hertz;
    }

    Waveform Note(Instrument instrument, double hertz, double seconds)
    {
        if (!rendered.TryGetValue((instrument, hertz, seconds), out var note))
            rendered[(instrument, hertz, seconds)] = note = instrument(hertz, seconds);
        return note;
    }

    /// <summary>Off-beats are later and lighter, and no two notes are struck quite alike.</summary>
    void Add(Waveform note, int quaver, double gain, double lateness = 0)
    {
        bool offBeat = quaver % 2 == 1;
        double seconds = (quaver + (offBeat ? tune.Swing : 0)) * tune.Quaver + lateness;
        note.AddTo(loop, Waveform.SamplesIn(seconds), gain * (offBeat ? 0.85 : 1) * touch.Between(0.9f, 1f));
    }
}
