namespace Quorrel.Content;

/// <summary>Each booster has one name and one picture. The bubble board loads those of a level as bubbles of its own.</summary>
public static class BoosterLooks
{
    /// <param name="AsBubble">The picture of the bubble that it becomes; null for those that are not used during a level.</param>
    /// <param name="BubbleName">The text id of that bubble's name.</param>
    /// <param name="BubbleUse">The text id of what that bubble does.</param>
    sealed record Look(string Name, string? AsBubble = null, string? BubbleName = null, string? BubbleUse = null);

    static readonly Dictionary<RewardTypees, Look> Looks = new()
    {
        [RewardTypees.Reward01] = new("Hammer", "icons/bomb", "Bomb", "Blasts away the bubbles around it."),
        [RewardTypees.Reward02] = new("Anchor", "icons/rocket", "Rocket", "Flies straight through everything in its way."),
        [RewardTypees.Reward03] = new("Torpedo", "icons/rainbow", "Rainbow", "Pops every bubble of the colour it hits."),
        [RewardTypees.Reward044] = new("Shuffle", "bubble/kinds/lightning", "Lightning", "Clears a whole row of bubbles."),
        [RewardTypees.Reward04] = new("Bomb"),
        [RewardTypees.Reward05] = new("Rocket"),
        [RewardTypees.Reward06] = new("Rainbow"),
        [RewardTypees.Reward07] = new("Lives"),
    };

    /// <summary>The text id of its name.</summary>
    public static string NameOf(RewardTypees booster) => Looks[booster].Name;

    /// <summary>The picture of what it becomes on the bubble board; null for those that are not used during a level.</summary>
    public static string? AsBubble(RewardTypees booster) => Looks[booster].AsBubble;

    /// <summary>Each booster that the bubble board loads as a bubble, with that bubble's picture.</summary>
    public static IReadOnlyDictionary<RewardTypees, Sprite> BubblePictures() =>
        Looks.Where(look => look.Value.AsBubble is not null).ToDictionary(look => look.Key, look => Sprite.Named(look.Value.AsBubble!));

    /// <summary>The text ids of the bubble's name and of what it does; its own where it becomes none.</summary>
    public static (string Name, string Use) BubbleWordsOf(RewardTypees booster) =>
        Looks[booster] is { BubbleName: { } name, BubbleUse: { } use } ? (name, use) : (NameOf(booster), NameOf(booster) + " unlocked");
}
