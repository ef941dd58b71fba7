namespace Quorrel.Platform;

/// <summary>
/// The player's saved values. Nobody has to ask for a save: with a store attached, each frame's changes reach the disk
/// together. With none, the values live in memory. A value read as the wrong type gives the fallback.
/// </summary>
public static class Prefs
{
    const float SecondsBetweenSaves = 0.25f;
    const float SecondsBetweenRetries = 5f;

    static Dictionary<string, object> values = [];
    static PrefsStore? store;
    static bool changed;
    static float lastSaveTime = float.NegativeInfinity;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        values.GetValueOrDefault(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => values.ContainsKey(key);

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Replaces the values with those saved in the folder, and saves there from now on.</summary>
    /// <exception cref="SaveInUseException">Another copy of the game is running on the folder.</exception>
    public static void Attach(ISaveFolder folder)
    {
        Detach();
        store = new PrefsStore(folder);
        values = store.Load();
        changed = store.NeedsRepair;
    }

    /// <summary>Saves what is unsaved and lets the folder go.</summary>
    public static void Detach()
    {
        Flush();
        store?.Dispose();
        store = null;
    }

    /// <summary>Starts a save in the background when one is due. Only between frames, so none is saved by half.</summary>
    public static void EndFrame()
    {
        if (store is null || store.IsSaving || !(changed || store.LastSaveFailed))
            return;
        if (Clock.RealTime - lastSaveTime >= (store.LastSaveFailed ? SecondsBetweenRetries : SecondsBetweenSaves))
            BeginSave(store);
    }

    /// <summary>Returns once everything is on the disk, or the disk has refused it.</summary>
    public static void Flush()
    {
        if (store is null)
            return;
        store.FinishSave();
        if (changed || store.LastSaveFailed)
            BeginSave(store);
        store.FinishSave();
    }

    static void BeginSave(PrefsStore target)
    {
        changed = false;
        lastSaveTime = Clock.RealTime;
        target.BeginSave([.. values]);
    }

    // Some readers store the same value again on every frame; that must cost neither a box nor a save.
    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }
}
