/*
 * Lists the aquarium's fish and makes a skeleton with its clips from each entry. The movements are
 * borrowed from FishRig, which moves parts called "body", "tail" and "fin", so those part names
 * must stay. Swim adds the species' quirk to the borrowed stroke, and Front and Eyes then turn a
 * clip into one seen from the front. An entry's position in All is the kind by which the shop and
 * the tank index their arrays, so reordering the list changes both.
 */
namespace Quorrel.Content;

/// <summary>One kind of aquarium fish: its sprites' name, where its parts are joined, and its temper.</summary>
/// <param name="Beat">The seconds that a stroke takes.</param>
/// <param name="Quirk">What it alone does, all the time.</param>
public sealed record Species(string Name, Vector2 Tail, Vector2 Fin, Vector2 Face, float Beat, Func<Clip, Clip> Quirk)
{
    const string Art = "rigs/fish/";

    /// <summary>The aquarium's units are smaller than the world's, which the figure makes up for.</summary>
    const float Enlargement = 1.5f;

    /// <summary>In the shop's order.</summary>
    public static IReadOnlyList<Species> All { get; } =
    [
        new("clown", new(58, 0), new(0, -14), new(-44, 8), 1.1f, clip => clip.Turn("figure", Curve.Wave(3, 2))),
        new("tang", new(60, 0), new(0, -12), new(-44, 10), 0.9f, clip => clip.X("figure", Curve.Wave(6))),
        new("goldfish", new(36, 0), new(-6, -22), new(-44, 6), 1.8f, clip => clip.ScaleY("tail", Curve.Wave(0.1f, around: 1))),
        new("puffer", new(54, 0), new(14, -10), new(-28, 12), 2.2f, clip => clip.Scale("figure", Curve.Wave(0.1f, around: 1))),
        new("angel", new(44, 0), new(0, -10), new(-36, 6), 2f, clip => clip.Turn("figure", Curve.Wave(5))),
        new("butterfly", new(56, 0), new(2, -14), new(-34, 6), 1f, clip => clip.Y("figure", Curve.Wave(5, 2))),
        new("seahorse", new(6, -38), new(26, -6), new(-8, 50), 2f, clip => clip.Y("figure", Curve.Wave(12))),
        new("betta", new(28, 0), new(-22, -14), new(-54, 6), 2.2f, clip => clip.ScaleY("tail", Curve.Wave(0.16f, 2, around: 1))),
        new("lion", new(56, 0), new(-4, -12), new(-44, 6), 1.9f, clip => clip.Scale("fin", Curve.Wave(0.15f, around: 1))),
        new("koi", new(66, 0), new(-18, -18), new(-56, 8), 1.7f, clip => clip.Squash("figure", Curve.Wave(0.04f, 2, around: 1))),
        new("angler", new(56, -4), new(16, -18), new(-26, 14), 1.6f,
            clip => clip.Show("lantern").Scale("lantern", Curve.Wave(0.35f, around: 1))),
        new("whaleshark", new(72, 2), new(-10, -24), new(-54, 6), 2.4f, clip => clip.Turn("figure", Curve.Wave(4, lag: 0.3f))),
    ];

    /// <summary>
    /// Also the stem of the part sprites: "rigs/fish/clown" gives "rigs/fish/clown-tail", "-body"
    /// and "-fin".
    /// </summary>
    public string Portrait => Art + Name;

    public string LockedPortrait => Portrait + "-locked";

    /// <summary>
    /// Both the skeleton's key in the catalog and the name of the tank's template, so the two are
    /// found by one name.
    /// </summary>
    public string SkeletonName => "fish-" + Name;

    /// <summary>It is drawn facing left; seen from the front, it is narrower and shows its other eye.</summary>
    public SkeletonPlan Skeleton() => new SkeletonPlan()
        .Part("figure", null, scale: Enlargement)
        .Part("tail", Portrait + "-tail", Tail.X, Tail.Y, "body")
        .Part("body", Portrait + "-body", parent: "figure")
        .Part("fin", Portrait + "-fin", Fin.X, Fin.Y, "body")
        .Part("lantern", "fx/glow", -76, 62, "body", scale: 0.7f, hidden: true, color: Palette.PaleGold, blend: Blend.Additive)
        .Part("face", null, Face.X, Face.Y, "body")
        .Part("far-eye", Art + "eye", -24, 1, "face", scale: 0.88f, hidden: true)
        .Part("eye", Art + "eye", parent: "face")
        .Part("mouth", Art + "smile", -11, -20, "face")
        .Part("heart", "icons/heart", -40, 60, "figure", scale: 0.4f, hidden: true)
        .With(
            Swim(FishItem.SwimLeft, Beat),
            Swim(FishItem.SwimRight, Beat).ScaleX(SkeletonPlan.Root, -1),
            Swim(FishItem.Turning, 2.4f)
                .ScaleX(SkeletonPlan.Root, Curve.Keys((0, 1), (0.35f, 1), (0.5f, -1), (0.85f, -1), (1, 1))),
            Eyes(Front(Swim(FishItem.Facing, 2.6f)), (0, "eye"), (0.6f, "eye-glad"), (0.68f, "eye")),
            Eat());

    /// <summary>
    /// Undoes the side view: it shows the second eye, which the skeleton hides, moves the face 13
    /// towards the middle and narrows the body to 0.88. Clips that skip this keep a single eye.
    /// </summary>
    static Clip Front(Clip clip) => clip.Show("far-eye").X("face", 13).ScaleX("body", 0.88f).Frames("mouth", Art + "laugh");

    /// <summary>
    /// Each frame starts at a share of the clip and names a sprite without its folder. In the 2.6
    /// second Facing clip, "eye-glad" comes at 0.6 and "eye" returns at 0.68, so the glad look
    /// lasts about 0.2 seconds.
    /// </summary>
    static Clip Eyes(Clip clip, params (float Share, string Sprite)[] frames)
    {
        (float, string)[] inArt = [.. frames.Select(frame => (frame.Share, Art + frame.Sprite))];
        // Both eyes get the same frames, so that they change at the same moment.
        return clip.Frames("eye", inArt).Frames("far-eye", inArt);
    }

    /// <summary>
    /// Needs neither Beat nor Quirk, so each species eats alike, in 1.8 seconds instead of the
    /// rig's 0.9. The heart is shown from halfway, at 0.9 seconds, and climbs 44 from then on.
    /// </summary>
    static Clip Eat() => Eyes(Front(FishRig.Eat.As(FishItem.Eating, 1.8f)), (0, "eye"), (0.45f, "eye-glad"))
        .Scale("mouth", Curve.Wave(0.4f, 5, around: 1.1f))
        .Show("heart", 0.5f).Y("heart", Curve.From(0).Hold(0.5f).To(1, 44)).Scale("heart", [0, 0, 0, 1.2f, 1, 0]);

    /// <summary>
    /// FishRig.Swim makes a new clip at each access, so one species' quirk does not reach another's
    /// clip. The quirks move "figure" or the lantern, or scale the tail's height or the fin, which
    /// the stroke itself leaves alone; a new one should do likewise. SwimLeft and SwimRight last
    /// one Beat, while Turning and Facing have fixed lengths.
    /// </summary>
    Clip Swim(string name, float seconds) => Quirk(FishRig.Swim.As(name, seconds));
}
