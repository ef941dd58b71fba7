/*
 * Builds the pictures of the boss level: the popup that explains it, and the scene, target bar and
 * clock that TopBar puts into the HUD. Both draw on Shark and Bowl, which make a new skeleton plan
 * at each use. Boss stores its nodes in GameUI fields and starts hidden.
 */
namespace Quorrel.Content;

// The boss level: a shark rams the goldfish's bowl until the clock runs out.
public static partial class SwapHud
{
    /// <summary>
    /// Counts both the bowl's crack slots and the sprites in liehen, so raising it needs further
    /// crack art.
    /// </summary>
    const int Cracks = 5;

    /// <summary>Five rounds fill the minute, and each ends in one blow.</summary>
    const float RoundSeconds = 11.5f, BlowShare = 0.9f;

    /// <summary>
    /// Curve keys are shares of the clip but Event takes seconds, hence the products with
    /// RoundSeconds: "fish" comes at 2.3 s, "paopao" at 4.6 s and "blow" at 10.35 s. The body
    /// reaches its furthest point, 150, at that same BlowShare, and is squashed right after it, so
    /// the three must move together. Five rounds last 57.5 s.
    /// </summary>
    static SkeletonPlan Shark => new SkeletonPlan()
        .Part("tail", "swap/hud/shark-tail", -84, 2, "body")
        .Part("body", "swap/hud/shark-body")
        .Part("fin", "swap/hud/shark-fin", -4, -26, "body")
        .Part("bubbles", "fx/bubble", 110, 20, "body", scale: 0.5f, hidden: true)
        .With(new Clip("play", RoundSeconds)
            .X("body", Curve.Keys((0, 0), (0.2f, 60), (0.4f, -20), (0.6f, 50), (0.84f, -90))
                .To(BlowShare, 150, Ease.InCubic).To(1, 0))
            .Y("body", Curve.Wave(8, 4)).Turn("body", Curve.Wave(4, 4, lag: 0.25f))
            .Squash("body", Curve.From(1).Hold(BlowShare).To(0.915f, 1.2f).To(0.96f, 1))
            .Turn("tail", Curve.Wave(14, 14)).Turn("fin", Curve.Wave(14, 9))
            .Show("bubbles", 0.4f, 0.55f).Y("bubbles", Curve.From(0).Hold(0.4f).To(0.55f, 70))
            .Event(0.2f * RoundSeconds, "fish").Event(0.4f * RoundSeconds, "paopao").Event(BlowShare * RoundSeconds, "blow"));

    public static Node BossExplanation() => Kit.Popup<TimeGuidePanel>("Shark attack!", 720, panel =>
    [
        Kit.Picture("economy/shop/showcase", 520, 240).At(0, 140).With(
            new Node("Shark").At(-100, -4).Scaled(0.95f).WithUiSkeleton(Shark).Bobbing(),
            new Node("Bowl").At(150, 0).WithUiSkeleton(Bowl(cracks: 2), "swim")),
        Kit.Icon("ui/clock", 96).At(-200, -74),
        Kit.Paragraph("Reach your goals in one minute. Moves are free!", 390, 150).At(54, -74),
        Kit.Button("Play", Tone.Green, panel.ClickContinue, 320, 108).At(0, -234).Pulsing(),
    ], onClose: _ => null);

    /// <summary>
    /// Slots count from 0 and the art from 1, so crack 4 is "crack-5".
    /// </summary>
    static string CrackArt(int crack) => $"swap/hud/crack-{crack + 1}";

    static SkeletonPlan Bowl(int cracks = Cracks)
    {
        var bowl = new SkeletonPlan()
            .Part("water", "swap/hud/bowl")
            .Part("fish", "swap/obstacles/goldfish-item", 0, -12, scale: 1.15f)
            .Part("glass", "swap/hud/bowl-glass");
        // Slot names come from fish10, the component that works on this bowl, so they cannot drift
        // apart. With zero cracks the bowl is whole.
        for (int crack = 0; crack < cracks; crack++)
            bowl.Part(fish10.SlotOf(crack), CrackArt(crack));
        return bowl.With(new Clip("swim", 2.4f).X("fish", Curve.Wave(12)).Y("fish", Curve.Wave(4, 2))
            .Turn("fish", Curve.Wave(7, 3)));
    }

    static Node Boss(GameUI hud)
    {
        // A template, so the trail and star are made when its lambda runs.
        hud.flyPrefabbosstime = new("BossMarker", () => Fx.Of(CheerOrder,
            Fx.Trail(Fx.Gold, 30), SwapArt.View("Star", Sprite.Named("icons/star"), CheerOrder).Scaled(0.45f)));
        // The scene hangs 216 below the top bar at 590, so at 374, in the water above the board,
        // and is drawn behind the board. The clock's bar is set full in Do, which can use
        // hud.bosstimeline because the out argument has been assigned by then.
        return Kit.Box("Boss",
            Kit.Box("Scene",
                new Node("Bowl").At(190, 0).WithUiSkeleton(Bowl(), "swim").With<fish10>(bowl =>
                {
                    (hud.fish10obj, bowl.skeleton) = (bowl, bowl.Node.Need<SkeletonView>());
                    // Entry i is the art of the bowl's slot i, since both use CrackArt with the
                    // same index.
                    bowl.liehen = [.. Enumerable.Range(0, Cracks).Select(crack => Sprite.Named(CrackArt(crack)))];
                }),
                new Node("Shark").At(-130, -4).WithUiSkeleton(Shark).Bind(out hud.bossani)).At(0, -216).AtOrder(BehindBoardOrder),
            Kit.ProgressBar(out hud.bosstargetline, 440, 40, Tone.Gold).At(0, -82)
                .With(Kit.Text("", 26, 200).At(0, 1).Bind(out hud.bosstargetCountText)),
            Kit.MovesPlate().With(
                Kit.Text("", Tone.Pink, 36, 136).At(0, 14).Bind(out hud.timetext),
                Kit.ProgressBar(out hud.bosstimeline, 124, 14, Tone.Gold).At(0, -15).Do(_ => hud.bosstimeline.FillAmount = 1)))
            .Hidden().Bind(out hud.bosstimeobj);
    }
}
