/*
 * Registers the effects that fly over the board or the HUD, and those of the coloured buckets.
 * BubbleEffects.Register runs both methods once, and each call hands Add a recipe, so the parts
 * are put together only when the recipe runs. The small builders at the end return arrays of
 * nodes, which a recipe uses whole or spreads beside further parts, as the boosters do with their
 * comet.
 */
namespace Quorrel.Content;

public sealed partial class BubbleEffects
{
    static void RegisterFlights()
    {
        Add("Fxf2023/Fxf2023infect", OverBoard,
            () => [Fx.Trail(Color.White, 14), Emit(Beating("bubble/tops/web", 0.4f, 1.1f) with { Spin = 420 })]);
        Add(Skill + "dost_fly", OverBoard, () =>
        [
            Fx.Trail(Palette.Gold), Fx.Glow(Palette.Gold, 150, 0.4f),
            Emit(Beating("icons/star", 0.4f, 1.2f) with { Size = 64, Spin = 540 }),
        ]);
        Add("bb23gms/gamebb2023+3qiu_tuowei", OverHud,
            () => [Fx.Trail(Palette.Green), Emit(Beating("bubble/kinds/plus-green", 0.3f, 1.15f))]);
        Add("bb23gms/gamebb2023-3qiu_tuowei", OverHud,
            () => [Fx.Trail(Palette.Red), Emit(Beating("bubble/kinds/minus-red", 0.3f, 1.15f))]);
        Add("bb23gms/gamebb2023elf_star", OverHud, () => [Fx.Ring(Palette.Gold, 190), Fx.Sparkles(Palette.Gold, 220)]);
        Add("bb2023Prop/bb23fx_prop1", OverHud, () => BoosterFanfare(Ice));
        Add("bb2023Prop/bb23fx_prop2", OverHud, () => [.. BoosterFanfare(Palette.Pink), BoosterComet(Palette.Pink)]);
        Add("bb2023Prop/bb23fx_prop3", OverHud, () => [.. BoosterFanfare(Palette.Gold), BoosterComet(Palette.Gold)]);
    }

    /// <summary>
    /// Every row of the table gives two paths in one colour: "huang" registers the charge ending in
    /// "huang" and the one ending in "light_huang", both yellow. The plain "light" path stands
    /// outside the loop because it has no colour word.
    /// </summary>
    static void RegisterBuckets()
    {
        const string charge = "FZ/fx_mofazheng_juneng/fx_mofazheng_";
        (string Word, Color Color)[] buckets =
            [("huang", Palette.Yellow), ("hong", Palette.Red), ("lv", Palette.Green), ("lan", Palette.Blue)];
        Add("FZ/rudai_fazhen", OverBoard, () => [Fountain(Palette.Foam, 9), Fizz()]);
        Add(charge + "light", OverBoard, () => BucketFull(Palette.PaleGold));
        foreach (var (word, color) in buckets)
        {
            Add(charge + word, OverBoard, () => [Fountain(color, 9), Fx.Sparkles(color, 140, 6)]);
            Add($"{charge}light_{word}", OverBoard, () => BucketFull(color));
        }
    }

    static Node[] BucketFull(Color color) => [Fx.Flash(color), Fx.Ring(color, 280), Fountain(color, 16)];

    /// <summary>
    /// The second, smaller ring waits half a second, so the fanfare beats twice.
    /// </summary>
    static Node[] BoosterFanfare(Color color) =>
        [Fx.Ring(color, 380, 0.6f), Fx.Sparkles(color, 380, 20), Fx.Ring(color, 300).Delayed(0.5f)];

    /// <summary>Lit only for the second in which the board flies the effect to its target.</summary>
    static Node BoosterComet(Color color) => Fx.Trail(color, 70).Varied(trail => trail with { Delay = 1.1f, Duration = 1.1f });
}
