/*
 * Builds the node that holds the swap board's removal and skill managers, with a child each for
 * flights, effects and pops. The fill methods store a named template in each field of the child's
 * component, so a special, a booster or a small event has its own effect. The pops differ in that
 * all their nodes share one set of emitters.
 */
using static Quorrel.Content.EffectParts;

namespace Quorrel.Content;

public static partial class SwapScene
{
    /// <summary>The bits that each colour bursts into, besides shards.</summary>
    static readonly string[] ColourBits = ["fx/heart", "fx/star", "fx/drop", "fx/confetti", "fx/dot"];

    /// <summary>
    /// The board must be built already, since the removal manager's pool is bound from it. Set
    /// reaches the FxGeneration that With has just added, so it has to follow it.
    /// </summary>
    static Node Specials(Node board) => new Node("Specials")
        .With<RemoveManager>(removal => board.Bind(out removal.poolManager))
        .With<SkillManager>()
        .With(
            new Node("Flights").With<FlyGeneration>(FlightContent.Fill),
            new Node("Effects").With<FxGeneration>(FillSpecialEffects).Set<FxGeneration>(FillSmallEffects),
            new Node("Pops").With<fxpool>(pool => (pool.fxParent, pool.fxobj1) = (pool.Node, Pop())));

    /// <summary>A cleared board makes dozens of these in one frame, so they share their emitters.</summary>
    static Template Pop()
    {
        // Runs once for the template. A pop is built for each colour only to take its emitters,
        // after the shard emitter's sprites are changed: the first colour gets heart, shard,
        // heart. ColourBits and Palette.Pieces are matched by index, so their orders must agree.
        Emitter[][] colours =
        [
            .. ColourBits.Select((bit, colour) => Fx.Pop(Palette.Pieces[colour], 74)
                .Varied(part => part.Sprites[0] == "fx/shard" ? part with { Sprites = [bit, "fx/shard", bit] } : part)
                .Need<Particles>().Emitters),
        ];
        // Each node holds a hidden child for every colour, in the order of ColourBits, so a
        // colour's index picks its burst. As the emitters are shared, changing one at run time
        // would change it in every pop. The order, 48, is just under the other effects.
        return new("Obj_RemoveObj", () => Fx.Of(Order - 2)
            .Holding<objparticle>(pop => pop.blast_partx = [.. colours.Select(emitters => Emit(emitters).Hidden())]));
    }

    /// <summary>
    /// The builders are passed and not called, so filling the fields makes no effect yet.
    /// </summary>
    static void FillSpecialEffects(FxGeneration effects)
    {
        effects.fxParent = effects.Node;
        effects.hv_Skill_Prefab = new("Rocket", BlastEffects.Rocket);
        effects.createskill_Prefab = new("Flare", BlastEffects.Flare);
        effects.t_Skill_Prefab = new("Bomb", BlastEffects.Bomb);
        effects.THV_Skill_Prefab = new("WideCross", BlastEffects.WideCross);
        effects.TTMAxAni = new("GreatBomb", BlastEffects.GreatBomb);
        effects.tt_Skill_Prefab = new("GreatBlast", BlastEffects.GreatBlast);
        effects.fxSkill_X_Prefab = new("TakeOff", BlastEffects.TakeOff);
        effects.XDown_Prefab = new("Landing", BlastEffects.Landing);
        effects.c_Skill_Prefab = new("ColourBomb", ColourBombEffects.Activation);
        effects.cc_play2_Prefab = new("PairBuildUp", ColourBombEffects.PairBuildUp);
        effects.cc_compose_Skill_Prefab = new("PairBurst", ColourBombEffects.PairBurst);
        effects.cc_end_Skill_Prefab = new("PairShower", ColourBombEffects.PairShower);
        effects.cc_swop_Skill_Prefab = new("Swirl", ColourBombEffects.Swirl);
        effects.props_1 = new("Hammer", BoosterEffects.Hammer);
        effects.h_PropsSkill_Prefab = new("Torpedo", BoosterEffects.Torpedo);
        effects.hv_PropsSkill_Prefab = new("Anchor", BoosterEffects.Anchor);
        effects.props_3 = new("Hands", BoosterEffects.Hands);
    }

    /// <summary>
    /// Sets other fields than FillSpecialEffects does, and leaves the parent to it.
    /// </summary>
    static void FillSmallEffects(FxGeneration effects)
    {
        // The offset moves the bubbles 38 pixels to the side of the node, over an area wider than
        // it is high.
        effects.fx_Swop = new("Swap", () => Effect(Emit(new Emitter("fx/bubble", "fx/spark")
        {
            Burst = 8,
            Offset = new(38, 0),
            Box = new(90, 50),
            Speed = (20, 90),
            Life = (0.3f, 0.55f),
            Size = (12, 24),
        })));
        effects.rangeChangeSkillFx_Prefab = new("Change", () =>
            Effect(Starburst(Palette.PaleGold, 230, 0.5f), Fx.Ring(Palette.Gold, 170), Fx.Sparkles(Palette.Gold, 150, 10)));
        effects.winMoveHite_Prefab = new("ThrownSpecial", () =>
            Effect(Fx.Flash(Palette.Gold, 150), Fx.Sparkles(Color.White, 120, 6)));
        // The two portal effects mirror each other: going in gathers 34 pixels below the node,
        // coming out sparkles 34 above it.
        effects.fx_chuangsongUp = new("IntoPortal", () => Effect(Fx.Gather(Palette.Purple, 110, 0.25f).Placed(0, -34)));
        effects.fx_chuangsongDown = new("OutOfPortal", () => Effect(Fx.Sparkles(Palette.Foam, 90, 7).Placed(0, 34)));
        // A reach of 90 gives the spray speeds from 108 to 315, and a size of 26 gives bits from
        // 14.3 to 26.
        effects.potting_Prefab = new("Bloom", () =>
            Effect(Fx.Ring(Palette.Pink, 150), Spray(["fx/heart", "fx/bubble"], [Palette.Pink, Color.White], 10, 90, 26)));
        effects.fx_jelly_Prefab = new("Slime", () => Effect(Fx.Debris(["fx/drop"], 8, 26, Palette.Green)));
    }
}
