/*
 * Builds the win and lose displays on a canvas above the HUD and hands the director the three
 * players of the win animation. The first books the win at its start and opens the win screen at
 * its end, while the other two slide the top bar and the controls away. All three last
 * CheerSeconds, so they end together when started together.
 */
namespace Quorrel.Content;

public sealed partial class BubbleScene
{
    /// <summary>How long the win is cheered before its screen comes.</summary>
    const float CheerSeconds = LevelScreens.FanfareSeconds;

    static IEnumerable<Node> Endings(GameScene director)
    {
        var screens = LevelScreens.Over<BubbleLevel>(out var winScreen);
        var endings = Screenful("Endings", HudOrder + 20).With(
            LevelScreens.WinCheer().Bind(out director.WinPanel),
            LevelScreens.LoseScreen().At(0, Screen.Height).Hidden().Bind(out director.LosePanel));
        director.gamewinAnimation =
        [
            PlayerOf(endings, new Clip("winani1", CheerSeconds).Call(0, _ => BookWin()).Call(CheerSeconds, _ => ShowWinScreen())),
            PlayerOf(director.GameOverMoveUITop, SlideOut("gameinaniwin", 110)),
            PlayerOf(director.GameOverMoveUIDown, SlideOut("gameinaniwin2", -ControlsY - 20)),
        ];
        return [endings, screens];

        // Does nothing when the win is already saved, so its result is not booked a second time.
        void BookWin()
        {
            if (director.IsWinSaved)
                return;
            director.SaveUserData();
            LevelResult.BookWin(director.gameStar);
        }

        void ShowWinScreen()
        {
            director.WinPanel.Active = false;
            winScreen.Node.Active = true;
        }
    }

    static ClipPlayer PlayerOf(Node node, Clip clip) => node.Playing(ClipSet.AtRest(clip)).Need<ClipPlayer>();

    /// <summary>
    /// Moves the child named "Bar", so the node passed to PlayerOf must have one. It holds still
    /// for three quarters of the time, then leaves by the given offset: 110 up for the top bar, 340
    /// down for the controls.
    /// </summary>
    static Clip SlideOut(string name, float pixels) =>
        new Clip(name, CheerSeconds).Y("Bar", Curve.From(0).Hold(0.75f).To(1, pixels, Ease.InQuad));
}
