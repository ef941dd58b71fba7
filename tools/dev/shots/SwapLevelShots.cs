namespace Quorrel.Dev;

public sealed class SwapLevelShots : IShotSet
{
    const int LevelsShown = 100;

    /// <summary>The first levels, and each later one that is the first to place some element.</summary>
    public IEnumerable<Shot> Shots => Enumerable.Range(1, LevelsShown).Union(LaterFirsts()).Select(level =>
        new Shot($"levels-{level:000}", studio =>
        {
            using var game = TestGame.AtSwapLevel(level).Run(0.3f);
            studio.Snap();
        }));

    static int[] LaterFirsts()
    {
        using var tables = TestGame.Empty();
        return [.. SwapElementCensus.OfEveryLevel().FirstLevels.Where(level => level > LevelsShown)];
    }
}
