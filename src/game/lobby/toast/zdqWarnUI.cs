namespace Quorrel.Game;

/// <summary>A toast: one line, given as the only argument, that fades away by itself.</summary>
public sealed class zdqWarnUI : MyUIBase
{
    const float Margins = 50, WidestPlate = 750;
    const float StaySeconds = 1, FadeSeconds = 1;

    public Label text = null!;
    public Group canvasGroup = null!;

    /// <summary>The plate behind the text.</summary>
    public Node rectBack = null!;

    public override void Show(object[] args)
    {
        base.Show(args);
        text.Text = (string)args[0];
        rectBack.Size = rectBack.Size with { X = MathF.Min(text.PreferredSize.X + Margins, WidestPlate) };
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
