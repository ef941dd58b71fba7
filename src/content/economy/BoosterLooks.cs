namespace Quorrel.Content;

/// <summary>Each booster has one name and one picture. The bubble board loads those of a level as bubbles of its own.</summary>
public static class BoosterLooks
{
    static readonly Dictionary<RewardTypees, (string Name, string? AsBubble)> Looks = new()
    {
        [RewardTypees.Reward01] = ("Hammer", "icons/bomb"),
        [RewardTypees.Reward02] = ("Anchor", "icons/rocket"),
        [RewardTypees.Reward03] = ("Torpedo", "icons/rainbow"),
        [RewardTypees.Reward044] = ("Shuffle", "bubble/kinds/lightning"),
        [RewardTypees.Reward04] = ("Bomb", null),
        [RewardTypees.Reward05] = ("Rocket", null),
        [RewardTypees.Reward06] = ("Rainbow", null),
        [RewardTypees.Reward07] = ("Lives", null),
    };

    /// <summary>The text id of its name.</summary>
    public static string NameOf(RewardTypees booster) => Looks[booster].Name;

    /// <summary>The picture of what it becomes on the bubble board; null for those that are not used during a level.</summary>
    public static string? AsBubble(RewardTypees booster) => Looks[booster].AsBubble;
}
