/*
 * Holds the scores and hands each to Tune.Render, which performs it anew on every call and returns
 * the finished loop. A verse's melody must have exactly as many marks as its bars times the length
 * of BassLine, which sets the quavers in a bar; otherwise the performance throws. Strumming is
 * read by place in the bar and must be at least that long, while drum patterns repeat at their own
 * length. A verse reused through "with" keeps its chords and melody, so editing it changes each
 * place where it is played.
 */
using static Quorrel.Content.Instruments;

namespace Quorrel.Content;

/// <summary>The game's music.</summary>
static class Tunes
{
    /// <summary>The lobby: a stroll with steel pan and ukulele.</summary>
    public static Waveform SunnyReef()
    {
        // Eight bars of 8 quavers need 64 marks. In the bar "D G", F5 and the first D5 fall over
        // D, B4 and the second D5 over G.
        var theme = new Verse(SteelPan, "C | A | F | G | C | A | D G | C", """
            E5 -  G5 -  E5 D5 C5 -  | A4 -  C5 -  E5 -  -  .  | F5 -  A5 -  G5 F5 E5 F5 | D5 -  -  -  .  G4 A4 B4
            E5 -  G5 -  C6 -  B5 G5 | A5 -  E5 -  C5 -  -  E5 | F5 -  D5 -  B4 -  D5 -  | C5 -  -  -  -  .  .  .
            """);
        var bridge = new Verse(Flute, "F | G | E | A | D | G | C A | D G", """
            A5 -  -  G5 A5 -  C6 -  | B5 -  -  A5 G5 -  D5 -  | G5 -  -  E5 G5 -  B5 -  | A5 -  -  G5 E5 -  C5 -
            F5 -  E5 F5 A5 -  F5 -  | D5 -  E5 F5 G5 -  -  .  | E5 -  G5 -  E5 -  C5 -  | D5 -  F5 -  D5 -  B4 -
            """, Kalimba);
        // The closing F5 over G falls by a step to the theme's E5 when the loop starts again.
        var lull = new Verse(Marimba, "F | C | D | C | F | E A | D | G", """
            .  C5 F5 A5 .  A5 G5 F5 | E5 -  .  C5 G4 -  .  .  | .  A4 D5 F5 .  F5 E5 D5 | E5 -  G5 -  E5 -  .  .
            .  C5 F5 A5 .  A5 C6 A5 | G5 -  E5 -  A5 -  E5 -  | F5 -  -  E5 D5 -  A4 -  | B4 -  D5 -  G5 -  F5 -
            """);
        // A quaver lasts 30 / 106 = 0.283 s, so 32 bars of 8 run for 72.5 s, and off-beats come
        // 0.2 of a quaver, or 57 ms, late.
        return new Tune
        {
            BeatsAMinute = 106,
            Swing = 0.2,
            BassLine = "1..51.5.",
            Strumming = "v.v^.^v^",
            ChordInstrument = Ukulele,
            Drums = ["k...k...", "..w...w.", "sSsSsSsS"],
            Verses = [theme, bridge, theme with { Ripple = Bell }, lull],
        }.Render();
    }

    /// <summary>Odd levels: unhurried, to think by.</summary>
    public static Waveform BubbleDrift()
    {
        var theme = new Verse(Kalimba, "C | E | F | C | A | E | F | G", """
            G5 -  -  E5 -  -  C5 D5 | E5 -  -  B4 -  -  .  .  | A4 -  C5 F5 -  -  E5 F5 | G5 -  -  E5 -  -  .  .
            A5 -  -  E5 -  -  C5 E5 | G5 -  -  E5 -  -  B4 -  | A4 -  C5 -  F5 -  E5 C5 | D5 -  -  -  -  -  .  .
            """);
        var answer = new Verse(Marimba, "A | F | C | G | A | F | D | G", """
            .  .  E5 A5 -  E5 C5 -  | .  .  C5 F5 -  C5 A4 -  | .  G4 C5 E5 G5 -  E5 -  | D5 -  -  B4 -  -  .  .
            .  .  E5 A5 -  B5 C6 -  | A5 -  -  F5 -  -  C5 -  | D5 -  F5 -  A5 -  F5 -  | G5 -  -  D5 -  -  B4 -
            """);
        // The melody rests for six quavers of the last bar, then E5 and F5 lead up to the G5 that
        // opens the loop.
        var rest = new Verse(Bell, "F | G | E | A | D | G | C | C", """
            A5 -  -  -  -  -  F5 -  | G5 -  -  -  D5 -  -  -  | E5 -  -  -  G5 -  B5 -  | A5 -  -  -  -  -  .  .
            F5 -  -  -  A5 -  F5 -  | D5 -  -  -  B4 -  D5 -  | C5 -  -  -  -  -  -  -  | .  .  .  .  .  .  E5 F5
            """);
        // Swing is left at 0, so off-beats are lighter but not late. The bongo pattern has 16
        // characters and covers two bars.
        return new Tune
        {
            BeatsAMinute = 96,
            BassLine = "1..1..5.",
            Strumming = "..v..^.^",
            ChordInstrument = Marimba,
            Drums = ["k.....k.", "...h...........l", "s.S.s.Ss"],
            Verses = [theme, answer, theme with { Lead = Flute, Ripple = Kalimba }, rest],
        }.Render();
    }

