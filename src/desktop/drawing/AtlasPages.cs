using System.Threading.Tasks;

namespace Quorrel.Desktop;

/// <summary>The baked art, decoded when first needed and dropped when memory runs short.</summary>
/// <param name="patient">Waits for a sharp page, where a window shows the plain one until the sharp one is ready.</param>
public sealed class AtlasPages(bool patient) : IDisposable
{
    const long PlainBytes = 64 << 20, SharpBytes = 16 << 20;
    const long PreloadBytes = 32 << 20;

    // Apart, since a frame must wait for a plain page: the sharp ones, which it can do without, may not push those out.
    readonly PictureCache<string> plain = new(PlainBytes), sharp = new(SharpBytes);
    readonly Dictionary<(string Page, int Scale), Lazy<Picture>> coming = [];

    /// <summary>Decodes the smaller pages in the background, so that a first panel or effect does not stall.</summary>
    public void Preload()
    {
        long bytes = 0;
        DecodeAhead(
            Sprite.All.GroupBy(sprite => sprite.Page!)
                .Select(page => (page.Key, Pixels: page.Max(sprite => sprite.Area.Max.X) * page.Max(sprite => sprite.Area.Max.Y)))
                .OrderBy(page => page.Pixels)
                .TakeWhile(page => (bytes += (long)page.Pixels * sizeof(uint)) < PreloadBytes)
                .Select(page => page.Key));
    }

    /// <summary>
    /// Decodes in the background the plain pages of art that is about to be shown, and their halves, from which the art
    /// is drawn where it is shown small.
    /// </summary>
    public void Expect(IEnumerable<Sprite> sprites)
    {
        Func<Picture>[] pages = [.. sprites.Select(sprite => sprite.Page).OfType<string>().Distinct().Select(Ahead)];
        if (pages.Length > 0)
            Task.Run(() => Array.ForEach(pages, page => page().PrepareHalf()));

        Func<Picture> Ahead(string page)
        {
            if (plain.Find(page) is { } known)
                return () => known;
            Lazy<Picture> order = Order((page, 1));
            return () => order.Value;
        }
    }

    void DecodeAhead(IEnumerable<string> pages)
    {
        Lazy<Picture>[] queue =
        [
            .. pages.Where(page => !plain.Contains(page))
                .Select(page => Order((page, 1)))
                .Where(order => !order.IsValueCreated),
        ];
        if (queue.Length > 0)
            Task.Run(() => Array.ForEach(queue, page => _ = page.Value));
    }

    /// <param name="scale">The scale wanted; on return, the scale of the page given.</param>
    public Picture Get(string page, ref int scale)
    {
        PictureCache<string> cache = scale > 1 ? sharp : plain;
        if (cache.Find(page) is { } known)
            return known;
        bool ordered = coming.ContainsKey((page, scale));
        Lazy<Picture> order = Order((page, scale));
        if (scale > 1 && !patient && !order.IsValueCreated)
        {
            if (!ordered)
                DecodeInBackground(order);
            scale = 1;
            return Get(page, ref scale);
        }
        coming.Remove((page, scale));
        return cache.Add(page, order.Value);
    }

    public void Trim()
    {
        // A sharp page that arrived after its moment had passed must count against the budget too.
        foreach (var (key, order) in coming)
        {
            if (key.Scale > 1 && order.IsValueCreated && coming.Remove(key))
                sharp.Add(key.Page, order.Value);
        }
        plain.Trim();
        sharp.Trim();
    }

    public void Dispose()
    {
        plain.Dispose();
        sharp.Dispose();
        foreach (var order in coming.Values.Where(order => order.IsValueCreated))
            order.Value.Dispose();
    }

    static void DecodeInBackground(Lazy<Picture> order) => Task.Run(() => order.Value);

    static Picture Decode(string page, int scale)
    {
        try
        {
            return Picture.Load(PackagedAssets.PathOf($"art/{page}@{scale}.png"));
        }
        catch (IOException failure)
        {
            Journal.Exception(failure);
            return new Picture(1, 1);
        }
    }

    Lazy<Picture> Order((string Page, int Scale) key)
    {
        if (!coming.TryGetValue(key, out var order))
            coming[key] = order = Prepare(key.Page, key.Scale);
        return order;
    }

    static Lazy<Picture> Prepare(string page, int scale) => new(() => Decode(page, scale));
}
