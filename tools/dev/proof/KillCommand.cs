using System.Diagnostics;
using System.Threading;

namespace Quorrel.Dev;

/// <summary>
/// The progress at stake is bought coins. The game logs each purchase as it grants it, which tells from outside what the save
/// has to hold, and since when.
/// </summary>
public sealed class KillCommand : ICommand
{
    const string Pack = "Coin_1";
    const float LongestPlaySeconds = 3, LongestStartSeconds = 1.5f;

    static readonly TimeSpan AllowedLoss = TimeSpan.FromSeconds(1);

    public string Name => "kill";

    public string Arguments => "TIMES";

    public string Summary => "Kills the real game at random moments; fails unless it starts again with all but its last second.";

    public int Run(string[] arguments)
    {
        if (arguments is not [var text] || !int.TryParse(text, out int times))
            throw new UsageException();
        using var screen = new VirtualScreen();
        string data = Path.Combine(screen.Folder, Host.ProductName);
        var shop = Rehearse(data);
        int coins = SavedCoins(data);
        for (int round = 1; round <= times; round++)
        {
            // Every fifth kill falls into the start-up, and the next round shows that the game still starts.
            var ages = round % 5 == 2 ? KillWhileStarting(screen) : KillWhileBuying(screen, data, shop);
            int kept = (SavedCoins(data) - coins) / shop.CoinsPerPack;
            string loss = kept >= 0 && kept < ages.Count ? $", lost one from {ages[kept].TotalMilliseconds:0} ms before" : "";
            Console.WriteLine($"kill {round,3}  {ages.Count} bought, {kept} kept{loss}");
            if (kept < ages.Count(age => age > AllowedLoss))
                throw new GameFailure("Progress was lost.");
            coins = SavedCoins(data);
        }
        using var last = new RunningGame(screen);
        Buy(last, data, shop, seconds: 0);
        return last.Quit() == (0, "") && SavedCoins(data) > coins ? 0 : throw new GameFailure("The last run did not end well.");
    }

    /// <summary>Finds the buttons in a game without a window, whose save the real one then starts from.</summary>
    static Shop Rehearse(string data)
    {
        using var game = TestGame.InLobby(() => Prefs.SetInt("qorldbfishgame", 1));
        int before = UserDataes.DB_Coin;
        var open = Tap(game.NodeIn<TopUIPanel>("Coins"));
        var pack = Tap(game.NodeIn<BuyGoldPanel>(Pack));
        var confirm = Tap(game.NodeIn<StandInDialog>("Confirm"));
        Prefs.Flush();
        foreach (var (file, bytes) in game.Save.Files)
            new DiskSaveFolder(data).Write(file, bytes);
        return new([open, pack, confirm], UserDataes.DB_Coin - before);

        Vector2 Tap(Node button)
        {
            var point = Stage.ScreenPointOf(button);
            game.Tap(button).Run(1);
            return point;
        }
    }

    static List<TimeSpan> KillWhileStarting(VirtualScreen screen)
    {
        using var game = Process.Start(RunningGame.Command(screen))!;
        if (game.WaitForExit(TimeSpan.FromSeconds(Random.Shared.Between(0, LongestStartSeconds))))
            throw new GameFailure("The game did not start.");
        game.Kill();
        game.WaitForExit();
        return [];
    }

    /// <returns>How long before the kill each purchase was made, oldest first.</returns>
    static List<TimeSpan> KillWhileBuying(VirtualScreen screen, string data, Shop shop)
    {
        using var game = new RunningGame(screen);
        var purchases = Buy(game, data, shop, Random.Shared.Between(0, LongestPlaySeconds));
        var ages = purchases.ConvertAll(purchase => purchase.Elapsed);
        game.Process.Kill();
        game.Process.WaitForExit();
        return game.Errors.Length == 0 ? ages : throw new GameFailure(game.Errors);
    }

    /// <summary>Clicks round and round until a first purchase is logged, and for some time more.</summary>
    /// <returns>The time since each purchase.</returns>
    static List<Stopwatch> Buy(RunningGame game, string data, Shop shop, float seconds)
    {
        var purchases = new List<Stopwatch>();
        int clicks = 0;
        game.WaitUntil(() =>
        {
            game.Click(shop.Clicks[clicks++ % shop.Clicks.Length]);
            Thread.Sleep(Random.Shared.Next(100));
            for (int logged = LoggedPurchases(data, game.Process.StartTime); purchases.Count < logged;)
                purchases.Add(Stopwatch.StartNew());
            return purchases is [var first, ..] && first.Elapsed.TotalSeconds >= seconds;
        }, "a purchase");
        return purchases;
    }

    static int LoggedPurchases(string data, DateTime since) =>
        RunningGame.LoggedLines(data, since).Count(line => line.EndsWith("ResultPay=" + Pack));

    /// <summary>From the main file alone: that the spare copy would have helped out is not good enough.</summary>
    static int SavedCoins(string data) => JsonTree.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")))["qorldbCoin"].Int;

    sealed record Shop(Vector2[] Clicks, int CoinsPerPack);
}
