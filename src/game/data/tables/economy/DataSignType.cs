namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataSign"/>.</summary>
public enum DataSignType
{
    Key,
    /// <summary>A reward type, or several separated by commas.</summary>
    RewardId,
    RewardCount,
    /// <summary>The counts granted instead after a video.</summary>
    AdsCount,
    /// <summary>Not read.</summary>
    r,
}
