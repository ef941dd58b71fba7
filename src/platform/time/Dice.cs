namespace Quorrel.Platform;

/// <summary>The game's one source of chance. The same seed gives the same game.</summary>
public static class Dice
{
    static Random source = new();

    /// <summary>Chance for things that are only seen, kept apart so that a new sparkle never changes how a level plays.</summary>
    public static Random Looks { get; private set; } = new();

    public static void Seed(int seed)
    {
        source = new Random(seed);
        Looks = new Random(~seed);
    }

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when that is empty.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public static float Range(float min, float max) => source.Between(min, max);

    /// <summary>One of some things that are only seen.</summary>
    public static T AnyLook<T>(IReadOnlyList<T> looks) => looks[Looks.Next(looks.Count)];

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
