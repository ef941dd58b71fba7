namespace Quorrel.Game;

/// <summary>
/// Seconds since 1970 under a 32-bit preference, 0 for none. The count outgrows 32 bits in 2038, so only its low bits are
/// stored, and read back as the moment with those bits that lies nearest to now.
/// </summary>
public static class StoredMoment
{
    public static long Get(string key)
    {
        int lowBits = Prefs.GetInt(key);
        long now = Util.GetNowTime();
        return lowBits == 0 ? 0 : now + unchecked(lowBits - (int)now);
    }

    public static void Set(string key, long moment) => Prefs.SetInt(key, unchecked((int)moment));

    /// <summary>The seconds until a deadline. One that has passed is cleared, so a clock set back cannot revive it.</summary>
    public static int SecondsLeft(string key, long now)
    {
        long deadline = Get(key);
        if (deadline > now)
            return (int)(deadline - now);
        Set(key, 0);
        return 0;
    }

    /// <summary>Adds to the time that is left until a deadline.</summary>
    public static void Extend(string key, long now, long seconds) => Set(key, now + SecondsLeft(key, now) + seconds);
}
