/*
 * Lists the swap board's own sounds in five groups, which All joins for SoundBook. Most recipes
 * are formulas written in place; Praise, DoubleRainbow, Propeller and Charge hold the longer or
 * repeated ones. Three sounds strike only after a wind-up, and the constants at the top of the
 * class set that moment, so a change to one must go together with the board's timing. The formulas
 * run when a recipe is rendered, not when the lists are read.
 */
using static Quorrel.Content.Foley;
using static Quorrel.Content.Instruments;
using static Quorrel.Content.Loudness;
using static Quorrel.Content.Notes;

namespace Quorrel.Content;

/// <summary>The swap board: moves, goals, specials, boosters and the obstacles that have a sound of their own.</summary>
static class SwapSounds
{
    // These sounds start with a wind-up, and must strike when the board does, this many seconds later.
    const double HammerSwing = 0.8, DoubleBombFuse = 1.5, DoubleRainbowCharge = 2.8;

    /// <summary>
    /// The lists are built anew at each reading, which costs little, since the recipes only hold
    /// their functions.
    /// </summary>
    public static IEnumerable<SoundRecipe> All => [.. Moves, .. Goals, .. Specials, .. Combinations, .. Obstacles];

    /// <summary>
    /// Twelve match sounds climb a pentatonic scale: n = 1 takes step 3 and n = 12 step 14. Pop and
    /// marimba must get the same step, or they clash.
    /// </summary>
    static IEnumerable<SoundRecipe> Moves =>
    [
        new("dive-in", Soft, () => Whoosh(0.4, 400, 1500) * 0.6 + Bubbles(520, 9, 0.45).At(0.1)),
        new("swim-off", Soft, () => Whoosh(0.35, 1700, 500) * 0.6 + Bubbles(850, 6, 0.3) * 0.7),
        new("swap", Faint, () => Whoosh(0.13, 700, 2000) + Whistle(0.1, 500, 780) * 0.35),
        new("swap-refused", Soft, () => Whoosh(0.12, 1400, 700) * 0.4 + Run(Droplet, "E4 C4", 0.13, 0.16).At(0.04)),
        .. SoundRecipe.Numbered("match", 1, 12, Soft, n => Pop(Pentatonic(4, n + 2)) * 0.7 + Marimba(Pentatonic(4, n + 2), 0.28)),
        new("portal", Faint, () => Synth.Hum(0.22, Synth.Through(700, 330, 990).Wobbling(6, 0.04), Synth.Swelling, 1, 0.2)),
        new("praise-good", Clear, () => Praise("E5", "C5 G5")),
        new("praise-great", Clear, () => Praise("C5 F5", "F5 A5")),
        new("praise-perfect", Clear, () => Praise("D5 G5 A5", "D5 G5 B5")),
        new("praise-unbelievable", Bold, () => Praise("G4 C5 E5 G5 A5", "E5 G5 C6 E6")),
    ];

    /// <summary>
    /// The pickup's two chirps start at 0.06 and 0.16, after the crunch has begun.
    /// </summary>
    static IEnumerable<SoundRecipe> Goals =>
    [
        new("goal-counted", Soft, () => Run(Droplet, "A5 D6", 0.06, 0.16)),
        new("goal-met", Clear, () => Run(Bell, "E6 G6 C7", 0.08, 0.6).InRoom()),
        new("flight", Faint, () => Whoosh(0.32, 800, 2600)),
        new("token-out", Faint, () => Whistle(0.09, 900, 1500) * 0.5 + Kalimba(Hz("A6"), 0.2).At(0.05)),
        new("token-in", Faint, () => Coin("E6", "A6")),
        new("bonus-shot", Soft, () => Zap(0.2, 600, 1800) * 0.5 + Whoosh(0.22, 1500, 3600) * 0.6),
        new("fish-freed", Soft, () => Splash(0.3) + Boing(0.2, 400, 900) * 0.5),
        new("treasure-freed", Clear, () => Pop(Hz("G4")) + Run(Marimba, "G5 A5 C6 E6", 0.06, 0.3).At(0.05) * 0.7),
        new("waffle-collected", Soft, () => Crunch(1700, 0.1) * 0.7 + Run(Kalimba, "D6 G6", 0.06, 0.25)),
        new("chirping-pickup", Soft, () =>
            Crunch(2600, 0.08) * 0.7 + Waveform.Series(2, 0.1, _ => Whistle(0.08, 1500, 2200)).At(0.06) * 0.6),
    ];

