/*
 * Builds the scene branch that a GameManager123 drives: the win and shake moves of the camera, two
 * blinking hint frames and the banner that announces the goal. Controller is handed a camera node
 * made elsewhere, gives it its clips, and then returns the controller's own children. The nodes
 * store themselves in the controller's fields through Bind while the tree is built, so a part
 * dropped here leaves its field unset.
 */
namespace Quorrel.Content;

public static partial class SwapScene
{
    /// <summary>
    /// The banner's bar is drawn at IntroOrder - 1, that is 997, so that the icon and count at 998
    /// lie on top of it.
    /// </summary>
    const int HintOrder = BoardOrder.Lifted + 1, IntroOrder = 998;

    /// <summary>
    /// Shake is tied to the resting state, whereas Win names no state that it must start from.
    /// </summary>
    static ClipSet CameraMoves => ClipSet
        .AtRest(Motions.Shake(12), new Clip("win", 0.8f).Y("", Curve.Line(0, 1500, Ease.InBack)))
        .On("Shake", "shake", from: ClipSet.Rest).After("shake").On("Win", "win");

    static Node Controller(Node camera) => new Node("Controller").Holding<GameManager123>(controller =>
    {
        camera.Playing(CameraMoves).Bind(out controller.cameraAnim);
        return
        [
            HintFrame(lag: 0).Bind(out controller.warnKuang1), HintFrame(lag: 0.5f).Bind(out controller.warnKuang2),
            GoalIntro(controller),
        ];
    });

    /// <summary>
    /// Scale and alpha take the same lag, so one frame's two waves stay in step while the two
    /// frames differ.
    /// </summary>
    static Node HintFrame(float lag) => new Node("Hint").Hidden()
        .With(SwapArt.View("Frame", Sprite.Named("swap/hud/hint"), HintOrder))
        .Playing(new Clip("blink", 1.1f).Loop()
            .Scale("Frame", Curve.Wave(0.05f, lag: lag, around: 1)).Alpha("Frame", Curve.Wave(0.2f, lag: lag, around: 0.8f)));

    /// <summary>Swims in above the board, rests, and swims off the other side.</summary>
    static Node GoalIntro(GameManager123 controller) => new Node("GoalIntro").At(0, 3.7f).Hidden().Bind(out controller.goalIntro)
        .With(Kit.Box("Banner",
            Kit.Bar(470, 130).Scaled(Pixel).With<SortScope>(scope => scope.SortingOrder = IntroOrder - 1)
                .With(Kit.Title("Goal", 46, 170).At(-120, 5)),
            SwapArt.View("Icon", null, IntroOrder).At(0.3f, 0.04f).Scaled(1.25f).Bind(out controller.targetCountSpr),
            new Node("Animal").At(0.3f, 0.04f).Scaled(1.25f).Bind(out controller.inskel),
            Kit.Text("", 60, 120).At(1.5f, 0.05f).Bind(out controller.targetCountText)
                .Set<Label>(count => (count.InWorldUnits, count.SortingOrder) = (true, IntroOrder))))
        .Playing(new Clip("pass", 1.7f).Hide("Banner", from: 0.99f)
            .X("Banner", Curve.From(-800).To(0.2f, 0, Ease.OutBack).Hold(0.72f).To(1, 800, Ease.InBack)));
}
