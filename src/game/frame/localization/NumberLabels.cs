namespace Quorrel.Game;

/// <summary>Labels made of a number and a short word or mark, in the current language.</summary>
public static class NumberLabels
{
    const int SecondsInAnHour = 3600, SecondsInAMinute = 60;

    /// <summary>
    /// A time left as minutes and seconds, with the hours in front once an hour or more is left; days count as 24 hours.
    /// Every part has two digits at least, so a countdown keeps its width.
    /// </summary>
    public static string TimeLeft(long seconds)
    {
        seconds = Math.Max(seconds, 0);
        string minutes = $"{seconds / SecondsInAMinute % 60:00}:{seconds % SecondsInAMinute:00}";
        return seconds >= SecondsInAnHour ? $"{seconds / SecondsInAnHour:00}:{minutes}" : minutes;
    }

    /// <summary>A length of time in minutes, such as a timed booster's.</summary>
    public static string Minutes(long count) => count + Word("m");

    public static string Hours(long count) => count + Word("h");

    /// <summary>The short form of a level, for small labels.</summary>
    public static string Level(int level) => Word("Lv.") + level;

    static string Word(string id) => DataMathLangauge.Instance.GetKeyAndType(id);
}
