namespace Quorrel.Bake;

/// <summary>
/// A level's chance. Each answer depends on its question alone, so a new layout or theme moves few other levels.
/// </summary>
public readonly record struct Lot(int Level)
{
    /// <summary>A number from 0 up to 1.</summary>
    public double Draw(string question)
    {
        ulong hash = (ulong)Level;
        foreach (char letter in question)
        {
            hash = (hash + letter) * 0x9E3779B97F4A7C15;
            hash ^= hash >> 29;
        }
        return (hash >> 11) / (double)(1UL << 53);
    }

    /// <summary>In a random order, in which the heavier tend to come first.</summary>
    public IEnumerable<T> Order<T>(IEnumerable<T> choices, Func<T, string> nameOf, Func<T, int>? weightOf = null)
    {
        var lot = this;
        return choices.OrderBy(choice => -Math.Log(1 - lot.Draw(nameOf(choice))) / (weightOf?.Invoke(choice) ?? 1));
    }
}
