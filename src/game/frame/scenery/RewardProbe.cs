namespace Quorrel.Game;

/// <summary>A developer's check that reward records can be made. It keeps and grants nothing.</summary>
public sealed class RewardProbe : Component
{
    const int Types = 6, Count = 10;

    protected override void OnStart() => _ = Enumerable.Range(1, Types).Select(type => new RewardType(type, Count)).ToList();
}
