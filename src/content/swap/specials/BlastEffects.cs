using static Quorrel.Content.EffectParts;

namespace Quorrel.Content;

/// <summary>The looks of rockets, bombs and planes going off. Their timings are those of the waves that they stand for.</summary>
static class BlastEffects
{
    const float HalfCell = 38;

    /// <summary>The two halves of a rocket race apart.</summary>
    public static Node Rocket()
    {
        var flight = Curve.From(14).To(0.06f, 4).To(1, 1300, Ease.Linear);
        return Effect(Lane(Palette.Orange, 1400, 70, 0.7f).Delayed(0.05f), Half("Left").Turned(180), Half("Right"),
            Fx.Ring(Palette.Gold, 170, 0.3f))
            .Playing(new Clip("fly", 0.9f).X("Left", flight.Map(x => -x)).X("Right", flight).Hide("Left", 0.99f)
                .Hide("Right", 0.99f));

        static Node Half(string name) =>
            Kit.Box(name, Fx.Trail(Palette.Orange, 56), Wake(), Picture("Rocket", Pieces + "rocket-half").Scaled(1.35f));
    }

    /// <summary>A bomb swells for the length of its fuse, and bursts over five by five cells.</summary>
    public static Node Bomb() =>
        Effect(Explosion(400).Delayed(0.17f), Fx.Flash(Palette.Gold, 190), Picture("Bomb", Pieces + "bomb"))
            .Playing(new Clip("swell", 0.2f).Scale("Bomb", [1, 1.5f, 1.35f, 2]).Hide("Bomb", 0.95f));

    /// <summary>
    /// A rocket and a bomb spin into each other, and a broad cross of fire breaks out of the dragged one's cell.
    /// </summary>
    public static Node WideCross()
    {
        const float seconds = 0.5f;
        var cross = Kit.Box("Cross",
            Kit.Box("Fire", Lane(Palette.Orange, 2600, 260, 0.55f), Lane(Palette.Orange, 2600, 260, 0.55f).Turned(90),
                Fx.Blast(Palette.Orange, 340)).Delayed(seconds),
            Fx.Gather(Palette.Gold, 420, seconds - 0.05f));
        return Effect(Wash(Palette.Navy, 1.1f, [0, 0.45f, 0.3f, 0]), cross,
                Kit.Box("Pair", Fx.Glow(Palette.Gold, 190, 0.25f), Picture("Bomb", Pieces + "bomb"),
                    Picture("Rocket", Pieces + "row")))
            .Playing(BySide((name, way) =>
            {
                Curve x = Curve.Line(0, -way.X * HalfCell), y = Curve.Line(0, -way.Y * HalfCell),
                    apart = [HalfCell, HalfCell + 8, 6];
                return new Clip(name, seconds).Move("Cross", x, y).Move("Pair", x, y)
                    .Move("Pair/Bomb", apart.Map(by => by * way.X), apart.Map(by => by * way.Y))
                    .Move("Pair/Rocket", apart.Map(by => -by * way.X), apart.Map(by => -by * way.Y))
                    .Turn("Pair", Curve.Line(0, -540, Ease.InQuad)).Scale("Pair", Curve.Line(1, 2.3f)).Hide("Pair", 0.99f);
            }))
            .With<THVSKILL>(effect => effect.THVAnimator = effect.Node.Need<ClipPlayer>());
    }

    /// <summary>One great bomb grows in three gulps, shaking and glowing hotter.</summary>
    public static Node GreatBomb()
    {
        const float seconds = 1.5f;
        Color hot = Color.Hex(0xff8070);
        return Effect(Dusk(seconds), Kit.Box("Halo", Fx.Rays(Palette.Orange, 720)),
            Inrush(["fx/streak"], [Palette.Gold, Palette.Orange], 360, 50, 110),
                Kit.Box("Bomb", Fx.Glow(Palette.Red, 150, 0.25f), Picture("Body", Pieces + "bomb"),
                    Fx.Twinkles(Palette.Gold, 24, 24, 30).Scaled(0.6f).Placed(26, 28)))
            .Playing(new Clip("grow", seconds)
                .Scale("Bomb", Curve.From(1).To(0.16f, 2.3f, Ease.OutBack).Hold(0.33f).To(0.46f, 3.1f, Ease.OutBack).Hold(0.62f)
                    .To(0.75f, 4, Ease.OutBack).Hold(0.9f).To(1, 2.8f, Ease.InBack))
                .Turn("Bomb", Curve.Wave(7, 11)).Scale("Halo", Curve.Line(0.1f, 1.1f))
                .Tint("Bomb/Body", Color.White, Color.White, hot, Color.White, hot, Color.White, hot, Color.White, hot));
    }

    public static Node GreatBlast() => Effect(Wash(Palette.PaleGold, 0.45f, Curve.Line(0.8f, 0, Ease.OutQuad)), Explosion(740),
        Fx.Ring(Color.White, 1500, 0.8f).Delayed(0.1f), Fx.Ring(Palette.Orange, 1150, 0.8f).Delayed(0.2f));

    /// <summary>A gust that blows through the four cells beside a rising plane.</summary>
    public static Node TakeOff() => Effect(Fx.Ring(Palette.Foam, 250, 0.4f), Fx.Puff(Palette.Foam, 100),
        Emit([.. Enumerable.Range(0, 4).Select(side => new Emitter("fx/streak")
        {
            Burst = 1,
            Life = 0.3f,
            Heading = side * 90,
            Speed = 340,
            Size = 110,
            HeightOverLife = 1.7f,
            FacesTravel = true,
            Colors = [Palette.Foam],
        })]),
        Spray(["fx/bubble"], [Color.White], 10, 110, 28));

    /// <summary>A plane dives in with a splash.</summary>
    public static Node Landing() => Effect(Starburst(Palette.Foam, 260, 0.35f), Fx.Ring(Palette.Blue, 220, 0.4f),
        Fx.Debris(["fx/drop", "fx/bubble"], 14, 30, Palette.Foam, 480), Fx.Flash(Color.White, 150));

    /// <summary>A four-pointed flare, where two rockets cross.</summary>
    public static Node Flare() => Effect(Starburst(Palette.Gold, 480, 0.5f), Fx.Ring(Palette.Pink, 340),
        Fx.Flash(Palette.Gold, 340), Fx.Sparkles(Palette.Gold, 280, 16));

    /// <summary>A sweep without its comets, since rockets lead the way.</summary>
    static Node Lane(Color color, float length, float width, float seconds) =>
        Fx.Sweep(color, length, width, seconds).Varied(part => part.FacesTravel ? part with { Burst = 0 } : part);

    static Node Explosion(float size) =>
        Kit.Box("Explosion", Starburst(Palette.Gold, size * 1.7f, 0.5f), Fx.Blast(Palette.Orange, size),
        Spray(["fx/shard", "fx/dot"], [Palette.Gold, Palette.Orange, Palette.Red], 22, size * 0.75f, 16 + size * 0.03f));
}
