namespace Quorrel.Desktop;

/// <summary>Keeps pictures within a memory budget by dropping those that have gone unused the longest.</summary>
public sealed class PictureCache<TKey>(long budgetBytes) : IDisposable where TKey : notnull
{
    readonly Dictionary<TKey, LinkedListNode<Entry>> entries = [];
    readonly LinkedList<Entry> oldestFirst = [];
    long frame;

    public long Bytes { get; private set; }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    public Picture? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var node))
            return null;
        ref Entry entry = ref node.ValueRef;
        if (entry.LastFrame != frame)
        {
            Bytes += entry.Picture.Bytes - entry.CountedBytes;
            (entry.LastFrame, entry.CountedBytes) = (frame, entry.Picture.Bytes);
            oldestFirst.Remove(node);
            oldestFirst.AddLast(node);
        }
        return entry.Picture;
    }

    public Picture Add(TKey key, Picture picture)
    {
        entries.Add(key, oldestFirst.AddLast(new Entry(key, picture, frame, picture.Bytes)));
        Bytes += picture.Bytes;
        return picture;
    }

    /// <summary>Call between frames. What the last frame showed stays even over budget: it is about to be needed.</summary>
    public void Trim()
    {
        while (Bytes > budgetBytes && oldestFirst.First is { } oldest && oldest.Value.LastFrame < frame)
            Drop(oldest.Value);
        frame++;
    }

    public void Dispose()
    {
        while (oldestFirst.First is { } oldest)
            Drop(oldest.Value);
    }

    void Drop(Entry entry)
    {
        entries.Remove(entry.Key, out var node);
        oldestFirst.Remove(node!);
        Bytes -= entry.CountedBytes;
        entry.Picture.Dispose();
    }

    record struct Entry(TKey Key, Picture Picture, long LastFrame, long CountedBytes);
}
