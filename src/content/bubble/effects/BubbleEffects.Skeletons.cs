/*
 * Registers the effects that are jointed figures with named clips: the fish, the crab, the clam
 * and the orbiting stars. Each builder returns a SkeletonPlan of parts, placed by offset and
 * sometimes hung from a parent part, together with the clips that move them. AddSkeleton wraps the
 * plan in a node with a SkeletonView and sets its sorting order. Clips address parts by name, so
 * renaming a part means changing its clips too.
 */
namespace Quorrel.Content;

public sealed partial class BubbleEffects
{
    /// <summary>
    /// Clips that use this name move, scale or fade the whole figure instead of one part.
    /// </summary>
    const string Root = SkeletonPlan.Root;

    /// <summary>With the top layers, which cover a fish too.</summary>
    const int OverBubble = 8;

    static void RegisterSkeletons()
    {
        // The first colour has no number in its path: red is "elfin", yellow "elfin1" and purple
        // "elfin4". The order of Colours therefore decides which fish a path gives.
        foreach (var (index, colour) in BubblePictures.Colours.Index())
            AddSkeleton(index == 0 ? "Elf2023bb/elfin" : $"Elf2023bb/elfin{index}", OnBubble, () => Fish(colour));
        AddSkeleton(Skill + "skill_zhizhu", OverBubble, Crab);
        AddSkeleton(Skill + "skill_door", OverBubble, Clam);
        AddSkeleton(Skill + "skill_dots", OverBubble, OrbitingStars);
    }

    static void AddSkeleton(string path, int order, Func<SkeletonPlan> build)
    {
        // The plan is built when the first copy is made and then shared by all copies from this
        // path. Nothing may change it for one copy alone, as the others would change with it.
        var data = new Lazy<SkeletonPlan>(build);
        Add(path, () => new Node().WithSkeleton(data.Value).Set<SkeletonView>(view => view.SortingOrder = order));
    }

    static SkeletonPlan Fish(string colour)
    {
        // The flight shrinks its object to between 0.8 and 0.4, so the freed fish makes up for it.
        var freed = new Clip("bubblestar3", 0.3f).Scale(Root, 2.6f)
            .Turn("tail", Curve.Wave(28)).Turn("body", Curve.Wave(9, lag: 0.25f));
        // The tail names "body" as its parent before that part is added, and so follows the body's
        // swaying. The last clip is the freed one under a second name, 0.2 s long instead of 0.3
        // s.
        return new SkeletonPlan()
            .Part("tail", $"bubble/creatures/tail-{colour}", 30, 0, "body")
            .Part("body", $"bubble/creatures/fish-{colour}", -5, 0, scale: 0.5f)
            .With(
                new Clip("bubblestar1", 2.2f).Y("body", Curve.Wave(2)).Turn("body", Curve.Wave(6, lag: 0.25f))
                    .Turn("tail", Curve.Wave(18, cycles: 4)),
                freed,
                freed.As("elf_shake", 0.2f));
    }

    static SkeletonPlan Crab()
    {
        // In "remove" the crab hops up 60 in the first 0.27 s, then drops to -260 by 0.9 s. It
        // stays opaque until 0.63 s, so the fade covers only the end of the fall.
        return new SkeletonPlan()
            .Part("left", "bubble/creatures/claw", -15, 0, "body", turn: 32)
            .Part("right", "bubble/creatures/claw", 15, 0, "body", turn: -32, mirrored: true)
            .Part("body", "bubble/creatures/crab", 0, -3)
            .With(
                Claws(new Clip("static", 1.4f), Curve.Wave(6)).Squash("body", Curve.Wave(0.04f, around: 1)),
                new Clip("pose1", 1.2f).X("body", Curve.Wave(5)).Turn("body", Curve.Wave(5, cycles: 4)),
                new Clip("pose2", 1.2f).Turn("right", Curve.Wave(24, cycles: 3)).Turn("body", [0, 8, 8, 0]),
                Claws(new Clip("attack", 0.8f), Curve.Wave(30, cycles: 3)).Scale("body", [1, 0.85f, 1.45f, 1.3f, 1]),
                Claws(new Clip("remove", 0.9f), Curve.Wave(35, cycles: 5))
                    .Y(Root, Curve.From(0).To(0.3f, 60, Ease.OutQuad).To(1, -260, Ease.InQuad))
                    .Turn("body", Curve.Line(0, 200)).Scale("body", [1, 1.5f, 1.3f])
                        .Alpha(Root, Curve.From(1).Hold(0.7f).To(1, 0)));

        // The right claw gets the negated curve, because it is the mirror image of the left: when
        // one turns by 30 degrees the other turns by -30, and they open and close together.
        static Clip Claws(Clip clip, Curve turn) => clip.Turn("left", turn).Turn("right", turn.Map(degrees => -degrees));
    }

    /// <summary>The door. Even when shut it leaves a slit through which the colour shows.</summary>
    static SkeletonPlan Clam()
    {
        // The share of its full height that a leaf keeps when the door is open; 1 is shut.
        const float open = 0.22f;
        // The moving clips begin and end on the values that the two static ones hold, 1 and 0.22,
        // so changing from one to the next shows no jump.
        return new SkeletonPlan()
            .Part("upper", "bubble/tops/door-leaf", 0, 31)
            .Part("lower", "bubble/tops/door-leaf", 0, -31, turn: 180)
            .Part("frame", "bubble/tops/door-frame")
            .With(
                Leaves("open_static", 0.05f, open),
                Leaves("close_static", 0.05f, 1),
                Leaves("open", 0.3f, Curve.Line(1, open, Ease.OutCubic)),
                Leaves("close", 0.3f, Curve.Line(open, 1, Ease.OutBack)));

        static Clip Leaves(string name, float seconds, Curve reach)
        {
            // Narrower as they draw back, to stay inside the round frame.
            var width = reach.Map(share => MathF.Min(1, 0.45f + 0.55f * share));
            // At a reach of 0.22 the width is about 0.57, and at 1 it is 1. OutBack carries the
            // reach past 1 for a moment while closing, and the cap keeps the leaves from growing
            // wider than the frame then.
            return new Clip(name, seconds).ScaleY("upper", reach).ScaleY("lower", reach)
                .ScaleX("upper", width).ScaleX("lower", width);
        }
    }

    static SkeletonPlan OrbitingStars()
    {
        var data = new SkeletonPlan().Part("orbit", "bubble/tops/star-orbit");
        for (int i = 0; i < 3; i++)
        {
            // Puts the stars at 90, 210 and 330 degrees, each 26 from the middle. They hang from
            // the orbit and are carried round by its turn.
            var place = Geometry.Direction(90 + i * 120) * 26;
            data.Part($"star{i}", "bubble/tops/star-dot", place.X, place.Y, "orbit");
        }
        return data.With(Orbit("anim1", 3.2f, 360), Orbit("anim2", 3.8f, -360), Orbit("anim3", 2.6f, 360));

        // Starts from a clip that turns the orbit and adds one beating star after another to it,
        // each lagging a third more than the last. A whole turn of 360 degrees ends where it
        // began, so the clip can repeat without a jump.
        static Clip Orbit(string name, float seconds, float turn) => Enumerable.Range(0, 3).Aggregate(
            new Clip(name, seconds).Turn("orbit", Curve.Line(0, turn)),
            (clip, i) => clip.Scale($"star{i}", Curve.Wave(0.18f, cycles: 3, lag: i / 3f, around: 1)));
    }
}
