using System.Globalization;

namespace Quorrel.Game;

/// <summary>The clocks of the older screens and store. Unlike <see cref="Ulti"/>, its time stamp counts in UTC.</summary>
public static class Util
{
    public static string GetTimeStamp() => GetNowTime().ToString(CultureInfo.InvariantCulture);

    /// <summary>UTC seconds since 1970. Keep it in preferences through <see cref="StoredMoment"/>.</summary>
    public static long GetNowTime() => SecondsSince1970(Clock.UtcNow);

    /// <summary>Local seconds since the year 1.</summary>
    public static long GetCurrentSecond() => Clock.LocalNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Today's local date, the suffix of per-day keys.</summary>
    public static string GetNowTime_Day() => FormatLocalNow("yyyyMMdd");

    /// <summary>The local date and time, to the minute.</summary>
    public static string GetNowTime2() => FormatLocalNow("yyyyMMddHHmm");

    public static string ReplaceText(string str) => str.Replace('_', ' ');

    internal static long SecondsSince1970(DateTime moment) => (long)Math.Round((moment - DateTime.UnixEpoch).TotalSeconds);

    internal static string FormatLocalNow(string format) => Clock.LocalNow.ToString(format, CultureInfo.InvariantCulture);
}
