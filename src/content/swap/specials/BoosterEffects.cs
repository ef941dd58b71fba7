/*
 * Builds the effects of the hammer, the line boosters and the swapping hands. Torpedo() and
 * Anchor() pass a picture and a movement to Runner(), which adds the trail, the fade and the
 * PropsHV component. Hands() makes two nodes on one skeleton name, for which Hand() is the plan.
 * Clip curves run on fractions of the clip, whereas Delayed() takes seconds.
 */
using static Quorrel.Content.EffectParts;

namespace Quorrel.Content;

/// <summary>The looks of the boosters on the board.</summary>
static class BoosterEffects
{
    public const string HandSkeleton = "grabbing-hand";

    /// <summary>The line boosters clear a cell of 76 pixels in 0.075 seconds.</summary>
    const float LineSpeed = 76 / 0.075f, RunSeconds = 1.2f;

    /// <summary>It winds up over a marked cell, and strikes as its sound does.</summary>
    public static Node Hammer()
    {
        // The blow lands at 0.78 of 0.9 seconds, fraction 0.867; the impact is delayed by 0.76
        // seconds to flare just as it falls.
        const float seconds = 0.9f, strike = 0.78f / seconds;
        return Effect(
                Picture("Mark", "fx/ring").Tinted(Palette.Gold).Scaled(0.75f),
                Kit.Box("Arm", Picture("Hammer", "icons/hammer").Placed(31, 37)).Scaled(1.9f).Placed(-120, 66),
                Kit.Box("Impact", Starburst(Palette.Gold, 330, 0.14f), Fx.Ring(Color.White, 260, 0.14f),
                    Fx.Flash(Palette.Gold, 200)).Delayed(0.76f))
            .Playing(new Clip("strike", seconds)
                .Scale("Arm", Curve.From(0).To(0.25f, 1, Ease.OutBack)).Scale("Mark", [2, 1, 1.15f, 1, 0.8f])
                .Turn("Arm", Curve.From(-20).To(0.25f, -10).To(0.72f, 48).To(strike, -56, Ease.InQuad).To(1, -44, Ease.OutQuad)));
    }

    /// <summary>
    /// Starts about 167 pixels to the left and passes -40 after 0.125 seconds.
    /// </summary>
    public static Node Torpedo() => Runner(Picture("Torpedo", "swap/boosters/torpedo"), Palette.Pink,
        (clip, way) => clip.X("Start/Runner", way.Map(x => x - LineSpeed * 0.125f - 40)));

    /// <summary>
    /// Drops from 30 pixels above the start; the wobble turns the picture alone, not its trail.
    /// </summary>
    public static Node Anchor() => Runner(Picture("Anchor", "icons/anchor").Scaled(1.4f), Palette.Purple,
        (clip, way) => clip.Y("Start/Runner", way.Map(y => 30 - y)).Turn("Start/Runner/Anchor", Curve.Wave(7, 3)));

    public static Node Hands() => new Node().Holding<PropsSwop>(hands =>
        [new Node(HandSkeleton).Bind(out hands.skeletonAnimation1Obj),
            new Node(HandSkeleton).Bind(out hands.skeletonAnimation2Obj)]);

    /// <summary>
    /// Scales meet at 0.9, so the three clips join without a jump when played in this order.
    /// </summary>
    public static SkeletonPlan Hand() => new SkeletonPlan().Part("hand", "ui/hand").With(
        new Clip("fangshou1", 0.25f).Scale("hand", [1.3f, 0.9f]),
        new Clip("yidong", 0.5f).Scale("hand", 0.9f).Turn("hand", Curve.Wave(5)),
        new Clip("fangshou2", 0.25f).Scale("hand", [0.9f, 1.3f]));

    /// <summary>
    /// The clip moves Runner inside Start, leaving the node bound to _v free to be placed. The run
    /// covers 1216 pixels, or 16 cells, and fades after 1.02 seconds.
    /// </summary>
    static Node Runner(Node picture, Color trail, Func<Clip, Curve, Clip> move) => Effect()
        .Holding<PropsHV>(line =>
            [Kit.Box("Start", Kit.Box("Runner", Fx.Trail(trail, 80), Wake(90, 36), picture)).Bind(out line._v)])
        .Playing(move(new Clip("run", RunSeconds), Curve.Line(0, LineSpeed * RunSeconds))
            .Alpha("Start/Runner", Curve.From(1).Hold(0.85f).To(1, 0)));
}
