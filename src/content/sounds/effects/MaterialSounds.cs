/*
 * Lists one short sound for each material, which SoundBook files under the newer manager's folder
 * together with the screen and swap sounds. The names share that folder with theirs, so a new one
 * must not repeat a name from those lists. Each entry is a function that runs only when the recipe
 * is rendered.
 */
using static Quorrel.Content.Foley;
using static Quorrel.Content.Instruments;
using static Quorrel.Content.Loudness;
using static Quorrel.Content.Notes;

namespace Quorrel.Content;

/// <summary>What things are made of. The swap board's element tables pick one of these for each obstacle.</summary>
static class MaterialSounds
{
    /// <summary>
    /// Every entry is Soft, which keeps the materials level with one another. Run hands its
    /// instrument a pitch and a length, but Knock takes only a pitch, so "shell" wraps it and drops
    /// the length.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        new("wood", Soft, () => Splinter(360) + Crunch(1600, 0.08) * 0.4),
        new("stone", Soft, () => Rubble(125)),
        new("ice", Soft, () => Crunch(4200, 0.16) + Debris(Clink, 3100, 4, 0.15) * 0.35),
        new("glass", Soft, () => Shatter(2500, 8)),
        new("jelly", Soft, () => Boing(0.24, 240, 430) + Bubbles(600, 2, 0.1) * 0.4),
        new("grass", Soft, () => Rustle(3400)),
        new("chain", Soft, () => Rattle(1500, 6) + Tick(3000)),
        new("shell", Soft, () => Run((hertz, _) => Knock(hertz), "A5 D6", 0.05, 0) + Crunch(2800, 0.1) * 0.5),
        new("paper", Soft, () => Whoosh(0.2, 1700, 3900).Flutter(70, 0.8) + Crunch(2400, 0.18) * 0.5),
        new("metal", Soft, () => Clang(Hz("A4"), 0.4) + Tick(2500)),
        new("pot", Soft, () => Knock(480) + Shatter(950, 5)),
        new("balloon", Soft, () =>
            Thud(260, 0.06) + Synth.Hiss(0.08, Synth.Slide(2200, 900), Synth.Fading, 0.7) * 1.3
            + Whistle(0.12, 1200, 700).At(0.04) * 0.2),
        new("honey", Soft, () => Bubbles(270, 4, 0.24) + Whoosh(0.22, 900, 350) * 0.3),
        new("sand", Soft, () => Thud(110, 0.1) * 0.4 + Puff(0.32, 2100, 1100)),
        new("water", Soft, () => Splash(0.34)),
        new("cloth", Soft, () => Puff(0.18, 700, 350) + Thud(140, 0.1) * 0.4),
        new("crystal", Soft, () => (Run(Bell, "E6 A6 D7", 0.035, 0.4) + Tick(5000)).InRoom()),
        new("cookie", Soft, () => Crunch(1500, 0.17) + Knock(520) * 0.35),
        new("bubble", Soft, () => Pop(Hz("A5")) + Bubbles(1300, 3, 0.14).At(0.04) * 0.35),
        new("collected", Soft, () => Run(Kalimba, "G5 C6 G6", 0.05, 0.3)),
    ];
}
