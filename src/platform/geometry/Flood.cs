namespace Quorrel.Platform;

/// <summary>What can be reached on a board or a graph by stepping from place to place.</summary>
public static class Flood
{
    /// <summary>
    /// Adds to <paramref name="reached"/> every place that passes and joins the seeds through places that pass. Places that
    /// it holds already are neither counted again nor stepped from.
    /// </summary>
    public static HashSet<T> Fill<T>(
        IEnumerable<T> seeds, Func<T, bool> passes, Func<T, IEnumerable<T>> next, HashSet<T>? reached = null)
    {
        reached ??= [];
        var open = new Stack<T>(seeds);
        while (open.TryPop(out var place))
        {
            if (!passes(place) || !reached.Add(place))
                continue;
            foreach (var neighbour in next(place))
                open.Push(neighbour);
        }
        return reached;
    }
}
