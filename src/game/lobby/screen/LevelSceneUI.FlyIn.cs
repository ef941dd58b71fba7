namespace Quorrel.Game;

// The lobby's way of paying for a won level. PayManager.inmap keeps it off, because the win screen has paid already.
public sealed partial class LevelSceneUI
{
    const int StarsPerWin = 3, CoinsPerReplay = 20;
    const float FlyInPollSeconds = 0.1f, QuickGap = 0.07f, StarGap = 0.15f;

    static readonly Vector2 FingerOffset = new(60, -64);

    /// <summary>The flying icons, which set out from their template's home.</summary>
    public Template coinObj = null!, starObj = null!, keyObj = null!;

    int iconsInFlight;

    /// <summary>Brings in what the last level won, once.</summary>
    /// <param name="prop">Flies the bundle in place of coins and stars.</param>
    public void RefreshCoinStar(bool prop, RewardControl? rewardControl)
    {
        var result = GameManager123.gameEndState;
        if (!PayManager.inmap || result is not (GameEndStatees.Win or GameEndStatees.Win2))
            return;
        GameManager123.gameEndState = GameEndStatees.No;
        if (prop)
        {
            FlyProp(rewardControl!);
            return;
        }

        var (coins, stars) = result == GameEndStatees.Win ? (GameManager123.gameEndData.coin, StarsPerWin) : (CoinsPerReplay, 0);
        UserDataes.DB_Coin += coins;
        UserDataes.DB_ZdqStarBoxCount += stars;
        Run(FlyIn(coins, stars, keys: 0));
    }

    /// <summary>Shows amounts that are stored already arriving at their counters.</summary>
    IEnumerator<Wait> FlyIn(int coins, int stars, int keys)
    {
        isAnimIng = true;
        yield return Wait.Seconds(FlyInPollSeconds);

        var (starChest, keyChest) = (StarBox.instance!, KeyBox.instance!);
        yield return Send(coinObj, zdqWinPanel.CoinIconsFor(coins), QuickGap, toppanelthis.GetCoinTargetPos(),
            _ => toppanelthis.RefreshAnim(1));
        yield return Send(starObj, stars, StarGap, starChest.GetPosTr(),
            behind => starChest.Refresh(UserDataes.DB_ZdqStarBoxCount - behind));
        while (iconsInFlight > 0)
            yield return Wait.Seconds(FlyInPollSeconds);
        yield return Send(keyObj, keys, QuickGap, keyChest.GetPosTr(),
            behind => keyChest.Refresh(UserDataes.DB_ZdqKeyBoxCount - behind));

        isAnimIng = false;
        if (PlayPanel.instance.IsGone())
            PointAtChestOrOfferLevel();
    }

    /// <param name="landed">Told how many icons are still behind the one that landed.</param>
    /// <returns>The wait until all have set out.</returns>
    Wait Send(Template icon, int count, float gap, Node target, Action<int> landed)
    {
        iconsInFlight += count;
        foreach (int i in Enumerable.Range(0, count))
        {
            this.After(i * gap, () => ArcFlight.Start(icon, target.Position, () =>
            {
                iconsInFlight--;
                landed(count - 1 - i);
            }));
        }
        return Wait.Seconds(count * gap);
    }

    void PointAtChestOrOfferLevel()
    {
        if (UserDataes.ZdqIsCanOpenStarState())
        {
            PointAt(StarBox.instance!, isKnown: UserDataes.DB_ZdqStarBoxGuide);
            UserDataes.DB_ZdqStarBoxGuide = true;
        }
        else if (UserDataes.ZdqIsCanOpenLevelState())
        {
            PointAt(LevelBox.instance!, isKnown: UserDataes.DB_ZdqLevelBoxGuide);
            UserDataes.DB_ZdqLevelBoxGuide = true;
        }
        else
        {
            OpenPlayUI();
        }
    }

    void PointAt(ChestIcon chest, bool isKnown)
    {
        if (isKnown)
        {
            chest.Shake();
            return;
        }
        // Only the chest lifts the mask, so it must be in sight wherever the player has turned meanwhile.
        levelScrollView.ChangePage(LobbyPage.Home, isShowAnim: true);
        isMaskIng = mask.Active = true;
        chest.SetLight();
        fingerObj.Active = true;
        var place = mainObj.ToLocal(chest.Node.Position);
        fingerObj.LocalPosition = (place.XY + FingerOffset).WithZ();
    }
}
