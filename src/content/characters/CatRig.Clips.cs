/*
 * Describes the cat's movements as clips, each a chain of curves and picture frames for the parts
 * that Build names. The properties give whole clips, and the extension methods below them add one
 * habit each, such as breathing, wagging or hopping, and return the clip for the next call. Times
 * in curves and frames are shares of the clip, from 0 to 1, not seconds. Each read of a clip
 * property builds a new clip. Parts are found by name, so a part renamed in the rig must be
 * renamed here too.
 */
namespace Quorrel.Content;

public static partial class CatRig
{
    /// <summary>How far an arm turns outwards to point up.</summary>
    const float Raised = 145f;

    /// <summary>
    /// At rest the body, head and face move less than a pixel a step at this many steps a second, which the eye takes for
    /// smooth; in between, the cat's largest parts need not be painted again. The tail swings too fast for that.
    /// </summary>
    const int IdleStepsASecond = 12;

    const float IdleSeconds = 4;
    /// <summary>
    /// 4 seconds at 12 steps make 48. The cast drops a fraction, so keep the product whole or the
    /// steps no longer match the rate.
    /// </summary>
    const int IdleSteps = (int)(IdleSeconds * IdleStepsASecond);

    static Clip Idle => new Clip("idle", IdleSeconds).Loop().Breathing(2, IdleSteps).Wagging(9, 2).Blinking(0.3f, 0.82f)
        .Turn("head", Curve.Wave(3).Stepped(IdleSteps)).X("face", Curve.Wave(-4).Stepped(IdleSteps))
        .Turn("ear-right", Curve.Keys((0.55f, 0), (0.58f, -16), (0.61f, 2), (0.64f, -10), (0.68f, 0)));

    static Clip Wave =>
        new Clip("wave", 1.6f).Loop().Breathing(1).Wagging(12, 2).Mouth((0, "smile"), (0.12f, "laugh"), (0.85f, "smile"))
        .Arm("left", [0, Raised, 100, Raised, 100, Raised, 0]).OpenPaw("left", 0.08f, 0.92f)
        .Turn("head", [0, -7, -6, -7, 0]).Turn("body", [0, -3, -3, 0]).Blinking(0.5f);

    /// <summary>
    /// Both arms begin and end at 95 degrees, so the loop joins without a jerk.
    /// </summary>
    static Clip Cheer => new Clip("cheer", 0.8f).Loop().Hopping(64).Wagging(16, 2).Eyes((0, "eye-glad")).Mouth((0, "laugh"))
        .Arm("left", [95, Raised, 135, 95]).Arm("right", [95, Raised, 135, 95]).OpenPaw("left").OpenPaw("right")
        .Turn("head", Curve.Wave(5));

    /// <summary>Tosses something up to its right; the event "release" marks the moment.</summary>
    static Clip Throw => new Clip("throw", 0.5f).Arm("right", Curve.Keys((0, 0), (0.15f, -20), (0.4f, 155), (0.6f, 135), (1, 0)))
        .OpenPaw("right", 0.25f, 0.85f).Turn("body", [0, -6, 7, 3, 0]).Squash("body", [1, 0.93f, 1.07f, 1, 1])
        .Move("face", [0, 7, 7, 0], [0, 7, 7, 0]).Mouth((0, "smile"), (0.25f, "laugh"), (0.85f, "smile")).Wagging(16, 1)
        .Event(0.2f, "release");

    /// <summary>
    /// The arms use Turn with a positive angle on the left and a negative one on the right, the
    /// reverse of what Arm gives, so both swing inwards. The tear is transparent at both ends of
    /// the clip, which hides its jump back to the start.
    /// </summary>
    static Clip Worried =>
        new Clip("worried", 1.8f).Loop().Frowning(ears: 16).Mouth((0, "quiver")).X("body", Curve.Wave(1.5f, 12))
        .X("face", Curve.Keys((0, -7), (0.4f, -7), (0.5f, 7), (0.9f, 7), (1, -7))).Turn("head", Curve.Wave(3)).Blinking(0.44f)
        .Turn("arm-left", Curve.Wave(5, 4, around: 88)).Turn("arm-right", Curve.Wave(5, 4, around: -88)).Wagging(4, 6)
        .Show("tear-right").Move("tear-right", 38, Curve.Line(100, 60, Ease.InQuad)).Alpha("tear-right", [0, 1, 1, 1, 0]);

