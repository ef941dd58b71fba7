/*
 * Answers by name the calls that the game makes to its native side. Call returns a value at once,
 * sends a message back through Native.Send, or queues a builder for a dialog; a name it has no
 * case for goes to StandInAccounts and then, if that gives null, to the log. Step has to run again
 * and again: it sends the greeting once, closes a dialog that has ended and builds the next, so
 * dialogs show one at a time, in the order they were asked for. What the player chose reaches the
 * game through the dialog's callbacks.
 */
namespace Quorrel.Content;

/// <summary>
/// The native side on a desktop. It plays the store, the advertising and the login, says so wherever it is seen, and never
/// uses the network.
/// </summary>
public sealed class StandIn : INativeSide
{
    const string Bridge = nameof(quorrelpindleSDK), OlderBridge = nameof(VelmoraAndroidManager);
    const string PlayerId = "desktop";

    static readonly Dictionary<string, string> Prices = new()
    {
        ["BigPack_1"] = "$2.99",
        ["BigPack_2"] = "$6.99",
        ["BigPack_3"] = "$12.99",
        ["BigPack_4"] = "$24.99",
        ["Coin_1"] = "$0.99",
        ["Coin_2"] = "$2.99",
        ["Coin_3"] = "$4.99",
        ["Coin_4"] = "$9.99",
        ["Coin_5"] = "$19.99",
        ["HotSale1"] = "$1.99",
        ["HotSale2"] = "$1.99",
        ["JingZhu"] = "$3.99",
        ["buypigbk"] = "$2.99",
    };

    /// <summary>
    /// Holds builders, not nodes, so a dialog is made, and its time begins to run, only when the
    /// one before it is gone.
    /// </summary>
    readonly Queue<Func<Node>> waiting = [];
    readonly StandInAccounts accounts = new();
    StandInDialog? dialog;
    bool hasGreeted;

    public bool CoversGame => dialog is not null;

    public object? Call(string method, params object[] args)
    {
        switch (method)
        {
            case "fishbugqorr" or "sorvanebug":
                return Host.Settings.Debug ? 1 : 0;
            case "checkvglaucorin" or "sorvanecheckads":
                return true;
            case "playvideoqorr" or "sorvaneshowv":
                string asker = method == "playvideoqorr" ? Bridge : OlderBridge;
                // Whichever bridge asked gets the message, and only if the video ends as accepted;
                // a skipped one sends nothing.
                waiting.Enqueue(() => StandInDialogs.Video(() => Native.Send(asker, "VideoAdCallBack")));
                break;
            case "playinsqorr" or "sorvaneshowadsins":
                waiting.Enqueue(StandInDialogs.Interstitial);
                break;
            case "gppayquorrel":
                Sell((string)args[0]);
                break;
            case "zhunbeipayqorr":
                SendPrices();
                break;
            case "initchengshiquorrel":
                Native.Send(Bridge, "setCity", "world");
                break;
            case "googlehaop1qorl" or "gphaopqorr" or "sorvanehaoping1" or "sorvanehaop2":
                waiting.Enqueue(StandInDialogs.ReviewNotice);
                break;
            default:
                // Answer gives null for a name it does not know and also for an account command it
                // has carried out, so both end up in the log.
                return accounts.Answer(method, args) ?? Note(method, args);
        }
        return null;
    }

    public void Step()
    {
        // A test of a single piece has no bridge that could listen.
        if (!hasGreeted && quorrelpindleSDK.Instance.IsAlive())
            Greet();
        if (dialog is not null && dialog.HasEnded())
        {
            // HasEnded has already reported the outcome. Clearing the field lets the next dialog
            // open within this same step.
            dialog.Node.DestroyNow();
            dialog = null;
        }
        if (dialog is null && waiting.TryDequeue(out var build))
            dialog = build().Enter().Need<StandInDialog>();
    }

    /// <summary>Analytics, and whatever else needs no answer, ends in the log.</summary>
    static object? Note(string method, object[] args)
    {
        Journal.Info($"Native call {method}({string.Join(", ", args)})");
        return null;
    }

    /// <summary>
    /// All prices travel in one string: product and price are joined by '#' and the items by '|',
    /// as in a#$0.99|b#$2.99.
    /// </summary>
    static void SendPrices() =>
        Native.Send(Bridge, "GoogleReadPrices",
            string.Join('|', Prices.Select(item => $"{PayManager.ProductOf(item.Key)}#{item.Value}")));

    void Greet()
    {
        hasGreeted = true;
        SendPrices();
        Native.Send(Bridge, "setfishid", PlayerId);
    }

    void Sell(string shopKey)
    {
        // A key without a price fails at once and shows no dialog; for the others the answer waits
        // for the player. Either way the shop key goes back with the message.
        if (Prices.TryGetValue(shopKey, out string? price))
            waiting.Enqueue(() => StandInDialogs.Purchase(shopKey, price, () => Answer("payoksendreward"), Fail));
        else
            Fail();

        void Answer(string message) => Native.Send(Bridge, message, shopKey);
        void Fail() => Answer("PayFailureCallBack");
    }
}
