namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataLevelBox"/>.</summary>
public enum DataLevelBoxType
{
    Key,
    /// <summary>The chest's slot: 1, 2 or 3.</summary>
    Pos,
    Name,
    Reward,
    Number,
    Weight,
}
