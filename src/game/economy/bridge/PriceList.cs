namespace Quorrel.Game;

/// <summary>The store's display prices, which both bridges keep in the preferences.</summary>
public static class PriceList
{
    const int LongestSkippedItem = 4;

    /// <summary>Stores items of the form "id#price", separated by bars, up to the first that has no price.</summary>
    public static void Store(string list, Action<string, string>? onStored = null)
    {
        foreach (string item in list.Split('|').Where(item => item.Length > LongestSkippedItem))
        {
            if (item.Split('#') is not [var product, var price, ..])
            {
                Journal.Error($"The price list's item \"{item}\" has no price");
                return;
            }
            Prefs.SetString(KeyOf(product), price);
            onStored?.Invoke(product, price);
        }
    }

    public static string PriceOf(string product, Dictionary<string, string> builtIn, string unknown) =>
        Prefs.GetString(KeyOf(product)) is not "" and var stored ? stored : builtIn.GetValueOrDefault(product, unknown);

    static string KeyOf(string product) => "qorldb" + product;
}
