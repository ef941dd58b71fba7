/*
 * Builds the tutorial's layer under a GuideUI: the mask, the message, the guide, the skip button
 * and the pointing hand, each hidden until GuideUI shows it. It also holds the rigs of the cat and
 * the hand. The hand's curves are shared between clips, so a change to one alters several motions.
 */
namespace Quorrel.Content;

public static partial class SwapHud
{
    /// <summary>
    /// The message and hand go over anything raised to Highlighted.
    /// </summary>
    const int MaskOrder = 800, MessageOrder = BoardOrder.Highlighted + 100;

    /// <summary>Half a cell, as the hand slides it.</summary>
    const float HandReach = 46;

    /// <summary>
    /// Paths from the Pointer box, which must match the names given in PointingHand.
    /// </summary>
    const string Hand = "Finger/Hand", Ripple = "Finger/Ripple";

    /// <summary>
    /// Waits at -46, crosses to 46 between 0.25 and 0.7 of the clip, then stays: 92 in all, the
    /// width of one cell.
    /// </summary>
    static Curve HandSlide => Curve.From(-HandReach).Hold(0.25f).To(0.7f, HandReach).Hold(1);

    /// <summary>
    /// Fully faded at both ends, which hides the jump from 46 back to -46 when the clip loops.
    /// </summary>
    static Curve HandFade => Curve.From(0).To(0.15f, 1).Hold(0.85f).To(1, 0);

    /// <summary>
    /// Pressed down to 0.9 for just the span in which HandSlide moves, so the hand seems to drag
    /// the piece.
    /// </summary>
    static Curve HandPress => Curve.Keys((0, 1.15f), (0.25f, 0.9f), (0.7f, 0.9f), (1, 1.15f));

    public static SkeletonPlan GuideRig() => new SkeletonPlan().Part("cat", "cat/happy", -10, 0, scale: 0.8f)
        .With(new Clip("yindaoloop", 2.4f).Y("cat", Curve.Wave(5)).Turn("cat", Curve.Wave(3, lag: 0.25f))
            .Squash("cat", Curve.Wave(0.02f, 2, around: 1)));

    /// <summary>
    /// The first clip ends at the origin with full alpha, where the second begins, so they follow
    /// one another without a jump. The third presses in place.
    /// </summary>
    public static SkeletonPlan HandRig() => new SkeletonPlan().Part("hand", "ui/hand").With(
        new Clip("shouzhi_yidong", 0.5f).Move("hand", Curve.Line(90, 0, Ease.OutCubic), Curve.Line(-120, 0, Ease.OutCubic))
            .Alpha("hand", Curve.Line(0, 1)),
        new Clip("shouzhi_yidong_xiaoshi", 0.4f).Move("hand", Curve.Line(0, 90, Ease.InCubic), Curve.Line(0, -120, Ease.InCubic))
            .Alpha("hand", Curve.Line(1, 0)),
        new Clip("shouzhi_dianji", 0.9f).Scale("hand", HandPress));

    /// <summary>
    /// The fence spans x from -360 to 220, while the pause button at 296 begins at 256 and so stays
    /// free. As a child of the mask it blocks touches only while the mask is shown.
    /// </summary>
    static Node Tutorial() => new Node("Tutorial").Hidden().Holding<GuideUI>(guide =>
    [
        // The board must stay within reach, and so must the pause button: only the boosters are fenced off.
        Kit.Fill(Screen.Width + 40, Screen.Height + 40).Named("Mask").Tinted(Palette.Shade).AtOrder(MaskOrder)
            .With(new Node("Fence").Sized(580, 150).At(-70, -570).Touchable()).Hidden().Bind(out guide.maskPanel),
        Kit.Box("Message",
                Kit.Picture("ui/speech", 460, 190).At(110, 0).With(
                    Kit.Picture("ui/speech-tail").Anchored(0, 0.5f).At(-2, 0).Turned(-90),
                    Kit.Paragraph("", size: 32).Inset(26, 16, 26, 22).Bind(out guide.guiWarnText)),
                Kit.Button("Continue", Tone.Green, guide.ClickNextStepIE, 280, 92).Bind(out guide.guiWarnBt))
            .AtOrder(MessageOrder).Hidden().Bind(out guide.guiWarnPanel),
        new Node("Guide").Hidden().Bind(out guide.readtGoAnimObj),
        Kit.Button("Skip", Tone.Blue, guide.Skip, 180, 72).At(240, BelowBoard).AtOrder(MessageOrder).Hidden()
            .Bind(out guide.guiSkipBt),
        PointingHand(guide),
    ]);

    /// <summary>
    /// Up is positive, so negating the slide for "GuideHandPoint_UD" makes the hand start high and
    /// move down. The ripple appears at 0.45, about when the hand is pressed deepest.
    /// </summary>
    static Node PointingHand(GuideUI guide) => Kit.Box("Pointer",
            Kit.Box("Finger", Kit.Icon("fx/ring", 130).Named("Ripple").At(-20, 70).Hidden(),
                    Kit.Picture("ui/hand").Named("Hand").At(-20, 70))
                .Bind(out guide.fishui_hand))
        .Playing(
            new Clip("GuideHandPoint_Click", 1).Loop().Scale(Hand, [1.15f, 0.88f, 1.15f])
                .Show(Ripple, 0.45f).Scale(Ripple, Curve.From(0.2f).Hold(0.45f).To(1, 1.1f, Ease.OutCubic))
                .Alpha(Ripple, Curve.From(1).Hold(0.6f).To(1, 0)),
            new Clip("GuideHandPoint_LR", 1.5f).Loop().X(Hand, HandSlide).Alpha(Hand, HandFade).Scale(Hand, HandPress),
            new Clip("GuideHandPoint_UD", 1.5f).Loop().Y(Hand, HandSlide.Map(y => -y))
                .Alpha(Hand, HandFade).Scale(Hand, HandPress))
        .AtOrder(MessageOrder).Hidden().Bind(out guide.handPointAnim);
}
