/*
 * Turns short names into prefixed preference keys and gives the rest of the class typed access
 * through them. Flags are kept as the ints 1 and 0, and longs as text. Moments and countdowns go
 * through StoredMoment, with Ulti.GetNowTime as the clock for what is left or added.
 */
namespace Quorrel.Game;

/// <summary>The live store of the player's progress and belongings. Every member goes straight to the preferences.</summary>
public static partial class UserDataes
{
    // Every access passes through here, so the daily reset comes before whichever member is used first.
    static string Key(string name)
    {
        CheckDailyReset();
        return "qorldb" + name;
    }

    /// <summary>
    /// The date is part of the name, so a flag set today reads as unset tomorrow without being
    /// cleared.
    /// </summary>
    static string Today(string name) => name + Ulti.GetNowTime_Day();

    static int GetInt(string name, int fallback = 0) => Prefs.GetInt(Key(name), fallback);

    static void SetInt(string name, int value) => Prefs.SetInt(Key(name), value);

    static bool GetFlag(string name) => GetInt(name) == 1;

    static void SetFlag(string name, bool value) => SetInt(name, value ? 1 : 0);

    static string GetText(string name, string fallback = "") => Prefs.GetString(Key(name), fallback);

    static void SetText(string name, string value) => Prefs.SetString(Key(name), value);

    /// <summary>
    /// Missing or unreadable text gives 0, which a deadline check takes as long past.
    /// </summary>
    static long GetLong(string name) => long.TryParse(GetText(name), out long value) ? value : 0;

    static void SetLong(string name, long value) => SetText(name, value.ToString());

    static long GetMoment(string name) => StoredMoment.Get(Key(name));

    static void SetMoment(string name, long moment) => StoredMoment.Set(Key(name), moment);

    static int SaveAndGet(string name, bool save, int value)
    {
        if (save)
            SetInt(name, value);
        return GetInt(name);
    }

    static bool SaveAndGet(string name, bool save, bool value) => SaveAndGet(name, save, value ? 1 : 0) == 1;

    /// <summary>
    /// The sum is worked out even when add is false, then dropped. With 2 in stock, adding -5
    /// stores 0.
    /// </summary>
    static int AddAndGetStock(string name, bool add, int amount) => SaveAndGet(name, add, Math.Max(0, GetInt(name) + amount));

    static int SecondsLeft(string deadline) => StoredMoment.SecondsLeft(Key(deadline), Ulti.GetNowTime());

    static void Extend(string deadline, long seconds) => StoredMoment.Extend(Key(deadline), Ulti.GetNowTime(), seconds);
}
