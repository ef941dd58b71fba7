namespace Quorrel.Game;

/// <summary>What the save holds about the daily task to feed the fish <paramref name="Target"/> times.</summary>
public readonly record struct FeedingTask(int Target)
{
    /// <summary>The word in the tasks' keys.</summary>
    const string fishrenwustr = "fishrenwudb";

    public static IReadOnlyList<FeedingTask> All { get; } = [new(1), new(5), new(10)];

    /// <summary>The feedings since its last claim, on whichever days.</summary>
    public int Count
    {
        get => Prefs.GetInt($"qorldb{fishrenwustr}{Target}");
        private set => Prefs.SetInt($"qorldb{fishrenwustr}{Target}", value);
    }

    public bool IsClaimedToday => Prefs.GetInt(ClaimKey) == 1;

    public bool IsClaimable => Count >= Target && !IsClaimedToday;

    string ClaimKey => $"qorldbtoday{fishrenwustr}{Target}{Ulti.GetNowTime_Day()}";

    public void CountFeeding() => Count++;

    public void Claim()
    {
        Prefs.SetInt(ClaimKey, 1);
        Count = 0;
    }
}
