/*
 * Runs two endless loops, one for rotation and one for scale, each with its own random timing, so
 * turning and swelling drift out of step.
 */
namespace Quorrel.Game;

/// <summary>A twinkling star: it turns and swells at random, for ever.</summary>
public sealed class MainStarAnim : Component
{
    protected override void OnStart()
    {
        Run(Wander(3, 5, seconds => Node.RotateTo(MathF.Floor(Dice.Looks.Between(-360, 360)), seconds, Ease.InOutCubic)));
        Run(Wander(1, 3, seconds => Node.ScaleTo(Dice.Looks.Between(0.7f, 1.4f), seconds, Ease.InOutCubic)));
    }

    static IEnumerator<Wait> Wander(float shortest, float longest, Action<float> move)
    {
        yield return Wait.NextFrame;
        while (true)
        {
            // Move and wait share one length, so each move ends about when the next begins.
            float seconds = Dice.Looks.Between(shortest, longest);
            move(seconds);
            yield return Wait.Seconds(seconds);
        }
    }
}
