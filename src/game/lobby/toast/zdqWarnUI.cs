namespace Quorrel.Game;

/// <summary>A toast: one line, given as the only argument, that fades away by itself.</summary>
public sealed class zdqWarnUI : MyUIBase
{
    const float Margins = 50, WidestPlate = 750;
    const float StaySeconds = 1, FadeSeconds = 1;

    /// <summary>
    /// The widest plate that the screen shows whole. A longer line shrinks to fit within it, where the widest plate would lose
    /// its ends beyond the screen's sides.
    /// </summary>
    static float WidestShown => MathF.Min(WidestPlate, Screen.Width - 2 * OnScreen.Margin);

    public Label text = null!;
    public Group canvasGroup = null!;

    /// <summary>The plate behind the text.</summary>
    public Node rectBack = null!;

    public override void Show(object[] args)
    {
        base.Show(args);
        text.Text = (string)args[0];
        float plate = MathF.Min(text.PreferredSize.X + Margins, WidestShown);
        rectBack.Size = rectBack.Size with { X = plate };
        text.Node.Size = text.Node.Size with { X = plate - Margins };
        canvasGroup.Alpha = 1;
        Close();
    }

    public override IEnumerator<Wait> HideAnim()
    {
        yield return Wait.Seconds(StaySeconds);
        canvasGroup.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        yield return Wait.EndOfFrame;
        Des();
    }
}
