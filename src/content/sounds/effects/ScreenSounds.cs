/*
 * Lists the sounds of buttons, rewards, level ends and the cat, which SoundBook files under the
 * newer manager's folder. Click, Fanfare and Defeat are methods of their own because BubbleSounds
 * uses them too, under other names. The rest are written in place as functions, run only on
 * rendering. Families of numbered clips come from SoundRecipe.Numbered, which passes the number to
 * the function, so one formula yields several variants.
 */
using static Quorrel.Content.Foley;
using static Quorrel.Content.Instruments;
using static Quorrel.Content.Loudness;
using static Quorrel.Content.Notes;

namespace Quorrel.Content;

/// <summary>Buttons, rewards, the ends of a level, and the cat.</summary>
static class ScreenSounds
{
    public static IEnumerable<SoundRecipe> All => [.. Buttons, .. Rewards, .. LevelEnds, .. Cat];

    public static Waveform Click() => Droplet(Hz("G5"), 0.07) + Knock(Hz("G4")) * 0.35;

    /// <summary>
    /// Six horn notes 0.125 apart fill 6 * 0.125 = 0.75 seconds, exactly where the closing chord is
    /// placed. The two bass notes, 0.375 apart, halve that run. Change the gap or the number of
    /// notes, and these figures must follow.
    /// </summary>
    public static Waveform Fanfare() =>
        (Run(Horn, "C5 E5 G5 F5 A5 B5", 0.125, 0.135) + Run(Bass, "C3 F3", 0.375, 0.5) * 0.4
        + (Run(Horn, "E5 G5 C6", 0, 0.9) * 0.55 + Bass(Hz("C3"), 1) * 0.5 + Glitter(0.9)).At(0.75)).InRoom(0.25, 0.9);

    /// <summary>More a shrug than a dirge.</summary>
    public static Waveform Defeat() =>
        (Run(Flute, "A4 G4 F4", 0.26, 0.28) + Run(Marimba, "A4 G4 F4", 0.26, 0.4) * 0.4
        + (Flute(Hz("E4"), 0.8) + Run(Kalimba, "A3 C4 E4", 0.04, 1) * 0.3).At(0.8)).InRoom();

    /// <summary>
    /// The first hammering has two knocks and the second three, the second set 45 higher; within a
    /// set each knock is 20 above the last.
    /// </summary>
    static IEnumerable<SoundRecipe> Buttons =>
    [
        new("click", Soft, Click),
        new("bubbly-click", Soft, () => Run(Droplet, "E5 A5 E6", 0.05, 0.1)),
        new("unlock", Clear, () => Rattle(1300, 3) * 0.5 + Knock(420).At(0.16) + Run(Bell, "G5 D6", 0.08, 0.5).At(0.24) * 0.6),
        new("chest-lid", Clear, () => Creak(0.22, 220, 380) * 0.5 + (Knock(260) + Glitter(0.4)).At(0.2)),
        .. SoundRecipe.Numbered("hammering", 1, 2, Soft, n => Waveform.Series(n + 1, 0.13, i => Knock(300 + 45 * n + 20 * i))),
    ];

    /// <summary>
    /// Numbers needn't start at one: coin-rise runs from 0 to 3. Each star-rise sweeps two steps
    /// higher than the one before, from 6 to 9 for the first and from 10 to 13 for the third.
    /// </summary>
    static IEnumerable<SoundRecipe> Rewards =>
    [
        new("gift", Clear, () => (Run(Kalimba, "C5 G5 E6", 0.07, 0.5) + Glitter(0.25).At(0.16)).InRoom()),
        new("item-shown", Clear, () => (Pop(Hz("C5")) + Run(Bell, "A5 E6", 0.06, 0.5).At(0.04) * 0.6).InRoom()),
        new("treasure", Clear, () =>
            (Sweep(Ukulele, 3, 12, 0.4) * 0.6 + Run(Bell, "C6 E6 G6", 0.02, 1).At(0.4) * 0.5).InRoom(0.3)),
        new("crown", Clear, () =>
            (Run(Horn, "G4 G4", 0.1, 0.09) + (Run(Horn, "C5 G5", 0, 0.5) * 0.7 + Glitter(0.4)).At(0.2)).InRoom()),
        new("coin-out", Faint, () => Rattle(2300, 2) * 0.5 + Bell(Hz("G6"), 0.12)),
        new("coin-in", Soft, () => Coin("G6", "C7")),
        .. SoundRecipe.Numbered("coin-rise", 0, 3, Faint, n =>
            Whoosh(0.14, 1200, 3000) * 0.3 + Bell(Pentatonic(6, n), 0.25).At(0.04)),
        .. SoundRecipe.Numbered("star-rise", 1, 3, Clear, n =>
            (Sweep(Bell, 4 + 2 * n, 7 + 2 * n, 0.16) + Glitter(0.2).At(0.16)).InRoom()),
        new("star-banked", Soft, () => Knock(520) * 0.6 + Run(Kalimba, "E6 C6", 0.05, 0.3)),
        new("arrival", Soft, () => Pop(Hz("E5")) * 0.6 + Bell(Hz("E6"), 0.3).At(0.02)),
    ];

