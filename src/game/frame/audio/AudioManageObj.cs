namespace Quorrel.Game;

/// <summary>Runs the music fades of <see cref="AudioManage"/>.</summary>
public sealed class AudioManageObj : Component
{
    const float FadeUntil = 0.3f;
    const float FadeStep = 0.02f;
    const float StepSeconds = 0.1f;

    /// <summary>Fades the background music in. Rounding adds one last step, so it settles at 0.32.</summary>
    public static IEnumerator<Wait> BG(Speaker source)
    {
        source.Volume = 0;
        while (source.Volume < FadeUntil)
        {
            source.Volume += FadeStep;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
