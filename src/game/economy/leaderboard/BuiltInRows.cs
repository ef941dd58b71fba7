namespace Quorrel.Game;

/// <summary>The rivals that stand in when no rows arrive. They are reef folk, so nobody takes them for players.</summary>
public static class BuiltInRows
{
    /// <summary>A row of this name shows a first name instead.</summary>
    public const string PlaceholderName = "Reefwhirl";

    const int BestLevel = 530, LastLevel = 114;

    public static readonly string[] FirstNames =
    [
        "Marina", "Finn", "Coral", "Gil", "Pearl", "Ray", "Shelly", "Kai", "Sandy", "Morgan",
        "Nerida", "Dylan", "Isla", "Caspian", "Delta", "Brook", "Maris", "Jonah", "Lana", "Wade",
        "Cordelia", "Ervin", "Talia", "Murray", "Ondine", "Calder", "Nami", "Hurley", "Marisol", "Beck",
        "Darya", "Zale", "Meri", "Lir", "Sirena", "Adrian", "Nixie", "Irving", "Oceane", "Kelvin",
        "Muriel", "Tasman", "Hali", "Seaton", "Doris", "Merrick", "Asia", "Dover", "Bay", "Marlow",
    ];

    static readonly string[] Kinds =
        ["Octopus", "Turtle", "Crab", "Seahorse", "Otter", "Puffer", "Whale", "Shrimp", "Seal", "Squid", "Eel"];

    public static string Fallback => Join(NameOfRival);

    public static string Developer => Join(rank => rank is 2 or 11 or 30 ? PlaceholderName : NameOfRival(rank));

    static string NameOfRival(int rank) => $"{FirstNames[rank]} {Kinds[rank % Kinds.Length]}";

    // The gaps narrow towards the bottom, so that a newcomer to the list soon climbs.
    static string Join(Func<int, string> nameOf) => string.Join('|', Enumerable.Range(0, PhbUI.MostRows).Select(rank =>
    {
        float share = 1 - rank / (PhbUI.MostRows - 1f);
        return new LeaderboardRow("reef" + rank, nameOf(rank),
            (int)float.Lerp(LastLevel, BestLevel, share * (1 + 2 * share) / 3));
    }));
}
