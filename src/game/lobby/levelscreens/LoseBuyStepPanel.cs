namespace Quorrel.Game;

/// <summary>Offers more moves when they have run out.</summary>
public sealed class LoseBuyStepPanel : MyUIBase
{
    public const int Moves = 5;
    public const string VideoReason = "LoseBuyStep";

    const int BasePrice = 700, CheapBasePrice = 300, PriceStep = 100;
    const int LastLevelWithoutOffers = 20;

    /// <summary>How often the offer has opened in this level.</summary>
    public static int showCount;

    /// <summary>The buttons with a video, and the plain one that replaces them.</summary>
    public Node bt1 = null!, bt2 = null!;

    /// <summary>The price labels.</summary>
    public Label[] coinTexts = [];

    /// <summary>The player's coins.</summary>
    public Label MycoinTexts = null!;

    /// <summary>The price of this showing.</summary>
    public int coin;

    /// <summary>The offer last shown.</summary>
    public static LoseBuyStepPanel? action { get => field.OrNull(); private set; }

    static string VideosTodayKey => "qorldbtodayBuyMoveADs" + Ulti.GetNowTime_Day();

    public override void Show(object[] args)
    {
        if (isOpenIng)
            return;
        action = this;
        base.Show(args);
        AudioManage.Play2DME("nomove");
        showCount++;
        coin = showCount * PriceStep + (quorrelpindleSDK.PricesAreCheap ? CheapBasePrice : BasePrice);
        (bt1.Active, bt2.Active) = (true, false);
        if (!PayManager.instance.PD_CanShowVideoAd("buystep") || HasHadEnoughVideos())
            hidead();
        rescoint();
        foreach (var price in coinTexts)
            price.Text = coin.ToString();
    }

    public override void OnBackKey() => ClickClose();

    public void ClickBuyStep()
    {
        if (BuyGoldPanel.SpendOrOpen(coin))
            Reward();
    }

    public void ClickBuyStep2() => ClickBuyStep();

    public void ClickLookStepAds()
    {
        GameUI.lookads++;
        Prefs.SetInt(VideosTodayKey, Prefs.GetInt(VideosTodayKey) + 1);
        PayManager.instance.ShowVideoAd(VideoReason);
    }

    /// <summary>Grants the moves, unless a video ends after the offer was answered.</summary>
    public void Reward()
    {
        if (!isOpenIng || clickMask)
            return;
        PlayedLevel.Current?.AddBoughtMoves(Moves);
        Close();
    }

    /// <summary>Refuses, which loses the level.</summary>
    public void ClickClose()
    {
        int level = UserDataes.DB_SelectLevel;
        GameManager123.gameEndState = GameEndStatees.Lose;
        GameUI.level_Lose5Count[level] = GameUI.level_Lose5Count.GetValueOrDefault(level) + 1;
        Close();
        PlayedLevel.HideMenus();
        if (LevelManagerold.hd100)
        {
            MyUiManager.OpenUI<huodong100losePanel>();
        }
        else if (level > LastLevelWithoutOffers && (UserDataes.DB_Hot1_OpenState || UserDataes.DB_Hot2_OpenState))
        {
            PlayedLevel.Current?.BookLoss();
            PlayedLevel.OpenRunningOffer();
        }
        else
        {
            PlayedLevel.Current?.Lose();
        }
    }

    /// <summary>Refreshes the player's coins.</summary>
    public void rescoint() => MycoinTexts.Text = UserDataes.DB_Coin.ToString();

    /// <summary>Withholds the video.</summary>
    public void hidead() => (bt1.Active, bt2.Active) = (false, true);

    /// <summary>The in-level boosters owned, but for shuffles.</summary>
    public int getskillingame() =>
        UserDataes.DB_PropsSkill(PropsSkillTypees.PropsSkill_0) + UserDataes.DB_PropsSkill(PropsSkillTypees.PropsSkill_1)
        + UserDataes.DB_PropsSkill(PropsSkillTypees.PropsSkill_2);

    bool HasHadEnoughVideos()
    {
        bool isRich = UserDataes.DB_Coin > 8000 || getskillingame() > 10;
        bool isSeasoned = UserDataes.DB_PassLevel > 200 || Prefs.GetInt(VideosTodayKey) > 30;
        return (isRich && GameUI.lookads >= 1) || (isSeasoned && GameUI.lookads >= 2);
    }
}
