/*
 * Looks pictures up by key in a dictionary whose values are nodes of a list ordered by the frame
 * of last use. A node also serves as the token that lets a caller mark a picture used without its
 * key. Adding never evicts; pictures are disposed in Trim, which also starts the next frame, and
 * in Dispose. One found or added during a frame therefore outlives the Trim that ends it.
 */
namespace Quorrel.Desktop;

/// <summary>Keeps pictures within a memory budget by dropping those that have gone unused the longest.</summary>
public sealed class PictureCache<TKey>(long budgetBytes) : IKeepsPictures, IDisposable where TKey : notnull
{
    readonly Dictionary<TKey, LinkedListNode<Entry>> entries = [];
    readonly LinkedList<Entry> oldestFirst = [];
    long frame;

    public long Bytes { get; private set; }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    public Picture? Find(TKey key) => Find(key, out _);

    /// <param name="token">What <see cref="Touch"/> takes to find the picture again.</param>
    public Picture? Find(TKey key, out object? token)
    {
        token = null;
        if (!entries.TryGetValue(key, out var node))
            return null;
        Used(node);
        token = node;
        return node.ValueRef.Picture;
    }

    public Picture Add(TKey key, Picture picture) => Add(key, picture, out _);

    public Picture Add(TKey key, Picture picture, out object token)
    {
        var node = oldestFirst.AddLast(new Entry(key, picture, frame, picture.Bytes));
        entries.Add(key, node);
        Bytes += picture.Bytes;
        token = node;
        return picture;
    }

    public bool Touch(object token)
    {
        var node = (LinkedListNode<Entry>)token;
        // A dropped node belongs to no list, so a stale token is refused.
        if (node.List != oldestFirst)
            return false;
        Used(node);
        return true;
    }

    /// <summary>Call between frames. What the last frame showed stays even over budget: it is about to be needed.</summary>
    public void Trim()
    {
        // The list runs in order of LastFrame, so the first entry used this frame ends the search.
        while (Bytes > budgetBytes && oldestFirst.First is { } oldest && oldest.Value.LastFrame < frame)
            Drop(oldest.Value);
        frame++;
    }

    public void Dispose()
    {
        while (oldestFirst.First is { } oldest)
            Drop(oldest.Value);
    }

    void Used(LinkedListNode<Entry> node)
    {
        ref Entry entry = ref node.ValueRef;
        if (entry.LastFrame == frame)
            return;
        // A picture's size may change after it was counted: 400 bytes counted and 500 now adds
        // 100.
        Bytes += entry.Picture.Bytes - entry.CountedBytes;
        (entry.LastFrame, entry.CountedBytes) = (frame, entry.Picture.Bytes);
        oldestFirst.Remove(node);
        oldestFirst.AddLast(node);
    }

    void Drop(Entry entry)
    {
        entries.Remove(entry.Key, out var node);
        oldestFirst.Remove(node!);
        // Subtracts the size last counted, not the current one, so the total stays consistent.
        Bytes -= entry.CountedBytes;
        entry.Picture.Dispose();
    }

    record struct Entry(TKey Key, Picture Picture, long LastFrame, long CountedBytes);
}
