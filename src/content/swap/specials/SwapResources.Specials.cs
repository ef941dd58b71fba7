/*
 * Supplies the swap board's resources for pieces that move, break or hang as curtains.
 * RegisterSpecials puts two skeleton plans in the catalog, and FillSpecials gives MyResources the
 * piece clips, the curtain template and a break-up template for each piece type. The break-ups
 * take their bits and colour from the material table here, chosen by the piece table's rows.
 */
using static Quorrel.Content.EffectParts;

namespace Quorrel.Content;

public sealed partial class SwapResources
{
    /// <summary>
    /// Names both the skeleton in the catalog and the template of the curtain.
    /// </summary>
    const string CurtainName = "kelp-curtain";

    /// <summary>
    /// The curtain's cells and its clips both run to the first number. The second also indexes
    /// Palette.Pieces, which must have at least that many colours.
    /// </summary>
    const int LongestCurtain = 11, DebrisVariants = 5;

    /// <summary>What flies off a thing that is hit, by the piece table's material.</summary>
    static readonly Dictionary<string, (string[] Bits, int Rgb)> Materials = new()
    {
        ["wood"] = (["swap/boosters/splinter", "swap/boosters/splinter", "fx/shard"], 0xe0a050),
        ["stone"] = (["swap/boosters/pebble", "fx/shard"], 0xa4b0c8),
        ["pot"] = (["fx/shard", "swap/boosters/pebble"], 0xe88048),
        ["crystal"] = (["fx/shard", "fx/spark"], 0xd49cff),
        ["shell"] = (["fx/shard"], 0xffe4ee),
        ["grass"] = (["fx/drop", "fx/confetti"], 0x66d648),
        ["glass"] = (["fx/shard", "fx/shard", "fx/spark"], 0xc8f3ff),
        ["water"] = (["fx/drop", "fx/bubble"], 0x8cdcff),
        ["paper"] = (["fx/confetti", "fx/square"], 0xff7cb0),
        ["sand"] = (["fx/puff", "fx/dot"], 0xf6d88c),
        ["cookie"] = (["swap/boosters/pebble"], 0xffe8b8),
        ["balloon"] = (["fx/confetti", "fx/bubble"], 0xffc860),
        ["bubble"] = (["fx/bubble"], 0xffffff),
        ["collect"] = (["fx/star", "fx/spark"], 0xffd23e),
    };

    static void RegisterSpecials()
    {
        Catalog.Add(AnimSkel123.Folder + CurtainName, Curtain);
        Catalog.Add(AnimSkel123.Folder + BoosterEffects.HandSkeleton, BoosterEffects.Hand);
    }

    /// <summary>
    /// Needs objSprites to be filled already, since the array of break-ups takes its length from
    /// it.
    /// </summary>
    static void FillSpecials(MyResources resources)
    {
        resources.objAnimObj = PieceClips();
        resources.topChuangLianPrefab = new(CurtainName, () => new Node().With<Fx_ChuangLian>());

        // Types without a material keep the burst, which is what emitters and collectables ask for.
        var burst = new Template("Burst", () =>
            Effect(Fx.Puff(Color.White, 130), Fx.Ring(Palette.Gold, 180), Fx.Sparkles(Palette.Gold, 160)));
        // All entries start as the same template; the loop below replaces those whose row names a
        // material.
        resources.obj_Anims = [.. resources.objSprites.Select(_ => burst)];
        var table = DataGameObj.Instance;
        foreach (string key in table.dDataObj.Keys)
        {
            // A row with an empty material is passed over. If two rows had the same type number,
            // the later one would win.
            if (table.GetKeyAndType(key, DataGameObjType.s_Anim) is not "" and var material)
            {
                bool isPainted = table.GetKeyAndType(key, DataGameObjType.aniname) == "mbc";
                // The type number is the index, so it must lie within objSprites. The material is
                // looked up only when Breakage runs, so a name missing from Materials fails there
                // and not in this loop.
                resources.obj_Anims[table.GetKeyAndType_Int(key, DataGameObjType.type)] = new(material, () =>
                    Breakage(material, isPainted));
            }
        }
    }