    /// <summary>
    /// Each tear has shrunk to nothing before the loop sends it from -60 back to the eye, so the
    /// jump is not seen. The right one lands at 0.7 and the left at the end, which keeps them out
    /// of step.
    /// </summary>
    static Clip Sad => new Clip("sad", 2f).Loop().Frowning(ears: 34).Eyes((0, "eye-wet")).Mouth((0, "frown"))
        .Y("head", [-10, -5, -10, -6, -12, -12, -10]).Y("face", -6).Turn("head", Curve.Wave(2))
        .Squash("body", Curve.Wave(0.012f, 2, around: 0.96f))
        .Turn("tail", -22).Turn("tail-tip", Curve.Wave(6, around: -38))
        .Show("tear-left").Y("tear-left", Curve.Line(0, -60, Ease.InCubic)).Scale("tear-left", [0, 1, 1, 1, 1, 0])
        .Show("tear-right").Y("tear-right", Curve.From(0).To(0.7f, -60, Ease.InCubic)).Scale("tear-right", [0, 1, 1, 0, 0]);

    /// <summary>At rest, on the board, jumping, bathing and eating.</summary>
    static Clip[] PetClips =>
        [Idle.As("daiji"), Watch.As("gamedaiji"), Jump.As("clickfly"), Bathe.As("daijixizao"), Eat.As("chidongxi")];

    /// <summary>
    /// Starts from a newly built Idle. Were Idle a stored clip, the calls here would change the
    /// resting clip as well, since the helpers alter a clip in place.
    /// </summary>
    static Clip Watch => Idle.Move("face", [6, 8, 8, -3, -3, 6], [6, 8, 8, 7, 7, 6]).Turn("head", [4, 6, 6, -3, -3, 4]);

    static Clip Jump => Cheer.As("jump", 1f).Hopping(110).Hearts(0.3f)
        .Arm("left", [0, Raised, Raised, 120, 0]).Arm("right", [0, Raised, Raised, 120, 0])
        .OpenPaw("left", 0.12f, 0.88f).OpenPaw("right", 0.12f, 0.88f);

    static Clip Bathe => new Clip("bathe", 3.9f).Show("bath").Scale("bath", Curve.From(0).To(0.08f, 1, Ease.OutBack))
        .Show("foam-top").Scale("foam-top", Curve.Keys((0.05f, 0), (0.3f, 0.8f), (0.5f, 0.7f), (0.8f, 1.15f), (1, 1)))
        .Squash("foam-left", Curve.Wave(0.1f, 6, around: 1)).Squash("foam-right", Curve.Wave(-0.1f, 6, around: 1))
        .Y("hips", Curve.From(0).To(0.06f, 18)).Turn("body", Curve.Wave(4, 4)).Turn("head", Curve.Wave(7, 4, lag: 0.15f))
        .Arm("left", Curve.Wave(22, 8, around: 165)).Arm("right", Curve.Wave(-22, 8, around: 165)).Wagging(14, 6)
        .Eyes((0, "eye"), (0.08f, "eye-shut"), (0.5f, "eye-glad")).Mouth((0, "gasp"), (0.2f, "smile"), (0.5f, "laugh"))
        .Y("bubble-left", Bubbling(2, 200)).X("bubble-left", Curve.Wave(10, 5))
        .Y("bubble-right", Bubbling(3, 220)).X("bubble-right", Curve.Wave(10, 6));

    /// <summary>
    /// The biscuit loses a piece at about 0.29, 0.47 and 0.66, going from full size to 0.75, 0.5
    /// and 0, and the mouth closes at 0.28, 0.47 and 0.66 to match. Move the two sets of keys
    /// together.
    /// </summary>
    static Clip Eat =>
        new Clip("eat", 1.8f).Wagging(14, 3).Hearts(0.62f).Show("biscuit", 0, 0.7f).Y("biscuit", [0, 46, 50, 52, 52, 52])
        .Scale("biscuit",
            Curve.Keys((0, 0), (0.1f, 1), (0.28f, 1), (0.3f, 0.75f), (0.46f, 0.75f), (0.48f, 0.5f), (0.64f, 0.5f), (0.68f, 0)))
        .Turn("arm-left", [0, 100, 100, 100, 100, 0]).Turn("arm-right", [0, -100, -100, -100, -100, 0])
        .Y("head", [0, 3, 4, -9, 2, -9, 2, -9, 2, 2, 0]).Squash("head", Curve.Wave(0.025f, 5, around: 1))
        .Eyes((0, "eye"), (0.28f, "eye-glad"))
        .Mouth((0, "gasp"), (0.28f, "smile"), (0.38f, "gasp"), (0.47f, "smile"), (0.56f, "gasp"), (0.66f, "smile"),
            (0.76f, "laugh"));

    /// <summary>
    /// Each round adds a rise and then a second key at the same share that drops to 0 at once.
    /// Bubbling(2, 200) climbs to 200 at 0.5, falls to 0, and does so again by 1. Without the cast
    /// to float, 1 / 2 would be 0.
    /// </summary>
    static Curve Bubbling(int times, float height) => Enumerable.Range(1, times)
        .Aggregate(Curve.From(0), (curve, i) => curve.To((float)i / times, height, Ease.OutSine).To((float)i / times, 0));

    static (float, string)[] InArt((float Share, string Sprite)[] frames) =>
        [.. frames.Select(frame => (frame.Share, Art + frame.Sprite))];

