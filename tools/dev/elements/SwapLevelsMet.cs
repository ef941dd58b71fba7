namespace Quorrel.Dev;

/// <summary>
/// The level numbers that a player can play on the swap board: every level of the level event, and each level of the map
/// up to its last that the map plays on the swap board. A level beyond the last text replays an earlier one.
/// </summary>
public sealed record SwapLevelsMet(int LastEventLevel, int LastMapLevel, Func<int, BoardKind> BoardOf)
{
    /// <summary>The game's own rule and ranges.</summary>
    public static SwapLevelsMet InTheGame { get; } =
        new(huodong100Panel.hdlevemax, MapController.LastLevel, BoardScene.BoardOf);

    /// <summary>In rising order.</summary>
    public IEnumerable<int> Levels => Enumerable.Range(1, Math.Max(LastEventLevel, LastMapLevel))
        .Where(level => level <= LastEventLevel || level <= LastMapLevel && BoardOf(level) == BoardKind.Swap);

    public override string ToString() =>
        $"Counts the {Levels.Count()} levels played on the swap board: event levels 1 to {LastEventLevel}, "
        + $"and the map's swap levels up to its last level, {LastMapLevel}.";
}
