namespace Quorrel.Game;

/// <summary>Event handlers by key, each registered at most once and guarded on its own.</summary>
sealed class HandlerLists<TKey> : Dictionary<TKey, List<EventHandle>> where TKey : notnull
{
    public void Register(TKey key, EventHandle handle)
    {
        if (!TryGetValue(key, out var handlers))
            this[key] = [handle];
        else if (handlers.Contains(handle))
            Journal.Warn($"already existing EventType: {key} handle: {nameof(EventHandle)}");
        else
            handlers.Add(handle);
    }

    public void Unregister(TKey key, EventHandle handle)
    {
        if (TryGetValue(key, out var handlers) && handlers.Remove(handle) && handlers.Count == 0)
            Remove(key);
    }

    public EventHandle[] Snapshot(TKey key) => TryGetValue(key, out var handlers) ? [.. handlers] : [];

    /// <summary>Calls those of <paramref name="due"/> that are still registered, dropping each before it runs.</summary>
    public void CallOnce(TKey key, EventHandle[] due, object[] args)
    {
        foreach (var handle in due.Where(handle => TryGetValue(key, out var handlers) && handlers.Contains(handle)))
        {
            Unregister(key, handle);
            Journal.Guard(handle.Invoke, args);
        }
    }
}
