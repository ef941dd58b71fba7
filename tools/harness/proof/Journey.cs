namespace Quorrel.Harness;

/// <summary>A new player's way up the map, by pointer alone and in one sitting. A dead end, an error or a leak throws.</summary>
public sealed class Journey(TestGame game, Action<string> report)
{
    const int MostTries = 60;
    const int LevelsBetweenCensuses = 20;

    /// <summary>Until here most popups and effects are still being built for the first time.</summary>
    const int WarmUpLevels = 60;

    /// <summary>
    /// However long the journey: room for the map's stretch, for pools to fill and for the last board's remains.
    /// </summary>
    const double MostGrowth = 1.25;

    readonly Wayfinder wayfinder = new(game);
    Census? warm;

    public void PlayTo(int lastLevel)
    {
        var invariants = new Invariants();
        game.Stepped += invariants.CheckProgress;
        for (int level = 1; level <= lastLevel; level++)
        {
            Win(level);
            invariants.CheckAll();
            game.Log.Clear();
            if (level % LevelsBetweenCensuses == 0 || level == lastLevel)
                TakeCensus();
        }
    }

    void Win(int level)
    {
        for (int tries = 1; tries <= MostTries; tries++)
        {
            wayfinder.StartLevel();
            if (UserDataes.DB_SelectLevel != level)
                throw new GameFailure($"The way to level {level} led to level {UserDataes.DB_SelectLevel}");
            if (game.PlayBoard() is not { Won: true } result)
                continue;
            game.RunUntil(() => UserDataes.DB_PassLevel == level + 1);
            report($"level {level,4}  {BoardChoice.OfLevel(level),-6}  try {tries,2}  "
                + $"stars {result.Stars}  coins {UserDataes.DB_Coin}");
            return;
        }
        throw new GameFailure($"Level {level} is not won after {MostTries} tries");
    }

    /// <summary>Always on the lobby's home page, so that one compares with another.</summary>
    void TakeCensus()
    {
        wayfinder.ReachLobby();
        game.Run(10);
        var census = Census.Take();
        report($"lobby: {World.Nodes.Count()} nodes, {census.Objects} objects, {census.Bytes / 1e6:0.0} MB");
        if (Invariants.PassLevel <= WarmUpLevels)
            return;
        warm ??= census;
        if (census.Objects > warm.Objects * MostGrowth || census.Bytes > warm.Bytes * MostGrowth)
            throw new GameFailure($"The game grows with the levels played: {census.GrowthSince(warm)}");
    }
}
