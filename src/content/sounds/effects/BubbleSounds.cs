/*
 * Lists the clips of the bubble board, each as a name, a loudness and a function that synthesizes
 * the sound. All joins five groups, and SoundBook puts the older manager's folder and prefix
 * before the names. Nothing is computed until a recipe is rendered. In the formulas a plus lays
 * sounds over each other, a factor sets a layer's level, and At delays it by seconds.
 */
using static Quorrel.Content.Foley;
using static Quorrel.Content.Instruments;
using static Quorrel.Content.Loudness;
using static Quorrel.Content.Notes;

namespace Quorrel.Content;

/// <summary>
/// The clips of the older audio manager, which has no table: these are the very names that the bubble board asks for.
/// </summary>
static class BubbleSounds
{
    /// <summary>
    /// A group missing here is neither rendered nor registered. The names are looked up exactly as
    /// spelled, odd ones included.
    /// </summary>
    public static IEnumerable<SoundRecipe> All => [.. Shots, .. Obstacles, .. Specials, .. Progress, .. Cat];

    /// <summary>
    /// Delays are fitted to the runs before them. In trnwkcombo3 six notes stand 0.08 apart, so the
    /// last starts at 5 * 0.08 = 0.4, just when the glitter enters. InRoom follows the closing
    /// bracket and so covers both layers.
    /// </summary>
    static IEnumerable<SoundRecipe> Shots =>
    [
        new("bubble_shoot", Soft, () => Thud(220, 0.08) * 0.7 + Whistle(0.12, 380, 950) * 0.5 + Puff(0.17, 900, 2600) * 0.5),
        new("bubble_change", Soft, () => Whoosh(0.16, 800, 1700) * 0.4 + Run(Droplet, "D5 G5", 0.08, 0.09)),
        new("bubble_hit_no_match", Soft, () => Thud(Hz("G3"), 0.11) + Knock(Hz("G4")) * 0.4),
        new("bubble_boom", Soft, () => Pop(Hz("C6")) + Droplet(Hz("C5"), 0.07) * 0.5),
        new("trnwkb_enter_buchet", Faint, () => Droplet(Hz("G4"), 0.12) + Kalimba(Hz("G6"), 0.2).At(0.04) * 0.45),
        new("trnwkcombo3", Clear, () => (Run(SteelPan, "G5 E5 G5 A5 C6 E6", 0.08, 0.4) + Glitter(0.5).At(0.4)).InRoom()),
    ];

    /// <summary>
    /// Opening and closing the golem mirror each other: the creak rises from 190 to 330 or falls
    /// from 300 to 180, and the knock lands shortly before it ends, at 0.22 of 0.25 and 0.16 of
    /// 0.18. The sheep's knocks alternate between 1100 and 1350, and its zap comes in about when
    /// the sixth one sounds.
    /// </summary>
    static IEnumerable<SoundRecipe> Obstacles =>
    [
        new("bubble_air", Soft, () => Puff(0.22, 2600, 1200) + Pop(Hz("E6")) * 0.5),
        new("bubble_iron", Soft, () => Clang(Hz("E5"), 0.3) + Puff(0.1, 3000, 1500) * 0.7),
        new("bubble_block", Soft, () => Splinter(280) + Clang(Hz("C4"), 0.25) * 0.4),
        new("bubble_ice", Soft, () => Crunch(3900, 0.12) * 0.7 + Shatter(2900, 5)),
        new("bubble_stone", Soft, () => Rubble(140)),
        new("bubble_cloud", Faint, () => Whoosh(0.35, 1300, 450)),
        new("bubble_lock", Soft, () => Knock(600) + Rattle(1400, 4).At(0.05) * 0.7),
        new("bubble_mirror", Clear, () => Run(Bell, "A6 E6 A6 E7", 0.06, 0.4).InRoom(0.35)),
        new("bubble_dyeing", Soft, () => Splash(0.25) + Boing(0.22, 620, 330) * 0.6),
        new("bubble_golem_open", Faint, () => Creak(0.25, 190, 330) + Knock(560).At(0.22) * 0.5),
        new("bubble_golem_close", Faint, () => Creak(0.18, 300, 180) * 0.6 + Knock(240).At(0.16)),
        new("bubble_sheep", Soft, () =>
            Waveform.Series(6, 0.045, i => Knock(1100 + i % 2 * 250)) * 0.4 + Zap(0.35, 900, 420).At(0.22) * 0.5),
        new("trnwkb_spider_web_destroy", Soft, () => Rustle(3800) * 0.7 + Boing(0.14, 900, 1500) * 0.5),
        new("trnwkb_fettle_ball", Soft, () => Pop(Hz("D5")) + Run(Marimba, "D5 A5 D5", 0.06, 0.2) * 0.6),
    ];

