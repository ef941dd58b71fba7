namespace Quorrel.Content;

/// <summary>
/// The everyday clips, for a node itself or a child path, or for a skeleton's part. Rename one with <see cref="Clip.As"/>.
/// </summary>
public static class Motions
{
    public static Clip Pulse(float swell = 0.08f, float seconds = 1f, string target = "") =>
        new Clip("pulse", seconds).Loop().Scale(target, [1, 1 + swell, 1]);

    /// <summary>Soft enough on whole pixels, where the picture stays as it was between its steps.</summary>
    public static Clip Bob(float pixels = 8f, float seconds = 1.8f, string target = "") =>
        new Clip("bob", seconds).Loop().Y(target, Levelled(share => pixels * MathF.Sin(MathF.Tau * share), 1));

    /// <summary>
    /// A curve that follows a smooth one but holds each whole multiple of <paramref name="unit"/> until the smooth one reaches
    /// the next: a slow movement then changes its picture only when it has moved by a pixel, and not in every frame.
    /// </summary>
    public static Curve Levelled(Func<float, float> smooth, float unit)
    {
        const int Samples = 240;
        float Level(int sample) => MathF.Round(smooth((float)sample / Samples) / unit) * unit;
        List<(float Share, float Value)> keys = [(0, Level(0))];
        for (int sample = 1; sample <= Samples; sample++)
        {
            if (Level(sample) == keys[^1].Value)
                continue;
            // Held until just before the sample where the level moves on.
            keys.Add(((sample - 0.01f) / Samples, keys[^1].Value));
            keys.Add(((float)sample / Samples, Level(sample)));
        }
        return Curve.Keys(keys);
    }

    public static Clip Sway(float degrees = 5f, float seconds = 3f, string target = "") =>
        new Clip("sway", seconds).Loop().Turn(target, Curve.Wave(degrees));

    public static Clip Spin(float seconds = 8f, string target = "") =>
        new Clip("spin", seconds).Loop().Turn(target, Curve.Line(0, -360));

    /// <summary>Asks for attention: a quick wiggle, then a rest.</summary>
    public static Clip Wobble(float degrees = 10f, float seconds = 1.6f, string target = "") => new Clip("wobble", seconds).Loop()
        .Turn(target, Curve.Even(0, 1, -1, 0.7f, -0.4f, 0, 0, 0, 0, 0, 0, 0).Map(share => share * degrees))
        .Scale(target, [1, 1.1f, 1, 1, 1]);

    public static Clip Shake(float pixels = 8f, float seconds = 0.35f, string target = "") => new Clip("shake", seconds)
        .X(target, Curve.Even(0, 1, -0.9f, 0.7f, -0.5f, 0.25f, 0).Map(share => share * pixels))
        .Y(target, Curve.Even(0, -0.5f, 0.45f, -0.25f, 0).Map(share => share * pixels));

    /// <summary>A jelly's answer to a knock or a landing.</summary>
    public static Clip Squash(float depth = 0.2f, float seconds = 0.4f, string target = "") =>
        new Clip("squash", seconds).Squash(target, [1, 1 - depth, 1 + depth * 0.6f, 1 - depth * 0.25f, 1]);

    public static Clip PopIn(float seconds = 0.35f, float delay = 0f, string target = "") => new Clip("pop-in", delay + seconds)
        .Scale(target, Curve.From(0).Hold(delay / (delay + seconds)).To(1, 1, Ease.OutBack));

    /// <summary>Pops up, drifts upwards and fades.</summary>
    public static Clip FloatAway(float pixels = 70f, float seconds = 1f, string target = "") => new Clip("float-away", seconds)
        .Scale(target, Curve.From(0.3f).To(0.22f, 1, Ease.OutBack)).Y(target, Curve.Line(0, pixels, Ease.OutSine))
        .Alpha(target, Curve.From(1).Hold(0.7f).To(1, 0));
}
