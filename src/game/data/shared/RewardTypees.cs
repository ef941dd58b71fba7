namespace Quorrel.Game;

/// <summary>The kinds of reward.</summary>
public enum RewardTypees
{
    /// <summary>Coins.</summary>
    Reward00,
    /// <summary>The hammer.</summary>
    Reward01,
    /// <summary>The column clear.</summary>
    Reward02,
    /// <summary>The row clear.</summary>
    Reward03,
    /// <summary>The first pre-level booster.</summary>
    Reward04,
    /// <summary>The second pre-level booster.</summary>
    Reward05,
    /// <summary>The third pre-level booster.</summary>
    Reward06,
    /// <summary>Lives.</summary>
    Reward07,
    /// <summary>Unlimited lives, in half hours.</summary>
    Reward08,
    /// <summary>Unlimited lives, in hours.</summary>
    Reward09,
    /// <summary>Free minutes of the first pre-level booster.</summary>
    TimeSkill10,
    /// <summary>Free minutes of the second pre-level booster.</summary>
    TimeSkill11,
    /// <summary>Free minutes of the third pre-level booster.</summary>
    TimeSkill12,
    /// <summary>The shuffle.</summary>
    Reward044,
}
