namespace Quorrel.Game;

// The feature buttons and the signs on them.
public sealed partial class LevelSceneUI
{
    const string FishShopVisitedKey = "qorldbClickBuyFish";
    const int FirstFreeRewardLevel = 15, FirstEventLevel = 20;
    const int KeyEventSeconds = 3 * 24 * 60 * 60;

    /// <summary>A closing chest should go on to the level start popup.</summary>
    public static bool isOpenPlayUI;

    /// <summary>The level event's button.</summary>
    public Node hd100obj = null!;

    /// <summary>Stays away while wins earn no crowns, since its popup says that they do.</summary>
    public Node crownButton = null!;

    public Node redPoint_SignObj = null!;

    /// <summary>The red dot of the feeding tasks.</summary>
    public Node tiphongdianrenwufish = null!;

    /// <summary>The feeding button, and its twin that stands in while a fish is hungry.</summary>
    public Node downweiyu = null!, downweiyutip = null!;

    /// <summary>The hint that points at the fish shop.</summary>
    public Node fishtips = null!;

    /// <summary>The free rewards' button.</summary>
    public Node freeObj = null!;

    /// <summary>The shade and the pointing hand of the chest hint.</summary>
    public Node mask = null!, fingerObj = null!;

    /// <summary>The pet on the home page.</summary>
    public MySkin mappeticon = null!;

    /// <summary>Stands in the avatar's place while the cat sleeps.</summary>
    public Node sleepingPet = null!;

    /// <summary>The level event's button.</summary>
    public void clickhuodong100()
    {
        AudioManage.Bt();
        MyUiManager.OpenUI<huodong100Panel>();
    }

    /// <summary>The pet's button.</summary>
    public void clickzhangyu()
    {
        ClickCat();
        if (UserDataes.IsCatAwake)
            MyUiManager.OpenUI<CatPanel>();
    }

    public void ClickCat()
    {
        AudioManage.Bt();
        if (!UserDataes.IsCatAwake)
            MyUiManager.OpenUI<CatWarnPanel>();
    }

    public void SettingClick() => ClickOpens<SettingPanel>(unless: isAnimIng);

    public void ClickCrownUI() => ClickOpens<CrownPanel>(unless: IsBusy);

    public void ClickSignUI() => ClickOpens<SignDayPanel>(unless: IsBusy);

    public void ClickFreeUI() => ClickOpens<FreeRewardPanel>(unless: IsBusy);

    /// <summary>The feeding tasks' button.</summary>
    public void ClickFishrenwu()
    {
        AudioManage.PlayME("brimletbutton");
        MyUiManager.OpenUI<RenwuPanel>();
    }

    public void ClickBuyFish()
    {
        fishtips.Active = false;
        Prefs.SetString(FishShopVisitedKey, "1");
        AudioManage.PlayME("brimletbutton");
    }

    public void ClickOpenStarMapPanel() => ClickOpens<StarMapPanel>();

    /// <summary>The feeding button while no fish is hungry.</summary>
    public void clickdownweiyu() => AudioManage.Bt();

    /// <summary>Brings a fish forward to be fed, or turns to the shop while there is none.</summary>
    public void GoToFish()
    {
        if (Fish.instance is { FishItems.Count: > 0 } aquarium)
            aquarium.goweiyu();
        else
            ChangePage(LobbyPage.FishShop, init: false);
    }

    /// <summary>Offers the next level.</summary>
    public void ClcikOpenPlayUI()
    {
        AudioManage.Bt();
        UserDataes.DB_SelectLevel = UserDataes.DB_PassLevel;
        LastOpenPlayUI();
    }

    public void LastOpenPlayUI() => LevelOffer.Open();

    public void OpenPlayUI()
    {
        isOpenPlayUI = false;
        if (LoadingObj.instance.IsGone())
            LevelOffer.Open();
    }

    /// <summary>Starts the event in which wins earn keys.</summary>
    public void OpenKeyActive()
    {
        UserDataes.DB_ZdqKeyWinCount = 0;
        UserDataes.DB_ZdqKeyBoxLastTime = Ulti.GetCurrentSecond() + KeyEventSeconds;
        UserDataes.DB_ZdqKeyBoxCount = 1;
        KeyBox.instance?.Refresh();
    }

    /// <summary>Asks for a rating after the week's first sign-in.</summary>
    public void HaoPing(int SignCount) => Run(AskForRating(SignCount));

    public void RefreshSignRedPoint() => redPoint_SignObj.Active = !UserDataes.DB_SignOk;

    public void RefreshBox()
    {
        StarBox.instance?.Refresh();
        freeObj.Active = UserDataes.DB_PassLevel >= FirstFreeRewardLevel && PayManager.instance.PD_CanShowVideoAd("mapfreeads");
    }

    /// <summary>Refreshes the feeding button.</summary>
    public void resweiyubtn()
    {
        bool isHungry = Fish.instance?.getweiyuyoumeiyou() ?? false;
        (downweiyutip.Active, downweiyu.Active) = (isHungry, !isHungry);
    }

    /// <summary>Refreshes the red dot of the feeding tasks.</summary>
    public void fishrenwuhongdianCheck() => tiphongdianrenwufish.Active = checkreturnweiyu();

    /// <summary>Whether a feeding task can be claimed.</summary>
    public bool checkreturnweiyu() => FeedingTask.All.Any(task => task.IsClaimable);

    /// <summary>Refreshes the level event's button.</summary>
    public void reshd100() =>
        hd100obj.Active = UserDataes.DB_PassLevel >= FirstEventLevel && !LevelEvent.IsOver;

    /// <summary>Ends the chest hint.</summary>
    public void CloseMask()
    {
        toppanelthis.ShowTop();
        fingerObj.Active = false;
        isMaskIng = false;
        mask.Active = false;
    }

    // The prompt leads to the start popup, so it must neither land on another popup nor follow the player into a level.
    static IEnumerator<Wait> AskForRating(int signCount)
    {
        yield return Wait.Seconds(1.7f);
        if (signCount != 1 || UserDataes.DB_zdqHaoPing1Pane2)
            yield break;
        yield return Wait.Until(() => MyUiManager.GetUICount() == 0 && LoadingObj.instance.IsGone());
        MyUiManager.OpenUI<HaoPing1Pane>();
    }

    static void ClickOpens<T>(bool unless = false) where T : MyUIBase
    {
        AudioManage.Bt();
        if (!unless)
            MyUiManager.OpenUI<T>();
    }
}
