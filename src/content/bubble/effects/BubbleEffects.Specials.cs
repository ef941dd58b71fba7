/*
 * Registers the effects of the special bubbles and boosters: those carried while a bubble waits,
 * and those shown when it goes off. The carried ones are mostly built by Charged and Motes, whose
 * emitter each recipe adjusts with its own values. The larger bursts have builders of their own.
 * Their timing hangs on the shared constants below, which must agree with the moments at which the
 * board clears its bubbles.
 */
namespace Quorrel.Content;

public sealed partial class BubbleEffects
{
    const string Skill = "bb2023Skill/bb23fx_";

    // A special's effect starts 0.1 s after its pop; these are the moments, counted from there, at which its area goes.
    const float FirstFireRing = 0.4f;
    /// <summary>
    /// A quarter of a second after the first ring.
    /// </summary>
    const float SecondFireRing = 0.65f;
    /// <summary>
    /// Vine turns this into a share of its picture's life and also spaces the leaf bursts by it, so
    /// the two stay together when it changes.
    /// </summary>
    const float VineAtTop = 1.15f;
    /// <summary>
    /// Used both as the length of the gathering and as the delay of the flash and ring that end it.
    /// </summary>
    const float BoardSwept = 0.9f;

    /// <summary>The four skills repeat their kind's picture, which turns a plain launcher bubble into one of them.</summary>
    static void RegisterCarried()
    {
        // A life of 0.25 s at a rate of 12 keeps about three sparks alive at once, so they flicker
        // instead of drifting as the standard motes do.
        Add(Skill + "skill_zap", OnBubble,
            () => Charged("lightning", Palette.Yellow, Motes("fx/spark", Palette.PaleGold) with { Life = 0.25f, Rate = 12 }));
        // The flames head upwards and negative gravity lifts them further. They do not spin, so
        // their tips stay up.
        Add(Skill + "skill_fire", OnBubble,
            () => Charged("fireball", Palette.Orange, Motes("bubble/debris/flame", Color.White) with
            {
                Heading = (20, 160),
                Gravity = -70,
                Spin = 0,
            }));
        Add(Skill + "skill_ice", OnBubble,
            () => Charged("ice", Ice, Motes("bubble/debris/flake", Color.White) with { Gravity = 30 }));
        Add(Skill + "skill_wood", OnBubble,
            () => Charged("wood", Palette.Green, Motes("bubble/debris/leaf", Color.White) with { Rate = 3 }));
        Add(Skill + "skill_jiguang", OnBubble, () => [Fx.Glow(Magenta, 80, 0.9f), Emit(Motes("fx/spark", Magenta))]);
        // These drops head downwards, between 230 and 310 degrees, and fall. White is only a
        // placeholder here, as Rainbow replaces it with the piece colours.
        Add(Skill + "skill_ranse", OnBubble,
            () => [Rainbow(Emit(Motes("fx/drop", Color.White) with
            {
                Heading = (230, 310),
                Gravity = 60,
                Spin = 0,
                Rate = 2.5f,
            }))]);
        Add(Skill + "skill_juneng", OverBoard, () => [Fx.Gather(Palette.Gold)]);
    }

    static void RegisterSpecials()
    {
        Add(Skill + "skill_zap_remove", OverBoard, () => [Fx.Sweep(Ice, 760, 90, 0.4f), Bolt()]);
        Add(Skill + "skill_fire_remove", OverBoard, FireRings);
        // The big flake springs to full size in the first 35 percent of its 0.55 s, about 0.19 s,
        // and keeps turning while the shards fly out.
        Add(Skill + "skill_ice_remove", OverBoard, () =>
        [
            Fx.Flash(Ice, 200), Fx.Ring(Ice, 260),
            Emit(Once("bubble/debris/flake", 0.55f, Curve.From(0.2f).To(0.35f, 1, Ease.OutBack)) with
            {
                Size = 210,
                Spin = 50,
                Colors = [Palette.Foam],
            }),
            Fx.Debris(["fx/shard", "bubble/debris/flake"], 18, 36, Palette.Foam, speed: 520),
        ]);
        Add(Skill + "skill_wood_remove", OverBoard, Vine);
        // One sweep is drawn three times, 60 degrees apart, so that the beams cross at the bubble.
        Add(Skill + "skill_jiguang_remove", OverBoard,
            () => [.. new[] { 0f, 60f, 120f }.Select(turn => Fx.Sweep(Magenta, 230, 44, 0.4f).Turned(turn)),
                Fx.Ring(Magenta, 240)]);
        // The gold gathers for 0.9 s, and only then do the flash and the wide ring start.
        Add(Skill + "4skill_light", OverBoard, () =>
        [
            Fx.Gather(Palette.Gold, 900, BoardSwept),
            Fx.Flash(Palette.PaleGold, 1100).Delayed(BoardSwept), Fx.Ring(Palette.Gold, 1400, 0.7f).Delayed(BoardSwept),
        ]);
        Add(Skill + "4skill_ball", OverBoard, () => [Fx.Pop(Palette.Gold, 60)]);
        // Paths count from 1 as the bubble types do: red paint ends in 1 and purple in 5.
        foreach (var (index, color) in BubbleColors.Index())
            Add($"{Skill}skill_ranse_remove_{index + 1}", OverBoard, () => Paint(color));
    }

