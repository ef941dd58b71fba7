using System.Globalization;

namespace Quorrel.Game;

/// <summary>Draws the frame rate straight onto the screen, and aims at 60 frames a second.</summary>
public sealed class ShowFPS_OnGUI : Component
{
    /// <summary>The label's style.</summary>
    static readonly TextStyle bb =
        new() { Size = 40, Color = new(1f, 0.5f, 0f), Horizontal = TextAlign.Start, Vertical = TextAlign.Start };

    /// <summary>Its top left corner is 100 pixels above the screen's bottom edge.</summary>
    static readonly Rect Box = new(new(Screen.Width / 2 - 40, -100), new(Screen.Width / 2 + 160, 100));

    public float fpsMeasuringDelta = 1f;

    float timePassed, m_FPS;
    int m_FrameCount;

    protected override void OnStart() => Host.TargetFrameRate = 60;

    protected override void OnFrame()
    {
        m_FrameCount++;
        timePassed += Clock.Delta;
        if (timePassed > fpsMeasuringDelta)
            (m_FPS, timePassed, m_FrameCount) = (m_FrameCount / timePassed, 0f, 0);
    }

    protected override void OnOverlay(DrawList screen) =>
        screen.AddText("FPS: " + m_FPS.ToString(CultureInfo.InvariantCulture), bb, Box);
}