    static Clip Eyes(this Clip clip, params (float, string)[] frames) =>
        clip.Frames("eye-left", InArt(frames)).Frames("eye-right", InArt(frames));

    static Clip Mouth(this Clip clip, params (float, string)[] frames) => clip.Frames("mouth", InArt(frames));

    /// <summary>
    /// Lids stay shut for 0.12 seconds whatever the clip's length, hence the division. In the 4
    /// second idle clip a blink at 0.3 ends at 0.33; in the 1.6 second wave, one at 0.5 ends at
    /// 0.575.
    /// </summary>
    static Clip Blinking(this Clip clip, params float[] shares) =>
        clip.Eyes([(0, "eye"),
            .. shares.SelectMany(share => new[] { (share, "eye-shut"), (share + 0.12f / clip.Duration, "eye") })]);

    /// <param name="steps">When more than 0, the breath is held between so many even steps of the clip.</param>
    static Clip Breathing(this Clip clip, int breaths, int steps = 0)
    {
        Curve Held(Curve curve) => steps > 0 ? curve.Stepped(steps) : curve;
        // The head follows the body's swell a little late. Body and head are held on the same
        // steps, so that they change together.
        return clip.Squash("body", Held(Curve.Wave(0.014f, breaths, around: 1))).Y("head", Held(Curve.Wave(2, breaths, lag: 0.15f)));
    }

    /// <summary>
    /// The tip hangs from the tail, so its swing adds to the tail's and trails behind it.
    /// Wagging(9, 2) turns the tail by up to 5.4 degrees and the tip by up to 14.4 around -8.
    /// </summary>
    static Clip Wagging(this Clip clip, float degrees, int wags) =>
        clip.Turn("tail", Curve.Wave(degrees * 0.6f, wags))
            .Turn("tail-tip", Curve.Wave(degrees * 1.6f, wags, lag: 0.2f, around: -8));

    /// <summary>Swings an arm outwards. The shoulder goes along, so that the paw clears the cheek.</summary>
    static Clip Arm(this Clip clip, string side, Curve degrees)
    {
        // Outwards is negative on the left and positive on the right, for turn and shift alike.
        // Raised gives the left arm -145 degrees and about -16 pixels.
        int sign = side == "left" ? -1 : 1;
        return clip.Turn($"arm-{side}", degrees.Map(turn => sign * turn)).X($"arm-{side}", degrees.Map(turn => sign * turn / 9));
    }

    /// <summary>
    /// The default end of 2 lies beyond the clip's last share, 1, so the paw then stays open.
    /// </summary>
    static Clip OpenPaw(this Clip clip, string side, float from = 0, float until = 2) =>
        clip.Frames($"arm-{side}", InArt([(0, "arm"), (from, "arm-open"), (until, "arm")]));

    static Clip Hopping(this Clip clip, float height)
    {
        // The one curve drives hips, shadow and feet: on the ground until 0.18, highest at 0.5,
        // down at 0.8. The squash keys below crouch at 0.14 and give way at 0.86, just outside the
        // flight, so retime them with it. The shadow hangs from the root and stays on the ground.
        var lift = Curve.From(0).Hold(0.18f).To(0.5f, 1, Ease.OutQuad).To(0.8f, 0, Ease.InQuad);
        var flap = Curve.Keys((0.1f, 0), (0.3f, 18), (0.65f, -8), (0.88f, 14), (1, 0));
        return clip.Y("hips", lift.Map(share => share * height)).Scale("shadow", lift.Map(share => 1 - 0.3f * share))
            .Squash("hips", Curve.Keys((0, 1), (0.14f, 0.88f), (0.28f, 1.08f), (0.55f, 1), (0.78f, 1.03f), (0.86f, 0.9f), (1, 1)))
            .Turn("foot-left", lift.Map(share => 24 * share)).Turn("foot-right", lift.Map(share => -24 * share))
            .Turn("ear-left", flap).Turn("ear-right", flap.Map(turn => -turn));
    }

    static Clip Frowning(this Clip clip, float ears) =>
        clip.Show("brow-left").Show("brow-right").Turn("ear-left", ears).Turn("ear-right", -ears);

    static Clip Hearts(this Clip clip, float from)
    {
        foreach (var (side, sign) in Sides)
        {
            var rise = Curve.From(0).Hold(from).To(1, 1, Ease.OutQuad);
            // The result is dropped because these calls change the clip itself. Keep the start
            // under 0.75, or the pop, which ends 0.15 later, would run past the hold at 0.9.
            clip.Show($"heart-{side}", from)
                .Move($"heart-{side}", rise.Map(share => sign * 30 * share), rise.Map(share => 60 * share))
                .Scale($"heart-{side}", Curve.From(0).Hold(from).To(from + 0.15f, 1.1f, Ease.OutBack).Hold(0.9f).To(1, 0));
        }
        return clip;
    }
}
