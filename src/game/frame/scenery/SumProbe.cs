namespace Quorrel.Game;

/// <summary>A developer's check that scripts run and the log works.</summary>
public sealed class SumProbe : Component
{
    const int Last = 10000;

    protected override void OnStart() => Journal.Info("~~~~~sum=" + Enumerable.Range(1, Last).Sum());
}