    /// <summary>
    /// The hammer's whoosh starts at 0.5 and lasts 0.3, so it ends at 0.8, just as the blow falls
    /// at HammerSwing. If that constant changes, the whoosh must be moved by hand.
    /// </summary>
    static IEnumerable<SoundRecipe> Specials =>
    [
        new("rocket-made", Clear, () => Whoosh(0.16, 900, 3000) * 0.5 + Run(SteelPan, "G5 D6", 0.07, 0.35).At(0.08)),
        new("bomb-made", Clear, () =>
            Whoosh(0.16, 1500, 400) * 0.5 + (Thud(130) + Run(SteelPan, "C4 G4 C5", 0.04, 0.45) * 0.6).At(0.1)),
        new("rainbow-made", Clear, () => (Sweep(Bell, 5, 15, 0.35) + Glitter(0.35).At(0.3)).InRoom(0.3)),
        new("special-trembles", Faint, () => Boing(0.3, 260, 390).Flutter(24, 0.8)),
        new("rocket", Clear, () => Thud(150, 0.1) * 0.6 + Puff(0.5, 900, 3800) + Zap(0.4, 380, 1500) * 0.3),
        new("fuse", Soft, () => Crunch(3800, 0.35) * 0.6 + Synth.Hum(0.35, Synth.Slide(200, 620), Synth.Building, 0.6, 0.2)),
        new("bomb", Bold, () => Boom(1).InRoom(0.15)),
        new("plane-up", Soft, () => Pop(Hz("C5")) * 0.6 + Whoosh(0.28, 500, 1800).Flutter(32, 0.7)),
        new("plane", Faint, () => Propeller(0.6, 190, 300)),
        new("plane-laden", Soft, () => Propeller(0.75, 120, 210) + Whistle(0.3, 500, 1000) * 0.25),
        new("plane-hit", Clear, () => Boom(0.4) + Knock(Hz("A4")) * 0.6),
        new("beams", Clear, () => (Sweep(Kalimba, 7, 14, 0.5) * 0.6 + Zap(0.6, 520, 1570) * 0.25).InRoom(0.3)),
        new("beams-burst", Clear, () => (Boom(0.5) * 0.7 + Run(Bell, "C6 G6 E6", 0.02, 0.5) * 0.4 + Glitter(0.35)).InRoom()),
        new("beam-lands", Soft, () => Zap(0.14, 1900, 780) * 0.6 + Bell(Hz("D6"), 0.25).At(0.05)),
        new("hammer", Bold, () =>
            Whistle(0.4, 300, 620) * 0.1 + Whoosh(0.3, 400, 1400).At(0.5) * 0.35
            + (Thud(105, 0.25) + Splinter(330)).At(HammerSwing)),
        new("broom", Clear, () => Puff(0.45, 3200, 900) + Sweep(Marimba, 11, 5, 0.3) * 0.35),
    ];

    /// <summary>
    /// The hum of wind-up climbs two octaves, from 196 to 784. In double-bomb the charge lasts as
    /// long as the delay of the boom, as both use DoubleBombFuse; InRoom belongs to the boom alone,
    /// so the charge stays dry.
    /// </summary>
    static IEnumerable<SoundRecipe> Combinations =>
    [
        new("wind-up", Clear, () =>
            (Synth.Hum(0.55, Synth.Slide(196, 784), Synth.Building, 0.7, 0.3, 0.15).Flutter(18, 0.5)
            + Glitter(0.3).At(0.45)).InRoom()),
        new("double-bomb", Bold, () => Charge(DoubleBombFuse, 98, 520) * 0.4 + Boom(1.7).At(DoubleBombFuse).InRoom(0.2)),
        new("double-rainbow", Bold, DoubleRainbow),
    ];

