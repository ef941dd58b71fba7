namespace Quorrel.Platform;

/// <summary>A calendar that only moves when its owner moves it.</summary>
public sealed class ManualWallClock(DateTime utcNow) : IWallClock
{
    public DateTime UtcNow { get; set; } = utcNow;

    public TimeSpan LocalOffset { get; set; }
}
