/*
 * Turns a record name and a field key into one preference key and passes the value on, keeping no
 * state of its own. The static type of the value picks the SaveRecord overload, and it must be
 * read back by the matching getter: decimals lie under a different key, and moments are stored as
 * low bits only.
 */
namespace Quorrel.Game;

/// <summary>Preferences addressed by a record name and a field key. Decimals are stored without the usual prefix.</summary>
public static class RecordManager
{
    public static void SaveRecord(string RecordName, string key, string value) => Prefs.SetString(KeyOf(RecordName, key), value);

    public static void SaveRecord(string RecordName, string key, int value) => Prefs.SetInt(KeyOf(RecordName, key), value);

    public static void SaveRecord(string RecordName, string key, bool value) => SaveRecord(RecordName, key, value ? 1 : 0);

    public static void SaveRecord(string RecordName, string key, float value) => Prefs.SetFloat(RecordName + key, value);

    /// <summary>Stores seconds since 1970, as <see cref="StoredMoment"/> does.</summary>
    public static void SaveRecord(string RecordName, string key, long moment) => StoredMoment.Set(KeyOf(RecordName, key), moment);

    public static string GetStringRecord(string RecordName, string key, string defaultValue = "") =>
        Prefs.GetString(KeyOf(RecordName, key), defaultValue);

    public static int GetIntRecord(string RecordName, string key, int defaultValue = 0) =>
        Prefs.GetInt(KeyOf(RecordName, key), defaultValue);

    /// <summary>
    /// Just a stored 1 reads as true; the default takes the same way through 1 or 0.
    /// </summary>
    public static bool GetBoolRecord(string RecordName, string key, bool defaultValue = false) =>
        GetIntRecord(RecordName, key, defaultValue ? 1 : 0) == 1;

    public static float GetFloatRecord(string RecordName, string key, float defaultValue = 0f) =>
        Prefs.GetFloat(RecordName + key, defaultValue);

    /// <summary>
    /// Gives 0 when nothing is stored.
    /// </summary>
    public static long GetMomentRecord(string RecordName, string key) => StoredMoment.Get(KeyOf(RecordName, key));

    /// <summary>
    /// "shop" and "gold" give "qorldbshopgold".
    /// </summary>
    public static string KeyOf(string recordName, string key) => "qorldb" + recordName + key;
}