    static void RegisterProps()
    {
        Add("bb2023Prop/bb23fx_boom", OverBoard,
            () => [Fx.Blast(Palette.Orange, 340),
                Emit(Once("bubble/debris/blast", 0.26f, Curve.Line(0.6f, 2.4f, Ease.OutCubic)))]);
        Add("bb2023Prop/bb23fx_mofa_elf_select", OverBoard,
            () => [Fx.Gather(Palette.PaleGold, 110, 0.45f), Emit(Once("bubble/kinds/rainbow", 0.5f, [0, 0.7f, 0.6f, 0.9f]) with
            {
                Spin = 540,
            })]);
        // The trail and the flame both sit below the centre, and the flame is turned upside down,
        // so it burns behind something that points upwards.
        Add("bb2023Prop/bb23fx_mofajian", OnBubble, () =>
        [
            Fx.Trail(Palette.Orange, 56).At(0, -0.3f),
            Emit(Beating("bubble/debris/flame", 0.12f, 1.3f) with { Turn = 180, Offset = new(0, -50) }),
        ]);
    }

    /// <summary>
    /// The beating picture and the motes share one Particles. The glow is given the same 1.2 s as
    /// the beat; change both together.
    /// </summary>
    static Node[] Charged(string kind, Color glow, Emitter motes) =>
        [Fx.Glow(glow, 130, 1.2f), Emit(Beating($"bubble/kinds/{kind}", 1.2f, 1.06f), motes)];

    /// <summary>Small things that keep drifting off a bubble's rim.</summary>
    static Emitter Motes(string sprite, Color color) => new(sprite)
    {
        Rate = 5,
        Life = (0.6f, 0.9f),
        Radius = 27,
        Speed = (8, 20),
        Size = (14, 22),
        SizeOverLife = [0, 1, 0],
        AlphaOverLife = 1,
        Spin = (-120, 120),
        Colors = [color],
    };

    /// <summary>
    /// The size stays at 1 and only the height changes. Its sign flips at each step, from 1.3 to -1
    /// to 1.1 and on, so the bolt is mirrored again and again and seems to crackle within 0.42 s.
    /// </summary>
    static Node Bolt() =>
        Emit(Once("bubble/debris/bolt", 0.42f, 1) with { HeightOverLife = [1.3f, -1, 1.1f, -1.2f, 0.8f, -0.5f] });

    /// <summary>
    /// The fireball swells at full alpha for exactly the 0.4 s before the first ring, so it is gone
    /// as the flash and the inner flames take over. The outer flames and the ring follow at 0.65 s.
    /// </summary>
    static Node[] FireRings()
    {
        return
        [
            Emit(Once("bubble/kinds/fireball", FirstFireRing, [1, 1.2f, 1.05f, 1.4f, 1.6f]) with { AlphaOverLife = 1 }),
            Fx.Gather(Palette.Orange, 220, FirstFireRing),
            Fx.Flash(Palette.Orange, 260).Delayed(FirstFireRing),
            Flames(10, 50).Delayed(FirstFireRing),
            Flames(20, 105).Delayed(SecondFireRing),
            Fx.Ring(Palette.Orange, 380).Delayed(SecondFireRing),
        ];

        // The radius is where the flames start, not how far they fly. Twenty flames at 105 stand
        // about as close together as ten at 50, so a wider ring needs a higher count.
        static Node Flames(int count, float radius) => Emit(new Emitter("bubble/debris/flame")
        {
            Burst = count,
            Life = (0.4f, 0.6f),
            Radius = radius,
            Speed = 130,
            Drag = 4,
            Gravity = -260,
            Size = (60, 90),
            SizeOverLife = Curve.From(0.3f).To(0.25f, 1, Ease.OutQuad).To(1, 0.1f),
        });
    }

    /// <summary>
    /// The five leaf bursts follow the tip of the vine: the first comes at height 55 after 0.23 s,
    /// the last at 275 after 1.15 s. The fade starts at 80 percent of the life, 1.28 s, when the
    /// vine is already full-grown.
    /// </summary>
    static Node[] Vine()
    {
        const float life = 1.6f, rowHeight = 55;
        const int rows = 5;
        // Curves run over a share of the life, so 1.15 s of 1.6 s becomes about 0.72. The growth
        // is linear because the leaf bursts are evenly spaced; an eased curve would let the tip
        // run ahead of them or fall behind.
        var growth = Curve.From(0).To(VineAtTop / life, 1, Ease.Linear);
        return
        [
            Fx.Puff(Palette.Green, 90),
            Emit(Once("bubble/debris/vine", life, 1) with
            {
                HeightOverLife = growth,
                AlphaOverLife = Curve.From(1).Hold(0.8f).To(1, 0),
            }),
            .. Enumerable.Range(1, rows).Select(row => Fx.Debris(["bubble/debris/leaf"], 4, speed: 260)
                .Varied(leaves => leaves with
                {
                    Offset = new(0, row * rowHeight),
                    Delay = row * VineAtTop / rows,
                    Gravity = 300,
                })),
        ];
    }

    /// <summary>
    /// Each splat gets a turn from the whole circle, so neighbouring ones do not look alike. The
    /// drops are likewise given every heading, in place of the one that Debris sets.
    /// </summary>
    static Node[] Paint(Color color) =>
    [
        Emit(Once("bubble/debris/splat", 0.55f, Curve.From(0.3f).To(0.35f, 1, Ease.OutBack)) with
        {
            Size = 270,
            Turn = (0, 360),
            Colors = [color],
            AlphaOverLife = Curve.Line(0.9f, 0, Ease.InQuad),
        }),
        Fx.Ring(color, 340),
        Fx.Debris(["fx/drop", "fx/dot"], 18, 34, color, speed: 560).Varied(drops => drops with { Heading = (0, 360) }),
    ];
}
