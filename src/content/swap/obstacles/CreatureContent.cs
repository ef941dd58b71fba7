/*
 * Builds the polyps, and the eels with their skeleton plans. An eel node looks up its plan in the
 * catalogue by family name, so EelRig() must be registered before an eel is built. The plan's
 * clips are named by body length: static{n} is the pose at n cells, and moveto{n} shrinks the eel
 * to n from n + 1.
 */
using static Quorrel.Content.ObstacleParts;

namespace Quorrel.Content;

/// <summary>The polyps and the eels.</summary>
static class CreatureContent
{
    const float Cell = 76;
    const string Face = "face";

    public static Node Polyp(string flower, Color color) => new Node().Holding<Obj_BZ>(polyp =>
    {
        polyp.fxremove22 = Bursting(flower, color);
        var clips = ClipSet.AtRest(Jolt(0.14f)).On("dd", Obstacle.HitClip);
        return
        [
            polyp.Body(clips, Part(flower), Part("polyp-lid").Bind(out polyp.yyq)).Bind(out polyp.anidd),
            Effect(Tumbling("polyp-lid", side: 1), Fx.Sparkles(Fx.Gold, 80, 7)).Hidden().Bind(out polyp.fxremove11),
        ];
    });

    public static Node Eel<T>(string family) where T : Snake, new() => new Node().Holding<T>(eel =>
    {
        var skeleton = new Node("Skeleton").WithSkeleton(Catalog.Need<SkeletonPlan>(AnimSkel123.Folder + family));
        skeleton.Bind(out eel.skeletonAnimation);
        // A moveto clip ends with its links in the places of the next static pose, but under other
        // numbers. A blend between the two would make them slide.
        eel.skeletonAnimation.CrossFade = 0;
        // On a track of its own, the sway of the face can run beside the length clips.
        eel.skeletonAnimation.Play("look", loop: true, track: 1);
        return [eel.Body(skeleton).Scaled(FullSize)];
    });

    /// <summary>Every part rests in the den; the clips of a length put it in its place.</summary>
    public static SkeletonPlan EelRig(string family)
    {
        var rig = new SkeletonPlan();
        for (int link = 0; link < Snake.LongestBody; link++)
            rig.Part($"link{link}", $"{Sheet}{family}-body", hidden: true);
        // Lengths run from 0 to LongestBody. The longest gets no moveto clip, since that would
        // start with one link more than the rig has.
        var lengths = Enumerable.Range(0, Snake.LongestBody + 1);
        return rig.Part(Face, $"{Sheet}{family}-face").Part("den", $"{Sheet}{family}-den")
            .With(lengths.Select(Stretched)).With(lengths.SkipLast(1).Select(Retreating))
            .With(Motions.Sway(6, 2.6f, Face).As("look"));
    }

    static Clip Stretched(int length)
    {
        // At length 2 the face is at 152 and the links at 38 and 114.
        var clip = new Clip($"static{length}", 0.1f).Y(Face, Cell * length);
        for (int link = 0; link < length; link++)
            clip.Show($"link{link}").Y($"link{link}", Cell * (link + 0.5f));
        return clip;
    }

    /// <summary>From one cell longer. The link at the den shrinks instead of sliding, or it would stick out behind.</summary>
    static Clip Retreating(int length)
    {
        static Curve Slide(float from, float to) => Curve.From(from).Hold(0.15f).To(0.75f, to);

        // In moveto1 the face goes from 152 to 76, link1 from 114 to 38, and link0 shrinks into
        // the den.
        var clip = new Clip($"moveto{length}", 0.6f)
            .Y(Face, Slide(Cell * (length + 1), Cell * length)).Squash(Face, [1, 0.7f, 1.15f, 0.95f, 1, 1])
            .Squash("den", [1, 1, 1, 0.88f, 1])
            .Show("link0").Y("link0", Slide(Cell / 2, 0)).ScaleY("link0", Slide(1, 0));
        for (int link = 1; link <= length; link++)
            clip.Show($"link{link}").Y($"link{link}", Slide(Cell * (link + 0.5f), Cell * (link - 0.5f)));
        return clip;
    }
}
