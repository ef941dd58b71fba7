namespace Quorrel.Platform;

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is after the given share of its time.</summary>
    public static float At(this Ease ease, float share)
    {
        if (ease == Ease.Linear || share is <= 0f or >= 1f)
            return Math.Clamp(share, 0f, 1f);
        // The eases come in threes, and the other two are the first one mirrored.
        var (family, form) = Math.DivRem((int)ease - 1, 3);
        var easeIn = (Ease)(family * 3 + 1);
        return form switch
        {
            0 => In(easeIn, share),
            1 => 1 - In(easeIn, 1 - share),
            _ => share < 0.5f ? In(easeIn, 2 * share) / 2 : 1 - In(easeIn, 2 - 2 * share) / 2,
        };
    }

    static float In(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => Bounce(t),
    };

    // Parabolic hops, each twice as long as the one before; the last one ends at its peak.
    static float Bounce(float t)
    {
        float start = 0f, length = 1 / 11f;
        for (; t > start + length; length *= 2)
            start += length;
        return (t - start) * (start + length - t) * (11f / 4) * (11f / 4);
    }
}
