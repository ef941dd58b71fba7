namespace Quorrel.Game;

public enum AppMode
{
    /// <summary>Keeps the log file on.</summary>
    Developing = 0,
    Release = 1,
}
