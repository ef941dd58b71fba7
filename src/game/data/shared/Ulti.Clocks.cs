namespace Quorrel.Game;

/// <summary>Helpers shared by the boards and the stores. A deadline only makes sense against the clock that wrote it.</summary>
public static partial class Ulti
{
    /// <summary>The seconds after a feeding until a fish is hungry again.</summary>
    public const int fishweiyutime = 1000;

    /// <summary>Local seconds since 1970. Keep it in preferences through <see cref="StoredMoment"/>.</summary>
    public static long GetNowTime() => Util.SecondsSince1970(Clock.LocalNow);

    public static string GetTimeStamp() => GetNowTime().ToString();

    /// <summary>Local seconds since the year 1.</summary>
    public static long GetCurrentSecond() => Util.GetCurrentSecond();

    /// <summary>Today's local date, the suffix of per-day keys.</summary>
    public static string GetNowTime_Day() => Util.GetNowTime_Day();

    public static string GetNowTime_Hours() => Util.FormatLocalNow("HH_mm_ss");

    /// <summary>The local date and time, to the minute.</summary>
    public static string GetNowTime2() => Util.GetNowTime2();

    /// <summary>The local minutes, seconds and milliseconds, as the digits of one number.</summary>
    public static int GetNowTime_FF() => int.Parse(Util.FormatLocalNow("mmssfff"));

    /// <summary>Whole local days since 1970.</summary>
    public static int GetNowDay() => (Clock.LocalNow - DateTime.UnixEpoch).Days;

    /// <summary>Whole seconds since the year 1.</summary>
    public static long GetLongTicks(DateTime dateTime) => dateTime.Ticks / TimeSpan.TicksPerSecond;

    public static DateTime GetDateTime(long seconds) => new(seconds * TimeSpan.TicksPerSecond);

    /// <summary>Milliseconds since 1970: the clock of the swap board's short timers.</summary>
    public static double gethaomiao() => Clock.Milliseconds;
}
