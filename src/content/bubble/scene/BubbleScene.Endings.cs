namespace Quorrel.Content;

public sealed partial class BubbleScene
{
    /// <summary>How long the win is cheered before its screen comes.</summary>
    const float CheerSeconds = 2f;

    static IEnumerable<Node> Endings(GameScene director)
    {
        // WIRE(LevelScreens): add the root LevelScreens.Over<BubbleLevel>(out var winScreen); use WinCheer() and LoseScreen(out ..) below
        var endings = new Node("Endings").With<Canvas>(canvas => canvas.SortingOrder = HudOrder + 20).With(
            Fx.Confetti().Hidden().Bind(out director.WinPanel),
            new Node("Lose").Holding<LoseUI>(lose =>
            [
                Kit.Box("Gold", Kit.Text("").Named("GoldNum")).Bind(out lose.GoldObj).Bind(out lose.shibaijiesuan),
                Kit.Text("").At(0, -100).Bind(out lose.textwenzi),
            ]).At(0, Screen.Height).Hidden().Bind(out director.LosePanel));
        director.gamewinAnimation =
        [
            Animator(endings, new Clip("winani1", CheerSeconds).Call(0, _ => BookWin()).Call(CheerSeconds, _ => ShowWinScreen())),
            Animator(director.GameOverMoveUITop, SlideOut("gameinaniwin", 110)),
            Animator(director.GameOverMoveUIDown, SlideOut("gameinaniwin2", -ControlsY - 20)),
        ];
        return [endings];

        void BookWin()
        {
            if (director.IsWinSaved)
                return;
            director.SaveUserData();
            // WIRE(LevelResult): LevelResult.BookWin(director.gameStar);
        }

        void ShowWinScreen()
        {
            director.WinPanel.Active = false;
            // WIRE(LevelScreens): winScreen.Node.Active = true;
        }
    }

    static ClipPlayer Animator(Node node, Clip clip) => node.Playing(ClipSet.AtRest(clip)).Need<ClipPlayer>();

    static Clip SlideOut(string name, float pixels) =>
        new Clip(name, CheerSeconds).Y("Bar", Curve.From(0).Hold(0.75f).To(1, pixels, Ease.InQuad));
}
