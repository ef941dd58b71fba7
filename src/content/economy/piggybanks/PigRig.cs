/*
 * Plans the piggy bank's rig from flat pictures, in a gold and a pink glaze, along with its clips.
 * Build lists the parts with their parents and adds four clips: two entrances, the hungry wait and
 * the dance. The hoard of coins starts hidden and appears only in the clips for a full pig. Both
 * glazes have the same part names, so the clips fit either.
 */
namespace Quorrel.Content;

/// <summary>The piggy bank as a character: hungry for coins while it fills, dancing on its hoard once it can be opened.</summary>
public static class PigRig
{
    /// <summary>
    /// Clip names for players of the rig: PiggyBankContent picks between these two by the number of
    /// coins saved.
    /// </summary>
    public const string Hungry = "jinzhu_stand", Dancing = "jinzhu_stand_full";

    const string Art = "economy/pig/";
    /// <summary>
    /// Names the part, the parent of both coin piles and the target of Show, so one Show reveals
    /// the two piles together.
    /// </summary>
    const string Hoard = "hoard";

    /// <summary>
    /// Parts are listed from back to front, so ears and coin come before the body that hides their
    /// lower ends, even though it is their parent. The coin thus seems to sink into the slot.
    /// </summary>
    public static SkeletonPlan Golden() => Build("gold", crowned: true);

    /// <summary>
    /// Without a crown the part stays in the rig with no picture, which leaves Dance's crown track
    /// a target.
    /// </summary>
    public static SkeletonPlan Pink() => Build("pink", crowned: false);

    // The root is on the ground, between the feet.
    static SkeletonPlan Build(string glaze, bool crowned) => new SkeletonPlan()
        .Part("shadow", "fx/dot", 0, 2, scale: 4.5f, color: Palette.Navy.WithAlpha(0.4f))
        .Part(Hoard, null, hidden: true)
        .Part("leftHoard", "icons/coins-2", -168, 44, Hoard, scale: 1.4f)
        .Part("rightHoard", "icons/coins-1", 172, 38, Hoard, scale: 1.3f)
        .Part("pig", null)
        .Part("leftLeg", $"{Art}{glaze}-leg", -58, 22, "pig")
        .Part("rightLeg", $"{Art}{glaze}-leg", 58, 22, "pig")
        .Part("leftEar", $"{Art}{glaze}-ear", -66, 72, "body")
        .Part("rightEar", $"{Art}{glaze}-ear", 66, 72, "body", mirrored: true)
        .Part("coin", "icons/coin", 0, 70, "body", scale: 0.62f)
        .Part("body", $"{Art}{glaze}-body", 0, 120, "pig")
        .Part("crown", crowned ? Art + "crown" : null, 62, 84, "body", turn: -26)
        .Part("eyes", Art + "eyes", -7, 18, "body")
        .Part("mouth", Art + "smile", -7, -60, "body")
        .Part("snout", $"{Art}{glaze}-snout", -7, -20, "body")
        .With(Appear("jinzhu_appear"), Appear("jinzhu_appear_full").Show(Hoard), Stand(), Dance());

    /// <summary>
    /// Each clip starts here, because Part takes one scale for both directions and the round dot
    /// has to be flattened into a shadow. The shadow hangs from the root and not from the pig, so
    /// it stays on the ground when the pig jumps.
    /// </summary>
    static Clip Begin(string name, float seconds) => new Clip(name, seconds).ScaleY("shadow", 0.14f);

    /// <summary>
    /// Key times are fractions of 0.6 s. The pig falls from 90 and lands at 0.35, or 0.21 s, is
    /// squashed flattest at 0.5, or 0.3 s, then springs up and settles at its true height.
    /// </summary>
    static Clip Appear(string name) => Begin(name, 0.6f)
        .Y("pig", Curve.From(90).To(0.35f, 0, Ease.InQuad))
        .Alpha("pig", Curve.From(0).To(0.2f, 1))
        .Squash("pig", Curve.Keys((0, 1.1f), (0.35f, 1.1f), (0.5f, 0.8f), (0.75f, 1.08f), (1, 1)));

    /// <summary>A coin drops into the slot, and the pig gulps it down with its eyes shut.</summary>
    static Clip Stand() => Begin(Hungry, 2.6f)
        .Y("coin", Curve.From(130).Hold(0.3f).To(0.46f, 0, Ease.InQuad))
        .Scale("coin", Curve.From(0).To(0.18f, 1, Ease.OutBack))
        .Squash("pig", Curve.Keys((0, 1), (0.42f, 1.03f), (0.5f, 0.9f), (0.6f, 1.05f), (0.72f, 1)))
        .Frames("eyes", (0, Art + "eyes"), (0.46f, Art + "eyes-glad"), (0.72f, Art + "eyes"))
        .Frames("mouth", (0, Art + "smile"), (0.46f, Art + "laugh"), (0.72f, Art + "smile"))
        .Turn("leftEar", Curve.Wave(7, 2))
        .Turn("rightEar", Curve.Wave(-7, 2))
        .Y("snout", Curve.Wave(2, 4));

    /// <summary>
    /// Jump and squash have five even keys each, so the pig is flat on the ground and stretched at
    /// the top, at 0.375 s and 1.125 s. The first and last keys are equal, so the loop has no jerk.
    /// </summary>
    static Clip Dance() => Begin(Dancing, 1.5f)
        .Show(Hoard)
        .Y("coin", Curve.Wave(8, 2, around: 44))
        .Y("pig", [0, 30, 0, 30, 0])
        .Squash("pig", [0.92f, 1.05f, 0.92f, 1.05f, 0.92f])
        .Turn("pig", Curve.Wave(7))
        .Frames("eyes", Art + "eyes-glad", Art + "eyes")
        .Frames("mouth", Art + "laugh")
        .Turn("leftEar", Curve.Wave(14, 2, 0.2f))
        .Turn("rightEar", Curve.Wave(-14, 2, 0.2f))
        .Y("crown", Curve.Wave(5, 2, 0.4f, 4));
}
