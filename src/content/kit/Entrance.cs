namespace Quorrel.Content;

/// <summary>Springs up from a little smaller whenever its node is shown.</summary>
public sealed class Entrance : Flourish
{
    const float Seconds = 0.24f;
    const float FirstScale = 0.8f;

    float shownAt;

    protected override Matrix3x2 Motion =>
        Matrix3x2.CreateScale(float.Lerp(FirstScale, 1, Ease.OutBack.At((Clock.RealTime - shownAt) / Seconds)));

    protected override void OnActivate() => shownAt = Clock.RealTime;
}
