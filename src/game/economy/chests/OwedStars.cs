namespace Quorrel.Game;

/// <summary>
/// The stars that are flying from the win screen to the star chest. They are saved with the claim, so those that a game ends on
/// reach the chest at its next start.
/// </summary>
public static class OwedStars
{
    const string Key = "qorldbOwedStars";

    public static int Count
    {
        get => Prefs.GetInt(Key);
        private set => Prefs.SetInt(Key, value);
    }

    public static void Add(int stars) => Count += stars;

    public static void PayOne() => Pay(Math.Min(1, Count));

    public static void PayAll() => Pay(Count);

    static void Pay(int stars)
    {
        if (stars <= 0)
            return;
        Count -= stars;
        UserDataes.DB_ZdqStarBoxCount += stars;
    }
}
