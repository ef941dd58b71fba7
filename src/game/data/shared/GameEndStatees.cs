namespace Quorrel.Game;

/// <summary>How a level ended.</summary>
public enum GameEndStatees
{
    No,
    Win,
    Lose,
    Restart,
    Exit,
    /// <summary>A level that was already passed was won again.</summary>
    Win2,
}