    /// <summary>
    /// The numbered variants differ in pitch only: bottle1 pops at 530 and shatters at 2150,
    /// bottle2 at 640 and 2600.
    /// </summary>
    static IEnumerable<SoundRecipe> Obstacles =>
    [
        new("cover-off", Soft, () => Boing(0.16, 520, 300) + Puff(0.1, 1800, 900) * 0.5),
        new("crate-bursts", Clear, () => Thud(140) + Splinter(290) + Bubbles(700, 5, 0.25).At(0.08) * 0.5),
        new("cupboard-bursts", Clear, () => Thud(110) * 0.7 + Splinter(220) + Shatter(2100, 9).At(0.03) * 0.7),
        .. SoundRecipe.Numbered("bottle", 1, 2, Soft, n => Pop(420 + 110 * n) * 0.6 + Shatter(1700 + 450 * n, 5)),
        .. SoundRecipe.Numbered("leaves", 1, 2, Soft, n => Rustle(1900 + 600 * n) + Knock(380 + 90 * n) * 0.3),
        new("grass-grows", Soft, () => Rustle(3000) * 0.5 + Sweep(Droplet, 2, 6, 0.22) * 0.6),
        new("china-cracks", Clear, () => Knock(640) + Shatter(1250, 6) + Thud(170, 0.1) * 0.5),
        new("stone-step", Soft, () => Thud(160, 0.1) + Crunch(1300, 0.09) * 0.8),
        new("alarm", Soft, () => Flute(Hz("A5"), 0.13) + Bell(Hz("A6"), 0.1) * 0.2),
        new("great-blast", Bold, () => (Boom(1.4) + Zap(0.7, 1400, 180) * 0.3 + Glitter(0.6).At(0.1)).InRoom(0.25)),
        new("crank", Soft, () => Waveform.Series(6, 0.055, i => Knock(700 + 60 * i) * 0.7) + Creak(0.35, 170, 260) * 0.35),
        new("timber-falls", Clear, () => Thud(100) + Debris(Knock, 310, 7, 0.4)),
        new("card-flies", Soft, () => Tick(2200) + Whoosh(0.28, 1600, 3800).Flutter(26, 0.7)),
    ];

    /// <summary>A run up to a chord; the higher the praise, the longer the run.</summary>
    static Waveform Praise(string run, string chord)
    {
        const double Gap = 0.085;
        // The landing falls one gap after the last note of the run: "G4 C5 E5 G5 A5" gives 5 *
        // 0.085 = 0.425. Notes must be parted by single spaces, since a double one would count as
        // a further note.
        double leadIn = run.Split(' ').Length * Gap;
        // The chord grows with the run too. With five notes the horn holds for 0.675 and the
        // glitter lasts 0.85; with one note they last 0.335 and 0.17.
        var landing = Run(SteelPan, chord, 0.01, 0.7) * 0.6 + Run(Horn, chord, 0, 0.25 + leadIn) * 0.35 + Glitter(2 * leadIn);
        return (Run(SteelPan, run, Gap, 0.3) + landing.At(leadIn)).InRoom();
    }

    /// <summary>
    /// One constant sets the charge's length, the bells' sweep and the delay of the boom, so all
    /// three move together. The charge climbs about three octaves, from 131 to 1047.
    /// </summary>
    static Waveform DoubleRainbow() =>
        (Charge(DoubleRainbowCharge, 131, 1047) * 0.3 + Sweep(Bell, 0, 17, DoubleRainbowCharge) * 0.3
        + (Boom(1.5) + Glitter(1) * 1.5).At(DoubleRainbowCharge)).InRoom(0.3, 1);

    /// <summary>
    /// The whoosh is tied to the hum's pitches: from 190 to 300 it sweeps from 950 to 1800. Flutter
    /// is applied to the bracketed sum, so both layers beat together like blades.
    /// </summary>
    static Waveform Propeller(double seconds, double from, double to) =>
        (Synth.Hum(seconds, Synth.Slide(from, to), Synth.Swelling, 0.5, 0.4, 0.3, 0.15) + Whoosh(seconds, from * 5, to * 6) * 0.6)
        .Flutter(30, 0.7);

    /// <summary>
    /// Hum and hiss build over the same span, and the hiss widens as it rises: for 98 to 520 it
    /// runs from 294 to 2080. Callers place their blast at this same number of seconds.
    /// </summary>
    static Waveform Charge(double seconds, double from, double to) =>
        Synth.Hum(seconds, Synth.Slide(from, to).Wobbling(seconds * 14, 0.03), Synth.Building, 0.7, 0.35, 0.2)
        + Synth.Hiss(seconds, Synth.Slide(from * 3, to * 4), Synth.Building, 2) * 0.6;
}
