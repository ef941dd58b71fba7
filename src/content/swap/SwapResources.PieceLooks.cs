/*
 * Describes the moving looks of the special pieces and hands them out as templates. Each rig
 * starts from Haloed, adds its parts, and takes its clip from Idle, which Look then plays. Names
 * hold this together: Idle fades the part called "halo" and Look asks for the clip called "idle",
 * so every rig passed to Look needs both.
 */
namespace Quorrel.Content;

// A special never stands quite still, so that it is easy to find among the colours.
public sealed partial class SwapResources
{
    const string PiecesSheet = "swap/pieces/";

    static void FillPieceLooks(MyResources resources)
    {
        // The row rocket strains along x and the column rocket along y.
        resources.HskillAni0 = Look("RowSpecial", () => Rocket("row", clip => clip.X("body", Curve.Wave(2.5f, 2))));
        resources.VskillAni0 = Look("ColumnSpecial", () => Rocket("column", clip => clip.Y("body", Curve.Wave(2.5f, 2))));
        resources.TskillAni0 = Look("Bomb", BombRig);
        resources.Flyfeijiobj1 = Look("Plane", PlaneRig);
        resources.C_ChangeAnimObj = Look("ColourBomb", ColourBombRig);
        resources.stepFx =
            new("LeftoverMove", () => Fx.Of(BoardOrder.Lifted, Fx.Flash(Palette.Gold, 110), Fx.Sparkles(Palette.Gold, 130)));
    }

    static Template Look(string name, Func<SkeletonPlan> rig)
    {
        // The plan is built when the first piece needs it and then shared by all pieces of this
        // look, so it must not be changed for a single one.
        var data = new Lazy<SkeletonPlan>(rig);
        return new(name, () => new Node().WithSkeleton(data.Value, "idle").Playing(Motions.PopIn(0.3f)));
    }

    static SkeletonPlan Haloed(Color color) =>
        new SkeletonPlan().Part("halo", "fx/glow", scale: 0.95f, color: color.WithAlpha(0.85f));

    /// <summary>
    /// The fade begins and ends at 1, so the loop closes without a jump.
    /// </summary>
    static Clip Idle(float seconds) => new Clip("idle", seconds).Loop().Alpha("halo", [1, 0.55f, 1]);

    /// <summary>
    /// The strain gets the idle clip with the halo's fade already in it and adds the body's motion,
    /// so both share one length of 1.4 seconds.
    /// </summary>
    static SkeletonPlan Rocket(string sprite, Func<Clip, Clip> strain) =>
        Haloed(Palette.Foam).Part("body", PiecesSheet + sprite).With(strain(Idle(1.4f)));

    /// <summary>
    /// The spark hangs on the body and so follows its squash. Its full turn from 0 to 360 ends
    /// where it began, which hides the restart of the loop.
    /// </summary>
    static SkeletonPlan BombRig() => Haloed(Palette.Gold)
        .Part("body", PiecesSheet + "bomb-body")
        .Part("spark", PiecesSheet + "spark", 26, 28, "body")
        .With(Idle(1.2f).Squash("body", [1, 1.06f, 0.96f, 1]).Scale("spark", Curve.Wave(0.3f, 6, around: 1))
            .Turn("spark", Curve.Line(0, 360)));

    /// <summary>
    /// Both wings hang on the body, so they rise and fall with it and need only their own turn; the
    /// lag keeps them slightly out of step.
    /// </summary>
    internal static SkeletonPlan PlaneRig() => Haloed(Palette.Foam)
        .Part("far-wing", PiecesSheet + "plane-wing", -12, 4, "body", turn: 14, scale: 0.85f)
        .Part("body", PiecesSheet + "plane-body")
        .Part("wing", PiecesSheet + "plane-wing", -5, -6, "body")
        .With(Idle(1.5f).Y("body", Curve.Wave(2.5f)).Turn("wing", Curve.Wave(12, 3))
            .Turn("far-wing", Curve.Wave(10, 3, lag: 0.05f)));

    /// <summary>
    /// The glint names no parent, unlike the bomb's spark. Its scale is 0 at both ends of the clip,
    /// so the jump of its turn from 180 back to 0 is not seen.
    /// </summary>
    static SkeletonPlan ColourBombRig() => Haloed(Color.White)
        .Part("body", PiecesSheet + "colour-bomb")
        .Part("glint", "fx/shine", -16, 18, scale: 0.6f)
        .With(Idle(2.4f).Scale("body", Curve.Wave(0.04f, 2, around: 1)).Turn("body", Curve.Wave(10))
            .Scale("glint", [0, 0, 1, 0, 0]).Turn("glint", Curve.Line(0, 180)));
}
