namespace Quorrel.Game;

/// <summary>What the save holds about one fish: the <paramref name="Copy"/>th of its species.</summary>
public readonly record struct OwnedFish(int Kind, int Copy)
{
    public const int MostOfAKind = 100;

    const string ListKey = "qorldballfishname";

    /// <summary>In the order of purchase.</summary>
    public static IEnumerable<OwnedFish> All => Prefs.GetString(ListKey, "").Split('-', StringSplitOptions.RemoveEmptyEntries)
        .Select(name => name.Split(','))
        .Select(fields => new OwnedFish(Number(fields[1]), Number(fields[2])));

    public string Name => $"Fish,{Kind},{Copy}";

    public bool IsTaken => Prefs.GetInt("qorldb" + Name) != 0;

    /// <summary>When it gets hungry, in local seconds since 1970. It is read without a sign, to outlast 2038.</summary>
    public long NextFoot
    {
        get => (uint)Prefs.GetInt("qorldbNextFoot" + Name);
        set => Prefs.SetInt("qorldbNextFoot" + Name, (int)value);
    }

    public bool IsHungry => NextFoot < Ulti.GetNowTime();

    /// <summary>One more than the number of its feedings.</summary>
    public int Age
    {
        get => Prefs.GetInt("qorldbMyLevel" + Name, 1);
        set => Prefs.SetInt("qorldbMyLevel" + Name, value);
    }

    /// <summary>Stores it as newly bought, and hungry.</summary>
    public void addNewFish()
    {
        Prefs.SetString(ListKey, $"{Prefs.GetString(ListKey, "")}-{Name}");
        Prefs.SetInt("qorldb" + Name, 1);
        (NextFoot, Age) = (0, 1);
    }

    static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
