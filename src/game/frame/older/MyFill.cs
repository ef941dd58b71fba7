/*
 * LoadStart waits half a second and shows an empty bar, OnFrame fills it, and End releases the
 * waiting TransitionManager before fading the bar out.
 */
namespace Quorrel.Game;

/// <summary>The older switch's loading bar.</summary>
public sealed class MyFill : Component
{
    public Group fillObj = null!;
    public ImageView fillImg = null!;
    public Label filltext = null!;

    /// <summary>The bar is filling.</summary>
    bool o1;

    public void LoadStart() => Run(Begin());

    protected override void OnFrame()
    {
        if (!o1)
            return;
        // Each frame covers a share of what is left: at 0.02 seconds that is 6%, so the fill goes
        // 0, 0.06, 0.1164. Such steps only creep towards 1, so 0.99 counts as full. The cap keeps
        // a long frame from overshooting.
        float fill = float.Lerp(fillImg.FillAmount, 1f, MathF.Min(1f, 3 * Clock.Delta));
        o1 = fill < 0.99f;
        fillImg.FillAmount = o1 ? fill : 1f;
        filltext.Text = (int)(fillImg.FillAmount * 100) + "%";
        if (!o1)
            Run(End());
    }

    IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(0.5f);
        (fillObj.Alpha, fillImg.FillAmount, o1) = (1f, 0f, true);
    }

    IEnumerator<Wait> End()
    {
        // Cleared before the fade-out, so that the scene switch need not wait for the bar to
        // vanish.
        TransitionManager.Instance?.isLoad = false;
        while (fillObj.Alpha > 0.1f)
        {
            yield return Wait.Seconds(0.02f);
            fillObj.Alpha = float.Lerp(fillObj.Alpha, 0f, MathF.Min(1f, 15 * Clock.Delta));
        }
        (fillObj.Alpha, fillImg.FillAmount) = (0f, 0f);
    }
}