    /// <summary>
    /// The range of star-stamp must stay 1 to 3, as StarStamp has just three chords.
    /// </summary>
    static IEnumerable<SoundRecipe> LevelEnds =>
    [
        new("fanfare", Bold, Fanfare),
        new("confetti", Soft, () =>
            Waveform.Series(3, 0.17, i => Thud(190 + 40 * i, 0.08) + Puff(0.25, 3200, 1800) * 0.5) + Glitter(1.1)),
        new("applause", Soft, () =>
            (Applause(1.7) + Whistle(0.3, 1500, 2300).At(0.15) * 0.15 + Whistle(0.4, 2300, 1600).At(0.5) * 0.12).InRoom(0.4)),
        .. SoundRecipe.Numbered("star-stamp", 1, 3, Bold, StarStamp),
        new("victory-lap", Bold, () =>
            (Run(SteelPan, "C5 E5 G5 A5 G5 A5", 0.1, 0.35) + Run(SteelPan, "E5 G5 C6", 0.01, 0.9).At(0.66) * 0.7).InRoom()),
        new("out-of-moves", Clear, () => (Run(Marimba, "E5 C5", 0.2, 0.5) + Run(Marimba, "C4 A3", 0.2, 0.6) * 0.6).InRoom()),
        new("defeat", Clear, Defeat),
    ];

    /// <summary>
    /// A later munch has more bites and a lower pitch, so its purr waits longer: 0.67 seconds for n
    /// = 1, 1.11 for n = 3. The scrub's strokes go back and forth, one from 1400 to 2600 and the
    /// next from 2600 to 1400.
    /// </summary>
    static IEnumerable<SoundRecipe> Cat =>
    [
        new("meow1", Clear, () => CatVoice.Meow(0.6, 560, 780, 740, 520).InRoom(0.1)),
        new("meow2", Clear, () => (CatVoice.Trill(0.25, 440, 620) + CatVoice.Meow(0.45, 660, 880, 660).At(0.2)).InRoom(0.1)),
        new("meow3", Clear, () => (CatVoice.Mew(0.2, 700, 860, 760) + CatVoice.Meow(0.4, 680, 760, 980).At(0.27)).InRoom(0.1)),
        .. SoundRecipe.Numbered("munch", 1, 3, Soft, n =>
            CatVoice.Munch(2 + n, 560 - 50 * n) + CatVoice.Purr(0.7).At(0.45 + 0.22 * n) * 0.5),
        new("scrub", Soft, () =>
            Waveform.Series(4, 0.19, i => Whoosh(0.18, 1400 + i % 2 * 1200, 2600 - i % 2 * 1200)) * 0.6
            + Bubbles(1100, 9, 0.8) * 0.5),
        new("rinse", Soft, () => Whoosh(0.9, 3200, 2000) * 0.6 + Splash(0.8).At(0.1)),
        new("clean-cat", Clear, () =>
            Puff(0.35, 1500, 900).Flutter(16, 1) * 0.6 + (CatVoice.Trill(0.4, 480, 560, 800) + Glitter(0.6)).At(0.3)),
    ];

    static Waveform StarStamp(int star)
    {
        // Stars count from one and the array from zero; a star outside 1 to 3 throws.
        string chord = new[] { "C5 G5 C6", "E5 C6 E6", "G5 E6 G6" }[star - 1];
        // More stars ring longer: the chord's notes last 0.7, 0.9 and 1.1 seconds, the glitter
        // 0.15, 0.3 and 0.45.
        return (Thud(120) + Run(Bell, chord, 0.015, 0.5 + 0.2 * star) * 0.6 + Glitter(0.15 * star).At(0.06)).InRoom();
    }
}
