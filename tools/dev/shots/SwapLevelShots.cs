namespace Quorrel.Dev;

public sealed class SwapLevelShots : IShotSet
{
    const int LevelsShown = 100;

    public IEnumerable<Shot> Shots => Enumerable.Range(1, LevelsShown).Select(level => new Shot($"levels-{level:000}", studio =>
    {
        using var game = TestGame.AtSwapLevel(level).Run(0.3f);
        studio.Snap();
    }));
}
