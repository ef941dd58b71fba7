namespace Quorrel.Platform;

/// <summary>The calendar time outside the game. The desktop gives the system's; tests give one that they move.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }

    /// <summary>Local time minus UTC.</summary>
    TimeSpan LocalOffset { get; }
}
