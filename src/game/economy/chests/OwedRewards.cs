namespace Quorrel.Game;

/// <summary>
/// What an opened chest has yet to hand over. It is saved in the same frame as the chest's price, so a game that ends in any
/// way during the opening pays at its next start.
/// </summary>
public static class OwedRewards
{
    const string Key = "qorldbOwedRewards";

    public static void Add(int type, int count) => Prefs.SetString(Key, $"{Prefs.GetString(Key)}{type},{count}|");

    public static void Pay()
    {
        var bundle = new RewardControl();
        foreach (string entry in Prefs.GetString(Key).Split('|'))
        {
            if (entry.Split(',') is [var first, var second] && int.TryParse(first, out int type)
                && int.TryParse(second, out int count))
                bundle.Add(type, count);
        }
        Prefs.Delete(Key);
        if (bundle.ltype.Count > 0)
            PayManager.instance.Reward(bundle, false);
    }
}