    /// <summary>
    /// In bubble_purple two zaps start only 10 apart, at 1570 and 1580, so they beat against each
    /// other before sliding to different ends. In trnwkskill_super_3 each later zap starts 130
    /// higher and ends 300 higher than the one before.
    /// </summary>
    static IEnumerable<SoundRecipe> Specials =>
    [
        new("bubble_item_special_guang", Clear, () => (Sweep(Bell, 7, 13, 0.24) + Whoosh(0.3, 900, 3600) * 0.5).InRoom(0.3)),
        new("bubble_item_common_guang", Clear, () => (Run(Kalimba, "E5 A5 C6", 0.07, 0.4) + Glitter(0.2).At(0.15)).InRoom()),
        new("bubble_explode", Bold, () => (Boom(0.9) + Bubbles(700, 6, 0.35).At(0.08) * 0.25).InRoom(0.15)),
        new("bubble_item_lightning", Bold, () => Zap(0.35, 2100, 260) * 0.6 + Crunch(3200, 0.35) + Boom(0.8).At(0.06) * 0.5),
        new("bubble_item_rocket", Clear, () =>
            Ukulele(Hz("G3"), 0.25) + Puff(0.55, 1100, 4200) * 0.8 + Whistle(0.45, 800, 2000) * 0.2),
        new("bubble_item_colorboom", Bold, () => (Boom(0.5) * 0.7 + Sweep(Bell, 15, 5, 0.4) * 0.5 + Glitter(0.5)).InRoom(0.3)),
        new("bubble_bingshuang", Clear, () => (Puff(0.55, 4800, 1900) * 0.7 + Shatter(2700, 13) + Thud(110) * 0.5).InRoom(0.3)),
        new("bubble_line", Clear, () => Rustle(2300) + Sweep(Marimba, 0, 9, 0.42) * 0.6),
        new("bubble_purple", Clear, () => (Zap(0.5, 1570, 390) + Zap(0.45, 1580, 520) * 0.5 + Thud(100) * 0.6).InRoom()),
        new("trnwkskill_super_3", Clear, () =>
            Waveform.Series(3, 0.06, i => Zap(0.16, 400 + 130 * i, 1100 + 300 * i)) + Thud(170, 0.1)),
        new("bubble_star_boom", Clear, () => (Boom(0.35) * 0.7 + Run(Bell, "G5 D6 G6", 0.03, 0.5) * 0.5).InRoom()),
        new("bubble_star_fly", Faint, () => Whistle(0.6, 900, 2100).Flutter(20, 0.5) * 0.4 + Glitter(0.6)),
        new("bubble_star_explosion", Soft, () => Boom(0.3) * 0.7 + Glitter(0.25) * 1.5),
    ];

    /// <summary>
    /// Click, Fanfare and Defeat are shared with ScreenSounds, so a change there is heard on both
    /// boards. Despite its name, bgm_music_win is Bold and not Music, so it is mastered as an
    /// effect and not as a loop. Delays add up when nested: the firework bursts at 0.48 and
    /// crackles at 0.48 + 0.12 = 0.6, and only these two get the room, not the whistle.
    /// </summary>
    static IEnumerable<SoundRecipe> Progress =>
    [
        new("ui_button", Soft, ScreenSounds.Click),
        new("ui_fish_fly", Faint, () => Bubbles(950, 4, 0.2) + Whoosh(0.25, 900, 2200) * 0.5),
        new("ui_fish_collect", Soft, () => Splash(0.15) * 0.5 + Run(Droplet, "G5 C6 E6", 0.06, 0.16)),
        new("ui_star", Clear, () => (Run(Bell, "G5 C6 E6 G6", 0.06, 0.5) + Glitter(0.25).At(0.2)).InRoom()),
        new("ui_star_fly", Clear, () => (Thud(150, 0.1) * 0.6 + Run(Bell, "C6 G6 C7", 0.012, 0.7) * 0.6).InRoom()),
        new("trnwkui_winstar1", Soft, () => Coin("D6", "G6")),
        new("trnwkui_life_fly", Soft, () => Run(Kalimba, "A5 E6", 0.07, 0.3)),
        new("trnwkb_remain_10_bubbles", Clear, () => Run(Marimba, "A5 E5 A5 E5", 0.14, 0.3).InRoom()),
        new("bubble_firework_shoot", Clear, () =>
            Whistle(0.5, 700, 2100) * 0.25 + (Boom(0.5) + Crunch(3600, 0.7).At(0.12) * 0.6).At(0.48).InRoom(0.3)),
        new("bgm_music_win", Bold, ScreenSounds.Fanfare),
        new("trnwkui_lose", Clear, ScreenSounds.Defeat),
    ];

    /// <summary>
    /// The four shooting mews grow longer and start higher with n, while their ends alternate: n =
    /// 1 lasts 0.15 and goes 620, 840, 960; n = 2 lasts 0.18 and goes 680, 880, 700. The remainder
    /// is taken before the multiplication.
    /// </summary>
    static IEnumerable<SoundRecipe> Cat =>
    [
        new("trnwkrole_girl_win", Soft, () => CatVoice.Trill(0.2, 520, 700) + CatVoice.Meow(0.45, 700, 1000, 940, 800).At(0.17)),
        new("trnwkrole_girl_wait", Faint, () => CatVoice.Purr(0.7) * 0.6 + CatVoice.Trill(0.35, 430, 450, 640).At(0.5)),
        new("trnwkrole_girl_cry", Soft, () => CatVoice.Meow(0.85, 640, 700, 590, 500, 410).Flutter(7, 0.3)),
        new("trnwkvo_role_despond", Faint, () => CatVoice.Mew(0.4, 560, 520, 390)),
        .. SoundRecipe.Numbered("trnwkvo_role_shoot", 1, 4, Faint, n =>
            CatVoice.Mew(0.12 + 0.03 * n, 560 + 60 * n, 800 + 40 * n, 700 + n % 2 * 260)),
    ];
}
