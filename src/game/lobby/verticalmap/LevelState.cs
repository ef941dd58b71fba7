namespace Quorrel.Game;

/// <summary>Where a level stands in relation to the highest playable one.</summary>
public enum LevelState
{
    Passed,
    Current,
    Locked,
}
