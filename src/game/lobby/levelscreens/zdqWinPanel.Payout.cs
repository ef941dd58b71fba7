/*
 * Pays the win once, by the take button or a finished video, and animates what was paid. Pay books
 * coins and piggy bank at once, while the chest's stars are owed until each one lands. Coins and
 * stars fly on timers, and a waiting routine closes the screen when no star is owed and the chest
 * is not full.
 */
namespace Quorrel.Game;

public sealed partial class zdqWinPanel
{
    const int FishCoins = 50, PiggyBankCoins = 100;

    bool isPaid;

    /// <summary>
    /// One icon for every ten coins, but three below 40: 39 gives 3, 100 gives 10 and a doubled 200
    /// gives 20.
    /// </summary>
    public static int CoinIconsFor(int coins) => coins < 40 ? 3 : coins / 10;

    /// <summary>Takes the reward.</summary>
    public override void Click() => Pay(byVideo: false);

    /// <summary>Takes the doubled reward of a finished video.</summary>
    public void Reward() => Pay(byVideo: true);

    /// <summary>
    /// Stars still in flight when the board goes are paid here, since their landing callbacks may
    /// no longer run.
    /// </summary>
    protected override void OnDestroy() => OwedStars.PayAll();

    /// <summary>Pops a coin or a star up, carries it to its counter, and ends as it arrives.</summary>
    static Tween Fly(Node flyer, Node target)
    {
        flyer.Active = true;
        flyer.Scale = new(1, 0, 1);
        return flyer.ScaleTo(new Vector3(1.8f, 2, 1), 0.2f).Then().ScaleTo(1.7f, 0.2f).Then().MoveTo(target.Position, 0.5f);
    }

    void Pay(bool byVideo)
    {
        if (isPaid)
            return;
        isPaid = true;
        // Doubles the stored amount itself, so the piggy bank aside, all that follows pays and
        // reports 200 instead of 100.
        if (byVideo)
            addCoinText.Text = $"+{Earned.coin *= VideoFactor}";
        FeedPiggyBank();
        quorrelpindleSDK.Instance.wincoins(Earned.coin, byVideo);
        PayCoins(Earned.coin);
        FlyStars();
        if (UserDataes.ZdqIsInKeyBoxActiveIng())
            UserDataes.DB_ZdqKeyBoxCount += Earned.key;
        Earned.key = Earned.coin = Earned.star = Earned.fish = 0;
    }

    void FeedPiggyBank()
    {
        // The clip depends on the count before this win's coins are added, so it has to be chosen
        // first.
        zhuani.Play(UserDataes.DB_pigbkCoinCount < UserDataes.PiggyBankCapacity ? "zhubk" : "zhuwinnoadd");
        UserDataes.DB_pigbkCoinCount += PiggyBankCoins;
    }

    void PayCoins(int coins)
    {
        boxObj.Active = topCoinObj.Active = true;
        btAdObj.Active = btObj.Active = false;
        UserDataes.DB_Coin += coins;
        UserDataes.DB_FishCoin += FishCoins;
        UserDataes.DB_NewStar++;
        int flyers = CoinIconsFor(coins);
        foreach (int i in Enumerable.Range(0, flyers))
            this.After(0.5f + 0.2f * i, () => FlyCoin(i, isLast: i == flyers - 1));
        Run(MoveOnUnlessChestIsFull());
    }

    void FlyCoin(int i, bool isLast)
    {
        AudioManage.Play2DME("ui_star_fly" + Math.Min(i, 3));
        var coin = coinPrefab.Spawn();
        Fly(coin, coinTargetObj).OnDone(() =>
        {
            coinText.KillTweens();
            // The balance already holds the whole payment. Coins land 0.2 seconds apart but a
            // count lasts 0.5, so each landing stops the running count and goes on from the number
            // shown.
            coinText.CountTo(int.Parse(coinText.Text), UserDataes.DB_Coin, 0.5f, shown => coinText.Text = shown.ToString());
            AudioManage.Play2DME("ui_coin_reward");
        }).Then().ScaleTo(0f, 0.2f).OnDone(() =>
        {
            coin.Destroy();
            // Only a full chest brings up the close button, as the screen otherwise closes itself.
            if (isLast && UserDataes.ZdqIsCanOpenStarState())
                closeBtObj.Active = hand.Active = true;
        });
    }

    IEnumerator<Wait> MoveOnUnlessChestIsFull()
    {
        yield return Wait.Seconds(2f);
        // After a long frame the stars may be late, and they decide.
        yield return Wait.Until(() => OwedStars.Count == 0);
        if (!UserDataes.ZdqIsCanOpenStarState())
            Close();
    }

    void FlyStars()
    {
        var chest = boxObj.Need<StarBox>();
        // Owed before the first star takes off, so that the wait for zero cannot end early.
        OwedStars.Add(starCount);
        foreach (var (i, star) in flyStars.Take(starCount).Index())
        {
            this.After(0.2f * i, () =>
            {
                AudioManage.Play2DME("ui_star_" + (i + 1));
                Fly(star, chest.GetPosTr()).Then().ScaleTo(0f, 0.2f).OnDone(() =>
                {
                    OwedStars.PayOne();
                    chest.Refresh(UserDataes.DB_ZdqStarBoxCount);
                    AudioManage.Play2DME("ui_card_end");
                });
            });
        }
    }
}
