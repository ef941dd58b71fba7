/*
 * Counts frames and, once the interval has passed, turns the count into a rate that OnOverlay
 * writes into the label.
 */
using System.Globalization;

namespace Quorrel.Game;

/// <summary>Shows the frame rate in a label.</summary>
public class ShowFPS : Component
{
    public float f_UpdateInterval = 0.5f;
    public Label? FPSTEXT;

    float f_LastInterval, f_Fps;
    int i_Frames;

    protected override void OnStart() => (f_LastInterval, i_Frames) = (Clock.RealTime, 0);

    protected override void OnFrame()
    {
        i_Frames++;
        // Divides by the time that really passed, not by the nominal interval: 31 frames in 0.51
        // seconds give about 60.8.
        if (Clock.RealTime > f_LastInterval + f_UpdateInterval)
            (f_Fps, i_Frames, f_LastInterval) = (i_Frames / (Clock.RealTime - f_LastInterval), 0, Clock.RealTime);
    }

    protected override void OnOverlay(DrawList screen) =>
        FPSTEXT.OrNull()?.Text = f_Fps.ToString("f2", CultureInfo.InvariantCulture);
}