    /// <summary>Even levels: a light calypso.</summary>
    public static Waveform TidePool()
    {
        // The rests do not cut the marimba short: a C5 of one quaver sounds for 0.259 + 0.55 =
        // 0.81 s.
        var theme = new Verse(Marimba, "C | F | G | C | C | F | G | C", """
            C5 E5 .  G5 .  E5 G5 .  | A5 .  F5 .  C5 -  .  .  | B4 D5 .  G5 .  D5 F5 .  | E5 .  C5 .  G4 -  .  .
            C5 E5 .  G5 .  E5 C6 .  | A5 .  C6 A5 .  F5 A5 .  | G5 .  D5 F5 .  D5 B4 .  | C5 -  .  C5 .  .  .  .
            """);
        var answer = new Verse(SteelPan, "A | E | F | C | D | A | F | G", """
            E5 -  -  A5 -  -  E5 -  | G5 -  -  E5 -  -  B4 -  | C5 -  -  F5 -  G5 A5 -  | G5 -  -  -  .  E5 D5 C5
            D5 -  -  F5 -  -  A5 -  | E5 -  -  C5 -  -  A4 -  | A4 C5 .  F5 .  E5 F5 .  | G5 -  .  D5 .  B4 G4 .
            """);
        // The flute stops 0.02 s after the written length, so here the rests are heard as gaps in
        // the melody.
        var breather = new Verse(Flute, "F | C | G | A | F | C | D | G", """
            A4 -  -  C5 -  -  F5 -  | E5 -  -  -  -  -  .  .  | D5 -  -  B4 -  -  D5 -  | C5 -  -  -  -  -  .  .
            A4 -  -  C5 -  -  A5 -  | G5 -  -  E5 -  -  C5 -  | D5 -  -  E5 -  -  F5 -  | D5 -  -  -  -  .  .  .
            """, Marimba);
        // Over G this bass line plays G2, B2 and D3.
        return new Tune
        {
            BeatsAMinute = 116,
            Swing = 0.06,
            BassLine = "1..3..5.",
            Strumming = ".^v..^v.",
            ChordInstrument = Ukulele,
            Drums = ["k...k...", "...h..l....h.hl.", "SssSssSs"],
            Verses = [theme, answer, theme with { Lead = SteelPan, Ripple = Kalimba }, breather],
        }.Render();
    }

    /// <summary>The older main menu: a music-box waltz.</summary>
    public static Waveform HarbourWaltz()
    {
        var theme = new Verse(Bell, "C | C | F | C | D | A | G | G", """
            G4 -  C5 -  E5 -  | G5 -  -  -  E5 -  | A5 -  -  G5 F5 -  | G5 -  -  -  .  .
            F5 -  -  E5 D5 -  | E5 -  C5 -  A4 -  | B4 -  D5 -  F5 -  | D5 -  -  -  .  .
            """);
        var answer = new Verse(Flute, "F | G | E | A | D | G | C | C", """
            A5 -  -  -  C6 -  | B5 -  -  A5 G5 -  | G5 -  -  -  B5 -  | A5 -  -  G5 E5 -
            F5 -  A5 -  F5 -  | D5 -  -  C5 B4 -  | C5 -  -  -  -  -  | .  .  .  .  .  .
            """, Kalimba);
        // Six characters in BassLine make bars of 6 quavers, 0.238 s each. The last verse keeps
        // the answer's kalimba ripple and changes only the lead.
        return new Tune
        {
            BeatsAMinute = 126,
            BassLine = "1.....",
            Strumming = "..v.^.",
            ChordInstrument = Kalimba,
            Drums = ["k.....", "..s.sS"],
            Verses = [theme, answer, theme with { Ripple = Marimba }, answer with { Lead = SteelPan }],
        }.Render();
    }
}
