/*
 * Draws each sheet in an empty game, which Sheet opens, covers with a flat background, hands to an
 * action and then pictures once. The action has to leave the game at the very moment to be shown.
 * Strips reaches it by starting the same effects column after column while the game runs, Clips by
 * starting all its rigs together at different speeds. Place and ColumnX turn layout pixels into
 * positions in the world.
 */
namespace Quorrel.Dev;

/// <summary>Every effect family and every clip of the rigs: one row for each, with time running to the right.</summary>
public sealed class AnimationShots : IShotSet
{
    const int Moments = 5;
    const float Cell = (float)Screen.Width / Moments;

    static readonly Color Red = Color.Hex(0xf5334f), Ice = Color.Hex(0x6fd8ff);

    /// <summary>
    /// Effects are passed as functions because Strips needs a new node of each one for every
    /// column. The order of the arguments is the order of the rows.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Strips("effects-bursts", 0.09f, () => Fx.Pop(Red), () => Fx.Sparkles(Fx.Gold, 130), () => Fx.Ring(Ice, 140),
            () => Fx.Flash(Fx.Gold, 130), () => Fx.Puff(Color.White, 110), () => Fx.Blast(Color.Hex(0xff8324)).Scaled(0.4f),
            () => Fx.Gather(Fx.Gold, 130), () => Fx.Debris(["fx/shard"], size: 34, color: Ice),
            () => Fx.Sweep(Ice).Scaled(0.2f).Turned(45)),
        Strips("effects-lasting", 0.2f, () => Fx.Confetti().Scaled(0.25f), () => Fx.Glow(Fx.Gold), () => Fx.Rays(Fx.Gold, 150),
            () => Fx.Twinkles(Fx.Gold), () => Fx.Bubbles(100, 120, 6), () => Fx.Lightning(Ice, new(-60, -50), new(60, 50), 22),
            () => Fx.FloatingText("+250", Fx.Gold), () => Fx.ConfettiRain().Scaled(0.15f),
            () => new Node().With(Fx.Trail(Red, 30).Playing(
                new Clip("circle", 0.6f).Loop().Move("", Curve.Wave(50), Curve.Wave(50, lag: 0.25f))))),
        Clips("rigs-cat", () => CatRig.Data, 0.45f, "idle", "wave", "cheer", "throw", "worried", "sad"),
        Clips("rigs-pet", () => CatRig.Data, 0.45f, "daiji", "gamedaiji", "clickfly", "daijixizao", "chidongxi"),
        Clips("rigs-fish", () => FishRig.Clownfish, 0.9f, "swim", "turn", "eat"),
        Sheet("rigs-wardrobe", _ => Dress("maozi1 yifu1", "maozi2 bozi3", "maozi3 bozi2", "maozi4 bozi1 yifu2", "wd", "")),
    ];

    static Shot Sheet(string name, Action<TestGame> arrange) => new(name, studio =>
    {
        using var game = TestGame.Empty();
        new Node("Sea").With<SpriteView>(view => (view.Sprite, view.Size, view.Color) = (Sprite.Solid, Screen.Size,
            Color.Hex(0x1660b0))).Enter();
        // The picture follows at once, so any running time an effect or clip needs has to be spent
        // inside this call.
        arrange(game);
        studio.Snap();
    });

    static Node Place(Node node, float x, float y) => node.At(x / Screen.PixelsPerUnit, y / Screen.PixelsPerUnit).Enter();

    /// <summary>
    /// The integer division gives 2, so columns 0 to 4 lie at -2 to 2 cells and the middle one at x
    /// = 0.
    /// </summary>
    static float ColumnX(int column) => (column - Moments / 2) * Cell;

    // The right-hand column starts first, so it is the oldest when the picture is taken.
    static Shot Strips(string name, float secondsApart, params Func<Node>[] effects) => Sheet(name, game =>
    {
        var list = new DrawList();
        // Draws the stage at every step, not just for the picture. Nothing here reads the list
        // afterwards.
        game.Stepped += () => Stage.Draw(list);
        for (int column = Moments - 1; column >= 0; column--)
        {
            foreach (var (row, effect) in effects.Index())
                Place(effect(), ColumnX(column), 560 - row * 140);
            // Half a gap after the last column keeps it from being pictured at age zero. With 0.2
            // seconds apart, column 0 is 0.1 seconds old and column 4 is 0.9.
            game.Run(column == 0 ? secondsApart / 2 : secondsApart);
        }
    });

    static Shot Clips(string name, Func<SkeletonPlan> rig, float scale, params string[] clips) => Sheet(name, game =>
    {
        foreach (var (row, clip) in clips.Index())
        {
            for (int column = 0; column < Moments; column++)
            {
                Place(new Node().WithSkeleton(rig()).Scaled(scale).Bind(out SkeletonView view), ColumnX(column), 440 - row * 210);
                // After the run of one second below, a clip has advanced by its time scale. A clip
                // of 2 seconds in column 3 gets 2 * 3.5 / 5 = 1.4, which is 70% of its length.
                view.Play(clip).TimeScale = view.DurationOf(clip) * (column + 0.5f) / Moments;
            }
        }
        game.Run(1f);
    });

    static void Dress(params string[] outfits)
    {
        foreach (var (index, outfit) in outfits.Index())
        {
            var skin = new Skin(outfit);
            // Blanks each wardrobe slot whose name starts with none of the outfit's words.
            // Dropping empty entries matters for the outfit "": an empty word is a prefix of every
            // name, so no slot would be blanked.
            foreach (string slot in CatRig.WardrobeSlots.Where(slot => !outfit.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Any(slot.StartsWith)))
                skin.Put(slot, Sprite.Blank);
            Place(new Node().WithSkeleton(CatRig.Pet)
                .Set<SkeletonView>(view => view.Skin = skin), index % 2 * 350 - 180, 230 - index / 2 * 425);
        }
    }
}