    /// <summary>
    /// A painted thing has a variant for each colour; any other one for each number of hits left, the last hit first.
    /// </summary>
    static Node Breakage(string material, bool isPainted) => Effect().Holding<fxLayer>(layer => layer.blast_partx =
    [
        .. Enumerable.Range(0, DebrisVariants).Select(variant =>
        {
            var (bits, rgb) = Materials[material];
            // Variant 2 of a painted thing takes the third piece colour; an unpainted thing has
            // the same colour in all its variants.
            var color = isPainted ? Palette.Pieces[variant] : Color.Hex(rgb);
            // The last hit, variant 0, throws 12 bits and earlier hits 7, while every painted
            // variant throws 12. Only variant 0 starts active.
            return Kit.Box("Debris", Fx.Puff(Color.Lerp(color, Color.White, 0.6f).WithAlpha(0.7f), 80),
                Fx.Debris(bits, isPainted || variant == 0 ? 12 : 7, 38, color)).Do(debris => debris.Active = variant == 0);
        }),
    ]);

    // These move the picture and the special's look, since tweens own the node that holds them.
    static ClipSet PieceClips()
    {
        // Swells to 1.15 in the first 4 percent, about 0.14 seconds, and shrinks back in the last
        // 4, so the tremble neither starts nor ends with a jump. The sound is called at the clip's
        // start.
        var tremble = Both(new Clip("tremble", 3.6f), (clip, part) =>
                clip.Turn(part, Curve.Wave(9, 20)).Scale(part, Curve.From(1).To(0.04f, 1.15f).Hold(0.96f).To(1, 1)))
            .Call<ObjAnimManager>(0, piece => piece.AudioShake());
        (string Name, Vector2 Way)[] leans =
            [("U", Vector2.UnitY), ("D", -Vector2.UnitY), ("L", -Vector2.UnitX), ("R", Vector2.UnitX)];
        // "Shake_C" starts the tremble, which goes back to rest when it is over, and "Clear" goes
        // to rest at once. Leaning left moves a part to x -12 and back every 0.8 seconds.
        var clips = ClipSet.AtRest(
        [
            tremble, Both(new Clip("Size", 0.8f).Loop(), (clip, part) => clip.Scale(part, [1, 1.15f, 1])),
            .. leans.Select(lean => Both(new Clip(lean.Name, 0.8f).Loop(), (clip, part) =>
                clip.Move(part, [0, lean.Way.X * 12, 0], [0, lean.Way.Y * 12, 0]))),
        ]).On("Shake_C", tremble.Name).After(tremble.Name).On("Clear", ClipSet.Rest).While("Size", "Size");
        // Parameter and clip share a name, so "U" keeps the clip "U" going while it is set.
        return leans.Aggregate(clips, (set, lean) => set.While(lean.Name, lean.Name));

        // Gives both parts the same movement, so that they stay together.
        static Clip Both(Clip clip, Func<Clip, string, Clip> move) => move(move(clip, "Image/Img"), "Image/Other");
    }

    /// <summary>A curtain of every length: each clip hides the cells that its length does not have.</summary>
    static SkeletonPlan Curtain()
    {
        var curtain = new SkeletonPlan();
        // Cell 1 hangs at 0 and cell 3 two cells below it. The cells are added from the lowest up,
        // and the rail after them.
        for (int cell = LongestCurtain; cell > 0; cell--)
            curtain.Part($"{cell}", "swap/layers/curtain", 0, (1 - cell) * DataManageres.gridSize * Screen.PixelsPerUnit);
        curtain.Part("rail", "swap/layers/curtain-rail");
        for (int length = 1; length <= LongestCurtain; length++)
        {
            // Only the lowest cell tears off: at length 4, cells 5 to 11 are hidden and cell 4
            // drops by 70, turns and fades.
            var tear = Shortened(new Clip(Fx_ChuangLian.BreakClip(length), 0.45f), length)
                .Y($"{length}", Curve.Line(0, -70, Ease.InQuad)).Turn($"{length}", Curve.Line(0, 25)).Alpha($"{length}", [1, 0]);
            // At length 1 the last cell goes, so the rail fades with it.
            curtain.With(Shortened(new Clip(Fx_ChuangLian.RestClip(length), 0.1f), length), length == 1
                ? tear.Alpha("rail", [1, 0]) : tear);
        }
        return curtain;

        // At length 11 the range is empty and the clip comes back unchanged.
        static Clip Shortened(Clip clip, int length) =>
            Enumerable.Range(length + 1, LongestCurtain - length).Aggregate(clip, (shorter, cell) => shorter.Alpha($"{cell}", 0));
    }
}
