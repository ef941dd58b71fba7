namespace Quorrel.Platform;

/// <summary>Every kind of time that the game reads.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall does not skip play.</summary>
    public const float LongestFrame = 0.1f;

    public const float FixedStep = 0.02f;

    static double gameTime;
    static double realTime;
    static long? firstMillisecond;

    public static IWallClock Wall { get; set; } = new SystemWallClock();

    /// <summary>How fast game time runs; 0 freezes it.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Game seconds since start-up.</summary>
    public static float Time => (float)gameTime;

    /// <summary>The game seconds that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of frames since start-up, whatever <see cref="Scale"/> is.</summary>
    public static float RealTime => (float)realTime;

    public static float RealDelta { get; private set; }

    public static long Frame { get; private set; }

    public static DateTime UtcNow => Wall.UtcNow;

    public static DateTime LocalNow => DateTime.SpecifyKind(Wall.UtcNow + Wall.LocalOffset, DateTimeKind.Unspecified);

    /// <summary>UTC milliseconds since 1970, advanced by frames alone: setting the calendar back cannot turn it back.</summary>
    public static long Milliseconds =>
        (firstMillisecond ??= (long)(UtcNow - DateTime.UnixEpoch).TotalMilliseconds - RunMilliseconds) + RunMilliseconds;

    /// <summary><see cref="Time"/> without the rounding that a long run would bring.</summary>
    internal static double ExactTime => gameTime;

    static long RunMilliseconds => (long)(realTime * 1000);

    internal static void Advance(float seconds, bool frozen)
    {
        RealDelta = Math.Clamp(seconds, 0f, LongestFrame);
        Delta = frozen ? 0f : RealDelta * Scale;
        realTime += RealDelta;
        gameTime += Delta;
        Frame++;
    }
}
