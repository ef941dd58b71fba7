namespace Quorrel.Content;

public sealed partial class BubbleScene
{
    /// <summary>It rises from below the screen, and the cat comes to sit on its ribbon.</summary>
    static Node LoseScreen() => new Node("LosePanel").At(0, -Screen.Height).Hidden().Holding<LoseUI>(lose =>
    [
        Kit.Backdrop().Named("TapToContinue").OnClick(lose.TapToContinue),
        Kit.Frame("BubbleLost", height: 470).At(0, -160).OnClick(lose.TapToContinue).Bind(out lose.shibaijiesuan).With(
            Kit.Paragraph("", height: 110, size: 34).At(0, 80).Bind(out lose.textwenzi),
            Kit.Counter("icons/coin", width: 220).At(8, -24).Set<Label>(gold => gold.Node.Name = "GoldNum").Hidden().Bind(out lose.GoldObj),
            Kit.Button("Continue", Tone.Green, lose.TapToContinue, 300).At(0, -128).Pulsing()),
    ]);
}
